/*
 * Keeps the ordered list of panels and the place of the one shown. The constructor reads both from
 * the parameters, and Change, Next and Prev then move by way of Show, which sets type and index
 * together. Locked panels keep their place but are refused or stepped over. The sliding flag is
 * only stored here for others to set and watch.
 */
namespace Vantrel.Home;

/// <summary>Which panels the home screen has, in which order, and which one is shown.</summary>
public sealed class PanelMoverModel : Model
{
    private readonly ReactiveProperty<PanelType> _currentType = new();
    private readonly ReactiveProperty<int> _currentIndex = new();
    private readonly ReactiveProperty<bool> _isTweenPlaying = new();
    private readonly List<PanelType> _types;
    /// <summary>
    /// Runs parallel to _types: the same index means the same panel.
    /// </summary>
    private readonly List<bool> _isUnlocked;

    public PanelMoverModel()
    {
        // Places count from 1, so a count of 3 reads home_panel_type_01 to home_panel_type_03. A
        // negative count is raised to 0, since Enumerable.Range would throw on it.
        _types = [.. Enumerable.Range(1, Math.Max(ParameterService.I.GetInt("home_panel_count"), 0)).Select(ReadType)];
        _isUnlocked = [.. _types.Select(_ => true)];
        // If the start panel is not in the list, type and index keep their default values.
        Change(ParameterService.I.GetEnum<PanelType>("home_start_panel_type"));
    }

    public ReadOnlyReactiveProperty<PanelType> CurrentType => _currentType;

    public ReadOnlyReactiveProperty<int> CurrentIndex => _currentIndex;

    /// <summary>Whether the strip is sliding.</summary>
    public ReadOnlyReactiveProperty<bool> IsTweenPlaying => _isTweenPlaying;

    public IReadOnlyList<PanelType> Types => _types;

    public int PanelCount => _types.Count;

    /// <summary>The first place of a panel, or -1.</summary>
    public int IndexOf(PanelType type) => _types.IndexOf(type);

    /// <summary>Turns to a panel, unless it is absent or locked.</summary>
    public void Change(PanelType type)
    {
        var index = IndexOf(type);
        if (index >= 0 && _isUnlocked[index])
        {
            Show(index);
        }
    }

    /// <summary>
    /// From index 0 with panel 1 locked and 2 open, this goes to 2. With nothing open ahead it
    /// stays where it is.
    /// </summary>
    public void Next() => ShowFirstUnlocked(Enumerable.Range(0, PanelCount).Where(index => index > _currentIndex.Value));

    /// <summary>
    /// Reversed so that the nearest earlier panel is tried first.
    /// </summary>
    public void Prev() => ShowFirstUnlocked(Enumerable.Range(0, _currentIndex.Value).Reverse());

    public void SetUnlock(PanelType type, bool isUnlock)
    {
        if (IndexOf(type) is >= 0 and var index)
        {
            // Locking the panel now shown does not turn away from it; only later moves are
            // affected.
            _isUnlocked[index] = isUnlock;
        }
    }

    public void SetTweenPlaying(bool isPlaying) => _isTweenPlaying.Value = isPlaying;

    private static PanelType ReadType(int place)
    {
        var type = ParameterService.I.GetEnum<PanelType>($"home_panel_type_{place:00}");
        // A shop closed to the region becomes a Lock panel, so the other panels keep their places.
        return type == PanelType.Shop && !ShopService.I.IsUnlockRegion ? PanelType.Lock : type;
    }

    private void ShowFirstUnlocked(IEnumerable<int> indices) =>
        Show(indices.FirstOrDefault(index => _isUnlocked[index], _currentIndex.Value));

    private void Show(int index)
    {
        // The type is published before the index, so a subscriber to CurrentType still reads the
        // old index. An empty list yields the default type.
        _currentType.Value = _types.ElementAtOrDefault(index);
        _currentIndex.Value = index;
    }
}

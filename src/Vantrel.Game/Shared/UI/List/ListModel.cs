/*
 * Holds a list's items and two streams; Load swaps in a newly built list before it announces the
 * load, so a subscriber that reads Cells then sees the new items.
 */
namespace Shared.UI.List;

/// <summary>The items of a scrolling list.</summary>
public class ListModel<TCellModel> : Model
{
    private readonly Subject<TCellModel> _onSelect = new();
    private readonly Subject<Unit> _onLoad = new();

    public List<TCellModel> Cells { get; protected set; } = [];

    public Observable<TCellModel> OnSelect => _onSelect;

    /// <summary>The items were built, or built again.</summary>
    public Observable<Unit> OnLoad => _onLoad;

    public virtual void Load()
    {
        Cells = CreateList();
        NotifyLoaded();
    }

    public void Select(TCellModel data) => _onSelect.OnNext(data);

    /// <summary>
    /// Empty unless overridden, so Load on a plain ListModel clears Cells.
    /// </summary>
    protected virtual List<TCellModel> CreateList() => [];

    protected void NotifyLoaded() => _onLoad.OnNext(Unit.Default);
}

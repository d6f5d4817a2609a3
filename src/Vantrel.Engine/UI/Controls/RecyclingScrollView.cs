namespace Vantrel.Engine.UI;

/// <summary>A long list in a scroll view, of which only the cells in sight exist. The others wait to be used again.</summary>
public sealed class RecyclingScrollView : UiComponent
{
    /// <summary>Where each cell starts along the content, and after them where the last one ends.</summary>
    private readonly List<float> _edges = [0f];
    private readonly Dictionary<int, RecycledCell> _shown = [];
    private readonly List<RecycledCell> _spare = [];

    public required ScrollView Scroll { get; init; }

    public ICellSource? Source { get; set; }

    public float NormalizedPosition => Scroll.NormalizedPosition;

    /// <summary>A spare cell that was made from the template, or else a new one.</summary>
    public T GetCellView<T>(Template<T> template)
        where T : RecycledCell
    {
        for (var i = _spare.Count - 1; i >= 0; i--)
        {
            if (_spare[i] is T spare && spare.Template == template)
            {
                _spare.RemoveAt(i);
                return spare;
            }
        }

        var cell = template.Instantiate(Scroll.Content);
        cell.Template = template;
        return cell;
    }

    /// <summary>Asks the source for everything again and scrolls to a position from 0 (the first cell) to 1.</summary>
    public void Reload(float normalizedPosition)
    {
        RecycleOutside(0, 0);
        _edges.RemoveRange(1, _edges.Count - 1);
        var count = Source?.GetNumberOfCells(this) ?? 0;
        for (var index = 0; index < count; index++)
        {
            _edges.Add(_edges[^1] + Source!.GetCellViewSize(this, index));
        }

        Scroll.Content.SizeDelta = new Vector2(0f, _edges[^1]);
        Scroll.NormalizedPosition = normalizedPosition;
        ShowCellsInSight();
    }

    protected override void OnLateUpdate() => ShowCellsInSight();

    private int IndexAt(float offset) => _edges.BinarySearch(offset) is var found && found >= 0 ? found : ~found - 1;

    private void ShowCellsInSight()
    {
        var first = Math.Max(IndexAt(Scroll.Offset), 0);
        var end = Math.Min(IndexAt(Scroll.Offset + Scroll.ViewLength) + 1, _edges.Count - 1);
        RecycleOutside(first, end);
        for (var index = first; index < end && Source is not null; index++)
        {
            if (!_shown.ContainsKey(index))
            {
                Show(index, Source.GetCellView(this, index, index - first));
            }
        }
    }

    private void Show(int index, RecycledCell cell)
    {
        cell.RectNode.AlongTop(_edges[index + 1] - _edges[index], gap: _edges[index]);
        cell.Node.SetActive(true);
        _shown[index] = cell;
    }

    private void RecycleOutside(int first, int end)
    {
        foreach (var (index, cell) in _shown)
        {
            if (index < first || index >= end)
            {
                cell.Node.SetActive(false);
                _spare.Add(cell);
                _shown.Remove(index);
            }
        }
    }
}

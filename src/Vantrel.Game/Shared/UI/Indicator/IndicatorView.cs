namespace Shared.UI.Indicator;

/// <summary>A row of dots that shows which page is current.</summary>
public class IndicatorView : Component
{
    private List<IndicatorCellView> _indicators = [];

    public RectNode? _root { get; init; }

    public required Template<IndicatorCellView> _cellPrefab { get; init; }

    public void Init(int cnt)
    {
        if (_root is not null)
        {
            _indicators = [.. Enumerable.Range(0, cnt).Select(_ => CreateCell())];
        }
    }

    public void ChangeCell(int index)
    {
        foreach (var (place, dot) in _indicators.Index())
        {
            dot.SetOn(place == index);
        }
    }

    private IndicatorCellView CreateCell() => _cellPrefab.Instantiate(_root);
}

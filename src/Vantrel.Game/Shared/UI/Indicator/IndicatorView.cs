namespace Shared.UI.Indicator;

/// <summary>A row of dots that shows which page is current.</summary>
public class IndicatorView : Component
{
    private List<IndicatorCellView> _indicators = [];

    public RectNode? _root { get; init; }

    public required Template<IndicatorCellView> _cellPrefab { get; init; }

    /// <summary>Also what a carousel that is filled again calls: the dots of the earlier pages go.</summary>
    public void Init(int cnt)
    {
        _indicators.ForEach(dot => dot.Node.Destroy());

        _indicators = _root is null ? [] : [.. Enumerable.Range(0, cnt).Select(_ => CreateCell())];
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

using Shared.UI.List;

namespace Shared.UI.GridList;

/// <summary>The items of a scrolling grid, cut into rows. The last row may be shorter.</summary>
public class GridModel<TData> : ListModel<TData>
{
    public List<List<TData>> Rows { get; private set; } = [];

    protected virtual int _rowSize => 3;

    public override void Load()
    {
        Cells = CreateList();
        Rows = [.. Enumerable.Chunk(Cells, _rowSize).Select(row => row.ToList())];
        NotifyLoaded();
    }
}

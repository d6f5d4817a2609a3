/*
 * Makes one scroll cell out of each row of the model, so the indices the scroll view passes count
 * rows and not items.
 */
using Shared.UI.List;

namespace Shared.UI.GridList;

/// <summary>Feeds a recycling scroll view with whole rows of cells.</summary>
public abstract class GridVM<TModel, TData, TRow, TCell> : ListVM<TModel, TData, TCell>
    where TModel : GridModel<TData>
    where TRow : RowVM<TData, TCell>
    where TCell : CellVM<TData>
{
    public required Template<TRow> _row { get; init; }

    /// <summary>
    /// Seven items in rows of three give 3 cells.
    /// </summary>
    public override int GetNumberOfCells(RecyclingScrollView scroller) => _prop.Rows.Count;

    public override RecycledCell GetCellView(RecyclingScrollView scroller, int dataIndex, int cellIndex)
    {
        var row = scroller.GetCellView(_row);
        // The row view may have shown other items before, so it is filled anew on each request.
        row.Init(_prop.Rows[dataIndex], _prop.Select);
        return row;
    }
}

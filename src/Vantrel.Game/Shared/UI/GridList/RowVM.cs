using Shared.UI.List;

namespace Shared.UI.GridList;

/// <summary>One row of a grid. Cells for which it has no item are hidden.</summary>
public abstract class RowVM<TData, TCell> : RecycledCell
    where TCell : CellVM<TData>
{
    public required List<TCell> _cells { get; init; }

    public virtual void Init(List<TData> datas, Action<TData> onSelect)
    {
        foreach (var (index, cell) in _cells.Index())
        {
            if (index < datas.Count)
            {
                cell.Init(datas[index], onSelect);
                cell.Show();
            }
            else
            {
                cell.Hide();
            }
        }
    }
}

namespace Shared.UI.List;

/// <summary>Feeds a recycling scroll view with one cell for each item of its model.</summary>
public abstract class ListVM<TModel, TCellModel, TCellVM> : VM<TModel>, ICellSource
    where TModel : ListModel<TCellModel>
    where TCellVM : CellVM<TCellModel>
{
    private const float KeepPosition = -1f;

    public required RecyclingScrollView _scroller { get; init; }

    public required Template<TCellVM> _cell { get; init; }

    /// <summary>Every cell's length along the scroll axis.</summary>
    public float _cellSize { get; init; } = 100f;

    public override void Init(TModel prop)
    {
        base.Init(prop);
        _scroller.Source = this;
    }

    public override async Task InitAsync(TModel prop)
    {
        await base.InitAsync(prop);
        _scroller.Source = this;
    }

    public virtual int GetNumberOfCells(RecyclingScrollView scroller) => _prop.Cells.Count;

    public virtual float GetCellViewSize(RecyclingScrollView scroller, int dataIndex) => _cellSize;

    public virtual RecycledCell GetCellView(RecyclingScrollView scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(_cell);
        cell.Init(_prop.Cells[dataIndex], _prop.Select);
        return cell;
    }

    /// <summary>Reloads the cells at a position from 0 to 1. A negative one stays where the player has scrolled to.</summary>
    public virtual void Show(float position) => _scroller.Reload(position >= 0f ? position : _scroller.NormalizedPosition);

    protected override void Bind() => _prop.OnLoad.Subscribe(_ => Show(KeepPosition)).AddTo(this);
}

namespace Shared.UI.List;

/// <summary>A cell of a list or a grid. When it is recycled it is simply given another item.</summary>
public abstract class CellVM<TCellModel> : RecycledCell
{
    protected TCellModel _prop = default!;

    private Action<TCellModel>? _onClick;

    public BaseButton? _btn { get; init; }

    public virtual void Init(TCellModel data, Action<TCellModel>? onClick) => (_prop, _onClick) = (data, onClick);

    public virtual void Show() => Node.SetActive(true);

    public virtual void Hide() => Node.SetActive(false);

    public void OnClick() => _onClick?.Invoke(_prop);

    protected override void OnCreate() => _btn?.OnClick.Subscribe(_ => OnClick()).AddTo(this);
}

namespace Vantrel.Common;

/// <summary>The coin half of the header.</summary>
public sealed class CoinVM : VM<CoinModel>
{
    public required Button _addBtn { get; init; }

    public required Image _icon { get; init; }

    public required Label _countText { get; init; }

    public Observable<Unit> OnClickAddBtn => _addBtn.OnClick;

    /// <summary>The button leads to the shop, so it never shows where the shop is locked.</summary>
    public void SetAddBtn(bool active) => _addBtn.Node.SetActive(active && _prop.IsUnlockRegion);

    public RectNode GetIconRect() => _icon.RectNode;

    protected override void Bind() => _prop.Count.Subscribe(count => _countText.Text = $"{count}").AddTo(this);
}

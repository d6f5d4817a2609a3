namespace Shared.Shop;

/// <summary>Tells the player that a pack has been bought.</summary>
public sealed class ShopConfirmPurchaseResultPopup : BasePopup
{
    public required Label _titleText { get; init; }

    public void Init(string title)
    {
        _titleText.Text = title;
        Init();
    }
}

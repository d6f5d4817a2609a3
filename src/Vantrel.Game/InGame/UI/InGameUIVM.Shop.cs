/*
 * Opens the shop from the shop button and the header's coin button, and buys the packs requested
 * through the booster buttons. SetEvent calls SetShopEvents to wire these up, and the purchases
 * themselves go through the model's Shop.
 */
namespace Vantrel.InGame;

// Shopping without leaving the stage.
public sealed partial class InGameUIVM
{
    private void SetShopEvents()
    {
        if (_prop.Shop.IsUnlockRegion)
        {
            _shopBtn?.SubscribeAsBtn(() => ShowShopPopup(ShopOpenRouteType.InGameButton, BuyRouteType.InGame)).AddTo(this);
        }

        GlobalUI.Required.Header.OnClickCoinAddBtn
            .SubscribeAsBtn(_ => ShowShopPopup(ShopOpenRouteType.CoinPlusInGame, BuyRouteType.InGame))
            .AddTo(this);
        foreach (var btn in BoosterBtns)
        {
            btn.OnBuyClick.Subscribe(pack => BuyBoosterPack(pack, btn)).AddTo(this);
        }

        MessageBroker.Receive<PurchaseShopApplyMessage>().Subscribe(ShopVM.AnnouncePurchase).AddTo(this);
    }

    private void ShowShopPopup(ShopOpenRouteType openRouteType, BuyRouteType buyRouteType)
    {
        var popup = Popups.Create<ShopPopup>();
        popup.Init(_prop.Shop, openRouteType, buyRouteType);
        popup.Show();
    }

    /// <summary>
    /// Closing the popup and refreshing the counts wait for the success callback, so until it is
    /// called both stay as they were.
    /// </summary>
    private void BuyBoosterPack(ShopData pack, BoosterBtnVM btn) =>
        _prop.Shop.BuyWithPurchase(pack, BuyRouteType.BoosterBuyPopup, onSuccess: () =>
        {
            btn.ClosePopup();
            RefreshBoosterBtns();
        });
}

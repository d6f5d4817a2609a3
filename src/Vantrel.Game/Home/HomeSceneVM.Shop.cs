/*
 * Connects the home screen's buying controls to the shop. SetEvent calls SetShopEvents, and
 * InitAsync awaits ShowAppeal as the last greeting.
 */
namespace Vantrel.Home;

public sealed partial class HomeSceneVM
{
    /// <summary>
    /// Popups opened from the home page go through the shop panel's own view model, so InitPanels
    /// has to set that panel up first.
    /// </summary>
    private ShopVM Shop => _shopPanel._shop;

    private void SetShopEvents()
    {
        Header.OnClickCoinAddBtn.SubscribeAsBtn(_ => ShowShop()).AddTo(this);
        Header.OnClickHeartAddBtn.SubscribeAsBtn(_ => ShowHeartRecoveryPopup()).AddTo(this);
        _homePanel.OnClickNoAdsBtn.SubscribeAsBtn(_ => ShowShopItemPopup(ItemType.Pack_NoAds)).AddTo(this);
        _homePanel.OnClickStarterPackBtn.SubscribeAsBtn(_ => ShowShopItemPopup(ItemType.Pack_Starter)).AddTo(this);
        _homePanel.OnClickSpecialPackBtn.SubscribeAsBtn(_ => ShowShopItemPopup(ItemType.Pack_Special)).AddTo(this);
        _homePanel.OnClickSummerPackBtn.SubscribeAsBtn(_ => ShowShopItemPopup(ItemType.Pack_Summer)).AddTo(this);
        _homePanel.OnClickPiggyBankBtn.SubscribeAsBtn(_ => ShowPiggyBankPopup()).AddTo(this);
        _piggyBank.OnClickBuy.SubscribeAsBtn(_ => BuyPiggyBank()).AddTo(this);
    }

    /// <summary>
    /// The model ignores this request while the shop is locked for the player's region.
    /// </summary>
    private void ShowShop() => _prop.ChangePanel(PanelType.Shop);

    /// <summary>
    /// ShowShop is handed over as a callback, so the heart popup can lead to the shop without
    /// knowing this screen.
    /// </summary>
    private void ShowHeartRecoveryPopup() => Header.Heart.ShowHeartRecoveryPopup(ShowShop, isCloseAtShop: true);

    private void ShowShopItemPopup(ItemType itemType) => Shop.ShowItemPopup(itemType, ShopOpenRouteType.HomePanel);

    private void ShowPiggyBankPopup()
    {
        _piggyBank.ShowPiggyBankPopup(isMaxAppeal: false).Forget();
        _prop.Shop.SendOpenItemLog(ItemType.PiggyBank, ShopOpenRouteType.HomePanel);
    }

    /// <summary>
    /// The bank's Load goes along as a callback, which lets the purchase refresh the bank's data.
    /// </summary>
    private void BuyPiggyBank() => _prop.Shop.BuyWithPurchase(_prop.PiggyBank.ShopData, BuyRouteType.Home, _prop.PiggyBank.Load);

    /// <summary>Greets the player with an offer, if one is due, and ends when its popup has closed.</summary>
    private Task ShowAppeal() => _prop.HasAppeal() is (AppealType.Shop, { } appeal)
        ? Shop.ShowItemPopup(appeal.AppealContentId, () => _prop.SendAppealSuccess(appeal.AppealId))
        : Task.CompletedTask;
}

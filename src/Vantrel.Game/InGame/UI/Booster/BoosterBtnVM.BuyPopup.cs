/*
 * Sells one more booster when the button is pressed with none left. ShowBuyPopup fills a popup
 * from the model and wires its buttons. A coin or ad purchase has the model add one and use it at
 * once, then hides the popup, while a chosen pack is only passed on through OnBuyClick.
 */
namespace Vantrel.InGame;

// Getting one more booster for coins or for an ad.
public sealed partial class BoosterBtnVM
{
    private readonly Subject<ShopData> _onBuyClick = new();
    private InGameBoosterBuyPopup? _boosterBuyPopup;

    /// <summary>A pack was chosen in the buy popup.</summary>
    public Observable<ShopData> OnBuyClick => _onBuyClick;

    public void ClosePopup()
    {
        _boosterBuyPopup?.Hide();
        _boosterBuyPopup = null;
    }

    private void ShowBuyPopup()
    {
        var popup = _boosterBuyPopup = PopupManager.Required.Create<InGameBoosterBuyPopup>();
        popup.Init(_prop.Dto, _prop.Count.CurrentValue, _prop.CanBuyByCoin, _prop.IsUnlockShop, _prop.Type, _prop.UseType);
        if (InGameBoosterBuyPopup.IsCoinPurchaseEnabled)
        {
            popup.OnBuyByCoin.SubscribeAsBtn(_ => BuyByCoin(popup)).AddTo(this);
        }

        popup.OnBuyByAd.SubscribeAsBtn(_ => BuyByAd(popup)).AddTo(this);
        popup.OnBuyBtn.Subscribe(_onBuyClick.OnNext).AddTo(popup);
        popup.Show();
    }

    private void BuyByCoin(BasePopup popup)
    {
        // Coins are checked at the press, as the balance may have changed since the popup was
        // filled. With too few, the popup stays open and the shop is asked for only if it is
        // unlocked.
        if (_prop.CanBuyByCoin)
        {
            _prop.AddByCoin();
            popup.Hide();
        }
        else if (_prop.IsUnlockShop)
        {
            _prop.PublishShowShopEvent();
        }
    }

    private void BuyByAd(BasePopup popup) => AdService.I.ShowRewardVideoAd(
        _prop.RewardVideoAdType,
        onSuccess: () =>
        {
            _prop.AddByAd();
            popup.Hide();
        },
        onWillShow: () => InGameAnalyticsModel.SendBoosterRewardAdEvent(_prop.Type));
}

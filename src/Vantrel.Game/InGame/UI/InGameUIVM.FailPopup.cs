namespace Vantrel.InGame;

// The game-over popup.
public sealed partial class InGameUIVM
{
    /// <param name="onHome">For a popup with a home button; the one in use has none.</param>
    public void ShowFailPopup(InGameFailData data, Action onReviveByCoin, Action onReviveByAd, Action onReset, Action onHome)
    {
        var popup = Popups.Create<InGameConfirmOverPopup>();
        popup.Init(data);
        OnChoice(popup, popup.OnReviveByCoinBtn.Where(_ => data.CanReviveByCoin), onReviveByCoin);
        OnChoice(popup, popup.OnReviveByAdBtn, onReviveByAd);
        OnChoice(popup, popup.OnGiveUpBtn, onReset);
        popup.OnBuyBtn
            .Subscribe(offer => _prop.Shop.BuyWithPurchase(offer, BuyRouteType.FailPopup, popup.HideOffer))
            .AddTo(popup)
            .AddTo(this);
        popup.Show();
    }
}

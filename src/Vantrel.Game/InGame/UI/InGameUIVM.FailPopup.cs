namespace Vantrel.InGame;

// The game-over popups.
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

    /// <summary>A game over without revives: again, or home.</summary>
    public void ShowGameOver(Action onReset, Action onHome)
    {
        if (_prop.IsHeartAtStake)
        {
            ShowHeartConfirmPopup(onReset, onHome, onClose: null);
            return;
        }

        var popup = Popups.Create<InGameOverPopup>();
        popup.Init();
        OnChoice(popup, popup.OnClickResetBtn, onReset);
        OnChoice(popup, popup.OnClickHomeBtn, onHome);
        popup.Show();
    }
}

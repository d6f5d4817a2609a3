namespace Vantrel.InGame;

// From a solved board to the next scene.
public sealed partial class InGameSceneVM
{
    private const float ClearInterstitialAdTimeoutSeconds = 5f;

    private void OnClear()
    {
        var data = _prop.ClearGame(Board.GetRemainingPieceCount(), Board.GetUnsolvedContainerCount());
        ClearGame(data, DestroyToken).Forget();
    }

    private async Task ClearGame(InGameClearData data, CancellationToken token)
    {
        var showsAd = _prop.IsShowAdsOnClear && AdService.I.CanShowFullScreenAd();
        if (_prop.ClearPopupDelay > 0f)
        {
            await Wait.Seconds(_prop.ClearPopupDelay, token);
        }

        await _ui.ShowClearPopup(data, _prop.ReceiveClearReward, _prop.ReceiveRewards, _prop.ShouldShowReview(), keepOpen: showsAd);
        if (showsAd)
        {
            await ShowClearInterstitial(token);
            _ui.HideClearPopup();
        }

        if (_prop.IsGoHomeOnClear)
        {
            Exit(_prop.GetHomeSceneContext(isClear: true), isShowInterAd: false, null);
            return;
        }

        await _ui.ShowNextStagePopup(data);
        Exit(_prop.GetNextInGameSceneContext(), isShowInterAd: false, null);
    }

    private async Task ShowClearInterstitial(CancellationToken token)
    {
        var isHandled = false;
        var deadline = Clock.UnscaledTime + ClearInterstitialAdTimeoutSeconds;
        AdService.I.ShowFullScreenAd(() => isHandled = true, () => isHandled = true, _prop.Analytics.SendClearInterAdEvent);
        await Wait.Until(() => isHandled || Clock.UnscaledTime >= deadline, token);
    }
}

namespace Vantrel.InGame;

// From a solved board to the next scene.
public sealed partial class InGameSceneVM
{
    private void OnClear()
    {
        var data = _prop.ClearGame(Board.GetRemainingPieceCount(), Board.GetUnsolvedContainerCount());
        ClearGame(data, DestroyToken).Forget();
    }

    private async Task ClearGame(InGameClearData data, CancellationToken token)
    {
        // The belts run under popups. One left open could quit before the reward, or follow into the next scene.
        Popups.RemoveAll();
        var showsAd = _prop.IsShowAdsOnClear && AdService.I.CanShowFullScreenAd();
        if (_prop.ClearPopupDelay > 0f)
        {
            await Wait.Seconds(_prop.ClearPopupDelay, token);
        }

        await _ui.ShowClearPopup(
            data, _prop.ReceiveClearReward, _prop.ReceiveRewards, _prop.ShouldShowReview(), keepOpen: showsAd);
        if (_isLeaving)
        {
            return;
        }

        if (showsAd)
        {
            await ShowInterstitial(_prop.Analytics.SendClearInterAdEvent, token);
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
}

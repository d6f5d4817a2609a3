namespace Vantrel.InGame;

// Leaving and restarting, with an interstitial on the way where the stage allows one.
public sealed partial class InGameSceneVM
{
    private const float TakeBreakSeconds = 1f;

    private bool _isLeaving;

    private void QuitGame()
    {
        if (!_isLeaving)
        {
            _prop.Analytics.SendQuit();
            Exit(_prop.GetHomeSceneContext(isClear: false), _prop.IsShowAdsOnExit, _prop.Analytics.SendInterAdEvent);
        }
    }

    private void ResetGame(bool isFromGameOverPopup)
    {
        if (!_isLeaving)
        {
            var analytics = _prop.Analytics;
            analytics.SendReset();
            Action onWillShow = isFromGameOverPopup ? analytics.SendResetPopupInterAdEvent : analytics.SendResetButtonInterAdEvent;
            Exit(_prop.GetCurrentInGameSceneContext(), _prop.IsShowAdsOnReset, onWillShow);
        }
    }

    private void Debug_OpenStoredStage() =>
        Exit(new InGameSceneContext(StageType.Normal, NormalStageService.I.TotalCount), isShowInterAd: false, null);

    private void Exit(ISceneContext context, bool isShowInterAd, Action? onInterAdWillShow)
    {
        _isLeaving = true;
        if (isShowInterAd && AdService.I.CanShowFullScreenAd())
        {
            ExitWithInterAdAndShowAdAsync(context, onInterAdWillShow).Forget();
        }
        else
        {
            ExitIfAlive(context);
        }
    }

    private async Task ExitWithInterAdAndShowAdAsync(ISceneContext context, Action? onInterAdWillShow)
    {
        await ExitWithInterAdAsync();
        AdService.I.ShowFullScreenAd(() => ExitIfAlive(context), () => ExitIfAlive(context), onInterAdWillShow);
    }

    private async Task ExitWithInterAdAsync()
    {
        if (Popups.TryCreate<TakeBreakPopup>() is not { } popup)
        {
            return;
        }

        popup.Show();
        var end = Clock.Time + TakeBreakSeconds;
        await Wait.Until(() => IsDestroyed || Clock.Time >= end);
        popup.Hide();
    }

    /// <summary>A scene that is already gone would draw the cover over its successor, and nobody would lift it.</summary>
    private void ExitIfAlive(ISceneContext context)
    {
        if (!IsDestroyed)
        {
            Exit(context);
        }
    }
}

namespace Vantrel.InGame;

// Leaving and restarting, with an interstitial on the way where the stage allows one.
public sealed partial class InGameSceneVM
{
    private const float TakeBreakSeconds = 1f;
    private const float ClearInterstitialAdTimeoutSeconds = 5f;

    private bool _isLeaving;

    /// <summary>Ends when the ad has closed or failed, or when the network has kept silent for too long.</summary>
    private static Task ShowInterstitial(Action? onWillShow, CancellationToken token = default)
    {
        var isHandled = false;
        var deadline = Clock.UnscaledTime + ClearInterstitialAdTimeoutSeconds;
        AdService.I.ShowFullScreenAd(() => isHandled = true, () => isHandled = true, onWillShow);
        return Wait.Until(() => isHandled || Clock.UnscaledTime >= deadline, token);
    }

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
            Action onWillShow = isFromGameOverPopup
                ? analytics.SendResetPopupInterAdEvent
                : analytics.SendResetButtonInterAdEvent;
            Exit(_prop.GetCurrentInGameSceneContext(), _prop.IsShowAdsOnReset, onWillShow);
        }
    }

    private void Debug_OpenStoredStage()
    {
        if (_isLeaving)
        {
            return;
        }

        // A popup would outlive this stage and cover the next, with nothing left to answer its buttons.
        Popups.RemoveAll();
        Exit(_prop.GetResetInGameSceneContext(), isShowInterAd: false, null);
    }

    /// <summary>Only the first way out counts: a second, during the break or the ad, would load the next scene twice.</summary>
    private void Exit(ISceneContext context, bool isShowInterAd, Action? onInterAdWillShow)
    {
        if (_isLeaving)
        {
            return;
        }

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
        await ShowInterstitial(onInterAdWillShow);
        ExitIfAlive(context);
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

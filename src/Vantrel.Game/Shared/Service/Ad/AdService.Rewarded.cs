namespace Shared.Service;

public sealed partial class AdService
{
    private const float MinRewardTimeoutSeconds = 1f;

    private IDisposable? _timeoutDisposable;
    private bool _isShowingRewardVideoAd;

    public bool IsRewardReady() => IsMaxInitialized && MaxRewardAdInstance.IsRewardReady();

    /// <summary>Shows a rewarded ad, and ends in exactly one of the three outcomes with the sound already restored.</summary>
    /// <param name="rewardVideoAdType">The place that offers the ad.</param>
    /// <param name="onSuccess">The player earned the reward.</param>
    /// <param name="onFailed">Another ad is running, none is ready, or it did not appear in time.</param>
    /// <param name="onWillShow">The ad is about to appear.</param>
    /// <param name="onClosedWithoutReward">The player closed the ad before its end.</param>
    public void ShowRewardVideoAd(
        RewardVideoAdType rewardVideoAdType,
        Action? onSuccess,
        Action? onFailed = null,
        Action? onWillShow = null,
        Action? onClosedWithoutReward = null)
    {
        if (_isShowingRewardVideoAd)
        {
            onFailed?.Invoke();
            return;
        }

        // Finishing stops the timer and clears the wrapper's callbacks, so no second outcome can follow the first.
        _isShowingRewardVideoAd = true;
        var timeout = Math.Max(MinRewardTimeoutSeconds, ParameterService.I.GetParam("reward_video_ad_result_timeout"));
        _timeoutDisposable = Observable.Timer(TimeSpan.FromSeconds(timeout), Clock.Unscaled)
            .Subscribe(_ => FinishRewardVideo(onFailed));
        ShowMAXVideoAd(
            willShowCB: () => MuteThen(onWillShow),
            successCB: () => GrantReward(rewardVideoAdType, onSuccess),
            failedCB: () => FinishRewardVideo(onFailed),
            onClosedCB: () => FinishRewardVideo(onClosedWithoutReward),
            displayedCB: StopRewardTimeout);
        AxonService.I.SendRewardedAdOpportunity();
    }

    /// <summary>
    /// Hands one request to the rewarded wrapper. False, after <paramref name="failedCB"/>, when no ad is ready.
    /// </summary>
    public bool ShowMAXVideoAd(Action? willShowCB, Action? successCB, Action? failedCB, Action? onClosedCB, Action? displayedCB)
    {
        if (IsMaxInitialized)
        {
            var ad = MaxRewardAdInstance;
            ad.WillShow = willShowCB;
            ad.OnDisplayed = displayedCB + AxonService.I.SendAdView;
            ad.OnClicked = AxonService.I.SendAdClicked;
            ad.OnVideoAdSucceeded = successCB;
            ad.OnVideoAdClosed = onClosedCB;
            ad.OnFailed = failedCB;
            ad.OnFailedToLoad = null;
            if (ad.Show())
            {
                return true;
            }

            ad.ClearRuntimeCallbacks();
        }

        failedCB?.Invoke();
        return false;
    }

    private void GrantReward(RewardVideoAdType type, Action? onSuccess)
    {
        PlayerInfo.LastRewardVideoWatchedAt = QVTimeUtil.GetNow();
        AnalyticsService.I.SendRewardVideoAdEvent(type);
        FinishRewardVideo(onSuccess);
    }

    private void FinishRewardVideo(Action? outcome)
    {
        _isShowingRewardVideoAd = false;
        StopRewardTimeout();
        MaxRewardAdInstance.ClearRuntimeCallbacks();
        RestoreVolumes();
        outcome?.Invoke();
    }

    private void StopRewardTimeout()
    {
        _timeoutDisposable?.Dispose();
        _timeoutDisposable = null;
    }
}

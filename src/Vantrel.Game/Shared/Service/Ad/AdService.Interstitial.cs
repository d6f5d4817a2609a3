namespace Shared.Service;

public sealed partial class AdService
{
    private const int Percent = 100;

    /// <summary>Whether an interstitial may be shown now. Every call draws against the rate anew.</summary>
    public bool CanShowFullScreenAd()
    {
        if (PlayerPurchaseProductService.I.NoAds)
        {
            return false;
        }

        var parameters = ParameterService.I;
        var afterReward = parameters.GetInt("fullscreen_ad_reward_video_interval");
        if (IsWithin(parameters.GetInt("fullscreen_ad_show_game_start_time"), since: PlayerInfo.GameStartedAt)
            || IsWithin(parameters.GetInt("fullscreen_ad_interval"), since: PlayerInfo.LastFullScreenAdWatchedAt)
            || (afterReward >= 1 && IsWithin(afterReward, since: PlayerInfo.LastRewardVideoWatchedAt)))
        {
            return false;
        }

        // In single precision, like the stored rate: as doubles, a draw of 70 would miss a rate of 0.7.
        var draw = Rng.Range(1, Percent) / (float)Percent;
        return draw <= parameters.GetParam("fullscreen_ad_rate");
    }

    /// <summary>Calls <paramref name="callback"/> whether or not an ad was shown.</summary>
    public void ShowFullScreenAd(Action? callback) => ShowFullScreenAd(callback, callback);

    public void ShowFullScreenAd(Action? onSuccess, Action? onFailed, Action? onWillShow = null)
    {
        if (!CanShowFullScreenAd())
        {
            onFailed?.Invoke();
            return;
        }

        var ad = MAXInterStitialAdInstance;
        ad.WillShow = () => MuteThen(onWillShow);
        ad.OnDisplayed = AxonService.I.SendAdView;
        ad.OnClicked = AxonService.I.SendAdClicked;
        ad.OnClosed = () =>
        {
            RestoreVolumes();
            PlayerInfo.LastFullScreenAdWatchedAt = QVTimeUtil.GetNow();
            onSuccess?.Invoke();
        };
        ad.OnFailed = () =>
        {
            RestoreVolumes();
            onFailed?.Invoke();
        };
        if (!ad.Show())
        {
            onFailed?.Invoke();
        }
    }

    private static bool IsWithin(int seconds, long since) => since >= 1 && QVTimeUtil.GetNow() < since + seconds;
}

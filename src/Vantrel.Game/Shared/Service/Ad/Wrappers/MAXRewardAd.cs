namespace Shared.Service;

/// <summary>The ad that a player chooses to watch for a reward. Each callback serves one answer only.</summary>
public sealed class MAXRewardAd : QVFullScreenAd
{
    protected override IFullScreenAds Format => PlatformServices.Current.Ads.Rewarded;

    public void LoadRewardedAd() => Load();

    public bool IsRewardReady() => Format.IsReady(AdUnitId);

    public override bool Show()
    {
        if (!IsRewardReady())
        {
            return false;
        }

        // Set first: a display failure may be reported from inside the call.
        IsShow = true;
        return base.Show();
    }

    public void ClearRuntimeCallbacks()
    {
        OnLoaded = OnFailedToLoad = null;
        WillShow = OnDisplayed = OnClicked = OnFailed = null;
        OnVideoAdSucceeded = OnVideoAdClosed = OnClosed = null;
    }

    protected override void Subscribe()
    {
        Format.Displayed += () => CallOnce(OnDisplayed, () => OnDisplayed = null);
        Format.Clicked += () => CallOnce(OnClicked, () => OnClicked = null);
        Format.RewardEarned += () => CallOnce(OnVideoAdSucceeded, () => OnVideoAdSucceeded = null);
        Format.Hidden += () => End(OnVideoAdClosed, () => OnVideoAdClosed = null);
        Format.DisplayFailed += () => End(OnFailed, () => OnFailed = null);
    }

    private void End(Action? callback, Action clear)
    {
        IsShow = false;
        CallOnce(callback, clear);
        LoadRewardedAd();
    }
}

/*
 * Starts loading the next interstitial as soon as one is hidden or fails to display, and only then
 * tells the requester.
 */
namespace Shared.Service;

/// <summary>The ad that comes between stages.</summary>
public sealed class MAXInterstitialAd : QVFullScreenAd
{
    protected override IFullScreenAds Format => PlatformServices.Current.Ads.Interstitials;

    public void LoadInterstitial() => Load();

    protected override void Subscribe()
    {
        Format.Displayed += () => OnDisplayed?.Invoke();
        Format.Clicked += () => OnClicked?.Invoke();
        Format.Hidden += () =>
        {
            LoadInterstitial();
            OnClosed?.Invoke();
        };
        Format.DisplayFailed += () =>
        {
            LoadInterstitial();
            // OnFailed is cleared before it runs, so it answers once; OnDisplayed, OnClicked and
            // OnClosed stay set until replaced.
            CallOnce(OnFailed, () => OnFailed = null);
        };
    }
}

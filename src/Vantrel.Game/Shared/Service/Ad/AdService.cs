/*
 * Holds one wrapper per ad format, starts the ad network, and supplies the sound helpers that the
 * full-screen flows share. InitSdk comes first: the network's start notification begins loading
 * ads and then sets IsMaxInitialized, without which bottom banners, rewarded ads and Axon events
 * are refused. A full-screen ad is preceded by MuteThen and followed by RestoreVolumes.
 */
namespace Shared.Service;

/// <summary>The one entry point for ads. It mutes the game while one plays and gives each request a single outcome.</summary>
public sealed partial class AdService : Singleton<AdService>
{
    public MAXInterstitialAd MAXInterStitialAdInstance { get; } = new();

    public MAXBannerAd MAXBannerAdInstance { get; } = new();

    public MAXRectangleBannerAd MAXRectangleBannerAdInstance { get; } = new();

    public MAXRewardAd MaxRewardAdInstance { get; } = new();

    public bool IsMaxInitialized { get; private set; }

    private static IAdNetwork Network => PlatformServices.Current.Ads;

    private static PlayerInfoDTO PlayerInfo => DBModel.I.Player.PlayerInfo.Value;

    /// <summary>
    /// Call once: each further call would attach both handlers again, and revenue would then be
    /// reported twice.
    /// </summary>
    public void InitSdk(Action? onSdkInit = null)
    {
        // Attached before Network.Start, so a notification raised from inside that call is not
        // missed.
        Network.Started += () =>
        {
            MAXBannerAdInstance.LoadAd(GlobalSdkId.MaxBannerId, BannerPosition.BottomCenter);
            MAXInterStitialAdInstance.LoadAd(GlobalSdkId.MaxInterstitialId);
            MaxRewardAdInstance.LoadAd(GlobalSdkId.MaxRewardId);
            onSdkInit?.Invoke();
            IsMaxInitialized = true;
        };
        Network.RevenuePaid += impression => FirebaseService.I.OnAdRevenuePaidEvent(impression.UnitId, impression);
        Network.Start(GlobalSdkId.MaxSdkKey, PlayerService.I.UserId);
    }

    public void SetShareMyData(bool enable)
    {
        // The two settings are opposites: enabling sharing gives consent and turns do-not-sell
        // off.
        Network.SetUserConsent(enable);
        Network.SetDoNotSell(!enable);
    }

    public void ShowBannerBottom(Action? failedCB = null) => ShowMAXBannerBottom(failedCB);

    public void ShowMAXBannerBottom(Action? failedCB = null)
    {
        if (!PlayerPurchaseProductService.I.NoAds && IsMaxInitialized)
        {
            MAXBannerAdInstance.Show();
        }
    }

    public void HideBannerBottom() => HideMAXBannerBannerBottom();

    public void HideMAXBannerBannerBottom() => MAXBannerAdInstance.Hide();

    public void ShowRectangleBanner() => ShowMaxRectangleBanner();

    public void ShowMaxRectangleBanner() => MAXRectangleBannerAdInstance.Show();

    public void HideRectangleBanner() => HideMaxRectangleBanner();

    public void HideMaxRectangleBanner() => MAXRectangleBannerAdInstance.Hide();

    private static void MuteThen(Action? next)
    {
        SetVolumes(0f, 0f);
        next?.Invoke();
    }

    /// <summary>
    /// Muting leaves the player's options untouched, so they are the source to restore from,
    /// including any change made in the meantime.
    /// </summary>
    private static void RestoreVolumes() => SetVolumes(PlayerOptionService.I.BgmVolume, PlayerOptionService.I.SeVolume);

    private static void SetVolumes(float music, float effects)
    {
        // With no audio manager present, both calls are skipped.
        QVAudioManager.I?.SetBgmVolume(music);
        QVAudioManager.I?.SetSEVolume(effects);
    }
}

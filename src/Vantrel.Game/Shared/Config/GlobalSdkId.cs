namespace Shared.Config;

/// <summary>The identifiers that the ad service is started with.</summary>
public static class GlobalSdkId
{
    public static string MaxSdkKey => GameSettings.Current.AdSdkKey;

    public static string MaxBannerId => GameSettings.Current.BannerAdUnitId;

    public static string MaxInterstitialId => GameSettings.Current.InterstitialAdUnitId;

    public static string MaxRewardId => GameSettings.Current.RewardedAdUnitId;
}

namespace Vantrel.Platform;

/// <summary>The kind of ad that an ad event reports.</summary>
public enum ShownAdType
{
    Interstitial,
    RewardedVideo,
}

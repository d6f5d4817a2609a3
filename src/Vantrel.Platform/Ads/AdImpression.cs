namespace Vantrel.Platform;

/// <summary>What one showing of an ad earned, in US dollars.</summary>
public sealed record AdImpression(string Format, string NetworkName, string UnitId, double Revenue)
{
    public const string InterstitialFormat = "INTER";
    public const string RewardedFormat = "REWARDED";
    public const string BannerFormat = "BANNER";
    public const string RectangleFormat = "MREC";
}

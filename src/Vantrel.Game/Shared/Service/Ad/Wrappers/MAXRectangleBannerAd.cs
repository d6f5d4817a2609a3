namespace Shared.Service;

/// <summary>The large, nearly square banner.</summary>
public sealed class MAXRectangleBannerAd : QVBannerAd
{
    protected override IBannerAds Format => PlatformServices.Current.Ads.Rectangles;
}

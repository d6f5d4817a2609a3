namespace Shared.Service;

/// <summary>The strip along the edge of the screen.</summary>
public sealed class MAXBannerAd : QVBannerAd
{
    protected override IBannerAds Format => PlatformServices.Current.Ads.Banners;
}

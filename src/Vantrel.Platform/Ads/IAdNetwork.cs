namespace Vantrel.Platform;

/// <summary>The service that supplies ads in every format and collects the events it targets them by.</summary>
public interface IAdNetwork
{
    /// <summary>Raised once, some time after <see cref="Start"/>. No ad loads before it.</summary>
    event Action? Started;

    /// <summary>Raised for every ad that was put in front of the player, in any format.</summary>
    event Action<AdImpression>? RevenuePaid;

    IFullScreenAds Interstitials { get; }

    IFullScreenAds Rewarded { get; }

    IBannerAds Banners { get; }

    IBannerAds Rectangles { get; }

    void Start(string key, string userId);

    /// <summary>Remembered across restarts.</summary>
    void SetUserConsent(bool hasConsent);

    /// <summary>Remembered across restarts.</summary>
    void SetDoNotSell(bool doNotSell);

    void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters);

    /// <summary>Shows testers the state of the service.</summary>
    void ShowDebugger();
}

/*
 * Plays the part of an ad service locally, so that loading, showing and event tracking run through
 * the same interface. The format objects hold a reference back to this one and report each showing
 * through ReportImpression, which raises RevenuePaid; the full-screen ones also read Fault,
 * IsStarted and Overlays from it. Start has to come before loading, since a full-screen load that
 * completes while IsStarted is false fails. Tracked events go to the log through one channel.
 */
namespace Vantrel.Platform;

/// <summary>An ad network with no advertisers: its ads are cards of the game's own, and they earn nothing.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    public const string Service = "ads";
    public const float InterstitialSeconds = 3f;
    public const float RewardedSeconds = 5f;

    private const string DoNotSellKey = Service + ".do_not_sell";

    private readonly IPreferences _preferences;

    // Switched on and off by the player's consent.
    private readonly EventChannel _channel;

    public LocalAdNetwork(Overlays overlays, EventLog log, IPreferences preferences)
    {
        Overlays = overlays;
        _preferences = preferences;
        _channel = new EventChannel(Service, log, preferences);
        Interstitials = new LocalFullScreenAds(this, isRewarded: false);
        Rewarded = new LocalFullScreenAds(this, isRewarded: true);
        Banners = new LocalBannerAds(this, AdImpression.BannerFormat);
        Rectangles = new LocalBannerAds(this, AdImpression.RectangleFormat);
    }

    public event Action? Started;

    public event Action<AdImpression>? RevenuePaid;

    public IFullScreenAds Interstitials { get; }

    public IFullScreenAds Rewarded { get; }

    public IBannerAds Banners { get; }

    public IBannerAds Rectangles { get; }

    /// <summary>Makes the full-screen formats misbehave until it is set back.</summary>
    public AdFault Fault { get; set; }

    public bool IsStarted { get; private set; }

    /// <summary>
    /// Consent is the channel's own stored switch, so withdrawing it also stops TrackEvent from
    /// writing.
    /// </summary>
    public bool HasUserConsent => _channel.IsEnabled;

    public bool IsDoNotSell => _preferences.GetBool(DoNotSellKey);

    internal Overlays Overlays { get; }

    public void Start(string key, string userId) => StartAsync().Forget();

    public void SetUserConsent(bool hasConsent) => _channel.IsEnabled = hasConsent;

    public void SetDoNotSell(bool doNotSell) => _preferences.SetBool(DoNotSellKey, doNotSell);

    /// <summary>
    /// An event has to pass two gates: the do-not-sell choice here, and consent inside the
    /// channel's Write. Null parameters are logged as an empty set.
    /// </summary>
    public void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters)
    {
        if (!IsDoNotSell)
        {
            _channel.Write(name, parameters?.Select(pair => new EventParameter(pair.Key, pair.Value)) ?? []);
        }
    }

    public void ShowDebugger() => Overlays.ShowAsync(new Sheet
    {
        Title = "Ad network",
        Body = $"Started: {IsStarted}\nConsent: {HasUserConsent}\nDo not sell: {IsDoNotSell}\nFault: {Fault}",
    }).Forget();

    internal void ReportImpression(string format, string unitId) =>
        RevenuePaid?.Invoke(new AdImpression(format, NetworkName: "local", unitId, Revenue: 0));

    private async Task StartAsync()
    {
        await Wait.NextFrame();
        // Set before the event is raised, so that a listener already finds the network started.
        IsStarted = true;
        Started?.Invoke();
    }
}

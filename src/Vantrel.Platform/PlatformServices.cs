/*
 * Builds the services for the current host and wires them to shared parts: one log, one set of
 * preferences, one overlay queue and the host's machine. Install builds the set and hands it to
 * the host, and Current looks it up there, installing a default set if it finds none. Install
 * custom settings before anything reads Current, or that first read builds the services with
 * defaults.
 */
namespace Vantrel.Platform;

/// <summary>
/// One host's outside services. Each is a local one: the game needs no account, and nothing leaves the machine.
/// </summary>
public sealed class PlatformServices
{
    /// <summary>
    /// Order matters: Log, Preferences, Overlays and Device are passed to later constructors, and
    /// would still be null if assigned after them. The host must already hold a Machine.
    /// </summary>
    private PlatformServices(PlatformSettings settings)
    {
        var machine = Host.Current.Get<Machine>();
        Settings = settings;
        Device = machine.Device;
        Preferences = new LocalPreferences(App.DataPath);
        Log = new EventLog(App.DataPath);
        Overlays = new Overlays(settings.Presenter);
        // Ads, store, consent and review share one Overlays, so their sheets and cards wait for
        // each other.
        Ads = new LocalAdNetwork(Overlays, Log, Preferences);
        Store = new LocalStore(Overlays, Preferences, Path.Combine(App.ContentPath, LocalStore.CataloguePath));
        AppAnalytics = new LocalAppAnalytics(Log, Preferences);
        GameplayAnalytics = new LocalGameplayAnalytics(Log, Preferences);
        Attribution = new LocalAttribution(Log, Preferences);
        // Its constructor subscribes to the host's errors, so errors reported from here on are
        // recorded.
        CrashReporter = new LocalCrashReporter(Log, Preferences, machine.Shell);
        RemoteConfig = new LocalRemoteConfig(settings.RemoteConfig, Preferences);
        Consent = new LocalConsent(Overlays, Preferences);
        Review = new LocalReview(Overlays);
        Notifications = new LocalNotifications(machine.Shell);
        Links = new SafeLinks(machine.Shell);
        // An empty host name means no web lookup: the region then comes from the device.
        RegionLookup = settings.RegionHost.Length > 0
            ? new HttpRegionLookup(settings.RegionHost)
            : new LocaleRegionLookup(Device);
    }

    /// <summary>The running host's services; with default settings if none were installed.</summary>
    public static PlatformServices Current => Host.Current.Find<PlatformServices>() ?? Install(new PlatformSettings());

    public PlatformSettings Settings { get; }

    public EventLog Log { get; }

    public Overlays Overlays { get; }

    public IDevice Device { get; }

    public IPreferences Preferences { get; }

    public IAdNetwork Ads { get; }

    public IStore Store { get; }

    public IAppAnalytics AppAnalytics { get; }

    public IGameplayAnalytics GameplayAnalytics { get; }

    public IAttribution Attribution { get; }

    public ICrashReporter CrashReporter { get; }

    public IRemoteConfig RemoteConfig { get; }

    public IConsent Consent { get; }

    public IReview Review { get; }

    public INotifications Notifications { get; }

    public ILinks Links { get; }

    public IRegionLookup RegionLookup { get; }

    public IHaptics Haptics { get; } = new LocalHaptics();

    public static PlatformServices Install(PlatformSettings settings) => Host.Current.Provide(new PlatformServices(settings));
}

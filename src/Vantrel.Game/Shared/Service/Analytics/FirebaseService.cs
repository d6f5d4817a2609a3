/*
 * Starts the SDK in the background and lets the boot wait for remote configuration.
 * InitFirebaseSDK runs a chain that checks availability, sets a default, then fetches and
 * activates the values, and its success sets _isLoadRemoteConfig. RemoteConfigsReady waits on that
 * flag next to a ten-second timer that sets it as well, so an unavailable SDK or a failed fetch
 * delays the boot but doesn't hold it. The remaining methods pass keys, consent and user
 * properties on to crash reporting and FirebaseAnalyticsService.
 */
using System.Diagnostics.CodeAnalysis;

namespace Shared.Service;

/// <summary>Remote configuration and crash reports, and the start-up of app analytics.</summary>
public sealed class FirebaseService : Singleton<FirebaseService>
{
    private const string AB_TEST_VERSION_ID_KEY = "ab_test_version_id";
    private const string MASTER_ENV_KEY = "master_env";
    private const string REGION_KEY = "region";

    private static readonly TimeSpan RemoteConfigTimeout = TimeSpan.FromSeconds(10);

    private IDisposable? _timeOutDisposable;
    /// <summary>
    /// True means that the wait is over, not that values arrived, since the timeout sets it too.
    /// Nothing here sets it back to false, so later waits can end at once.
    /// </summary>
    private bool _isLoadRemoteConfig;

    private static IRemoteConfig RemoteConfig => PlatformServices.Current.RemoteConfig;

    private static ICrashReporter CrashReporter => PlatformServices.Current.CrashReporter;

    /// <summary>Returns at once; <see cref="RemoteConfigsReady"/> waits for the outcome.</summary>
    public void InitFirebaseSDK()
    {
        StopTimeOut();
        StartAsync().Forget();
    }

    /// <summary>Ends when the remote values are in, or when the boot has waited long enough for them.</summary>
    public async Task RemoteConfigsReady()
    {
        // Drops the timer of an earlier call, so that only the newest can report a timeout.
        StopTimeOut();
        // The unscaled clock keeps the limit in real time even when game time is slowed or paused.
        _timeOutDisposable = Observable.Timer(RemoteConfigTimeout, Clock.Unscaled).Subscribe(_ =>
        {
            _isLoadRemoteConfig = true;
            AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Misc.FirebaseRemoteConfigFetchTimeout);
        });
        await Wait.Until(() => _isLoadRemoteConfig);
        // Without this the timer would still fire after a successful fetch and report a timeout
        // that didn't happen.
        StopTimeOut();
    }

    public void StopTimeOut()
    {
        _timeOutDisposable?.Dispose();
        _timeOutDisposable = null;
    }

    public string GetRemoteConfigValue(string key) => RemoteConfig.GetString(key);

    public string GetABTestVersionId() => GetRemoteConfigValue(AB_TEST_VERSION_ID_KEY);

    public string GetToken() => RemoteConfig.GetInstallationToken();

    public void SetMasterProperty(string value) => FirebaseAnalyticsService.I.SetMasterProperty(value);

    public void SetAppVersion(string value) => FirebaseAnalyticsService.I.SetAppVersion(value);

    public void SetPrevMasterEnv(string value) => FirebaseAnalyticsService.I.SetPrevMasterEnv(value);

    public void SetMasterEnvChangeDay(long masterEnvChangeTime, long firstBootTime) =>
        FirebaseAnalyticsService.I.SetMasterEnvChangeDay(masterEnvChangeTime, firstBootTime);

    public void OnAdRevenuePaidEvent(string adUnitId, AdImpression impressionData) =>
        FirebaseAnalyticsService.I.OnAdRevenuePaidEvent(adUnitId, impressionData);

    public void SetMasterEnvKey(string masterEnv) => CrashReporter.SetKey(MASTER_ENV_KEY, masterEnv);

    /// <summary>
    /// A null region is recorded as empty text, which also overwrites the region set before.
    /// </summary>
    public void SetRegionKey(string? region) => CrashReporter.SetKey(REGION_KEY, region ?? "");

    /// <summary>
    /// Ends the calling routine with an error that the crash reporter records as fatal. The game itself runs on.
    /// </summary>
    [DoesNotReturn]
    public void SendExceptionAsFatal(string message)
    {
        CrashReporter.Log("強制的に致命的なエラーとしてFirebaseにエラーログを送信する");
        // Must be set before the throw, because the reporter looks at it when the uncaught error
        // reaches it. It isn't reset here, so it also covers errors that come later.
        CrashReporter.ReportsErrorsAsFatal = true;
        throw new FatalReportException(message);
    }

    /// <summary>
    /// One consent switch covers both crash reports and app analytics, so the two can't drift
    /// apart.
    /// </summary>
    public void SetShareMyData(bool enable)
    {
        CrashReporter.SetCollectionEnabled(enable);
        PlatformServices.Current.AppAnalytics.SetCollectionEnabled(enable);
    }

    private async Task StartAsync()
    {
        // When the SDK isn't available there is no fetch and no user id. The flag stays false, and
        // the timer in RemoteConfigsReady ends the wait.
        if (!await RemoteConfig.CheckAvailableAsync())
        {
            return;
        }

        InitRemoteConfig();
        // Runs without waiting for the fetch, so a slow or failed download doesn't hold back the
        // user id.
        PlatformServices.Current.AppAnalytics.SetUserId(PlayerService.I.UserId);
    }

    private void InitRemoteConfig()
    {
        // Set before the fetch starts, so that the environment key reads as "prd" until fetched
        // values are activated.
        RemoteConfig.SetDefault(GlobalParameter.MasterEnvKey, nameof(MasterEnvType.prd));
        FetchDataAsync().Forget();
    }

    private async Task FetchDataAsync()
    {
        if (await RemoteConfig.FetchAsync())
        {
            // Activation comes before the flag, so whoever is waiting reads the new values and not
            // the old ones.
            await RemoteConfig.ActivateAsync();
            GetToken();
            _isLoadRemoteConfig = true;
        }
    }
}

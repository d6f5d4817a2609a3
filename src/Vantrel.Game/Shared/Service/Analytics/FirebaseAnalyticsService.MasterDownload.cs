/*
 * Reports how each master data download ended, and carries a failure over to a later boot. Both
 * send methods stamp the result and an id on the parameters and log them; a failure is first
 * written to preferences as JSON. SendPendingMasterDownloadFailIfNeeded reads that copy back,
 * marks it as a replay and logs it again, deleting it once it has been logged or turns out to be
 * unreadable. The user share and stage limits that hold back other events are not applied here.
 */
using System.Text.Json;

namespace Shared.Service;

public sealed partial class FirebaseAnalyticsService
{
    public const string MasterDownloadCompleteEventName = "app_boot_master_download_complete";
    public const string MasterDownloadFailEventName = "app_boot_master_download_fail";
    /// <summary>
    /// There is one slot under this key, so a second failure replaces the one still waiting.
    /// </summary>
    public const string PendingMasterDownloadFailEventKey = "firebase_pending_master_download_fail_event";

    private static IPreferences Preferences => PlatformServices.Current.Preferences;

    /// <summary>
    /// Null and empty text both become "none", so a text parameter is never sent blank.
    /// </summary>
    public static string SafeString(string? value) => string.IsNullOrEmpty(value) ? "none" : value;

    /// <summary>
    /// An id that is already there is kept, which lets a replay be matched with the first send. The
    /// "N" format gives 32 hex digits without hyphens.
    /// </summary>
    public static void EnsureMasterDownloadEventId(MasterDownloadEventParam param)
    {
        if (string.IsNullOrEmpty(param.eventId))
        {
            param.eventId = Rng.NewGuid().ToString("N");
        }
    }

    public static EventParameter[] BuildMasterDownloadParameters(MasterDownloadEventParam param) =>
    [
        new("download_event_id", SafeString(param.eventId)),
        new("result", SafeString(param.result)),
        new("app_version", SafeString(param.appVersion)),
        new("platform", SafeString(param.platform)),
        new("master_env", SafeString(param.masterEnv)),
        new("phase", SafeString(param.phase)),
        new("network_reachability", SafeString(param.networkReachability)),
        new("timeout_seconds", param.timeoutSeconds),
        new("elapsed_ms_total", param.elapsedMsTotal),
        new("elapsed_ms_version", param.elapsedMsVersion),
        new("elapsed_ms_game", param.elapsedMsGame),
        new("elapsed_ms_until_fail", param.elapsedMsUntilFail),
        new("game_master_downloaded", param.gameMasterDownloaded),
        new("global_error_code", param.globalErrorCode),
        new("error_type", SafeString(param.errorType)),
        new("request_error_kind", SafeString(param.requestErrorKind)),
        new("is_timeout", param.isTimeout),
        new("http_status_code", param.httpStatusCode),
        new("vexa_web_request_result", SafeString(param.vexaWebRequestResult)),
        new("downloaded_bytes", param.downloadedBytes),
        new("error_message_hash", SafeString(param.errorMessageHash)),
        new("is_replay", param.isReplay),
    ];

    public void SendMasterDownloadComplete(MasterDownloadEventParam param)
    {
        StampResult(param, "success");
        LogMasterDownloadEvent(MasterDownloadCompleteEventName, param);
    }

    /// <summary>The failure is also kept for the next boot, since this one may end before the event gets out.</summary>
    public void SendMasterDownloadFail(MasterDownloadEventParam param)
    {
        // Stamping comes before the save, so that the stored copy already holds the id and result
        // that are logged now.
        StampResult(param, "fail");
        // The copy stays even when the log call below succeeds, since that only shows that the SDK
        // took the event. The same failure can therefore arrive twice, with one id and isReplay 0,
        // then 1.
        Preferences.SetString(PendingMasterDownloadFailEventKey, JsonSerializer.Serialize(param));
        LogMasterDownloadEvent(MasterDownloadFailEventName, param);
    }

    public void SendPendingMasterDownloadFailIfNeeded()
    {
        var json = Preferences.GetString(PendingMasterDownloadFailEventKey);
        if (json.Length == 0)
        {
            return;
        }

        var pending = ParseOrNull(json);
        // Set on the object in memory only. The stored JSON still says 0, so each new try has to
        // set it again.
        pending?.isReplay = 1;
        // Text that can't be parsed is deleted, or it would fail again on every boot. A readable
        // event that could not be logged stays for the next call.
        if (pending == null || LogMasterDownloadEvent(MasterDownloadFailEventName, pending))
        {
            Preferences.Delete(PendingMasterDownloadFailEventKey);
        }
    }

    /// <summary>False when the event could not be logged. Reporting must never be what stops a boot.</summary>
    public bool LogMasterDownloadEvent(string eventName, MasterDownloadEventParam param)
    {
        // Building the parameters and finding the SDK are inside the try too, so an error in
        // either also ends as false.
        try
        {
            Sdk.LogEvent(eventName, BuildMasterDownloadParameters(param));
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Clears any replay mark, since this is a first send. An object used for two sends keeps its
    /// first id.
    /// </summary>
    private static void StampResult(MasterDownloadEventParam param, string result)
    {
        param.isReplay = 0;
        param.result = result;
        EnsureMasterDownloadEventId(param);
    }

    /// <summary>
    /// Null means that there is nothing to replay: either the text is malformed or it is the JSON
    /// literal null, which deserializes to null without an exception.
    /// </summary>
    private static MasterDownloadEventParam? ParseOrNull(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<MasterDownloadEventParam>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

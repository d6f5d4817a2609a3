/*
 * Holds the figures of one master download while FirebaseAnalyticsService stamps eventId, result
 * and isReplay on it and turns it into event parameters. The setters are needed both for that
 * stamping and for reading a stored failure back from JSON.
 */
namespace Shared.Service;

/// <summary>One attempt to download the master data. A failure is stored as JSON under these names.</summary>
public sealed record MasterDownloadEventParam
{
    /// <summary>
    /// Left empty, it is filled with a new GUID on sending. A stored failure keeps it, so its
    /// replay carries the same id.
    /// </summary>
    public string eventId { get; set; } = "";
    public string result { get; set; } = "";
    public string appVersion { get; set; } = "";
    public string platform { get; set; } = "";
    public string masterEnv { get; set; } = "";
    public string phase { get; set; } = "";
    public string networkReachability { get; set; } = "";
    public int timeoutSeconds { get; set; }
    public int elapsedMsTotal { get; set; }
    public int elapsedMsVersion { get; set; }
    public int elapsedMsGame { get; set; }
    public int elapsedMsUntilFail { get; set; }
    public int gameMasterDownloaded { get; set; }
    public int globalErrorCode { get; set; }
    public string errorType { get; set; } = "";
    public string requestErrorKind { get; set; } = "";
    public int isTimeout { get; set; }
    public long httpStatusCode { get; set; }
    public string vexaWebRequestResult { get; set; } = "";
    public long downloadedBytes { get; set; }
    public string errorMessageHash { get; set; } = "";
    public int isReplay { get; set; }
}

/*
 * Runs master downloads one at a time and gathers their timings for analytics. Download takes a
 * model, times it, and on failure sends an event, writes a line to the error output and calls the
 * callback, in that order. Success is sent only when the caller calls ReportComplete. Both kinds
 * of event start from Describe, which reads the timings that earlier Download calls left in the
 * fields, so one instance should serve a whole attempt.
 */
namespace Shared.Database;

/// <summary>One attempt to load the master data: runs its downloads, times them and reports how it ended.</summary>
internal sealed class MasterLoad(MasterEnvType env, Action<GlobalErrorType>? onFailed)
{
    /// <summary>
    /// Sent in place of a figure that does not exist, since 0 could be a real measurement.
    /// </summary>
    private const int NotMeasured = -1;

    /// <summary>
    /// Starts with the object, so the total also covers time spent between downloads.
    /// </summary>
    private readonly RealTimeWatch _total = RealTimeWatch.StartNew();
    private int _versionElapsedMs = NotMeasured;
    private int? _gameElapsedMs;

    /// <summary>Says whether the download worked. A failure has been reported and handed on by then.</summary>
    /// <param name="vouch">What vouches for the stored tables outside them, if anything does.</param>
    public async Task<bool> Download(MasterModel model, string url, StoredVouch? vouch = null)
    {
        var watch = RealTimeWatch.StartNew();
        MasterDownloadErrorInfo? error = null;
        // The model hands a failure to the callback instead of returning it, so a null error after
        // the await means success.
        await model.Download(url, failure => error = failure, vouch);
        // The model's type decides which timing is filled and which error type is reported. The
        // timing is stored before the error is looked at, so a failure event includes the time of
        // the download that failed.
        var isVersion = model is VersionMasterModel;
        if (isVersion)
        {
            _versionElapsedMs = watch.ElapsedMs;
        }
        else
        {
            _gameElapsedMs = watch.ElapsedMs;
        }

        if (error is null)
        {
            return true;
        }

        var type = isVersion ? GlobalErrorType.DownloadVersionMaster : GlobalErrorType.DownloadGameMaster;
        ReportFailure(model.Name, type, error);
        Console.Error.WriteLine(DescribeFailure(model.Name, type, error));
        onFailed?.Invoke(type);
        return false;
    }

    public void ReportComplete() => FirebaseAnalyticsService.I.SendMasterDownloadComplete(Describe("complete") with
    {
        elapsedMsGame = _gameElapsedMs ?? 0,
        elapsedMsUntilFail = NotMeasured,
        downloadedBytes = NotMeasured,
    });

    /// <summary>
    /// Here a game time that was never taken is sent as -1, whereas ReportComplete sends 0. If the
    /// version download fails first, elapsedMsGame is therefore -1.
    /// </summary>
    private void ReportFailure(string phase, GlobalErrorType type, MasterDownloadErrorInfo error) =>
        FirebaseAnalyticsService.I.SendMasterDownloadFail(Describe(phase) with
        {
            elapsedMsGame = _gameElapsedMs ?? NotMeasured,
            elapsedMsUntilFail = _total.ElapsedMs,
            globalErrorCode = (int)type,
            errorType = type.ToString(),
            requestErrorKind = error.ErrorKind.ToString(),
            isTimeout = error.IsTimeout ? 1 : 0,
            httpStatusCode = error.ResponseCode,
            vexaWebRequestResult = error.VexaWebRequestResult,
            downloadedBytes = long.CreateSaturating(error.DownloadedBytes),
            errorMessageHash = error.ErrorHash,
        });

    /// <summary>The line that tells whoever reads the error output where the download went and what came back.</summary>
    private static string DescribeFailure(string name, GlobalErrorType type, MasterDownloadErrorInfo error)
    {
        // Line breaks are flattened to keep the message on one line. With an empty reason the
        // status stands in, as in "HTTP 404 with 0 bytes".
        var reason = error.Reason.Length > 0
            ? error.Reason.ReplaceLineEndings(" ")
            : $"HTTP {error.ResponseCode} with {error.DownloadedBytes} bytes";
        return $"Cannot download the {name} master from {error.Url}: {reason} (error {(int)type})";
    }

    private MasterDownloadEventParam Describe(string phase) => new()
    {
        appVersion = QVAppVersion.GetAppVersion(),
        platform = PlatformServices.Current.Device.PlatformName,
        masterEnv = env.ToString(),
        phase = phase,
        networkReachability = PlatformServices.Current.Device.NetworkReachability.ToString(),
        timeoutSeconds = MasterAPIClient.MasterTimeoutSeconds,
        elapsedMsTotal = _total.ElapsedMs,
        elapsedMsVersion = _versionElapsedMs,
        gameMasterDownloaded = _gameElapsedMs is null ? 0 : 1,
    };
}

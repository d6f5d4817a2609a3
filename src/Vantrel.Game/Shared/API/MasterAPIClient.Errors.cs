namespace Shared.API;

// Classifying a failed download for the failure report.
public sealed partial class MasterAPIClient
{
    private const uint FnvOffsetBasis = 2166136261;
    private const uint FnvPrime = 16777619;

    /// <summary>A connection that breaks this close to the time-out is taken to have timed out.</summary>
    private const int TimeoutMarginSeconds = 1;

    private bool HasRunOutOfTime => _lastTimeoutSeconds > 0
        && _lastElapsedMs >= TimeSpan.FromSeconds(_lastTimeoutSeconds - TimeoutMarginSeconds).TotalMilliseconds;

    /// <summary>FNV-1a over the text's 16-bit units, as eight hex digits; empty for no text.</summary>
    public static string CreateStableHash(string? text) =>
        string.IsNullOrEmpty(text)
            ? ""
            : text.Aggregate(FnvOffsetBasis, (hash, unit) => unchecked((hash ^ unit) * FnvPrime)).ToString("x8");

    /// <param name="kind">Unknown leaves it to the last response to tell.</param>
    /// <param name="reason">The message in its place for the error output, where that reads better.</param>
    public MasterDownloadErrorInfo CreateErrorInfo(string msg, MasterDownloadErrorKind kind, string? reason = null)
    {
        var error = WithLastError(msg);
        return new MasterDownloadErrorInfo(
            _lastRequestUrl,
            error,
            CreateStableHash(error),
            kind == MasterDownloadErrorKind.Unknown ? Classify(error) : kind,
            IsTimeout(error),
            _lastIsHttpError,
            _lastIsNetworkError,
            _lastResponseCode,
            _lastDownloadedBytes,
            _lastElapsedMs,
            _lastTimeoutSeconds,
            _lastResult.ToString())
        {
            Reason = reason is null ? error : WithLastError(reason),
        };
    }

    private string WithLastError(string msg) => string.Join(" / ", new[] { msg, _lastError }.Where(text => text.Length > 0));

    private bool IsTimeout(string error) =>
        error.Contains("timeout", StringComparison.OrdinalIgnoreCase) || (_lastIsNetworkError && HasRunOutOfTime);

    private MasterDownloadErrorKind Classify(string error) => error switch
    {
        _ when IsTimeout(error) => MasterDownloadErrorKind.Timeout,
        _ when _lastIsNetworkError => MasterDownloadErrorKind.Network,
        _ when _lastIsHttpError || _lastResponseCode != StatusOk => MasterDownloadErrorKind.Http,
        _ when _lastResponseTextEmpty => MasterDownloadErrorKind.EmptyBody,
        _ => MasterDownloadErrorKind.Unknown,
    };
}

namespace Shared.API;

/// <summary>A failed master download, classified for the failure report.</summary>
public sealed class MasterDownloadErrorInfo
{
    private const uint FnvOffsetBasis = 2166136261;
    private const uint FnvPrime = 16777619;

    /// <summary>A connection that breaks this close to the time-out is taken to have timed out.</summary>
    private const int TimeoutMarginSeconds = 1;

    private readonly ResponseRecord _response;

    /// <param name="kind">Unknown leaves it to the response to tell.</param>
    public MasterDownloadErrorInfo(ResponseRecord response, string msg, MasterDownloadErrorKind kind)
    {
        _response = response;
        Error = string.Join(" / ", new[] { msg, response.Error }.Where(text => text.Length > 0));
        ErrorKind = kind == MasterDownloadErrorKind.Unknown ? Classify() : kind;
    }

    public string Url => _response.Url;

    public string Error { get; }

    /// <summary>Stands in for <see cref="Error"/> in reports, so that like failures can be counted without their text.</summary>
    public string ErrorHash => CreateStableHash(Error);

    public MasterDownloadErrorKind ErrorKind { get; }

    public bool IsTimeout => Error.Contains("timeout", StringComparison.OrdinalIgnoreCase) || (IsNetworkError && HasRunOutOfTime);

    public bool IsHttpError => _response.IsHttpError;

    public bool IsNetworkError => _response.IsNetworkError;

    public long ResponseCode => _response.ResponseCode;

    public ulong DownloadedBytes => (ulong)_response.Body.Length;

    public int ElapsedMs => _response.ElapsedMs;

    public int TimeoutSeconds => _response.TimeoutSeconds;

    public string VexaWebRequestResult => _response.Result.ToString();

    private bool HasRunOutOfTime =>
        TimeoutSeconds > 0 && ElapsedMs >= TimeSpan.FromSeconds(TimeoutSeconds - TimeoutMarginSeconds).TotalMilliseconds;

    /// <summary>FNV-1a over the text's 16-bit units, as eight hex digits; empty for no text.</summary>
    public static string CreateStableHash(string? text) =>
        string.IsNullOrEmpty(text)
            ? ""
            : text.Aggregate(FnvOffsetBasis, (hash, unit) => unchecked((hash ^ unit) * FnvPrime)).ToString("x8");

    private MasterDownloadErrorKind Classify() => _response switch
    {
        _ when IsTimeout => MasterDownloadErrorKind.Timeout,
        { IsNetworkError: true } => MasterDownloadErrorKind.Network,
        { IsHttpError: true } or { IsStatusOk: false } => MasterDownloadErrorKind.Http,
        { Body.Length: 0 } => MasterDownloadErrorKind.EmptyBody,
        _ => MasterDownloadErrorKind.Unknown,
    };
}

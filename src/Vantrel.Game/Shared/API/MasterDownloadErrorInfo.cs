namespace Shared.API;

/// <summary>A failed master download, classified for the failure report.</summary>
/// <param name="ErrorHash">Stands in for the error in reports, so that like failures can be counted without their text.</param>
public sealed record MasterDownloadErrorInfo(
    string Url,
    string Error,
    string ErrorHash,
    MasterDownloadErrorKind ErrorKind,
    bool IsTimeout,
    bool IsHttpError,
    bool IsNetworkError,
    long ResponseCode,
    ulong DownloadedBytes,
    int ElapsedMs,
    int TimeoutSeconds,
    string VexaWebRequestResult);

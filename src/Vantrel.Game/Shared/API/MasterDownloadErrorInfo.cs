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
    string VexaWebRequestResult)
{
    /// <summary>
    /// The error in the words that whoever reads the error output needs. A file that the game refused says all in its
    /// message, without the name of the exception that carried it; any other failure is as <see cref="Error"/> says.
    /// </summary>
    public string Reason { get; init; } = Error;
}

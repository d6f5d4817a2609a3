/*
 * Checks which error kind MasterAPIClient derives from a recorded response, and that its text hash
 * gives the same value in every run.
 */
namespace Vantrel.Game.Tests;

public class DownloadErrorTests
{
    /// <summary>
    /// A connection error is a timeout if its text says so, even after 5 ms, or if it lasted
    /// 299,000 ms; one millisecond less makes it a network error. The 204 lasted as long and is
    /// still an Http error, so the elapsed time does not decide there.
    /// </summary>
    [Theory]
    [InlineData(WebRequestResult.ConnectionError, 0, "Request TIMEOUT", 5, MasterDownloadErrorKind.Timeout)]
    [InlineData(WebRequestResult.ConnectionError, 0, "Reset", 299_000, MasterDownloadErrorKind.Timeout)]
    [InlineData(WebRequestResult.ConnectionError, 0, "Reset", 298_999, MasterDownloadErrorKind.Network)]
    [InlineData(WebRequestResult.Success, 204, "", 299_000, MasterDownloadErrorKind.Http)]
    public void AFailureIsClassifiedByItsResponse(
        WebRequestResult result, int status, string error, int elapsedMs, MasterDownloadErrorKind expected)
    {
        var client = new MasterAPIClient();
        client.RecordResponse(new ResponseRecord
        {
            Result = result,
            ResponseCode = status,
            Error = error,
            ElapsedMs = elapsedMs,
            TimeoutSeconds = MasterAPIClient.MasterTimeoutSeconds,
        });

        Assert.Equal(expected, client.CreateErrorInfo("", MasterDownloadErrorKind.Unknown).ErrorKind);
    }

    [Theory]
    [InlineData("abc", "1a47e90b")]
    [InlineData("", "")]
    public void TheErrorHashIsStable(string text, string hash) =>
        Assert.Equal(hash, MasterAPIClient.CreateStableHash(text));
}

namespace Shared.API;

/// <summary>The host's way to the content server: the network when one is configured, else the packaged content.</summary>
public sealed class ContentServerConnection : Singleton<ContentServerConnection>, IDisposable
{
    private readonly HttpClient _http = new(CreateHandler()) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>
    /// Sends one request and reads the whole answer, of which the largest is the game master. A failure is part of the record,
    /// never an exception.
    /// </summary>
    public async Task<ResponseRecord> Send(HttpMethod method, string url, HttpContent? content, int timeoutSeconds)
    {
        var watch = RealTimeWatch.StartNew();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
        ResponseRecord record;
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = content };
            using var response = await _http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            record = Describe(response, await BoundedRead.BodyOf(response.Content, MasterBounds.ArchiveBytes, timeout.Token));
        }
        catch (Exception error) when (IsRequestFailure(error))
        {
            var text = timeout.IsCancellationRequested ? "Request timeout" : error.Message;
            record = new ResponseRecord { Result = WebRequestResult.ConnectionError, Error = text };
        }

        return record with { Url = url, ElapsedMs = watch.ElapsedMs, TimeoutSeconds = timeoutSeconds };
    }

    public void Dispose() => _http.Dispose();

    private static HttpMessageHandler CreateHandler() =>
        GameSettings.Current.HasContentServer ? new SocketsHttpHandler() : new PackagedContentHandler();

    // The last three are how the client refuses an empty or malformed address.
    private static bool IsRequestFailure(Exception error) =>
        error is HttpRequestException or IOException or OperationCanceledException
            or InvalidOperationException or UriFormatException or NotSupportedException;

    private static ResponseRecord Describe(HttpResponseMessage response, byte[] body) => new()
    {
        ResponseCode = (long)response.StatusCode,
        Body = body,
        Result = response.IsSuccessStatusCode ? WebRequestResult.Success : WebRequestResult.ProtocolError,
        Error = response.IsSuccessStatusCode ? "" : $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}",
    };
}

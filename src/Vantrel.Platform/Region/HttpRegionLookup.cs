using System.Text.Json;

namespace Vantrel.Platform;

/// <summary>Asks a server, which answers with the country under "c" and the region under "r".</summary>
public sealed class HttpRegionLookup(string host, HttpMessageHandler? handler = null) : IRegionLookup
{
    private const string LookupPath = "/api/gkeae";

    /// <summary>A reply such as {"c": "DE", "r": "BY"} is some 25 bytes.</summary>
    private const int MaxReplyBytes = 1 << 10;

    // The boot waits for two lookups, so a dead host must not hold it up for long.
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    private readonly string _regionFrontUrl = host + LookupPath;

    public async Task<(string? Country, string? Region)> LookUpAsync(CancellationToken cancellation)
    {
        using var client = handler == null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);

        // One deadline for the headers and the body: the client's own time-out ends with the headers.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        deadline.CancelAfter(Timeout);
        try
        {
            using var response = await client.GetAsync(_regionFrontUrl, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            response.EnsureSuccessStatusCode();
            return Parse(await BoundedRead.BodyOf(response.Content, MaxReplyBytes, deadline.Token));
        }
        catch (Exception error) when (IsFailedRequest(error) && !cancellation.IsCancellationRequested)
        {
            return ("", "");
        }
    }

    /// <summary>No connection, an error status, the time-out, a body too large or cut short, or a host that is no URL.</summary>
    private static bool IsFailedRequest(Exception error) =>
        error is HttpRequestException or IOException or OperationCanceledException or UriFormatException
            or InvalidOperationException or NotSupportedException;

    private static (string? Country, string? Region) Parse(byte[] body)
    {
        try
        {
            var reply = JsonElement.Parse(body);
            return reply.ValueKind == JsonValueKind.Object
                && reply.TryGetProperty("c", out var country)
                && reply.TryGetProperty("r", out var region)
                ? (TextOf(country), TextOf(region))
                : default;
        }
        catch (JsonException)
        {
            return default;
        }
    }

    private static string? TextOf(JsonElement value) => value.ValueKind == JsonValueKind.Null ? null : value.ToString();
}

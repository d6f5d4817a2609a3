using System.Text.Json;

namespace Vantrel.Platform;

/// <summary>Asks a server, which answers with the country under "c" and the region under "r".</summary>
public sealed class HttpRegionLookup(string host, HttpMessageHandler? handler = null) : IRegionLookup
{
    private const string LookupPath = "/api/gkeae";

    // The boot waits for two lookups, so a dead host must not hold it up for long.
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    private readonly string _regionFrontUrl = host + LookupPath;

    public async Task<(string? Country, string? Region)> LookUpAsync(CancellationToken cancellation)
    {
        using var client = handler == null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
        client.Timeout = Timeout;
        try
        {
            return Parse(await client.GetStringAsync(_regionFrontUrl, cancellation));
        }
        catch (Exception error) when (IsFailedRequest(error) && !cancellation.IsCancellationRequested)
        {
            return ("", "");
        }
    }

    /// <summary>No connection, an error status, the time-out, or a host that is no usable address.</summary>
    private static bool IsFailedRequest(Exception error) =>
        error is HttpRequestException or OperationCanceledException or UriFormatException or InvalidOperationException
            or NotSupportedException;

    private static (string? Country, string? Region) Parse(string body)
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

namespace Shared.API;

/// <summary>Everything known about one finished request.</summary>
public sealed record ResponseRecord
{
    public string Url { get; init; } = "";

    public int ElapsedMs { get; init; }

    public int TimeoutSeconds { get; init; }

    /// <summary>The HTTP status; 0 when no response came.</summary>
    public long ResponseCode { get; init; }

    public byte[] Body { get; init; } = [];

    /// <summary>The HTTP client's error text; empty when it had none.</summary>
    public string Error { get; init; } = "";

    public WebRequestResult Result { get; init; }
}

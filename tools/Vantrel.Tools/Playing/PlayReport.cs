using System.Text.Json.Serialization;

namespace Vantrel.Tools.Playing;

public enum PlayResult
{
    Clear,
    Fail,

    /// <summary>The game neither went on nor ended, or went on for far longer than any level takes.</summary>
    Stuck,
    Error,
}

/// <summary>How one try of a level went. The detail is the reason for a fail, or what went wrong.</summary>
public sealed record PlayReport(int Level, PlayResult Result, int Taps, double GameSeconds, double WallSeconds, string? Detail)
{
    /// <summary>Stuck because the game went on for all of the time that a play may take, rather than standing still.</summary>
    [JsonIgnore]
    public bool IsUnended { get; init; }

    /// <summary>Where the board stood as the play ended; null for an error.</summary>
    [JsonIgnore]
    public PlayEnd? End { get; init; }
}

namespace Vantrel.Tools.Playing;

public enum PlayResult
{
    Clear,
    Fail,

    /// <summary>The game neither went on nor ended.</summary>
    Stuck,
    Error,
}

/// <summary>How one try of a level went. The detail is the reason for a fail, or what went wrong.</summary>
public sealed record PlayReport(int Level, PlayResult Result, int Taps, double GameSeconds, double WallSeconds, string? Detail);

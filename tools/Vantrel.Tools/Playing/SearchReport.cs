namespace Vantrel.Tools.Playing;

public enum SearchVerdict
{
    Clear,

    /// <summary>Every sequence of taps was tried, and none clears the level.</summary>
    NoClear,

    /// <summary>The budget ran out before a clear was found or every sequence was tried.</summary>
    Undecided,

    /// <summary>The game threw, or lost or doubled a piece.</summary>
    Error,

    /// <summary>A play went on for all of the time that a play may take, so the search stopped rather than spend more of it.</summary>
    Unended,
}

/// <summary>How a search of a level ended.</summary>
/// <param name="Plays">The games that the search played, its proof's not counted.</param>
/// <param name="Moves">The path that cleared the level or broke the game.</param>
/// <param name="Detail">What went wrong, for an error, or how long the play that did not end went on.</param>
public sealed record SearchReport(int Level, SearchVerdict Verdict, int Plays, IReadOnlyList<Move> Moves, string? Detail = null)
{
    /// <summary>Where the play that got furthest ended, when none cleared the level.</summary>
    public PlayEnd? Furthest { get; init; }
}

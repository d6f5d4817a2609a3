namespace Vantrel.Tools.Levels;

/// <summary>A jam with its colours, its pieces and a way to clear it. Vans are known by their index in the jam.</summary>
/// <param name="Ids">By van: its colour, or the id of its special kind.</param>
public sealed record Puzzle(Traffic Traffic, int[] Ids, int Columns, List<Feeder> Feeders, int[] Solution)
{
    public const int Slots = 4;

    /// <summary>The id of each group, in the order in which they should reach the loop.</summary>
    public required List<int> Groups
    {
        get;
        init => (field, Queues) = (value, PieceDealer.Deal(value, Columns, Feeders));
    }

    /// <summary>The groups as they are dealt to the feeders.</summary>
    public int[][] Queues { get; private init; } = [];

    /// <summary>Whether the game makes the solution's first moves itself, until the slots are full.</summary>
    public bool StartsDocked { get; init; }

    /// <summary>The moves on the count-limit van, if there is one.</summary>
    public int CountLimit { get; init; }

    /// <summary>The seconds on the time-limit van's clock; 0 leaves it without end.</summary>
    public int TimeLimit { get; init; }
}

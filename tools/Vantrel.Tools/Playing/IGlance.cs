namespace Vantrel.Tools.Playing;

/// <summary>What a person can tell from looking at a board, be it the real one or the level generator's model of it.</summary>
public interface IGlance<TVan>
{
    /// <summary>Whether vans are driving or pieces are boarding or stepping on, so that waiting would change something.</summary>
    bool IsBusy { get; }

    /// <summary>The waiting vans that show their colour.</summary>
    IEnumerable<TVan> InSight { get; }

    VanSight See(TVan van);

    /// <summary>The groups of an id on the loop, less those that the docked vans will take.</summary>
    int CountSpare(int id);

    /// <summary>The groups of an id near the front of the feeder whose turn it is.</summary>
    int CountComing(int id);

    bool TryFindBlocker(TVan van, out TVan blocker);
}

/// <param name="Groups">How many groups of pieces it takes, which its length tells.</param>
/// <param name="IsRider">On a moving belt.</param>
/// <param name="MovesLeft">The number on a count-limit van.</param>
public readonly record struct VanSight(int Id, int Groups, bool IsRider, int? MovesLeft);

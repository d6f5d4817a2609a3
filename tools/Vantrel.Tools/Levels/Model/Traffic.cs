namespace Vantrel.Tools.Levels;

/// <summary>Who waits for whom in a finished jam, worked out once for the many games that are played on it.</summary>
public sealed class Traffic
{
    /// <summary>By van, after an even and after an odd number of moves: turning vans face the other way after each.</summary>
    private readonly int[][][] _blockers;
    private readonly VanSet[][] _needs;

    public Traffic(Jam jam)
    {
        Vans = [.. jam.Vans];
        _blockers = [Find(_ => false), Find(van => van.IsTurning)];
        _needs = Array.ConvertAll(_blockers, lists => Array.ConvertAll(lists, VanSet.Of));

        int[][] Find(Func<Van, bool> isReversed) => Array.ConvertAll(Vans, van => jam.FindBlockers(van, isReversed(van)));
    }

    public Van[] Vans { get; }

    public List<int> FindFree(VanSet gone)
    {
        var needs = _needs[gone.Count % 2];
        List<int> free = [];
        for (int van = 0; van < needs.Length; van++)
        {
            if (gone.Contains(needs[van]) && !gone.Contains(van))
            {
                free.Add(van);
            }
        }

        return free;
    }

    /// <summary>The nearest van that is still in its way, or -1.</summary>
    public int FindBlocker(int van, VanSet gone)
    {
        foreach (int blocker in _blockers[gone.Count % 2][van])
        {
            if (!gone.Contains(blocker))
            {
                return blocker;
            }
        }

        return -1;
    }
}

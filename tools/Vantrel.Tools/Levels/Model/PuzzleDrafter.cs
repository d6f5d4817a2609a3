namespace Vantrel.Tools.Levels;

/// <summary>
/// Makes a puzzle of a jam, backwards: it picks an order in which the vans can leave, and sends the pieces in about that order.
/// </summary>
public sealed class PuzzleDrafter(Recipe recipe, Jam jam, Random random)
{
    private const int ShortestRun = 2;

    /// <summary>At full heat, a run of pieces comes up to so many vans late.</summary>
    private const float LongestDelay = 9;

    /// <summary>
    /// At full heat, up to this share of the runs comes far too early, and crowds the loop until its van is dug out.
    /// </summary>
    private const float EarlyShare = 0.5f;
    private const float LongestLead = 22;

    /// <summary>Runs of one or two groups make the belt look like confetti, so splitting stays the exception.</summary>
    private const float MostSplitting = 0.7f;

    // Where Sort is taught, the first vans have a colour of their own that comes late, so that they stand waiting for it.
    private const int SortedVans = 2;
    private const int SortedVansTurn = 16;

    // How much one revision changes.
    private const int MostRunsMoved = 4;
    private const int LongestRunMoved = 10;
    private const int FurthestMove = 70;

    // Each swap of the gates shifts the order of the pieces by an amount that depends on the player's pace, so there are few.
    private const int FewestGateSteps = 5;
    private const int MostGateSteps = 8;
    private const int RoundStep = 5;

    private readonly Traffic _traffic = new(jam);
    private readonly List<Feeder> _feeders = Feeder.Lay(recipe.Loop, recipe.Feed);

    private bool TeachesSort => recipe.Level == Campaign.SortLevel;

    /// <summary>Null when no van was fit to be one of the recipe's special vans.</summary>
    /// <param name="heat">From 0 to 1: how deep the solution digs, and how far the pieces are scattered.</param>
    public Puzzle? Draft(float heat)
    {
        int[] order = PickOrder(heat);
        int[] ids = Paint(TeachesSort ? recipe.Colors - 1 : recipe.Colors);
        foreach (int van in order.Take(TeachesSort ? SortedVans : 0))
        {
            ids[van] = recipe.Colors;
        }

        bool hasSpecials =
            TryMakeSpecial(Twist.CountLimit, ContainerService.CountLimitContainerId, ContainerLengthType.Middle, 0.15f, 0.45f)
            && TryMakeSpecial(Twist.TimeLimit, ContainerService.TimeLimitContainerId, ContainerLengthType.Long, 0.3f, 0.8f)
            && TryMakeSpecial(Twist.Vip, ContainerService.VipContainerId, ContainerLengthType.Long, 0.2f, 0.7f);
        if (!hasSpecials || ids.Where(id => id > 0).Distinct().Count() != ids.Max())
        {
            return null;
        }

        var feeders = recipe.Has(Twist.Gates) ? AddGates() : _feeders;
        int counted = Array.FindIndex(order, van => ids[van] == ContainerService.CountLimitContainerId);
        return new Puzzle(_traffic, ids, recipe.Loop.Columns, feeders, order)
        {
            StartsDocked = TeachesSort,
            Groups = LineUpGroups(order, ids, heat),
            CountLimit = counted < 0 ? 0 : counted + (int)float.Lerp(9, 4, heat),
        };

        // The van is buried at the start, and has its turn within the given part of the solution.
        bool TryMakeSpecial(Twist twist, int id, ContainerLengthType shape, float from, float to)
        {
            if (!recipe.Has(twist))
            {
                return true;
            }

            int[] fit = Array.FindAll(
                order[(int)(from * order.Length)..(int)(to * order.Length)], van => ids[van] > 0 && CanBeSpecial(van, shape));
            if (fit.Length > 0)
            {
                ids[fit[random.Next(fit.Length)]] = id;
            }

            return fit.Length > 0;
        }
    }

    /// <summary>The same puzzle with a few runs of pieces moved along the line. Its clock has to be set again.</summary>
    public Puzzle Revise(Puzzle puzzle)
    {
        List<int> groups = [.. puzzle.Groups];
        for (int move = random.Next(MostRunsMoved); move >= 0; move--)
        {
            int start = StartOfRun(random.Next(groups.Count));
            List<int> run = [.. groups.Skip(start).TakeWhile(id => id == groups[start]).Take(LongestRunMoved)];
            groups.RemoveRange(start, run.Count);
            int target = Math.Clamp(start + random.Next(-FurthestMove, FurthestMove), 0, groups.Count - 1);
            groups.InsertRange(StartOfRun(target), run);
        }

        return puzzle with { Groups = groups, TimeLimit = 0 };

        int StartOfRun(int index) => groups.FindLastIndex(index, id => id != groups[index]) + 1;
    }

    private bool CanBeSpecial(int van, ContainerLengthType shape) =>
        jam.Vans[van] is { Fixture: null, IsMystery: false, IsTurning: false, IsRopeParent: false } plain
        && plain.Spot.Shape == shape
        && _traffic.FindBlocker(van, default) >= 0;

    /// <summary>Following up what the last move freed leaves the vans that were free all along as false friends.</summary>
    private int[] PickOrder(float heat)
    {
        int[] order = new int[jam.Vans.Count];
        var freedAt = new Dictionary<int, int>();
        float boldness = random.NextSingle();
        VanSet gone = default;
        for (int move = 0; move < order.Length; move++)
        {
            var free = _traffic.FindFree(gone);
            free.ForEach(van => freedAt.TryAdd(van, move));
            float lean = random.NextSingle() < 2 * heat * boldness ? 1 : 0;
            order[move] = free.MaxBy(van => lean * freedAt[van] + random.NextSingle());
            gone += order[move];
        }

        return order;
    }

    /// <summary>Deals the colours round evenly. Twins share theirs, which is what makes a jam read as a figure.</summary>
    private int[] Paint(int colors)
    {
        const float BandWidth = 0.45f;
        var sets = recipe.Has(Twist.Banded)
            ? jam.Vans.GroupBy(van => (int)(van.Spot.Center.Length() / BandWidth)).OrderBy(band => band.Key)
            : jam.Vans.GroupBy(van => van.WithTwin.Min(jam.Vans.IndexOf)).OrderBy(_ => random.Next());
        int[] ids = new int[jam.Vans.Count];
        foreach (var (index, set) in sets.Index())
        {
            foreach (var van in set)
            {
                ids[jam.Vans.IndexOf(van)] = index % colors + 1;
            }
        }

        return ids;
    }

    /// <summary>One gate is open whenever the other is shut, so the pieces never stop.</summary>
    private List<Feeder> AddGates()
    {
        int step = jam.Vans.Sum(van => van.Groups) / random.Next(FewestGateSteps, MostGateSteps + 1) / RoundStep * RoundStep;
        bool isFirstOpen = random.Next(2) == 0;
        return [.. _feeders.Select((feeder, index) => feeder with { GateStep = step, StartsOpen = index == 0 == isFirstOpen })];
    }

    private List<int> LineUpGroups(int[] order, int[] ids, float heat)
    {
        float delay = LongestDelay * heat * random.NextSingle();
        float earlyShare = EarlyShare * heat * random.NextSingle();
        var runs =
            from turn in order.Index()
            let id = ids[turn.Item]
            from length in Split(jam.Vans[turn.Item].Groups, id > 0 ? heat * MostSplitting * recipe.Difficulty / 100 : 0)
            let shift = id > 0 && random.NextSingle() < earlyShare ? -LongestLead : delay
            let due = TeachesSort && turn.Index < SortedVans ? SortedVansTurn : turn.Index
            orderby due + shift * random.NextSingle()
            select Enumerable.Repeat(id, length);
        return [.. runs.SelectMany(run => run)];
    }

    private IEnumerable<int> Split(int groups, float chance)
    {
        while (groups >= 2 * ShortestRun && random.NextSingle() < chance)
        {
            int run = random.Next(ShortestRun, groups - ShortestRun + 1);
            groups -= run;
            yield return run;
        }

        yield return groups;
    }
}

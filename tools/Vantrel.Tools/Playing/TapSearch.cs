using Vantrel.Tools.Driving;
using Vantrel.Tools.Levels;

namespace Vantrel.Tools.Playing;

/// <summary>
/// Looks for a sequence of taps that clears a level, on the real game. Its proof goes first, then the careful player with the
/// seeds that <c>play</c> would give it. Then each try replays a path in a new game, which the same seed and taps make the same
/// game, and goes on from there in the proof's order; every other choice that it passes becomes a path to try. Paths that leave
/// that order fewer times are tried first.
/// </summary>
/// <remarks>A tap is made at the first look at which its van can go, or after a wait for another van to come free.</remarks>
public sealed class TapSearch(int level, GameOptions options, Proof? proof)
{
    /// <summary>
    /// The careful player's tries, from seed 1 up. It clears most levels at its first, so that these are spent only on a level
    /// that it fails, and leave the most of the budget to the paths.
    /// </summary>
    public const int CarefulTries = 20;

    /// <summary>Fewer departures from the proof first, and among equals the latest parting, which keeps most of a long try.</summary>
    private static readonly Comparer<(int Departures, int Length)> Promise = Comparer<(int Departures, int Length)>.Create(
        (a, b) => a.Departures != b.Departures ? a.Departures.CompareTo(b.Departures) : b.Length.CompareTo(a.Length));

    private readonly List<string> _preference = [.. proof?.Taps.Split(' ') ?? []];

    private PlayEnd? _furthest;

    /// <param name="budget">
    /// The most games to play after the proof's, the careful ones included, which keeps the search the same on any computer.
    /// </param>
    public SearchReport Run(int budget)
    {
        if (proof is not null)
        {
            var proven = LevelRun.Play(level, (_, _) => new SolutionPlayer(proof), options);
            if (proven.Result == PlayResult.Clear)
            {
                return new SearchReport(level, SearchVerdict.Clear, 0, [.. _preference.Select(name => new Move(name))]);
            }

            // Only a play that ran out of time settles a search here: a proof that errs may be the proof's fault.
            if (proven.IsUnended)
            {
                return Settle(proven, 0, [])!;
            }

            Note(proven);
        }

        int plays = 0;
        while (plays < Math.Min(CarefulTries, budget))
        {
            var careful = new NamedTaps(new CarefulPlayer(++plays));
            var report = LevelRun.Play(level, (_, _) => careful, options with { Seed = plays });
            if (Settle(report, plays, careful.Made) is { } settled)
            {
                return settled;
            }
        }

        var paths = new PriorityQueue<IReadOnlyList<Move>, (int Departures, int Length)>(Promise);
        paths.Enqueue([], (0, 0));
        while (paths.TryDequeue(out var path, out var promise))
        {
            if (plays++ == budget)
            {
                return new SearchReport(level, SearchVerdict.Undecided, budget, []) { Furthest = _furthest };
            }

            var player = new PathPlayer(path, _preference);
            if (Settle(LevelRun.Play(level, (_, _) => player, options), plays, player.Made) is { } settled)
            {
                return settled;
            }

            player.Branches.ForEach(branch => paths.Enqueue(branch, (promise.Departures + 1, branch.Count)));
        }

        return new SearchReport(level, SearchVerdict.NoClear, plays, []) { Furthest = _furthest };
    }

    /// <summary>
    /// The search's end, if a game cleared the level, broke or did not end. A play that does not end is not tried again: any
    /// other would take as long.
    /// </summary>
    private SearchReport? Settle(PlayReport report, int plays, IReadOnlyList<Move> moves)
    {
        Note(report);
        return report switch
        {
            { Result: PlayResult.Clear } => new SearchReport(level, SearchVerdict.Clear, plays, moves),
            { Result: PlayResult.Error } =>
                new SearchReport(level, SearchVerdict.Error, plays, moves, report.Detail?.Split('\n')[0]),
            { IsUnended: true } => new SearchReport(level, SearchVerdict.Unended, plays, moves, report.Detail),
            _ => null,
        };
    }

    private void Note(PlayReport report)
    {
        if (report.End is { } end && (_furthest is null || PlayEnd.Furthest.Compare(end, _furthest) > 0))
        {
            _furthest = end;
        }
    }
}

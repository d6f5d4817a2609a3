using Vantrel.Tools.Driving;
using Vantrel.Tools.Levels;
using Vantrel.Tools.Playing;
using Vantrel.Tools.Terminal;

namespace Vantrel.Tools.Checking.Rules;

/// <summary>Plays every level, and reports one that no sequence of taps clears, or one that its search cannot decide.</summary>
/// <remarks>A level that the search clears passes even when its proof fails: the proof is the generator's, and is not shipped.</remarks>
public sealed class ClearRule(int budget) : IPlayingRule
{
    /// <summary>Enough to settle a level of a few vans either way. A level that its proof clears uses none of it.</summary>
    public const int DefaultBudget = 100;

    /// <summary>
    /// After this many levels whose plays did not end, the levels not yet begun are left unplayed: such content is slow
    /// throughout, most likely from a speed, and each level would cost its full game time for the same finding. This bounds
    /// check by a few rounds of plays rather than by the number of levels; which levels are named depends on which finish first.
    /// </summary>
    public const int UnendedLevelsBeforeStop = 3;

    public ClearRule()
        : this(DefaultBudget)
    {
    }

    public void Check(ContentCheck check)
    {
        var searches = HeadlessGame.OnOwnThread(() => Search(new GameOptions { Master = check.Master }, check.ProgressOutput));
        foreach (var report in searches.Select(search => search.Report).OfType<SearchReport>())
        {
            if (FaultOf(report) is { } fault)
            {
                check.Report($"level {report.Level}", fault);
            }
        }

        List<int> unplayed = [.. searches.Where(search => search.Report is null).Select(search => search.Level)];
        if (unplayed.Count > 0)
        {
            int unended = searches.Count(search => search.Report?.Verdict == SearchVerdict.Unended);
            check.Report(
                unplayed.Count == 1 ? $"level {unplayed[0]}" : $"levels {Ranges(unplayed)}",
                $"not played, since the plays of {unended} other levels did not end in {LevelRun.UnendedMinutes} minutes of game time");
        }
    }

    /// <summary>"4 to 9, 12": runs of numbers in order.</summary>
    private static string Ranges(List<int> numbers)
    {
        var runs = numbers.Order().Aggregate(new List<(int First, int Last)>(), (runs, number) =>
        {
            if (runs.Count > 0 && runs[^1].Last == number - 1)
            {
                runs[^1] = (runs[^1].First, number);
            }
            else
            {
                runs.Add((number, number));
            }

            return runs;
        });
        return ColourWords.Join(runs.Select(run => run.First == run.Last ? $"{run.First}" : $"{run.First} to {run.Last}"));
    }

    private static string? FaultOf(SearchReport report) => report.Verdict switch
    {
        SearchVerdict.NoClear => "no sequence of taps clears it" + Where(report),
        SearchVerdict.Undecided =>
            $"could not tell in {Plays(report.Plays)} whether any sequence of taps clears it" + Where(report),
        SearchVerdict.Error => $"the game broke {After(report.Moves)}: {report.Detail}",
        SearchVerdict.Unended => $"its play did not end in {LevelRun.UnendedMinutes} minutes of game time",
        _ => null,
    };

    private static string Where(SearchReport report) => report.Furthest is { } end ? $": the furthest play {end.Words}" : "";

    private static string Plays(int count) => count == 1 ? "1 play" : $"{count} plays";

    private static string After(IReadOnlyList<Move> moves) =>
        moves.Count == 0 ? "before any tap" : $"after the taps \"{string.Join(' ', moves)}\"";

    /// <returns>Each level's search, or null for a level left unplayed.</returns>
    private List<(int Level, SearchReport? Report)> Search(GameOptions options, TextWriter progressOutput)
    {
        var proofs = Proof.Load(options.ContentPath);
        List<(int Level, Proof? Proof)> levels;
        using (HeadlessGame.WithServices(options))
        {
            levels =
            [
                .. from order in DBModel.I.Game.StageNormalOrder.Values
                   where NormalStageService.I.GetStage(order.StageId) is not null
                   select (order.OrderId, proofs.Find(proof => proof.Stage == order.StageId)),
            ];
        }

        // Taken one at a time, since the later levels are the longer ones, and so that a stop leaves the rest unbegun.
        int unended = 0;
        using var progress = ProgressLine.On(progressOutput, "Playing the levels", levels.Count);
        return
        [
            .. OnOwnThreads.Select(levels, level => (level.Level, Volatile.Read(ref unended) >= UnendedLevelsBeforeStop ? null : Run(level))),
        ];

        SearchReport Run((int Level, Proof? Proof) level)
        {
            var report = new TapSearch(level.Level, options, level.Proof).Run(budget);
            if (report.Verdict == SearchVerdict.Unended)
            {
                Interlocked.Increment(ref unended);
            }

            progress.Advance();
            return report;
        }
    }
}

using System.Collections.Concurrent;
using Vantrel.Tools.Driving;
using Vantrel.Tools.Levels;
using Vantrel.Tools.Playing;

namespace Vantrel.Tools.Checking.Rules;

/// <summary>Plays every level, and reports one that no sequence of taps clears, or one that its search cannot decide.</summary>
/// <remarks>A level that the search clears passes even when its proof fails: the proof is the generator's, and is not shipped.</remarks>
public sealed class ClearRule(int budget) : IPlayingRule
{
    /// <summary>Enough to settle a level of a few vans either way. A level that its proof clears uses none of it.</summary>
    public const int DefaultBudget = 100;

    public ClearRule()
        : this(DefaultBudget)
    {
    }

    public void Check(ContentCheck check)
    {
        var reports = HeadlessGame.OnOwnThread(() => Search(new GameOptions { Master = check.Master }));
        foreach (var report in reports)
        {
            if (FaultOf(report) is { } fault)
            {
                check.Report($"level {report.Level}", fault);
            }
        }
    }

    private static string? FaultOf(SearchReport report) => report.Verdict switch
    {
        SearchVerdict.NoClear => "no sequence of taps clears it",
        SearchVerdict.Undecided => $"could not tell in {Plays(report.Plays)} whether any sequence of taps clears it",
        SearchVerdict.Error => $"the game broke {After(report.Moves)}: {report.Detail}",
        _ => null,
    };

    private static string Plays(int count) => count == 1 ? "1 play" : $"{count} plays";

    private static string After(IReadOnlyList<Move> moves) =>
        moves.Count == 0 ? "before any tap" : $"after the taps \"{string.Join(' ', moves)}\"";

    private List<SearchReport> Search(GameOptions options)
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

        // Taken one at a time, since the later levels are the longer ones.
        return
        [
            .. Partitioner.Create(levels, loadBalance: true).AsParallel().AsOrdered()
                .Select(level => new TapSearch(level.Level, options, level.Proof).Run(budget)),
        ];
    }
}

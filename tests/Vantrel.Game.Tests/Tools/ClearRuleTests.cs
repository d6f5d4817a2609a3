using Vantrel.Tools.Checking;
using Vantrel.Tools.Checking.Rules;
using Vantrel.Tools.Playing;

namespace Vantrel.Game.Tests;

public class ClearRuleTests
{
    private const string Standstill = "the furthest play came to a standstill with 2 vans left (colours 1 and 2), neither of which"
        + " could drive out, and colours 1 and 2 waiting on the belt with 4 free bays";

    /// <summary>
    /// Level 1's first row drives off the top of the car park, its third off the bottom, and each is in the other's way. Kept
    /// alone, rows 1 and 3 are the two vans facing each other, with the passengers that they seat.
    /// </summary>
    [Theory]
    [InlineData("1", "1 2 3 4", ClearRule.DefaultBudget, "no sequence of taps clears it: " + Standstill)]
    [InlineData("1", "1 2 3 4", 1, "could not tell in 1 play whether any sequence of taps clears it: " + Standstill)]
    [InlineData("1", "1 3", 1, "could not tell in 1 play whether any sequence of taps clears it: " + Standstill)]
    [InlineData("1 3", "1 2 3 4", ClearRule.DefaultBudget, null)]
    public void ALevelIsPlayedUntilATapSequenceClearsItOrNoneIsLeft(string turnedRows, string keptRows, int budget, string? fault)
    {
        var layout = MasterContent.Packaged.Rows<ContainerLayoutDTO>();
        foreach (int row in turnedRows.Split(' ').Select(int.Parse))
        {
            layout[row - 1].RotY = 180;
        }

        var kept = keptRows.Split(' ').Select(int.Parse).ToHashSet();
        layout = [.. layout.Where((row, index) => row.LayoutId != 1 || kept.Contains(index + 1))];
        var pieces = MasterContent.Packaged.Rows<PieceContentDTO>();
        pieces.Find(row => row.ContentId == 1)!.PieceData = string.Join(' ', layout.Where(row => row.LayoutId == 1)
            .SelectMany(row => Enumerable.Repeat(row.ContainerId, row.Capacity / 4)));

        var master = MasterContent.Packaged
            .WithRows(layout)
            .WithRows(pieces)
            .WithRows(MasterContent.Packaged.Rows<StageNormalOrderDTO>().Take(2));

        var faults = ContentCheck.Run(master, new ClearRule(budget)).Select(fault => fault.ToString());

        Assert.Equal(fault is null ? [] : [$"level 1: {fault}"], faults);
    }

    /// <summary>At these speeds a level crawls. They are out of their range, which is reported without a play.</summary>
    [Theory]
    [InlineData("ingame_conveyor_speed", 0.001f, "(ingame_conveyor_speed), number: 0.001, fewer than the 1.5")]
    [InlineData("ingame_container_move_path_speed", 1e-30f, "(ingame_container_move_path_speed), number: 1E-30, fewer than the 2")]
    public void ASpeedAtWhichALevelCrawlsIsReportedBeforeAnyPlay(string keyword, float speed, string fault)
    {
        var master = MasterContent.Packaged.WithParameter(keyword, speed);

        var faults = ContentCheck.Run(master, new BoundRule(), new ClearRule()).Select(fault => fault.ToString());

        Assert.Contains(fault, Assert.Single(faults), StringComparison.Ordinal);
    }

    /// <summary>A board whose belt crawls all the same, as a stored copy from before the ranges may make it.</summary>
    [Fact]
    public void APlayThatRunsOutOfGameTimeEndsAsOneThatDidNotEnd()
    {
        using var play = new TestStage().Van(1).Belt(1).Open(beforeBoard: () =>
            DBModel.I.Game.Parameter.Values.Single(row => row.Keyword == "ingame_conveyor_speed").Number = 0.001f);

        var report = new LevelRun(play.Game, play.Board, new RandomPlayer(seed: 1)).PlayToEnd(1);

        Assert.Equal((PlayResult.Stuck, true), (report.Result, report.IsUnended));
        Assert.Equal($"it did not end in {LevelRun.UnendedMinutes} minutes of game time", report.Detail);
    }

    /// <summary>Nothing of these levels names a layout row by its number, so their rows reversed make the same level.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void AProofStillClearsItsLevelWhenTheLayoutRowsAreReversed(int level)
    {
        var layout = MasterContent.Packaged.Rows<ContainerLayoutDTO>();
        var rows = layout.FindAll(row => row.LayoutId == level);
        int first = layout.IndexOf(rows[0]);
        layout.RemoveRange(first, rows.Count);
        layout.InsertRange(first, rows.AsEnumerable().Reverse());
        layout.ForEach(row => row.Id = 0);

        var master = MasterContent.Packaged
            .WithRows(layout)
            .WithRows(MasterContent.Packaged.Rows<StageNormalOrderDTO>().Where(row => row.OrderId == level).Select(AsFirst));

        Assert.Empty(ContentCheck.Run(master, new ClearRule(budget: 0)).Select(fault => fault.ToString()));
    }

    /// <summary>
    /// A publisher's new stage, here level 60 under another number, has no proof, and the search alone does not settle it.
    /// </summary>
    [Fact]
    public void ANewStageThatTheCarefulPlayerClearsPasses()
    {
        const int Copied = 60, New = 1000;
        var stage = MasterContent.Packaged.Rows<StageNormalDTO>().Single(row => row.StageId == Copied);
        var order = MasterContent.Packaged.Rows<StageNormalOrderDTO>().Single(row => row.OrderId == Copied);
        (stage.Id, stage.StageId, order.Id, order.OrderId, order.StageId) = (0, New, 0, 1, New);

        var master = MasterContent.Packaged.WithAddedRows(stage).WithRows(order);

        Assert.Empty(ContentCheck.Run(master, new ClearRule()).Select(fault => fault.ToString()));
    }

    /// <summary>A level played alone is the first, as the game plays no level after a gap.</summary>
    private static StageNormalOrderDTO AsFirst(StageNormalOrderDTO order)
    {
        (order.Id, order.OrderId) = (0, 1);
        return order;
    }
}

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

    /// <summary>
    /// At these speeds a level crawls: its first play runs out of game time, and the search of the level ends there. (The two
    /// levels are fewer than those after which the search stops altogether.)
    /// </summary>
    [Theory]
    [InlineData("ingame_conveyor_speed", 0.001f)]
    [InlineData("ingame_container_move_path_speed", 1e-30f)]
    public void ALevelWhosePlayDoesNotEndIsReportedOnce(string keyword, float speed)
    {
        var master = MasterContent.Packaged
            .WithParameter(keyword, speed)
            .WithRows(MasterContent.Packaged.Rows<StageNormalOrderDTO>().Take(2));

        var faults = ContentCheck.Run(master, new ClearRule()).Select(fault => fault.ToString());

        Assert.Equal(
            [
                $"level 1: its play did not end in {LevelRun.UnendedMinutes} minutes of game time",
                $"level 2: its play did not end in {LevelRun.UnendedMinutes} minutes of game time",
            ],
            faults);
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
            .WithRows(MasterContent.Packaged.Rows<StageNormalOrderDTO>().Where(row => row.OrderId == level));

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
        (stage.Id, stage.StageId, order.Id, order.OrderId, order.StageId) = (0, New, 0, New, New);

        var master = MasterContent.Packaged.WithAddedRows(stage).WithRows(order);

        Assert.Empty(ContentCheck.Run(master, new ClearRule()).Select(fault => fault.ToString()));
    }
}

using Vantrel.Tools.Checking;
using Vantrel.Tools.Checking.Rules;

namespace Vantrel.Game.Tests;

public class ClearRuleTests
{
    /// <summary>Level 1's first row drives off the top of the car park, its third off the bottom, and each is in the other's way.</summary>
    [Theory]
    [InlineData("1", ClearRule.DefaultBudget, "no sequence of taps clears it")]
    [InlineData("1", 1, "could not tell in 1 play whether any sequence of taps clears it")]
    [InlineData("1 3", ClearRule.DefaultBudget, null)]
    public void ALevelIsPlayedUntilATapSequenceClearsItOrNoneIsLeft(string turnedRows, int budget, string? fault)
    {
        var layout = MasterContent.Packaged.Rows<ContainerLayoutDTO>();
        foreach (int row in turnedRows.Split(' ').Select(int.Parse))
        {
            layout[row - 1].RotY = 180;
        }

        var master = MasterContent.Packaged
            .WithRows(layout)
            .WithRows(MasterContent.Packaged.Rows<StageNormalOrderDTO>().Take(2));

        var faults = ContentCheck.Run(master, new ClearRule(budget)).Select(fault => fault.ToString());

        Assert.Equal(fault is null ? [] : [$"level 1: {fault}"], faults);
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

/*
 * Packs a game master in which a parameter and a word each occur twice under one keyword, and
 * checks that lookups answer with the first row both after the download and after a restart that
 * reads the stored copy.
 */
using static Vantrel.Game.Tests.Booting;

namespace Vantrel.Game.Tests;

public sealed partial class ContentServerTests
{
    /// <summary>The stored copy is read back in the order of its ids, which rise with the table's order.</summary>
    [Fact]
    public void OfTwoRowsWithOneKeywordTheFirstCountsInTheDownloadAndInTheStoredCopy()
    {
        float speed = MasterContent.Packaged.Rows<ParameterDTO>().Single(row => row.Keyword == "ingame_conveyor_speed").Number;
        // The added speed differs by 2 and the added word reads "later", so an answer from the
        // second row would show.
        var master = MasterContent.Packaged.WithWord("release", "first")
            .WithAddedRows(new ParameterDTO { Keyword = "ingame_conveyor_speed", Number = speed + 2 })
            .WithAddedRows(new WordDTO { Keyword = "release", Text = "later" });
        Publish("first");
        // Must follow Publish, which writes a game file of its own to this path.
        PackGameMaster(_server.Root.Combine(GameFile), master);

        using var first = FirstStart(Options);
        Assert.Equal([VersionFile, GameFile], TakeRequests());
        Assert.Equal((speed, "first"), (ParameterService.I.GetParam("ingame_conveyor_speed"), WordService.I.GetWord("release")));
        var check = new MasterCheck(DBModel.I.Game.Tables);
        check.Apply([new KeyRule()]);
        // One note for each of the two repeated keywords.
        Assert.Equal(2, check.Faults.Count(fault => fault.IsNote && fault.Message.StartsWith("\"", StringComparison.Ordinal)));
        Assert.DoesNotContain(check.Faults, fault => !fault.IsNote);

        using var second = first.NextStart();
        Assert.Equal([VersionFile], TakeRequests());
        Assert.Equal((speed, "first"), (ParameterService.I.GetParam("ingame_conveyor_speed"), WordService.I.GetWord("release")));
    }
}

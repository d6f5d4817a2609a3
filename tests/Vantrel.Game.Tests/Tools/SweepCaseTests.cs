/*
 * Checks that the content built by SweepCases is as large as the bounds allow and still accepted
 * by the game. Build grows the packaged content for a named case; the tests fill game models with
 * it, count what they hold and compare that with ContentBounds, LevelBounds and MasterBounds.
 * Others start a headless game on the content, or run the sweep verb with a wrong name.
 */
using System.CommandLine;
using System.Text;
using Vantrel.Tools.Content;
using Vantrel.Tools.Sweep;
using Vantrel.Tools.Verbs;

namespace Vantrel.Game.Tests;

public class SweepCaseTests
{
    /// <summary>
    /// Taken from SweepCases itself, so a new case is tested without a change here.
    /// </summary>
    public static TheoryData<string> Cases => [.. SweepCases.Names(MasterContent.Packaged)];

    /// <summary>A case that the game refused would measure the error panel, not the screens that it is meant to fill.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EachCaseIsReadByTheGameAtItsBounds(string name)
    {
        var sweep = SweepCases.Build(name, MasterContent.Packaged);
        var game = new GameMasterModel();

        sweep.Content.Fill(game);

        var bytes = Encoding.UTF8.GetByteCount(sweep.Content.ToDocument(game.Tables));
        Assert.InRange(bytes, 0, MasterBounds.DocumentBytes);
        // The row count is compared only when the case is named after a table and carries no note.
        // Other cases, such as the one for all tables, are held to the document's size alone.
        if (game.Tables.SingleOrDefault(table => table.TableName == name) is { } grown && sweep.Note == "")
        {
            Assert.Equal(ContentBounds.RowsOf(name), grown.Count);
        }
    }

    [Fact]
    public void AnUnknownCaseIsNamedBeforeAnyCaseRuns()
    {
        var console = new InvocationConfiguration { Output = new StringWriter(), Error = new StringWriter() };

        // The valid name comes first, so the empty output shows that the whole list is checked
        // before shipped is run.
        int exitCode = SweepVerb.Create().Parse(["--cases", "shipped,shiped"]).Invoke(console);

        Assert.Equal(1, exitCode);
        Assert.StartsWith("There is no case shiped: the cases are shipped, ", $"{console.Error}", StringComparison.Ordinal);
        Assert.Equal("", $"{console.Output}");
    }

    [Fact]
    public void TheShownTextsOfATableAreAtTheirLongestAndItsKeysStayApart()
    {
        var shop = SweepCases.Build("shop", MasterContent.Packaged).Content.Rows<ShopDTO>();

        // Equal, not at most: each name must fill its bound. The lines below see that lengthening
        // did not merge any ids, and that both ideographs and names with spaces occur.
        Assert.All(shop, row => Assert.Equal(ContentBounds.TextOf("shop", "display_name"), row.DisplayName.Length));
        Assert.Equal(shop.Count, shop.Select(row => row.ShopId).Distinct().Count());
        Assert.Contains(shop, row => row.DisplayName.Any(letter => letter >= '\u4E00'));
        Assert.Contains(shop, row => row.DisplayName.Contains(' ', StringComparison.Ordinal));
    }

    [Fact]
    public void TheGameStartsOnEveryTableAtOnce()
    {
        var all = SweepCases.Build(SweepCases.All, MasterContent.Packaged);

        Assert.Null(HeadlessGame.WhyNotStart(all.Content));
    }

    /// <summary>The case's level must be one that the game accepts and that holds the most of everything that it may.</summary>
    [Fact]
    public void TheLevelCaseHasTheMostOfEverythingThatALevelMayHold()
    {
        var content = SweepCases.Build(SweepCases.Level, MasterContent.Packaged).Content;
        var game = new GameMasterModel();
        content.Fill(game);
        var vans = game.ContainerLayout.Values.CountBy(row => row.LayoutId).ToDictionary();
        // More than 68 vans singles out the grown level; Single fails if no stage or a second one
        // passes that mark. A layout without vans counts as 0.
        var stage = game.StageNormal.Values.Single(stage => vans.GetValueOrDefault(stage.ContainerLayoutId) > 68);
        var order = game.StageNormalOrder.Values.Single(order => order.StageId == stage.StageId);
        var gimmicks = game.GimmickLayout.Values.Where(row => row.LayoutId == stage.GimmickLayoutId).ToList();
        // Spawners, conveyors, lanes and ropes are tied to the level through these ids, so the
        // counts below take in only what this stage uses.
        var ids = gimmicks.Select(row => row.GimmickId).ToHashSet();
        var feeders = game.PieceContent.Values.Where(row => row.ContentId == stage.PieceContentId).ToList();
        var belts = game.PieceserverContent.Values.Where(row => row.ContentId == stage.PieceserverContentId);
        var ropes = game.ContainerRope.Values.Where(row => ids.Contains(row.ContainerRopeId));

        Assert.Empty(LevelBounds.FindExcess(game));
        Assert.Null(HeadlessGame.WhyNotStart(content));
        // Vans waiting in spawners, conveyors and lanes count towards the bound along with those
        // laid out on the board.
        Assert.Equal(LevelBounds.Vans, vans[stage.ContainerLayoutId]
            + game.ContainerSpawner.Values.Count(row => ids.Contains(row.ContainerSpawnerId))
            + game.ContainerConveyor.Values.Count(row => ids.Contains(row.ContainerConveyorId))
            + game.ContainerLaneContainer.Values.Count(row => ids.Contains(row.ContainerLaneId)));
        Assert.Equal(LevelBounds.Gimmicks, gimmicks.Count);
        // A row joins its vans in a chain, so three ids separated by spaces make two ropes.
        Assert.Equal(LevelBounds.Ropes, ropes.Sum(row => row.ConnectedContainerId.Split(' ').Length - 1));
        Assert.Equal(LevelBounds.Feeders, feeders.Count(row => row.PieceserverId > 0));
        var pieces = feeders.Sum(row => PieceIdList.Parse(row.PieceData).Length);
        // The total may fall short by up to one piece for each feeder, but may not pass the bound.
        Assert.InRange(pieces, LevelBounds.Pieces - LevelBounds.Feeders, LevelBounds.Pieces);
        Assert.Equal(
            LevelBounds.Slots,
            order.ContainerholderCount + order.RewardContainerholderCount + order.VipContainerholderCount);
        // A path that cannot be parsed counts as 0 points, which pulls the sum towards the lower
        // limit of nine tenths instead of throwing.
        var points = belts.Sum(row => SplinePointJson.TryParse(row.SplineData, out var path) ? path.Length : 0);
        Assert.InRange(points, LevelBounds.PathPoints * 0.9, LevelBounds.PathPoints);
    }

    /// <summary>At its most the board would be drawn mostly off the screen, and cost less than the shipped levels.</summary>
    [Fact]
    public void TheScaleOfTheBoardStaysAsShipped()
    {
        var shipped = MasterContent.Packaged.Rows<StageNormalOrderDTO>();
        var grown = SweepCases.Build("stage_normal_order", MasterContent.Packaged).Content.Rows<StageNormalOrderDTO>();

        // Grown rows repeat the shipped ones in turn: with 3 shipped rows, the grown row at index
        // 4 is compared with the shipped row at index 1.
        Assert.All(grown.Index(), row =>
            Assert.Equal(shipped[row.Index % shipped.Count].ContainerScale, row.Item.ContainerScale));
    }

    /// <summary>The game holds a download to its rules before it keeps it, so a case that breaks one would measure a refusal.</summary>
    [Fact]
    public void TheGameAcceptsEveryCaseWithoutPlaying()
    {
        var faults = HeadlessGame.OnOwnThread(() =>
        {
            using var host = HeadlessGame.Create();
            // ToList ends the query while the host is still alive and on its own thread; a lazy
            // result would run after both were gone.
            return SweepCases.Names(MasterContent.Packaged).SelectMany(name =>
            {
                var content = SweepCases.Build(name, MasterContent.Packaged).Content;
                // Made anew for each case, so that no rows of the case before remain.
                MasterModel[] models = [new VersionMasterModel(), new GameMasterModel()];
                return models.SelectMany(model => FaultsOf(content, model).Select(fault => $"{name}: {fault}"));
            }).ToList();
        });

        // The message lists the faults of all cases at once, each led by the name of its case.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>What the game would refuse the content for: a bound as it reads the tables, or else every rule broken.</summary>
    private static IEnumerable<string> FaultsOf(MasterContent content, MasterModel model)
    {
        // Fill runs as soon as the method is called, since this is no iterator, so the catch sees
        // its error. The rules are then skipped, as the model may be only partly filled.
        try
        {
            content.Fill(model);
        }
        catch (InvalidDataException excess)
        {
            return [excess.Message];
        }

        return MasterCheck.Run(model).Select(fault => fault.ToString());
    }
}

/*
 * Checks the packaged campaign as a whole: that its levels can be cleared, that boosters are
 * taught where they can be used, and that difficulty and new mechanics are paced. The slow tests
 * play levels through AssertAllClear, while the pacing tests only compare the orders, proofs and
 * recipes. Proofs and Campaign.Recipes are indexed by level - 1, so both must stay in level order
 * without gaps. Orders and Proofs are loaded once and shared, so a test must not change their
 * rows.
 */
using Vantrel.Tools.Levels;
using Vantrel.Tools.Playing;

namespace Vantrel.Game.Tests;

public class CampaignTests
{
    private static readonly List<StageNormalOrderDTO> Orders = MasterContent.Packaged.Rows<StageNormalOrderDTO>();
    private static readonly List<Proof> Proofs = Proof.Load(new GameOptions().ContentPath);

    [Fact]
    [Trait("Category", "Slow")]
    public void EveryLevelIsClearedByItsProof() => AssertAllClear(Orders.Select(row => row.OrderId), "solution");

    [Fact]
    [Trait("Category", "Slow")]
    public void ACarefulPlayerClearsTheFirstTenLevels() => AssertAllClear(Enumerable.Range(1, 10), "careful");

    [Theory]
    [InlineData(BoosterType.Shuffle)]
    [InlineData(BoosterType.Sort)]
    [InlineData(BoosterType.Select)]
    public void ABoosterIsTaughtOnALevelThatWaitsForASlowReaderAndCanThenBeCleared(BoosterType type)
    {
        using var game = HeadlessGame.WithServices();
        int level = BoosterService.I.GetBooster(type)!.UnlockStageLevel;
        var scene = game.LoadStage(level);
        var popup = game.AwaitPopup<BoosterTutorialClaimPopup>();
        // This first run leaves the popup open, as a slow reader would; the level must still be
        // playable after it.
        game.Run(10);
        game.Press(popup._closeBtn!);
        game.Run(10);

        int docked = scene.Board._containerManager.Containers.Count(van => van.State.CurrentValue == ContainerState.InHolder);
        // Sort needs at least two docked vans to have something to do. The upper limit leaves at
        // least one slot free for each booster.
        Assert.InRange(docked, type == BoosterType.Sort ? 2 : 0, Puzzle.Slots - 1);
        int stock = BoosterService.I.GetCount(type);
        var hud = scene._ui;
        // The buttons stand in the order of BoosterType, whose values are one above the index
        // here. A new order in the enum must be followed in this array.
        game.Press(new[] { hud._shuffleBoosterBtn, hud._sortBoosterBtn, hud._selectBoosterBtn }[(int)type - 1]._btn);
        if (type == BoosterType.Select)
        {
            // Select takes effect on a van, so one has to be tapped as well. Single also demands
            // that the tutorial points at exactly one.
            game.Tap(scene.Board._containerManager.Containers.Single(van => van.GetTutorialTapIndex() > 0));
        }

        game.Run(5);

        Assert.Equal(stock - 1, BoosterService.I.GetCount(type));
        // The player carries on with the same board, so the level must still be clearable after
        // the wait and the use of the booster.
        Assert.Equal(PlayResult.Clear, new LevelRun(game, scene.Board, new CarefulPlayer(seed: 1)).PlayToEnd(level).Result);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(22)]
    [InlineData(36)]
    public void TheRecipesStillGiveTheCommittedLevels(int level) =>
        Assert.Equal(Proofs[level - 1], Proof.Of(new LevelDesigner(Campaign.Recipes[level - 1]).Design()));

    [Fact]
    public void EveryFifthLevelIsHardAndFollowedByARest()
    {
        var difficulty = Proofs.ToDictionary(proof => proof.Stage, proof => new Grade(proof.Careful, proof.Random).Difficulty);
        var hard = Orders.Where(row => row.CellType >= (int)StageProgressCellType.Hard).Select(row => row.OrderId).ToList();

        // Compares both lists in full: 15, 20, 25 and so on must be hard, and no other level may
        // be.
        Assert.Equal(Orders.Select(row => row.OrderId).Where(level => level >= 15 && level % 5 == 0), hard);
        // The last hard level is left out, as it may have no level after it. For the others, level
        // 16 may be at most half as difficult as level 15.
        Assert.All(hard.SkipLast(1), level => Assert.InRange(difficulty[level + 1], 0, difficulty[level] / 2));
    }

    [Fact]
    public void MechanicsComeOneAtATimeAndNeverMoreThanFiveLevelsApart()
    {
        var popups = MasterContent.Packaged.Rows<GimmickPopDTO>().ConvertAll(row => row.UnlockStageLevel);
        var boosters = MasterContent.Packaged.Rows<BoosterDTO>()
            .Where(row => row.BoosterId <= (int)BoosterType.Select)
            .Select(row => row.UnlockStageLevel);
        List<int> firsts = [.. popups.Concat(boosters).Append(Campaign.TutorialLevel).Order()];

        // The lower limit of 1 also fails two mechanics that start on the same level, whose
        // difference is 0.
        Assert.All(firsts.Zip(firsts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 5));
        Assert.All(firsts, level =>
        {
            // PopCount counts the twists set in the recipe. A level that introduces a gimmick may
            // have one; a level that introduces a booster, or the tutorial, may have none.
            Assert.InRange(BitOperations.PopCount((uint)Campaign.Recipes[level - 1].Twists), 0, popups.Contains(level) ? 1 : 0);
            Assert.Equal(1, Proofs[level - 1].Careful);
        });
    }

    [Fact]
    public void NeighboursShareNeitherPatternNorLoop() =>
        Assert.All(Campaign.Recipes.Zip(Campaign.Recipes.Skip(1)), pair =>
            Assert.True(pair.First.Pattern != pair.Second.Pattern && pair.First.Loop != pair.Second.Loop, $"{pair.First.Level}"));

    private static void AssertAllClear(IEnumerable<int> levels, string player)
    {
        // The list is completed before anything is asserted, so a failure reports each level that
        // was not cleared and not just the first.
        var reports = OnOwnThreads.Select([.. levels], level => LevelRun.Play(level, Players.ByName[player], new())).ToList();

        Assert.All(reports, report => Assert.True(report.Result == PlayResult.Clear, report.ToString()));
    }
}

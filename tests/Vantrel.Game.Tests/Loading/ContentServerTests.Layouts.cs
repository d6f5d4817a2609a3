using static Vantrel.Game.Tests.Booting;

namespace Vantrel.Game.Tests;

public sealed partial class ContentServerTests
{
    /// <summary>
    /// A row taken out of the database after the start is missing from the level that is opened next: its layout was read
    /// when the level asked for it, not at the start.
    /// </summary>
    [Fact]
    public void AStoredStartReadsALevelsContainersOnlyWhenTheLevelAsksForThem()
    {
        Publish("first");
        using var first = HeadlessGame.Booted(Options);
        first.SkipIntroductions();
        var vans = (Vans(first.EnterStage(3)), Vans(first.EnterStage(4)));
        var earlier = StageOf(3).ContainerLayoutId;
        Assert.NotEqual(earlier, StageOf(4).ContainerLayoutId);
        Assert.Equal(["container_layout_layout_id"], Sql.Indexes("container_layout"));
        TakeRequests();

        // Opens the level of the last start, which reads its own layout.
        using var second = first.Reopen().Boot();
        Assert.Equal([VersionFile], TakeRequests());
        var resumed = Vans(second.AwaitStage());
        Sql.Run($"""
            DELETE FROM container_layout WHERE id = (
                SELECT MAX(id) FROM container_layout WHERE layout_id = {earlier} AND container_id != 0);
            """);
        second.SkipIntroductions();
        var replayed = Vans(second.EnterStage(3));

        Assert.Equal((vans.Item1 - 1, vans.Item2), (replayed, resumed));
        Assert.Empty(ContainerService.I.GetContainerLayout(int.MaxValue));
        Assert.Equal(SQLiteHelper.I.CountAllData("container_layout"), DBModel.I.Game.ContainerLayout.Values.Count);
    }

    /// <summary>A copy stored by a build without the index is read whole and judged, and the index made for the next start.</summary>
    [Fact]
    public void AStoredCopyWithoutTheIndexIsJudgedWholeAndIndexed()
    {
        Publish("first");
        using var first = FirstStart(Options);
        Sql.RunAsAnotherBuild("DROP INDEX container_layout_layout_id;");
        TakeRequests();

        using var second = first.NextStart();

        Assert.Equal([VersionFile], TakeRequests());
        Assert.Equal(SQLiteHelper.I.CountAllData("container_layout"), DBModel.I.Game.ContainerLayout.Values.Count);
        Assert.Equal(["container_layout_layout_id"], Sql.Indexes("container_layout"));
    }

    private static int Vans(InGameSceneVM scene) => scene.Board._containerManager.Containers.Count;

    private static StageNormalDTO StageOf(int level) => NormalStageService.I.GetStage(NormalStageService.I.GetStageOrder(level).StageId)!;
}

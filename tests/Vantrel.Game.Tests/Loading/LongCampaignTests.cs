/*
 * Serves a campaign of 2,000 levels from a local server, boots the game on it and opens a shipped
 * level and then the last one through the debug menu, comparing the two.
 */
using static Vantrel.Game.Tests.DebugMenuDriving;

namespace Vantrel.Game.Tests;

/// <summary>A publisher's campaign after years of releases: the shipped levels twenty times over, each copy a level of its own.</summary>
public sealed class LongCampaignTests : IDisposable
{
    private const int Levels = 2_000;

    private readonly StaticServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void ACampaignOfTwoThousandLevelsIsDownloadedAndItsLastLevelOpens()
    {
        var campaign = RepeatedCampaign.Of(MasterContent.Packaged, Levels);
        // The options change only the server's address, so the pack uses the default scramble byte
        // of the settings.
        new MasterPackage(campaign, new GameSettings().ScrambleByte, new DateTime(2027, 1, 1)).WriteTo(_server.Root.Path);
        var options = WithMenu with { Settings = WithMenu.Settings with { ContentServer = _server.Address } };

        using var game = HeadlessGame.Booted(options);
        game.SkipIntroductions();
        // 2,000 / 20 is level 100, the last shipped one, of which level 2,000 is the twentieth
        // copy.
        var shipped = game.EnterStage(Levels / 20);
        var vans = shipped.Board._containerManager.Containers.Count;
        game.OpenDebugPage("インゲーム").Choose("通常ステージ数を変更する", $"{Levels}");
        var last = game.AwaitStage(shipped);

        Assert.Equal(Levels, DBModel.I.Game.StageNormalOrder.Count);
        Assert.Equal(campaign.Rows<ContainerLayoutDTO>().Count, SQLiteHelper.I.CountAllData("container_layout"));
        Assert.Equal(Levels, SceneRouter.GetContext<InGameSceneContext>()?.StageTotalCount);
        Assert.Equal(Levels, NormalStageService.I.GetStageOrder(Levels).StageId);
        // A copy has as many vans as the level it repeats.
        Assert.Equal(vans, last.Board._containerManager.Containers.Count);
    }
}

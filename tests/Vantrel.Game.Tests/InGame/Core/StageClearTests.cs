namespace Vantrel.Game.Tests;

public class StageClearTests
{
    [Fact]
    public void TheFirstLevelLeadsToTheSecond()
    {
        using var game = HeadlessGame.Booted();
        var first = game.AwaitStage();

        game.Play(first);

        Assert.Equal("Level 2", game.AwaitStage(first)._ui._title._titleText.Text);
        Assert.Equal(2, NormalStageService.I.TotalCount);
    }
}

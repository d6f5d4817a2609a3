/*
 * Plays whole games through LevelRun, with a random player that has to reach an end and repeat it
 * for the same seed, and with an idle player that has to be reported as stuck.
 */
using Vantrel.Tools.Playing;

namespace Vantrel.Game.Tests;

public class RandomPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void RandomTapsEndInClearOrFailAndTheSameSeedPlaysTheSameGame(int level)
    {
        var first = Play();
        var second = Play();

        Assert.True(first.Result is PlayResult.Clear or PlayResult.Fail, first.ToString());
        // Real time differs between two runs, so it is zeroed and the rest of the reports is
        // compared by value.
        Assert.Equal(first with { WallSeconds = 0 }, second with { WallSeconds = 0 });

        PlayReport Play() => LevelRun.Play(level, Players.ByName["random"], new GameOptions { Seed = level });
    }

    [Fact]
    public void APlayerWhoNeverTapsIsReportedAsStuck()
    {
        using var play = new TestStage().Van(1).Belt(1).Open();

        Assert.Equal(PlayResult.Stuck, new LevelRun(play.Game, play.Board, new Idler()).PlayToEnd(1).Result);
    }

    private sealed class Idler : IPlayer
    {
        public ContainerVM? Choose(PuzzleBoardVM board, IReadOnlyList<ContainerVM> free) => null;
    }
}

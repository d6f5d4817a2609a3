/*
 * Plays the gimmick sample boards to their end, either with a fixed strategy that has to clear
 * them or with random taps, boosters and revives that only have to finish. PlayAtRandom drives one
 * LevelRun turn by turn on a TestBoard, with UseAnyBooster stepping in between turns. The seed
 * feeds the board, the player and the local Random alike, so a failing seed can be replayed.
 */
using Vantrel.Tools.Playing;

namespace Vantrel.Game.Tests;

public class GimmickPlayTests
{
    /// <summary>
    /// The loop goes on while no more than four fails are recorded, so the fifth one ends the run.
    /// </summary>
    private const int MostRevives = 4;

    private static readonly BoosterType[] Boosters =
        [BoosterType.Shuffle, BoosterType.Sort, BoosterType.Select, BoosterType.Turbo];

    public static TheoryData<string> Samples => [.. GimmickSamples.ByName.Keys];

    [Theory]
    [MemberData(nameof(Samples))]
    public void EverySampleIsClearedByTaps(string name)
    {
        using var play = GimmickSamples.ByName[name]().Play();

        var report = new LevelRun(play.Game, play.Board, new ColorMatcher()).PlayToEnd(0);
        play.Game.Run(3);

        Assert.Equal(PlayResult.Clear, report.Result);
        Assert.All(play.Vans, van => Assert.Equal(ContainerState.Solved, van.State.CurrentValue));
        Assert.Equal(0, play.Board.GetUnsolvedContainerCount());
    }

    [Fact]
    public void RandomPlayWithBoostersAndRevivesComesToAnEnd() => PlayAtRandom("all", seed: 1);

    [Theory]
    [Trait("Category", "Slow")]
    [MemberData(nameof(Samples))]
    public void RandomPlayComesToAnEndForManySeeds(string name)
    {
        for (var seed = 2; seed < 22; seed++)
        {
            PlayAtRandom(name, seed);
        }
    }

    private static void PlayAtRandom(string name, int seed)
    {
        using var play = GimmickSamples.ByName[name]().Play(seed);
        var random = new Random(seed);
        // NextSingle is at least 0 and below 1, so the pace lies between 0.05 and 0.55 and is
        // fixed by the seed.
        var run = new LevelRun(play.Game, play.Board, new RandomPlayer(seed), pace: 0.05f + 0.5f * random.NextSingle());
        // A null result means the game is still open. Clear and Stuck leave the loop at once; only
        // Fail can be revived.
        while (run.Result is null || (run.Result == PlayResult.Fail && play.Fails.Count <= MostRevives))
        {
            if (run.Result == PlayResult.Fail)
            {
                play.Board.ApplyReviveEffects(RuleType.None, 1, isCountLimitRevive: false);
            }
            else if (random.Next(20) == 0 && !play.Board.IsUsingBooster)
            {
                // About one turn in twenty starts a booster, and only when none is in use.
                UseAnyBooster(play, random);
            }

            run.TakeTurn();
        }

        Assert.True(run.Result is PlayResult.Clear or PlayResult.Fail, $"{name}, seed {seed}: {run.Result}");
    }

    private static void UseAnyBooster(TestBoard play, Random random)
    {
        var booster = Boosters[random.Next(Boosters.Length)];
        var use = play.Use(booster);
        var choices = play.Vans.Where(van => van.IsWaitingForPickUp() && van.FindTapPoint() is not null).ToList();
        if (booster == BoosterType.Select && !use.IsCompleted && choices.Count > 0)
        {
            play.Game.Tap(choices[random.Next(choices.Count)]);
        }

        // Without a van to tap, a Select use would stay pending, so the selection is cancelled
        // before Finish waits for it.
        play.Board.TryCancelBoosterSelection();
        play.Game.Finish(use);
    }

    /// <summary>Docks one van of each colour, which is enough with as many slots as colours.</summary>
    private sealed class ColorMatcher : IPlayer
    {
        public ContainerVM? Choose(PuzzleBoardVM board, IReadOnlyList<ContainerVM> free)
        {
            var docked = board.ContainerHolderManager.GetHoldingContainerIds();
            var beltIsJammed = !board._pieceServer.HasAvailableMatchingPiece(docked);
            // A colour that is not docked yet goes first. A second van of a docked colour is sent
            // only if the belt has nothing for the docked ones and fewer than three are docked;
            // otherwise null skips the turn.
            return free.FirstOrDefault(van => !docked.Contains(van.ID)) ?? (beltIsJammed && docked.Count < 3 ? free[0] : null);
        }
    }
}

/*
 * Plays boosters on small boards and checks their effect, their result and how they end early.
 * Each test describes a stage with TestStage, opens it, starts a booster with Use and lets Finish
 * run the game until that task yields its result, where true means the booster did its work.
 * Several tests act between those two calls, because a booster takes many frames and the board
 * must stay consistent if the player taps, cancels or leaves meanwhile.
 */
namespace Vantrel.Game.Tests;

public class BoardBoosterTests
{
    [Fact]
    public void ShuffleSwapsColoursAndTheBoardTakesNothingElseMeanwhile()
    {
        using var play = new TestStage().Van(1).Van(2).Belt(1, 2).Open();

        var shuffle = play.Use(BoosterType.Shuffle);
        // Both the tap and the Turbo come while the shuffle is still running. The van being
        // Pickable at the end shows that the tap was dropped and not merely delayed.
        play.Game.Tap(play.Vans[0]);
        Assert.False(play.Game.Finish(play.Use(BoosterType.Turbo)));

        Assert.True(play.Game.Finish(shuffle));
        Assert.Equal([2, 1], play.Vans.Select(van => van.ID));
        Assert.Equal(ContainerState.Pickable, play.StateOf(0));
    }

    [Fact]
    public void SortFetchesPiecesThatAreStuckOnAFeeder()
    {
        using var play = BoardPlayTests.Jam().Open();
        play.Dock(0);

        Assert.True(play.Game.Finish(play.Use(BoosterType.Sort)));

        play.Game.RunUntil(() => play.StateOf(0) == ContainerState.Solved, 1);
        // Counting no pieces of colour 1 proves that the group which filled the van was taken off
        // the feeder and not copied.
        Assert.Equal(0, play.Board.CountPiecesForID(1));
    }

    [Theory]
    [InlineData(BoosterType.Shuffle)]
    [InlineData(BoosterType.Sort)]
    [InlineData(BoosterType.Select)]
    [InlineData(BoosterType.VipSlot)]
    public void ABoosterWithNothingToDoIsNotSpent(BoosterType booster)
    {
        // A lone van leaves Shuffle no second colour to swap with, and the VIP holder count is set
        // to zero for the VipSlot row.
        using var play = new TestStage().Van(1).Belt(1).With(stage => stage.Order.VipContainerholderCount = 0).Open();

        Assert.False(play.Game.Finish(play.Use(booster)));
        Assert.False(play.Board.IsUsingBooster);
    }

    [Fact]
    public void SelectCanBeCancelledAndOtherwiseFliesABlockedVanOut()
    {
        using var play = new TestStage().Van(1).VanBehind(2).Belt(1, 2).Open();
        var camera = Camera.Main!;
        List<bool> guide = [];

        var cancelled = play.Board.UseBooster(BoosterType.Select, CancellationToken.None, guide.Add);
        // While the player chooses, the focus layer is taken out of the main camera's mask.
        // Cancelling has to restore the full mask, or that layer would stay invisible to this
        // camera.
        Assert.False(Layers.Contains(camera.CullingMask, Layers.IndexOf(Const.FocusLayer)));
        Assert.True(play.Board.TryCancelBoosterSelection());
        Assert.False(play.Game.Finish(cancelled));
        Assert.Equal([true, false], guide);
        Assert.Equal(Layers.Everything, camera.CullingMask);

        var flight = play.Use(BoosterType.Select);
        play.Game.Tap(play.Vans[1]);
        // Once a van has been picked the choice is final, so cancelling is refused and the flight
        // still ends with true.
        Assert.False(play.Board.TryCancelBoosterSelection());
        Assert.True(play.Game.Finish(flight));
        play.Game.Step();
        Assert.Empty(Scenes.FindAll<Helicopter>());
        play.Game.RunUntil(() => play.StateOf(1) == ContainerState.Solved, 1);
        // Van 0 has not moved, so van 1 left its blocked place without the way being cleared.
        Assert.Equal(ContainerState.Pickable, play.StateOf(0));
    }

    [Fact]
    public void TurboShortensTheDriveUntilItsTimeIsUp()
    {
        var stage = new TestStage().With(stage => stage.Order.ContainerholderCount = 1).Belt(1, 1, 1);
        for (int van = 0; van < 3; van++)
        {
            // Turned by 180 degrees the vans have to drive round the edge, which makes the trip
            // long enough to compare. They start 0.7 apart, so their routes differ a little and
            // the ratios are checked as ranges.
            stage.Van(1, change: row => (row.RotY, row.PosX) = (180, van * 0.7f));
        }

        using var play = stage.Open();
        float normal = TimeToDock(0);
        Assert.True(play.Game.Finish(play.Use(BoosterType.Turbo)));
        Assert.InRange(TimeToDock(1) / normal, 0.5f, 0.75f);
        // Running for the booster's whole duration guarantees that it is over before the third van
        // starts.
        play.Game.Run(ParameterService.I.GetParam("turbo_booster_time"));
        Assert.InRange(TimeToDock(2) / normal, 0.9f, 1.1f);

        float TimeToDock(int van)
        {
            // With a single slot, the previous van must be filled and gone first. That wait comes
            // before the clock is read, so only the drive is measured.
            play.Game.RunUntil(play.Board.HasAvailableContainerHolder);
            float start = Clock.Time;
            play.Dock(van);
            return Clock.Time - start;
        }
    }

    [Fact]
    public void TheBoardCanBeLeftWhileThePlayerIsChoosing()
    {
        using var play = new TestStage().Van(1).Belt(1).Open();
        var selection = play.Use(BoosterType.Select);

        play.Board.Node.Destroy();

        // The pending choice must end with false when its board goes, or whoever awaits it would
        // hang.
        Assert.False(play.Game.Finish(selection));
    }

    [Theory]
    [InlineData(BoosterType.Shuffle)]
    [InlineData(BoosterType.Sort)]
    [InlineData(BoosterType.Select)]
    [InlineData(BoosterType.None)]
    public void TheBoardCanBeLeftInTheMiddleOfABoosterOrARevive(BoosterType booster)
    {
        using var play = BoardPlayTests.Jam().Van(4).Van(5).Open();
        play.Dock(0, 1);
        // None stands for the revive, which is no booster but also sets IsUsingBooster while it
        // works.
        if (booster == BoosterType.None)
        {
            play.Board.ApplyReviveEffects(RuleType.MoveCount, 2, false);
        }
        else
        {
            play.Use(booster).Forget();
            // Select needs this tap to choose its van and get going.
            play.Game.Tap(play.Vans[2]);
        }

        play.Game.StepFrames(3);
        // Guards the test itself: had the action already ended after three frames, destroying the
        // board would prove nothing.
        Assert.True(play.Board.IsUsingBooster);
        play.Board.Node.Destroy();
        // The extra time gives work that outlived the board a chance to throw or to report a fail.
        play.Game.Run(5);

        Assert.False(play.Board.IsUsingBooster);
        Assert.Empty(play.Fails);
    }

    [Fact]
    public void AutoPlayDrivesThroughBlockers()
    {
        var stage = new TestStage().Van(1).Van(2, change: row => (row.PosX, row.PosZ) = (0, 2)).Belt(1, 2);
        using var play = stage.Open();

        play.Game.Finish(play.Board.Debug_AutoMoveContainersUntilSolved(CancellationToken.None));

        play.Game.RunUntil(() => play.Board.IsSolved.CurrentValue);
    }
}

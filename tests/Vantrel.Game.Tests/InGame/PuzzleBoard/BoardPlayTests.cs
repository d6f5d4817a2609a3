/*
 * Plays whole stages through taps and checks when a board is won, fails or is revived. Dock sends
 * vans to their slots and returns once they are there, the game then runs for a time or until a
 * condition holds, and Fails collects the reasons reported so far. Fails are the delicate part: a
 * jam is reported only after a delay, a limit at once, and each must be reported a single time.
 * Jam builds the blocked board that several tests share, also in BoardBoosterTests.
 */
namespace Vantrel.Game.Tests;

public class BoardPlayTests
{
    [Fact]
    public void ABlockedVanWaitsForTheOneAheadAndTheStageClearsWithTheLastPiece()
    {
        using var play = new TestStage().Van(1, groups: 2).VanBehind(2).Belt(1, 2, 1).Open();
        var start = play.Vans[1].Node.Position;

        play.Game.Tap(play.Vans[1]);
        play.Game.Run(1);
        // The position is compared exactly, so even a small nudge of the blocked van would fail
        // the test.
        Assert.Equal((ContainerState.UnPickable, start), (play.StateOf(1), play.Vans[1].Node.Position));

        play.Dock(0);
        play.Game.RunUntil(() => play.Vans[0].IsDestroyed);
        // A group is four pieces. Three groups make 12, van 0 took two of them, and the 4 left
        // belong to van 1.
        Assert.Equal((1, 4), (play.Board.GetUnsolvedContainerCount(), play.Board.GetRemainingPieceCount()));
        Assert.False(play.Board.IsSolved.CurrentValue);

        play.Dock(1);
        play.Game.RunUntil(() => play.Board.IsSolved.CurrentValue);
        Assert.Empty(play.Fails);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(135)]
    [InlineData(180)]
    [InlineData(270)]
    public void AVanDrivesRoundTheEdgeOnTheGround(float yaw)
    {
        using var play = new TestStage().Van(1, change: row => row.RotY = yaw).Belt(1).Open();
        var van = play.Vans[0].Node;
        var visited = new Bounds(van.Position, Vector3.Zero);

        play.Game.Tap(play.Vans[0]);
        play.Game.RunUntil(() =>
        {
            // The condition is evaluated as the game runs, so it also records each position of the
            // van on its way.
            visited = visited.Including(new Bounds(van.Position, Vector3.Zero));
            return play.StateOf(0) == ContainerState.InHolder;
        });

        // The van may go round by the left or the right, so the larger distance from the middle
        // counts. It must reach the edge without cutting the corner, and the flat height shows
        // that it never leaves the ground.
        Assert.Equal(BoardPlan.Perimeter.Max.X, Math.Max(visited.Max.X, -visited.Min.X), 0.01);
        Assert.Equal(0, visited.Size.Y, 0.05);
        Assert.Equal(BoardPlan.SlotRow.Z, van.Position.Z, 0.3);
    }

    [Fact]
    public void SlotsFullOfVansThatNoPieceCanReachFailOnceAndASortRevivesThem()
    {
        using var play = Jam().Open();
        int warnings = 0;
        MessageBroker.Receive<OnSpaceLimitReachingMessage>().Subscribe(_ => warnings++).AddTo(play.Board);

        play.Dock(0, 1);
        // Docking the last van does not fail the stage at once, because the check waits a moment
        // for pieces that may still arrive.
        Assert.Empty(play.Fails);
        play.Game.Run(3);
        Assert.Equal([FailReason.NoAvailableContainer], play.Fails);
        Assert.Equal(1, warnings);

        // This revive works like the Sort booster: it brings both docked vans their pieces out of
        // the queue, and IsUsingBooster stays set until it is done.
        play.Board.ApplyReviveEffects(RuleType.MoveCount, 2, false);
        play.Game.RunUntil(() => play.StateOf(0) == ContainerState.Solved && play.StateOf(1) == ContainerState.Solved);
        play.Game.RunUntil(() => !play.Board.IsUsingBooster);
        Assert.Equal(3, play.Board.ContainerHolderManager.RemainingCnt.CurrentValue);
        Assert.Equal(FailReason.None, play.Board.LastFailReason);
    }

    [Fact]
    public void PiecesOnTheirWayToTheOnlySlotKeepTheStageAlive()
    {
        using var play = new TestStage().Van(1).Van(2).Belt(1, 2).With(stage => stage.Order.ContainerholderCount = 1).Open();
        play.Dock(0);
        // From here on pieces are reserved for van 0 though they have not arrived. The only slot
        // is taken and van 1 cannot dock, so nothing but this reservation keeps the stage from
        // counting as jammed.
        play.Game.RunUntil(() => play.Vans[0].PendingServeReservationCount > 0);

        // Slowing the belt stretches the pieces' delays far beyond the fail delay.
        play.Board.SetTapConveyorSpeedBoostMultiplier(0.1f);
        // Pausing and resuming forces a new fail check while the pieces are still on their way.
        play.Board.SetFailCheckPausedExternally(true);
        play.Board.SetFailCheckPausedExternally(false);
        play.Game.RunUntil(() => play.StateOf(0) == ContainerState.Solved);

        // The last arrival checks for a fail a moment before the van frees its slot.
        play.Game.Run(1);
        Assert.Empty(play.Fails);
    }

    [Fact]
    public void APausedFailCheckCatchesUpWhenItResumes()
    {
        using var play = Jam().Open();
        play.Board.SetFailCheckPausedExternally(true);
        play.Dock(0, 1);
        play.Game.Run(2);
        // Two seconds would be enough for a fail on this board, so the empty list is the work of
        // the pause.
        Assert.Empty(play.Fails);

        play.Board.SetFailCheckPausedExternally(false);
        play.Game.Run(1);
        Assert.Single(play.Fails);
    }

    [Fact]
    public void ACountLimitRunsOutAndAReviveOnAJammedBoardFailsAgainInsteadOfHanging()
    {
        // Each van that docks takes one off the limit: 2 becomes 1 after van 0 and 0 after van 1,
        // which fails at once.
        var stage = Jam().Van(ContainerService.CountLimitContainerId, change: row => row.CountLimit = 2);
        // Without a reward slot the revive cannot make room, so the board is still jammed
        // afterwards.
        using var play = stage.With(_ => stage.Order.RewardContainerholderCount = 0).Open();

        play.Dock(0);
        Assert.Empty(play.Fails);
        play.Dock(1);
        Assert.Equal([FailReason.CountLimitExpired], play.Fails);

        // The game-over popup is up, and ignores the jam that follows.
        play.Game.Run(2);
        // Clearing the list lets the last assertion see only what happens after the revive.
        play.Fails.Clear();
        play.Board.ApplyReviveEffects(RuleType.MoveCount, 5, true);
        play.Game.Run(1);
        // The revive sets the run-out limit to 5, and the jam is then reported as a new fail of
        // its own kind.
        Assert.Equal(5, play.Vans[^1].RemainingCountLimit);
        Assert.Equal([FailReason.NoAvailableContainer], play.Fails);
    }

    [Fact]
    public void TwoCountLimitsThatRunOutTogetherFailTheStageOnce()
    {
        const int counted = ContainerService.CountLimitContainerId;
        using var play = new TestStage()
            .Van(1)
            .Van(counted, change: row => row.CountLimit = 1)
            .Van(counted, change: row => row.CountLimit = 1)
            .Belt(1, counted, counted)
            .Open();

        play.Dock(0);

        Assert.Equal([FailReason.CountLimitExpired], play.Fails);
        // Both limits were 1 and reached 0 with the same docking, yet only one fail was reported.
        Assert.Equal([0, 0], play.Vans.Skip(1).Select(van => van.RemainingCountLimit));
    }

    [Fact]
    public void TheClockPausesRunsOutIsRevivedAndStopsWithTheLastTimedVan()
    {
        const int timed = ContainerService.TimeLimitContainerId;
        using var play = new TestStage()
            .Van(timed)
            .Van(1)
            .Belt(1)
            .Belt(timed)
            .With(stage => stage.Stage.TimelimitcontainerTime = 3)
            .Open();
        var clock = play.Board.TimeLimitContainerTimer!;
        play.Game.RunUntil(() => clock.CurrentState.CurrentValue == CountDownTimer.State.Running);

        play.Board.SetSpecialContainerTimersPaused(true);
        var selection = play.Use(BoosterType.Select);
        // Two pauses overlap here. Lifting the outer one must not start the clock while the player
        // is still choosing, which 5 seconds without a fail prove for a limit of 3.
        play.Board.SetSpecialContainerTimersPaused(false);
        play.Game.Run(5);
        Assert.Empty(play.Fails);

        play.Board.TryCancelBoosterSelection();
        play.Game.Finish(selection);
        // The selection is over, so the clock runs again and 3.5 seconds exceed whatever was left
        // of the limit.
        play.Game.Run(3.5f);
        Assert.Equal([FailReason.TimeLimitExpired], play.Fails);

        play.Board.ApplyReviveEffects(RuleType.LimitTime, 30, false);
        // The revived clock has to run at once with the full 30 seconds, without waiting for a
        // timed piece to be seen again.
        Assert.Equal((CountDownTimer.State.Running, 30), (clock.CurrentState.CurrentValue, clock.RemainTime.CurrentValue));
        play.Dock(0);
        // Van 0 is the only timed one, so the clock has nothing left to limit once it is served,
        // though van 1 is still waiting.
        play.Game.RunUntil(() => clock.CurrentState.CurrentValue == CountDownTimer.State.Stop);
        Assert.Single(play.Fails);
    }

    [Fact]
    public void TimedPiecesOnTheMainConveyorNeverStartTheClock()
    {
        const int timed = ContainerService.TimeLimitContainerId;
        using var play = new TestStage().Van(timed).Belt(timed).With(stage => stage.Stage.TimelimitcontainerTime = 1).Open();

        // Three seconds are well past the limit of 1, so a clock that had started would show it. A
        // timed piece starts it only by way of a feeder.
        play.Game.Run(3);

        Assert.Equal(CountDownTimer.State.Ready, play.Board.TimeLimitContainerTimer!.CurrentState.CurrentValue);
    }

    [Theory]
    [InlineData("3、1, 3", new[] { 0, 2 })]
    [InlineData("0", new int[0])]
    [InlineData("9", new int[0])]
    [InlineData("x -1", new[] { 0, 1 })]
    public void TheSortBoostersFirstStageStartsWithVansDocked(string rows, int[] docked)
    {
        // Rows count from 1, may be separated by an ideographic comma and may repeat: "3、1, 3"
        // docks vans 2 and 0 once each. Rows 0 and 9 do not exist and dock nothing, while "x -1"
        // ends with the first two vans docked.
        using var play = new TestStage().Van(1).Van(2).Van(3).Belt(1, 2, 3).Open(initialRows: rows);

        Assert.Equal(docked, Enumerable.Range(0, 3).Where(van => play.StateOf(van) == ContainerState.InHolder));
    }

    [Fact]
    public void TheTutorialFingerFollowsTheTapOrderAndTheCameraFit()
    {
        Vector2? finger = null;
        var stage = new TestStage()
            .Van(1, change: row => row.TutorialTapIndex = 2)
            .Van(2, change: row => (row.TutorialTapIndex, row.PosX) = (1, 6))
            .Van(3)
            .Belt(1, 2, 3)
            .With(stage => stage.Order.EnableTutorial = 1);
        // The subscriptions are made before the board exists, because the first cursor message is
        // sent while it opens and would otherwise be missed.
        using var play = stage.Open(screenSize: (400, 1000), beforeBoard: () =>
        {
            MessageBroker.Receive<ShowTutorialCursorMessage>().Subscribe(message => finger = message.ScreenPosition);
            MessageBroker.Receive<DisableTutorialCursorMessage>().Subscribe(_ => finger = null);
        });

        Assert.Same(play.Vans[1], VanUnderFinger());
        // A new window shape changes the camera fit and so the van's place on the screen. The
        // finger has to be sent again, or it would point beside the van.
        play.Game.ScreenSize = (1600, 900);
        play.Game.StepFrames(2);
        Assert.Same(play.Vans[1], VanUnderFinger());
        play.Dock(1);
        Assert.Same(play.Vans[0], VanUnderFinger());
        play.Dock(0);
        // Van 2 has no tap index, so the tutorial ends after two taps.
        Assert.Null(finger);

        // Picking what lies under the finger tests the position as a player would use it, without
        // repeating the projection here.
        ContainerVM? VanUnderFinger() => Picking.NodeAt(finger!.Value)?.GetInParents<ContainerVM>();
    }

    /// <summary>Vans 0 and 1 wait for pieces that are queued behind more pieces for van 2 than the belt holds.</summary>
    internal static TestStage Jam() =>
        new TestStage().Van(1).Van(2).Van(3, groups: 60).Belt(Enumerable.Repeat(3, 60)).Belt(1, 2);
}

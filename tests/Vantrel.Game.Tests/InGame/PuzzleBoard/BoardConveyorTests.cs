/*
 * Watches how pieces travel from the feeders to the main conveyor: its speed, the gates of the
 * feeders and the start of the timed vans' clock. In a TestStage the first Belt fills the main
 * conveyor, each later one adds a feeder, and Gate belongs to the Belt before it.
 */
namespace Vantrel.Game.Tests;

public class BoardConveyorTests
{
    [Fact]
    public void TheOpeningBoostEndsWithTheLastHandOverOfTheOpenFeeders()
    {
        using var play = new TestStage().Van(1, groups: 6).Belt(1).Belt(1, 1, 1).Belt(1, 1).Gate("9").Open();
        var main = play.Board._pieceServer;
        List<float> multipliers = [];
        // The multiplier is read inside the hand-over event, so the third value is already 1: the
        // open feeder's last group ends the boost itself. The gated feeder's two groups then
        // follow at normal speed, making 1 + 3 + 2 = 6 groups.
        main.OnPieceGroupAcceptedFromSub.Subscribe(_ => multipliers.Add(main.GetRuntimeSpeedMultiplier())).AddTo(main);
        float boost = ParameterService.I.GetParam("ingame_conveyor_opening_speed_multiplier");

        play.Game.RunUntil(() => main.Groups.Count == 6);

        Assert.Equal([boost, boost, 1, 1, 1], multipliers);
    }

    [Fact]
    public void TheBeltSpeedsUpOnceTheVansThatAreLeftFitIntoTheSlots()
    {
        using var play = new TestStage().Van(1).Van(2).Van(3).Van(4).Belt(1, 2, 3, 4).Open();
        var main = play.Board._pieceServer;

        // The elements are evaluated from left to right, so three vans are left at the first
        // reading and two at the second.
        Assert.Equal([1, main._speedUpMultiplier], [MultiplierAfterSolving(0), MultiplierAfterSolving(1)]);

        float MultiplierAfterSolving(int van)
        {
            play.Dock(van);
            play.Game.RunUntil(() => play.StateOf(van) == ContainerState.Solved);
            return main.GetRuntimeSpeedMultiplier();
        }
    }

    [Fact]
    public void ServedPiecesOpenAGateAndTheLastFeederWithPiecesStaysOpen()
    {
        using var play = new TestStage().Van(1).Van(2).Van(3).Belt(1).Belt(2).Gate("1").Belt(3).Gate("9").Open();
        var (first, second) = (play.Board.SubPieceServers[0], play.Board.SubPieceServers[1]);
        play.Game.Run(3);
        Assert.Equal((false, false, 1), (first.IsGateOpen, second.IsGateOpen, play.Board._pieceServer.Groups.Count));

        play.Dock(0);
        play.Game.RunUntil(() => first.IsGateOpen);
        Assert.Equal((false, false), (second.IsGateOpen, play.Board.IsSolved.CurrentValue));

        play.Game.RunUntil(() => !first.HasRemainingPieces());
        // Only van 0 has docked, so the second gate did not open because colour 2 was served. It
        // opened because the feeder before it ran empty.
        Assert.True(second.IsGateOpen);
    }

    [Fact]
    public void TheClockWaitsUntilATimedPieceComesIntoView()
    {
        const int timed = ContainerService.TimeLimitContainerId;
        // The timed group waits behind 14 others on a feeder, and 60 groups fill the main
        // conveyor. Van 0 has room for 80 groups, more than the 74 of its colour, so it never
        // leaves and keeps the queue moving.
        using var play = new TestStage()
            .Van(1, groups: 80)
            .Van(timed)
            .Belt(Enumerable.Repeat(1, 60))
            .Belt([.. Enumerable.Repeat(1, 14), timed])
            .With(stage => stage.Stage.TimelimitcontainerTime = 60)
            .Open();
        var (clock, feeder) = (play.Board.TimeLimitContainerTimer!, play.Board.SubPieceServers[0]);
        play.Game.Run(5);
        // The feeder already knows its timed piece here, yet the clock is only Ready: knowing the
        // piece is not enough, it has to be seen.
        Assert.NotNull(feeder.TimeLimitRepresentativePiece);
        Assert.Equal(CountDownTimer.State.Ready, clock.CurrentState.CurrentValue);

        play.Dock(0);
        play.Game.RunUntil(() => clock.CurrentState.CurrentValue == CountDownTimer.State.Running, 60);

        Assert.True(feeder.TimeLimitRepresentativePiece?.VisibilityRenderer?.IsVisible);
    }
}

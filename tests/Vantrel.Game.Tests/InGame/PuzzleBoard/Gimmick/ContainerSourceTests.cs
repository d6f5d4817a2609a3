/*
 * Follows vans that come from a spawner, a conveyor or a lane instead of standing on the board
 * from the start. A SampleStage places the source by its coordinates and lists the shapes it
 * holds; GimmickVans then returns the vans it has brought out. The recurring point is the
 * handover: a van must leave its source exactly once, whether by tap, helicopter or initial
 * placement, and the source must then close up, refill or vanish without dragging the van along.
 */
using static Vantrel.InGame.ContainerLengthType;

namespace Vantrel.Game.Tests;

public class ContainerSourceTests
{
    [Fact]
    public void ASpawnerLetsOutOneVanForEachThatLeavesAndBlocksTheWayUntilItIsEmpty()
    {
        using var play = new SampleStage(1).Spawner(0, 2, 0, Short, Long).Van(Short, 0, 0, 0).Play();
        var spawner = play.Find<ContainerSpawnerVM>();
        play.Game.Run(1);
        var first = Assert.Single(play.GimmickVans());
        // One van is still inside, and it counts as unsolved: the board van, the one outside and
        // the one inside make 3.
        Assert.Equal(("1", 16, 3), (spawner._remainingCountText!.Text, first.Capacity, play.Board.GetUnsolvedContainerCount()));
        Assert.Equal(1, first.Node.Forward.X, 0.001f);
        // The spawner stands in front of this van and blocks it until it is destroyed.
        Assert.False(play.Vans[0].CanPickUp());

        play.Game.Tap(first);
        play.Game.Run(0.1f);
        Assert.Equal(("0", 2), (spawner._remainingCountText.Text, play.GimmickVans().Count));

        // Still on its way out of the garage.
        var second = play.GimmickVans()[1];
        // Tapped during its exit, the van must drop that movement, or it would dock off centre or
        // at the wrong scale.
        play.Game.Tap(second);
        play.Game.RunUntil(() => second.State.CurrentValue == ContainerState.InHolder);

        Assert.True(spawner.IsDestroyed);
        // Times 100 and rounded, zero means within 0.005 of the slot's centre on each axis.
        Assert.Equal(Vector3.Zero, Vector3.Round(second.Node.LocalPosition * 100));
        Assert.Equal(second.HolderDockingScale, second.Node.LocalScale.X, 0.001f);
        Assert.Equal(ContainerState.Pickable, play.StateOf(0));
    }

    /// <summary>
    /// Shape 99 gives no van. The rows before and after the middle one must be skipped, or the
    /// spawner would wait for a departure that cannot come.
    /// </summary>
    [Fact]
    public void ASpawnerGoesOnAfterARowThatYieldsNoVan()
    {
        const ContainerLengthType NoSuchShape = (ContainerLengthType)99;
        using var play = new SampleStage(1).Spawner(0, 2, 0, NoSuchShape, Middle, NoSuchShape).Van(Short, 0, 0, 180).Play();
        var spawner = play.Find<ContainerSpawnerVM>();
        play.Game.Run(1);

        play.Game.Tap(Assert.Single(play.GimmickVans()));
        play.Game.Run(1);

        Assert.True(spawner.IsDestroyed);
    }

    [Fact]
    public void ABumpedSpawnerRocksWithItsCounterAndComesToRest()
    {
        using var play = GimmickSamples.Spawner().Play();
        var counter = play.Find<ContainerSpawnerVM>()._counterRoot!;
        // Taken before the bump, so the last check shows that the counter returns to where it was
        // and not merely that it stops.
        var rest = counter.Position;

        play.Game.Tap(play.Vans[0]);
        play.Game.RunUntil(() => Vector3.Distance(rest, counter.Position) > 0.1f, timeoutSeconds: 1);
        play.Game.Run(1);

        Assert.Equal(0, Vector3.Distance(rest, counter.Position), 0.001f);
    }

    [Fact]
    public void ABeltHidesItsSurplusAndOffersOnlyTheVansBetweenItsHoods()
    {
        using var play = new SampleStage(1).Conveyor(0, 2, 0, [.. Enumerable.Repeat(Short, 10)]).Van(Short, 0, 0, 180).Play();
        var (belt, vans) = (play.Find<ContainerConveyorVM>(), play.GimmickVans());
        var everFree = new HashSet<ContainerVM>();
        // 110 looks of 0.1 seconds cover 11 seconds, long enough for all ten vans to come round
        // between the hoods.
        for (var look = 0; look < 110; look++)
        {
            play.Game.Run(0.1f);
            var free = vans.FindAll(van => van.State.CurrentValue == ContainerState.Pickable && van.Node.ActiveInHierarchy);
            everFree.UnionWith(free);
            Assert.InRange(belt.RemainingHiddenContainerCount, 3, 4);
            // Ten on the belt and one on the board: vans under the hoods still count as unsolved.
            Assert.Equal(11, play.Board.GetUnsolvedContainerCount());
            Assert.All(free, van => Assert.InRange(van.Node.LocalPosition.X, -2.25f, 2.25f));
        }

        Assert.Equal(10, everFree.Count);
    }

    [Fact]
    public void AVanThatIsTappedOffTheBeltDrivesStraightOffAndLeavesAGap()
    {
        using var play = new SampleStage(1).Conveyor(0, 2, 0, Short, Short, Short).Van(Short, 0, 0, 180).Play();
        var vans = play.GimmickVans();
        var before = vans[1].Node.Position;

        play.Game.Tap(vans[1]);
        play.Game.Step();

        Assert.Equal(before.X, vans[1].Node.Position.X, 0.05f);
        Assert.InRange(vans[1].Node.Position.Z, before.Z, before.Z + 1.5f);
        // The neighbours stay 4 apart, so the empty place is not closed.
        Assert.Equal(4, vans[2].Node.LocalPosition.X - vans[0].Node.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void OnlyALanesHeadLeavesThenTheQueueMovesUpAndTheEmptyLaneGoes()
    {
        using var play = new SampleStage(1.3f).Lane(0, 1, 0, Middle, Middle).Van(Short, 2, 0, 180).Play();
        var (lane, vans) = (play.Find<ContainerLaneVM>(), play.GimmickVans());
        var (head, roadEnd) = (vans[0].Node.Position, lane._road!.ClipTo);
        // The tap on the second van must do nothing, since the head still stands before it; both
        // remain in the lane.
        play.Game.Tap(vans[1]);
        Assert.Equal([true, false], vans.Select(van => van.CanPickUp()));
        Assert.Equal(2, lane.RemainingContainerCount);

        play.Game.Tap(vans[0]);
        play.Game.Run(0.4f);
        Assert.True(lane._gate!.IsOpen);
        Assert.True(lane._road.ClipTo < roadEnd);
        // The second van has moved up to where the head stood, and the road is cut shorter behind
        // it.
        Assert.InRange(Vector3.Distance(head, vans[1].Node.Position), 0, 0.06f);
        play.Game.Run(0.5f);
        Assert.False(lane._gate.IsOpen);

        play.Game.Tap(vans[1]);
        play.Game.Run(1.5f);
        Assert.False(lane.Node.ActiveSelf);
        // The lane is switched off when empty, so the van must have left its node by then or it
        // would disappear with it.
        Assert.True(vans[1].Node.ActiveInHierarchy);
    }

    [Fact]
    public void AVanChosenFromTheMiddleOfALaneKeepsItsPlaceUntilItIsLifted()
    {
        using var play = new SampleStage(1).Lane(0, 2, 0, Short, Short, Short).Van(Short, 2, 0, 180).Play();
        var (lane, vans) = (play.Find<ContainerLaneVM>(), play.GimmickVans());
        var middle = vans[1].Node.Position;

        // The booster has to be active before the tap, as a van behind the head does not react to
        // an ordinary one.
        var flight = play.Use(BoosterType.Select);
        play.Game.Tap(vans[1]);
        Assert.True(vans[1].IsWaitingForBoosterTransportPickup);
        // The chosen van is still counted while it waits for the helicopter. Once it is lifted,
        // the count drops to 2 and the third van takes the middle place.
        Assert.Equal(3, lane.RemainingContainerCount);
        play.Game.Finish(flight);

        Assert.Equal(2, lane.RemainingContainerCount);
        Assert.InRange(Vector3.Distance(middle, vans[2].Node.Position), 0, 0.001f);
    }

    /// <summary>
    /// The cancelled flight must leave the van tied to its lane; otherwise the later tap would not
    /// move the queue up.
    /// </summary>
    [Fact]
    public void ALaneHeadWhoseFlightIsCalledOffStillLeavesItsLaneWhenTapped()
    {
        using var play = new SampleStage(1).Lane(0, 2, 0, Short, Short).Van(Short, 2, 0, 180).Play();
        var (lane, vans) = (play.Find<ContainerLaneVM>(), play.GimmickVans());
        using var cancellation = new CancellationTokenSource();
        var flight = play.Board.ContainerHolderManager.SelectBoosterMoveAndFill(vans[0], cancellation.Token);
        play.Game.Run(0.3f);
        cancellation.Cancel();
        play.Game.StepFrames(2);
        Assert.True(flight.IsCanceled);

        play.Game.Tap(vans[0]);
        play.Game.Run(0.5f);

        Assert.Equal(1, lane.RemainingContainerCount);
        Assert.True(vans[1].CanPickUp());
    }

    [Fact]
    public void TheInitialPlacementTakesAVanOffItsLaneOrBeltForGood()
    {
        var stage = new SampleStage(1).Lane(4, 2, 0, Short, Short).Conveyor(0, 2, 0, Short).Van(Short, 0, 0, 180);
        using var play = stage.Play(initialRows: "");
        // Gives the lane and the belt time to move a docked van, which they would do if they still
        // held it.
        play.Game.Run(0.3f);

        Assert.Equal(0, play.Find<ContainerLaneVM>().RemainingContainerCount);
        Assert.All(play.Vans, van => Assert.Equal(ContainerState.InHolder, van.State.CurrentValue));
        Assert.All(play.Vans, van => Assert.Equal(Vector3.Zero, van.Node.LocalPosition));
    }
}

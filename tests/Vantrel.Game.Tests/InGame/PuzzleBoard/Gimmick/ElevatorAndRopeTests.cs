/*
 * Tests vans held back by something other than a blocker: an elevator with vans on top of hidden
 * ones, and ropes that tie a parent to its children. Both release their vans through timed
 * animations, so the checks fall at set moments before, during and after them. Rows in the texts
 * count from 1 while play.Vans counts from 0, so row 3 is Vans[2].
 */
using static Vantrel.InGame.ContainerLengthType;

namespace Vantrel.Game.Tests;

public class ElevatorAndRopeTests
{
    [Fact]
    public void AnElevatorFreesTheVansBelowOnceTheLastOnTopHasLeft()
    {
        using var play = GimmickSamples.Elevator().Play();
        var (elevator, hidden) = (play.Find<ContainerElevatorVM>(), play.Vans[2]);
        play.Dock(0);
        // One van is still on top, so the hidden one stays flat and cannot be picked.
        Assert.Equal((false, 0), (hidden.CanPickUp(), hidden.Node.LocalScale.Y));
        Assert.True(play.Vans[4].CanPickUp());

        play.Game.Tap(play.Vans[1]);
        play.Game.Run(0.15f);
        Assert.InRange(elevator.Node.LocalPosition.Y, 0.01f, 0.15f);
        play.Game.Run(0.6f);
        // After 0.75 seconds in all there is still no point to tap; 0.2 seconds later the platform
        // is gone and the vans have full size.
        Assert.Null(hidden.FindTapPoint());
        play.Game.Run(0.2f);

        Assert.False(elevator.Node.ActiveSelf);
        Assert.Equal(Vector3.One, hidden.Node.LocalScale);
        Assert.Equal(ContainerState.UnPickable, play.StateOf(2));
        // Van 2 is uncovered but still UnPickable, so van 4 has to go first.
        play.Dock(4, 2);
    }

    [Fact]
    public void AnElevatorStaysDownUntilTheHelicopterHasCarriedItsLastVanOff()
    {
        using var play = GimmickSamples.Elevator().Play();
        var elevator = play.Find<ContainerElevatorVM>();
        play.Dock(0);

        var flight = play.Use(BoosterType.Select);
        play.Game.Tap(play.Vans[1]);
        play.Game.Run(1.2f);
        // The last van is still being carried off, and the platform must not move under it.
        Assert.Equal(0, elevator.Node.LocalPosition.Y);
        play.Game.Finish(flight);
        play.Game.Run(1);

        Assert.False(elevator.Node.ActiveSelf);
    }

    [Fact]
    public void TheRevealCountHoldsUntilTheLastElevatorIsDoneOrDestroyed()
    {
        var stage = new SampleStage(1).Elevator(-2, 0, 1, 1).Elevator(2, 0, 1, 1);
        using var play = stage.Van(Short, -2, 0, 0, isOnTop: true).Van(Short, 2, 0, 0, isOnTop: true).Play();
        List<bool> reports = [];

        // Rows on the ground put both vans below, so both elevators start at once.
        play.Board._gimmickManager.InitializeContainerElevators(play.Vans, [new(), new()], reports.Add);
        play.Find<ContainerElevatorVM>().Node.Destroy();
        play.Game.Run(0.2f);
        // Two starts and the loss of one elevator make three reports, all true because another is
        // still running. False comes when that one is done.
        Assert.Equal([true, true, true], reports);
        play.Game.Run(0.8f);

        Assert.Equal([true, true, true, false], reports);
    }

    /// <summary>
    /// Row 3 is hidden and skipped, which leaves row 5, index 4. An empty text docks the vans
    /// except the hidden ones at 2 and 3.
    /// </summary>
    [Theory]
    [InlineData("3 5", new[] { 4 })]
    [InlineData("", new[] { 0, 1, 4, 5 })]
    public void TheInitialPlacementLeavesHiddenVansAlone(string rows, int[] docked)
    {
        using var play = GimmickSamples.Elevator().Play(initialRows: rows);

        Assert.Equal(docked, Enumerable.Range(0, play.Vans.Count).Where(van => play.StateOf(van) == ContainerState.InHolder));
    }

    [Fact]
    public void ARopedVanIsRefusedUntilAllItsChildrenHaveTornFree()
    {
        using var play = GimmickSamples.Rope().Play();
        var parent = play.Vans[2];
        play.Dock(0);
        play.Game.Tap(parent);
        play.Game.Run(1);
        // The rope lock does not show in the state: the parent stays Pickable and the tap is
        // refused all the same.
        Assert.Equal(ContainerState.Pickable, play.StateOf(2));
        // The last nine characters name parent and child: row 3 is still tied to row 2.
        Assert.Equal("Row3_Row2", Assert.Single(parent.Node.GetAllInChildren<ContainerRope>()).Node.Name[^9..]);

        play.Game.Tap(play.Vans[1]);
        Assert.True(parent.IsContainerRopeLocked);
        // The rope tears while the child is driving to the edge, not when it docks.
        play.Game.RunUntil(() => !parent.IsContainerRopeLocked);
        Assert.Equal(ContainerState.MovingToEdge, play.StateOf(1));
        play.Game.Run(0.25f);
        Assert.Equal(Vector3.Zero, play.Find<ContainerRope>()._padlock!.LocalScale);

        play.Game.Run(1);
        Assert.False(parent.RopeRoot.ActiveSelf);
        play.Dock(2);
    }

    [Fact]
    public void AParentThatIsDockedByForceLosesAllItsRopes()
    {
        using var play = GimmickSamples.Rope().Play(initialRows: "3");
        play.Game.Run(0.6f);

        Assert.False(play.Vans[2].IsContainerRopeLocked);
        Assert.Empty(Scenes.FindAll<ContainerRope>(includeInactive: true));
    }

    [Theory]
    [InlineData("elevator")]
    [InlineData("rope")]
    public void TheBoardCanBeLeftInTheMiddleOfIt(string name)
    {
        using var play = GimmickSamples.ByName[name]().Play();
        play.Dock(0);
        play.Game.Tap(play.Vans[1]);
        play.Game.Run(0.2f);

        play.Board.Node.Destroy();
        play.Game.Run(2);

        Assert.Empty(play.Fails);
        Assert.Empty(Scenes.FindAll<ContainerVM>(includeInactive: true));
    }

    /// <summary>
    /// The first valid ID of a row is the parent, the rest its children. In the last case "9" has
    /// no child, "2 4" sets parent 2, "3 5" names another parent and is skipped, and "2 6 4" adds 6
    /// but not 4 again, giving indexes 3 and 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { "2" }, new int[0])]
    [InlineData(new[] { "2 2" }, new int[0])]
    [InlineData(new[] { " ,2,,\tx 0 4\r\n" }, new[] { 3 })]
    [InlineData(new[] { "9", "2 4", "3 5", "2 6 4" }, new[] { 3, 5 })]
    public void RopeRowsNameOneParentAndEachChildOnce(string[] texts, int[] expected)
    {
        var rows = texts.Select(text => new ContainerRopeDTO { ConnectedContainerId = text });

        var isValid = ContainerRopeRows.TryResolveContainerRopeLayoutIndexes(rows, out var parent, out var children);

        Assert.Equal(expected, children);
        Assert.Equal(expected.Length > 0, isValid && parent == 1);
    }
}

namespace Vantrel.Game.Tests.InGame;

public class ContainerTests
{
    private const float Tolerance = 0.01f;

    /// <summary>A colour that no van of these tests has, so that docked vans stay.</summary>
    private const int Unwanted = 9;

    [Theory]
    [InlineData(2f, 2f)]
    [InlineData(0f, 1.5f)]
    public void ATappedVanGoesThroughItsStatesAndDocksInTheFirstFreeSlot(float scaleParameter, float dockedScale)
    {
        using var play = new TestStage().Van(1, 2, row => row.RotY = 90).Belt(Unwanted).Open(beforeBoard: () =>
            DBModel.I.Game.Parameter.Values.Single(row => row.Keyword == "ingame_holder_docking_scale").Number = scaleParameter);
        var van = play.Vans[0];
        var slot = play.Board.ContainerHolderManager.Holders[1];
        List<ContainerState> states = [];
        van.State.Subscribe(states.Add).AddTo(van);

        play.Dock(0);

        Assert.Equal(
            [ContainerState.Pickable, ContainerState.MovingToEdge, ContainerState.MovingIntoHolder, ContainerState.InHolder],
            states);
        Assert.Equal(0, Vector3.Distance(slot.ContainerRoot.Position, van.Node.Position), Tolerance);
        Assert.Equal(1, van.Node.Forward.Z, Tolerance);
        Assert.Equal(dockedScale, van.Node.WorldScale.X, Tolerance);
        Assert.Equal("8", van._amountText!.Text);
    }

    [Fact]
    public void ABlockedVanRunsUpToTheBlockerTiltsItAndComesBack()
    {
        using var play = new TestStage().Van(1).VanBehind(2).Belt(Unwanted).Open();
        var (blocker, van) = (play.Vans[0], play.Vans[1]);
        var gap = blocker.Node.Position.Z - van.Node.Position.Z - VanShape.Short.Length;

        play.Game.Tap(van);
        play.Game.RunUntil(() => blocker.IsMoving, 1);
        Assert.Equal(gap - van._failMoveHitBackOffset, van.DebugFailMoveTargetPos.Z - van.DebugFailMoveStartPos.Z, Tolerance);
        Assert.True(van.MeshRoot!.LocalPosition.Z > gap * 0.8f);

        play.Game.Tap(blocker);
        play.Game.Run(1);
        Assert.Equal((ContainerState.Pickable, ContainerState.UnPickable), (play.StateOf(0), play.StateOf(1)));
        Assert.Equal(Vector3.Zero, van.MeshRoot.LocalPosition);
        Assert.False(van.IsMoving || blocker.IsMoving);
    }

    [Fact]
    public void AVanWithNowhereToGoShakesAndStaysWhereItWas()
    {
        using var play = new TestStage().Van(1).Van(2).Van(3).Belt(Unwanted).Open();
        play.Dock(0, 1);
        var van = play.Vans[2];
        var place = van.Node.Position;

        play.Game.Tap(van);
        Assert.True(van.IsMoving);
        play.Game.RunUntil(() => !van.IsMoving, 1);

        Assert.Equal(place, van.Node.Position);
        Assert.Equal(ContainerState.Pickable, play.StateOf(2));
    }

    [Fact]
    public void AMysteryShowsItsColourOnceItsWayIsFreeAndATurningVanTurnsWhenAnotherLeaves()
    {
        using var play = new TestStage().Van(1).VanBehind(2).Van(3, 1, row => row.DoRotate = 1)
            .With(stage => stage.Vans[1].IsMystery = 1)
            .Belt(Unwanted)
            .Open();
        var (mystery, turning) = (play.Vans[1], play.Vans[2]);
        var colour = play.Board._containerManager.ContainerColors![1];
        Assert.NotEqual(colour, mystery._renderers[0].Tint);
        Assert.False(mystery._arrow!.ActiveSelf);

        play.Dock(0);

        Assert.Equal(colour, mystery._renderers[0].Tint);
        Assert.True(mystery._arrow.ActiveSelf);
        Assert.Equal(-1, turning.Node.Forward.Z, Tolerance);
        Assert.Equal(-1, turning.MeshRoot!.Forward.Z, Tolerance);
    }

    [Fact]
    public void AFullVanFreesItsSlotAtOnceThenDrivesOffToTheRightAndIsDestroyed()
    {
        using var play = new TestStage().Van(1, groups: 2).Belt(1, 1).Open();
        var van = play.Vans[0];
        var holders = play.Board.ContainerHolderManager;
        List<int> solved = [];
        MessageBroker.Receive<OnContainerSolvedMessage>().Subscribe(message => solved.Add(message.ContainerId)).AddTo(holders);

        play.Dock(0);
        Assert.Equal((1, 2), holders.HolderCount.CurrentValue);
        play.Game.RunUntil(() => play.StateOf(0) == ContainerState.Solved);
        Assert.Equal((0, 2), holders.HolderCount.CurrentValue);
        Assert.Equal((8, 8), (van.ReceivedPieceCount, van.ArrivedPieceCount));
        Assert.Equal(VanShape.Short.Seats.Count(), van.Node.Find("Body")!.Children.Count(child => child.Name == "Passenger"));

        play.Game.RunUntil(() => van.Node.Position.X > 20);
        play.Game.RunUntil(() => !van.IsAlive(), 1);
        Assert.Equal([1], solved);
    }

    [Fact]
    public void ClosedGatesKeepAVanInAndVansOfOneLaneDoNotBlockEachOther()
    {
        using var play = new TestStage().Van(1).VanBehind(2).Belt(Unwanted).Open();
        var (front, behind) = (play.Vans[0], play.Vans[1]);

        front.SetTapEnabledByExternal(false);
        play.Game.Tap(front);
        Assert.Equal(ContainerState.UnPickable, play.StateOf(0));
        Assert.False(front.IsMoving);

        behind.SetSourceLaneId(1);
        Assert.False(behind.CanPickUp());
        front.SetSourceLaneId(1);
        Assert.True(behind.CanPickUp());
    }

    [Fact]
    public void TheFocusLiftPutsEveryNodeBackOnItsOwnLayer()
    {
        using var play = new TestStage().Van(1).Belt(Unwanted).Open();
        var van = play.Vans[0];
        van._arrow!.Layer = 7;

        van.SetFocusLayerEnabled(true);
        van.SetFocusLayerEnabled(true);
        Assert.Equal(Layers.IndexOf(Const.FocusLayer), van._arrow.Layer);
        van.SetFocusLayerEnabled(false);

        Assert.Equal((7, Layers.Default), (van._arrow.Layer, van.MeshRoot!.Layer));
    }
}

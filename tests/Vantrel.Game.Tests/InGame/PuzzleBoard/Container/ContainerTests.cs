/*
 * Plays taps, blocked runs, shuffled-away disguises and departures of vans on a headless stage and
 * checks the outcome in state, position, paint and text. A test builds a TestStage row by row,
 * opens it, acts through play.Game or directly on the van, and lets simulated time pass before it
 * asserts. Vans are read from play.Vans in the order in which they were added. The belt mostly
 * carries a colour that no van takes, so a docked van stays put; the test of the full van feeds it
 * matching pieces instead.
 */
namespace Vantrel.Game.Tests;

public class ContainerTests
{
    private const float Tolerance = 0.01f;

    /// <summary>A colour that no van of these tests has, so that docked vans stay.</summary>
    private const int Unwanted = 9;

    /// <summary>
    /// The first number is the docking scale in the game parameters, the second the scale the van
    /// must end with. 2 is used as it is, while 0 counts as not set and gives 1.5.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f)]
    [InlineData(0f, 1.5f)]
    public void ATappedVanGoesThroughItsStatesAndDocksInTheFirstFreeSlot(float scaleParameter, float dockedScale)
    {
        // The parameter is written before the board is built, so the board already finds it.
        using var play = new TestStage().Van(1, 2, row => row.RotY = 90).Belt(Unwanted).Open(beforeBoard: () =>
            DBModel.I.Game.Parameter.Values.Single(row => row.Keyword == "ingame_holder_docking_scale").Number = scaleParameter);
        var van = play.Vans[0];
        // Index 0 is the VIP slot, which a tapped van does not take, so the first free slot is at
        // index 1.
        var slot = play.Board.ContainerHolderManager.Holders[1];
        List<ContainerState> states = [];
        // Subscribing also delivers the current state, which is why the expected list starts with
        // Pickable although the tap comes later.
        van.State.Subscribe(states.Add).AddTo(van);

        play.Dock(0);

        Assert.Equal(
            [ContainerState.Pickable, ContainerState.MovingToEdge, ContainerState.MovingIntoHolder, ContainerState.InHolder],
            states);
        Assert.Equal(0, Vector3.Distance(slot.ContainerRoot.Position, van.Node.Position), Tolerance);
        Assert.Equal(1, van.Node.Forward.Z, Tolerance);
        Assert.Equal(dockedScale, van.Node.WorldScale.X, Tolerance);
        // Two groups of four pieces make 8, and the unwanted belt has delivered none of them.
        Assert.Equal("8", van._amountText!.Text);
    }

    [Fact]
    public void ABlockedVanRunsUpToTheBlockerTiltsItAndComesBack()
    {
        using var play = new TestStage().Van(1).VanBehind(2).Belt(Unwanted).Open();
        var (blocker, van) = (play.Vans[0], play.Vans[1]);
        // Half of each van lies between the two centres, so one whole length comes off their
        // distance.
        var gap = blocker.Node.Position.Z - van.Node.Position.Z - VanShape.Short.Length;

        play.Game.Tap(van);
        play.Game.RunUntil(() => blocker.IsMoving, 1);
        // The run stops short of contact by the hit-back offset.
        Assert.Equal(gap - van._failMoveHitBackOffset, van.DebugFailMoveTargetPos.Z - van.DebugFailMoveStartPos.Z, Tolerance);
        // The run moves the mesh root within the van, so it is this local position that must
        // return to zero afterwards.
        Assert.True(van.MeshRoot!.LocalPosition.Z > gap * 0.8f);

        // The blocker is rocking at this moment, so the tap must not send it off; it is still
        // Pickable a second later.
        play.Game.Tap(blocker);
        play.Game.Run(1);
        Assert.Equal((ContainerState.Pickable, ContainerState.UnPickable), (play.StateOf(0), play.StateOf(1)));
        Assert.Equal(Vector3.Zero, van.MeshRoot.LocalPosition);
        Assert.False(van.IsMoving || blocker.IsMoving);
    }

    /// <summary>
    /// The order matters: the run-up starts first, then the helicopter claims the blocker before
    /// the hit. The hit falls within the following second and must not clear IsMoving on a van that
    /// is already on its way.
    /// </summary>
    [Fact]
    public void AVanThatSetsOffJustBeforeItIsHitDrivesOnUndisturbed()
    {
        using var play = new TestStage().Van(1).VanBehind(2).Belt(Unwanted).Open();
        var blocker = play.Vans[0];

        play.Vans[1].FailMove();
        play.Board.ContainerHolderManager.SelectBoosterMoveAndFill(blocker, CancellationToken.None).Forget();
        play.Game.Run(1);

        Assert.True(blocker.IsMoving);
    }

    /// <summary>
    /// A hit point of zero is a real place on the edge and must not be mistaken for no hit at all.
    /// </summary>
    [Fact]
    public void AnEdgeAtTheWorldOriginIsAnEdgeLikeAnyOther()
    {
        using var play = new TestStage().Van(1, 1, row => row.RotY = 180).Belt(Unwanted).Open();
        var van = play.Vans[0];
        var edges = Layers.Mask(Const.PuzzleBoardEdgeColliderLayer);
        Assert.True(Space.Raycast(new Ray(van.Node.Position, van.Node.Forward), out var edge, 100, edges));
        // Moving the board back by the hit point puts that point of the edge exactly on the world
        // origin.
        play.Board.Node.Position -= edge.Point;

        van.MoveToHolder(play.Board.ContainerHolderManager.GetAvailableHolder());

        Assert.Equal(0, van.DebugMovePathPoints[0].Length(), 1e-5f);
    }

    [Fact]
    public void TurboHalvesTheWayRoundTheEdge()
    {
        var usual = SecondsToReachTheSlot(turbo: false);

        // The state is looked at once a frame, so the two measurements may be off by two frames
        // together.
        Assert.Equal(usual / 2, SecondsToReachTheSlot(turbo: true), 2.0 * HeadlessHost.FrameSeconds);

        // Opens a stage of its own per measurement, so turbo mode and van position do not carry
        // over. The comparison with >= relies on the order of the states in the enum.
        static double SecondsToReachTheSlot(bool turbo)
        {
            using var play = new TestStage().Van(1, 1, row => row.RotY = 180).Belt(Unwanted).Open();
            play.Board._containerManager.SetTurboMode(turbo);
            play.Game.Tap(play.Vans[0]);
            var start = Clock.Time;
            play.Game.RunUntil(() => play.StateOf(0) >= ContainerState.MovingIntoHolder);
            return Clock.Time - start;
        }
    }

    /// <summary>
    /// The mystery paint hides the VIP tint until docking the front van clears the way; the same
    /// renderer must then get the special tint back.
    /// </summary>
    [Fact]
    public void ASpecialVanThatWasAMysteryGetsItsLiveryBack()
    {
        using var play = new TestStage().Van(1).VanBehind(ContainerService.VipContainerId)
            .With(stage => stage.Vans[1].IsMystery = 1)
            .Belt(Unwanted)
            .Open();
        var body = play.Vans[1]._renderers[0];
        Assert.NotEqual(VanPaint.Vip, body.Tint);

        play.Dock(0);

        Assert.Equal(VanPaint.Vip, body.Tint);
    }

    [Theory]
    [InlineData(ContainerLengthType.CountLimit)]
    [InlineData(ContainerLengthType.Short)]
    public void ACountLimitedVanOfAnyShapeShowsItsMovesUntilItLeaves(ContainerLengthType shape)
    {
        using var play = new TestStage()
            .Van(ContainerService.CountLimitContainerId, 1, row => (row.ShapeId, row.CountLimit) = ((int)shape, 1))
            .Belt(Unwanted)
            .Open();
        var van = play.Vans[0];

        Assert.True(van.DecrementCountLimit());
        // At zero the decrement is refused and the count stays there. Adding 3 therefore shows 3;
        // a count that had slipped to -1 would show 2.
        Assert.False(van.DecrementCountLimit());
        Assert.Equal("0", van._countLimitText!.Text);

        van.AddCountLimit(3);
        Assert.Equal(("3", true), (van._countLimitText.Text, van._countLimitText.Node.ActiveInHierarchy));

        play.Dock(0);
        Assert.False(van.HasActiveCountLimit || van._countLimitText.Node.ActiveInHierarchy);
    }

    [Fact]
    public void BoltsAreHandedOverOneByOneAndStackOnThePole()
    {
        using var play = new TestStage().Van(1).Belt(Unwanted).Open();
        var van = play.Vans[0];
        var piece = Templates.Load<PieceVM>(PieceTemplates.PiecePrefabPath)!.Instantiate();
        piece.SetBoltLength(2);
        ContainerPiece[] bolts = [AddBolt(), AddBolt()];
        van._containedContainerPieces.AddRange(bolts);

        // There are two bolts, so a count of 2 points past the last one and must pass without an
        // error or a change to the others.
        foreach (var passCount in (int[])[0, 1, 2])
        {
            van.PassPiece(piece, passCount);
        }

        play.Game.Run(2);
        Assert.All(bolts, bolt => Assert.Same(piece.Pole, bolt.Node.Parent));
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0.07f, 0), bolts[0].Node.LocalPosition), Tolerance);
        // The second bolt sits 0.85 above the first: 0.07 + 0.85 = 0.92.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0.92f, 0), bolts[1].Node.LocalPosition), Tolerance);

        ContainerPiece AddBolt() => van.Node.AddChild("Bolt").Add(new ContainerPiece());
    }

    [Fact]
    public void AVanWithNowhereToGoShakesAndStaysWhereItWas()
    {
        using var play = new TestStage().Van(1).Van(2).Van(3).Belt(Unwanted).Open();
        // These two vans fill both normal slots; the reward slot is still locked, so the third van
        // finds none.
        play.Dock(0, 1);
        var van = play.Vans[2];
        var place = van.Node.Position;

        play.Game.Tap(van);
        Assert.True(van.IsMoving);
        play.Game.RunUntil(() => !van.IsMoving, 1);

        // Compared without tolerance, because the shake has to restore the exact place and not one
        // close to it.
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
        // Colours are stored by ID minus one, so index 1 belongs to the mystery van with ID 2.
        var colour = play.Board._containerManager.ContainerColors![1];
        Assert.NotEqual(colour, mystery._renderers[0].Tint);
        Assert.False(mystery._arrow!.ActiveSelf);

        play.Dock(0);

        Assert.Equal(colour, mystery._renderers[0].Tint);
        Assert.True(mystery._arrow.ActiveSelf);
        Assert.Equal(-1, turning.Node.Forward.Z, Tolerance);
        // The mesh must come round with its node; a turn left over on the mesh alone would show
        // the van facing the wrong way.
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
        // The pair is occupied and open slots. The slot is given back on Solved, while the van is
        // still on the board.
        Assert.Equal((0, 2), holders.HolderCount.CurrentValue);
        Assert.Equal((8, 8), (van.ReceivedPieceCount, van.ArrivedPieceCount));
        // The passengers shown follow the seats of the shape, not the number of pieces received.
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

        // A lane number on one van alone changes nothing. The front van stops blocking once both
        // carry the same one.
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
        // The second call must not record the focus layer as the layer to go back to, or the arrow
        // would never return to 7.
        van.SetFocusLayerEnabled(true);
        Assert.Equal(Layers.IndexOf(Const.FocusLayer), van._arrow.Layer);
        van.SetFocusLayerEnabled(false);

        Assert.Equal((7, Layers.Default), (van._arrow.Layer, van.MeshRoot!.Layer));
    }
}

/*
 * Steps a main conveyor and its feeder through headless frames and checks how groups cross between
 * them: their order, a full belt, the gate, sort reservations and pieces claimed on the way. Start
 * and Feed come from TestBelts, and a test calls Start first because Feed needs the main belt.
 * xUnit makes a new instance for each test, so the game behind _belts is not shared between tests.
 */
using static Vantrel.Game.Tests.TestBelts;

namespace Vantrel.Game.Tests;

public sealed class FeederTests : IDisposable
{
    private readonly TestBelts _belts = new();

    private HeadlessGame Game => _belts.Game;

    public void Dispose() => _belts.Dispose();

    [Fact]
    public void GroupsCrossOverInOrderWithoutJumpingAndAreNeverOnBothBelts()
    {
        var main = Start(ConveyorTemplates.Main());
        var feeder = Feed(main, 1, 2, 1);
        var emptied = 0;
        feeder.RemainingPiecesStateChanged += () => emptied++;
        // Two groups of ID 1 with four pieces each make 8 at each hand-over. A piece listed on
        // both belts would raise the sum, and one listed on neither would lower it.
        main.OnPieceGroupAcceptedFromSub.Subscribe(_ => Assert.Equal(8, main.CountPiecesWithID(1) + feeder.CountPiecesWithID(1)));
        Game.StepFrames(2);

        var piece = feeder.Groups[0].Pieces[3];
        for (var frame = 0; frame < 150; frame++)
        {
            var before = piece.Node.Position;
            Game.Step();
            // A limit of 0.3 a frame catches a piece that snaps to its new belt instead of
            // travelling there.
            Assert.InRange(Vector3.Distance(before, piece.Node.Position), 0, 0.3f);
        }

        Assert.Equal([1, 2, 1], main.Groups.Select(group => group.ID));
        // PieceCount counts groups, so it is 3 here and not 12. The feeder reports running empty
        // once, not once per group.
        Assert.Equal((3, 1), (main.PieceCount.CurrentValue, emptied));
        Assert.InRange(main.GetAllPieces().Max(one => (one.CalculateSplinePosition() - one.Node.Position).Length()), 0, 0.001f);
    }

    [Fact]
    public void AFullBeltHoldsTheFeederBackUntilAColumnIsFree()
    {
        var main = Start(ConveyorTemplates.Main());
        // One group for each column leaves no room before the feeder is attached.
        main.CreatePiecesFromMaster([.. Enumerable.Repeat(1, main.GetRetainedColumnCapacity())]);
        var feeder = Feed(main, 2, 2);
        Game.Run(6);
        // The waiting groups have closed up to 0.4 apart and Groups[0], the first to cross, has
        // the greater distance.
        Assert.Equal(0.4f, feeder.Groups[0].SplineDistance - feeder.Groups[1].SplineDistance, 0.001f);

        // Taking one whole group frees one column, so one of the two feeder groups crosses and the
        // other four pieces stay behind.
        main.TakeGroupForSort(1, 4);
        Game.Run(6);

        Assert.Equal((4, 4), (main.CountPiecesWithID(2), feeder.CountPiecesWithID(2)));
    }

    [Fact]
    public void AClosedGateStopsTheHandOverAndHidesThePiecesFromTheFailCheck()
    {
        var main = Start(ConveyorTemplates.Main());
        var feeder = Feed(main, 1, 1);
        // The steps count columns of four pieces. The first needs 2 × 4 = 8 served, so 7 leaves
        // the gate shut and 8 opens it; the second then shows 5 × 4 = 20 to go.
        feeder.ConfigureGate(hasGate: true, "2 5", startsGateOpen: false, servedPieceCount: 0);
        var gate = feeder.Node.GetInChildren<PieceServerGateVM>()!;
        feeder.UpdateGateServedPieceCount(7, forceOpen: false, immediate: false);
        Game.Run(3);
        Assert.Equal((0, true), (main.Groups.Count, gate._closeIcon!.ActiveSelf));
        Assert.False(feeder.HasMatchingPieces(new HashSet<int> { 1 }));

        feeder.UpdateGateServedPieceCount(8, forceOpen: false, immediate: false);
        // The pieces count as matching as soon as the gate opens, before another frame has run.
        Assert.True(feeder.HasMatchingPieces(new HashSet<int> { 1 }));
        Game.Run(1);

        Assert.Equal((2, "20", false), (main.Groups.Count, gate._remainingPieceCountText!.Text, gate._closeIcon.ActiveSelf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGateFinishesItsSwingAndThenShowsOnlyTheLatestState(bool endsOpen)
    {
        var gate = GateTemplates.Feeder();
        Scenes.Add(gate.Node);
        gate.ApplyState(true, false, 0, immediate: true);
        gate.ApplyState(true, true, 0, immediate: false);
        Game.Run(0.1f);

        // Both calls arrive during the opening swing. It still runs on to about 80 degrees, and
        // only the second call decides where the gate ends: at 80 when endsOpen is true, back at 0
        // when it is false.
        gate.ApplyState(true, !endsOpen, 0, immediate: false);
        gate.ApplyState(true, endsOpen, 0, immediate: false);
        Game.Run(0.18f);
        Assert.InRange(SwingOf(gate), 70, 81);
        Game.Run(0.5f);

        Assert.Equal(endsOpen ? 80 : 0, SwingOf(gate), 0.1f);
    }

    [Fact]
    public void AGroupReservedForTheSortHoldsUpTheFeederUntilItIsReleased()
    {
        var main = Start(ConveyorTemplates.Main());
        var feeder = Feed(main, 1, 2, 3, 3);
        // After this short run the group of ID 1 has spawned while those of ID 3 have not, which
        // the two kinds of sort call below depend on.
        Game.Run(0.12f);
        var reserved = feeder.ReserveSpawnedGroupForSort(1, 4)!;
        // The number is an upper limit: a group of four does not fit into 3, and groups are not
        // split.
        Assert.Null(feeder.TakeUnspawnedGroupForSort(3, 3));
        Assert.Equal(4, feeder.TakeUnspawnedGroupForSort(3, 4)!.Count);
        Game.Run(3);
        // The reserved group is at the front, so the groups behind it cannot cross either.
        Assert.Empty(main.Groups);

        Assert.True(feeder.DetachReservedPieceForSort(reserved[0]));
        // One piece has left for good and the other three are handed back, so the first group
        // crosses with three pieces.
        reserved.Skip(1).ToList().ForEach(piece => feeder.ReleaseReservedPieceForSort(piece));
        Game.Run(3);

        Assert.Equal([(1, 3), (2, 4), (3, 4)], main.Groups.Select(group => (group.ID, group.Pieces.Count)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APieceThatIsClaimedWhileCrossingOverGoesStraightToItsContainer(bool isSorted)
    {
        var main = Start(ConveyorTemplates.Main(), 1);
        var piece = main.TakeGroupForSort(1, 4)![0];
        var crossing = piece.MoveTo(Vector3.Zero, duration: 2, delay: 0.1f, CancellationToken.None);
        Game.Step();

        var target = Vector3.Right * 8;
        // The claim comes while the crossing has almost two seconds left, and from here the piece
        // must follow the claim alone.
        var way = isSorted ? piece.OnSortSolve(target, 0, CancellationToken.None) : piece.OnSolve(target, CancellationToken.None);
        while (!way.IsCompleted)
        {
            Game.Step();
            Assert.Equal(0, piece.Node.Position.Z);
        }

        // The replaced move ends normally, not as cancelled or faulted, so code that awaits it
        // gets no exception.
        Assert.True(crossing.IsCompletedSuccessfully);
        Assert.True(piece.Node.IsDestroyRequested);
    }

    [Fact]
    public void APieceThatIsDestroyedWhileCrossingOverStopsCrossing()
    {
        var main = Start(ConveyorTemplates.Main(), 1);
        var piece = main.TakeGroupForSort(1, 4)![0];
        var crossing = piece.MoveTo(Vector3.Zero, duration: 2, delay: 0, CancellationToken.None);
        Game.Step();

        piece.Node.Destroy();
        Game.StepFrames(2);

        Assert.True(crossing.IsCompletedSuccessfully);
    }

    /// <summary>
    /// W of a unit quaternion is the cosine of half the angle: 0.766 gives 2 × 40 = 80 degrees. Abs
    /// is needed because a quaternion and its negative are the same rotation, and Min keeps a
    /// rounded value above 1 from turning Acos into NaN.
    /// </summary>
    private static float SwingOf(PieceServerGateVM gate) =>
        2f * MathF.Acos(MathF.Min(1f, MathF.Abs(gate._rotRoot!.LocalRotation.W))) * Maths.RadiansToDegrees;
}

/*
 * Checks the main conveyor by itself: filling and refilling columns, speed, piling up at an open
 * end, gaps in the rails and the fallback for unreadable spline data. Each test builds its belt
 * with Start, using the loop template or the Straight variant, and reads groups, pieces or rails
 * from it. Distances shrink as groups move, so the greatest distance is the back of the belt.
 */
using static Vantrel.Game.Tests.TestBelts;

namespace Vantrel.Game.Tests;

public sealed class MainConveyorTests : IDisposable
{
    private readonly TestBelts _belts = new();

    public void Dispose() => _belts.Dispose();

    [Fact]
    public void ALoopFillsItsColumnsFromTheBackAndRefillsOneThatIsEmptied()
    {
        // Each ID is used for one group, so an ID also tells the group's place in the supply.
        var main = Start(ConveyorTemplates.Main(), [.. Enumerable.Range(1, 50)]);
        var columns = main.GetRetainedColumnCapacity();
        var backToFront = main.Groups.OrderByDescending(main.GetGroupDistance);
        Assert.Equal(Enumerable.Range(1, columns), backToFront.Select(group => group.ID));
        Assert.False(main.HasIncomingGroupCapacity());
        // The column is noted first, because Groups changes once the group is taken.
        var emptied = main.Groups[4].ColumnIndex;

        // One piece of group 6 is now promised to a van, so the sort may not take that group even
        // though its size fits. Group 5 is refused next because its four pieces exceed the limit
        // of 3.
        main.Groups[5].Pieces[0].MarkPendingServe();
        Assert.Null(main.TakeGroupForSort(6, 4));
        Assert.Null(main.TakeGroupForSort(5, 3));
        Assert.Equal(4, main.TakeGroupForSort(5, 4)!.Count);

        // The next group in the supply is appended to the end of Groups but takes over the emptied
        // column.
        Assert.Equal((columns + 1, emptied), (main.Groups[^1].ID, main.Groups[^1].ColumnIndex));
        Assert.Equal((49, 0), (main.PieceCount.CurrentValue, main.CountPiecesWithID(5)));
        Assert.Equal((4, 3, 4), (main.CountPiecesWithID(6), main.CountUnreservedPiecesWithID(6), main.CountPiecesWithID(50)));
    }

    [Fact]
    public void SpeedsMultiplyAndASlowFrameIsCapped()
    {
        var main = Start(ConveyorTemplates.Main(), 1);
        var feeder = Feed(main);
        main.ApplySpeedUp();
        main.SetTapSpeedBoostMultiplier(1.5f);
        var before = main.Groups[0].SplineDistance;

        _belts.Game.Step(0.2f);

        // The expected 0.4 is 12 units a second for 1/30 second; the full 0.2 seconds would give
        // 2.4.
        Assert.Equal(12f / 30, before - main.Groups[0].SplineDistance, 0.001f);
        Assert.Equal(10, feeder.GetCurrentMoveSpeed());
        Assert.Equal(0.1f, main.ScaleDelayByConveyorSpeed(0.3f), 0.0001f);
        main.ResetMoveSpeed();
        Assert.Equal(6, main.GetCurrentMoveSpeed());
    }

    [Fact]
    public void GroupsPileUpAtTheTipOfAnOpenBeltAndStandStill()
    {
        var main = Start(Straight(stacksAtTip: true), 1, 2, 3);

        _belts.Game.Run(1);

        Assert.Equal([0, 1, 2], main.Groups.Select(group => group.SplineDistance));
        Assert.All(main.GetAllPieces(), piece => Assert.True(piece.IsAnimatorUpdatePaused));
        Assert.Equal([0.25f, -0.25f], main.Groups[0].Pieces.Select(piece => MathF.Round(piece.Node.Position.Z, 3)));
        // The last group stands at 2 and groups keep 1 apart, so a new one fits from 3 on: 2.9 is
        // refused and 3.1 accepted. For the same reason 1.5, inside the pile, is moved out to 3.
        Assert.Equal((false, true), (main.CanAcceptPieceGroupAt(2.9f, 2), main.CanAcceptPieceGroupAt(3.1f, 2)));
        Assert.Equal(3, main.FindNearestAcceptableDistance(1.5f));
    }

    [Fact]
    public void TheRailOpensForEachFeederAndTheServeArea()
    {
        var main = Start(ConveyorTemplates.Main());
        main.GenerateConveyorRails([]);
        Assert.Equal((0, 1), (Assert.Single(main.Rails).ClipFrom, main.Rails[0].ClipTo));
        var feeder = Feed(main);

        main.GenerateConveyorRails([feeder]);

        var length = main.GetCachedSplineLength();
        // Two gaps cut the loop into two rails. The second starts behind the serve area and runs
        // over the seam to the feeder, so its ClipTo is smaller than its ClipFrom.
        Assert.Equal([false, true], main.Rails.Select(rail => rail.WrapsAround));
        // Clip values are fractions of the loop. The feeder's gap lies between the end of rail 1
        // and the start of rail 0, with the connection in its middle; multiplied by the length,
        // the gap is one belt wide.
        Assert.Equal(feeder.GetConnectionPercent(), (main.Rails[1].ClipTo + main.Rails[0].ClipFrom) / 2, 0.001f);
        Assert.Equal(ConveyorTemplates.BeltWidth, (main.Rails[0].ClipFrom - main.Rails[1].ClipTo) * length, 0.001f);
        Assert.Equal(main._serveArea!.GetConnectionGapWidth(), (main.Rails[1].ClipFrom - main.Rails[0].ClipTo) * length, 0.001f);
    }

    [Fact]
    public void ABadSplineKeepsTheTemplatesOwn()
    {
        var main = Start(ConveyorTemplates.Main());
        var length = main.GetCachedSplineLength();

        // The JSON breaks off after the key, so it cannot be parsed and the length must stay as it
        // was.
        main.ApplySplineData("[{\"p\":");

        Assert.Equal(length, main.GetCachedSplineLength());
    }
}

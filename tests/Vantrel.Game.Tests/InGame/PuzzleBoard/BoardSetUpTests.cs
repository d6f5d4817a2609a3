/*
 * Checks what is settled before play: the layout of the vans, the camera fit, the capacities, the
 * integrity report and the path round the edge. Some tests open a stage and read the result from
 * the board, while the planner and the path are called directly with small inputs. Capacities are
 * the common thread: vans with zero groups are open, and share the pieces that vans of the same
 * colour with a fixed size leave over.
 */
namespace Vantrel.Game.Tests;

public class BoardSetUpTests
{
    [Theory]
    [InlineData(0, 2f, 0f, 8, 0)]
    [InlineData(2, 1.5f, 0f, 0, -6)]
    [InlineData(3, -1f, 0.5f, -4, 0)]
    public void ALayoutIsTurnedScaledAndCentred(int rotateType, float scale, float offsetX, float spanX, float spanZ)
    {
        // The vans stand at 10 and 14, so the middle shows the centring and the gap of 4 shows the
        // scale: 4 × 2 = 8 and 4 × 1.5 = 6. A scale of -1 counts as 1, and the span of -4 comes
        // from the half turn.
        var stage = new TestStage().Van(1, change: row => row.PosX = 10).Van(2, change: row => row.PosX = 14).Belt(1, 2);
        stage.Stage.ContainerRotateType = rotateType;
        (stage.Order.ContainerScale, stage.Order.ContainerCenterOffsetX) = (scale, offsetX);
        using var play = stage.Open();
        var (first, second) = (play.Vans[0].Node, play.Vans[1].Node);

        // The offset runs along the layout's own first axis, which a half turn reverses.
        AssertNear(
            BoardPlan.OnGround(BoardPlan.Perimeter.Center) + Vector3.Left * offsetX, (first.Position + second.Position) / 2);
        AssertNear(new Vector3(spanX, 0, spanZ), second.Position - first.Position);
        AssertNear(Vector3.Up, first.Up);
    }

    [Fact]
    public void TheCameraZoomsOutForANarrowWindowAndBackInAgain()
    {
        using var play = new TestStage().Van(1).Belt(1).Open(screenSize: (300, 1000));
        var camera = Camera.Main!;
        // In the narrow window the camera zooms out until this fit point lies 2 percent of the
        // width inside the right border.
        Assert.Equal(0.98f, camera.WorldToViewport(play.Board._quadFitPoints[1].Position).X, 0.001f);

        play.Game.ScreenSize = (1600, 900);
        play.Game.StepFrames(3);
        Assert.Equal(BoardPlan.CameraSize, camera.OrthographicSize);
    }

    [Fact]
    public void OpenCapacitiesShareWhatTheFixedOnesLeaveInWholeGroups()
    {
        var stage = new TestStage()
            .Van(1, groups: 2)
            .Van(1, groups: 0)
            .Van(1, groups: 0, row => row.ShapeId = (int)ContainerLengthType.Long);
        using var play = stage.Belt(1, 1, 1, 1, 1).Belt(1, 1, 1, 1, 1).Open();

        // Ten groups are 40 pieces. The fixed van takes 8, and the other 32 are split into
        // multiples of four, with the larger part for the long van.
        Assert.Equal([8, 8, 24], play.Vans.Select(van => van.Capacity));
        Assert.Equal(PuzzleBoardVM.StageIntegrityDebugStatus.Ok, play.Board.Debug_LogStageIntegrityReport().Status);
    }

    [Fact]
    public void PlanningAgainGivesAnOpenVanWhatTheOthersHaveNoRoomFor()
    {
        using var play = new TestStage().Van(1, groups: 2).Van(1, groups: 0).Belt(1, 1, 1, 1, 1).Open();
        // Wiping the planned capacity makes sure that the 12 asserted below comes from the new
        // planning.
        play.Vans[1].SetCapacity(0);

        play.Board.RecalculateCapacitiesAfterShuffle();
        play.Board.BuildShuffleCapacityConstraints([play.Vans[1]], out var pieces, out var fixedRoom);

        // There are 20 pieces of colour 1 and the van that is not in the list has fixed room for
        // 8, which leaves 12 for the open one.
        Assert.Equal((12, 20, 8), (play.Vans[1].Capacity, pieces[1], fixedRoom[1]));
    }

    [Theory]
    [InlineData(20, 1, new[] { 4, 6 }, new[] { 8, 12 })]
    [InlineData(11, 1, new[] { 6, 6 }, new[] { 5, 6 })]
    [InlineData(24, 3, new[] { 4, 6, 10 }, new[] { 6, 6, 12 })]
    [InlineData(25, 3, new[] { 4, 6, 10 }, new[] { 5, 7, 13 })]
    [InlineData(8, 2, new[] { 4, 4, 4 }, new[] { 4, 2, 2 })]
    [InlineData(0, 1, new[] { 4 }, new int[0])]
    [InlineData(8, 1, new[] { 0 }, new int[0])]
    public void ThePlannerSharesByWeight(int pieces, int unit, int[] weights, int[] expected)
    {
        var targets = weights.Select((weight, index) => new ContainerCapacityPlanner.CapacityTarget($"{index}", 1, weight, unit));

        // For 24 pieces in units of 3 the exact shares are 4.8, 7.2 and 12, and the plan gives 6,
        // 6 and 12. As 25 is no multiple of 3, that row is shared by single pieces instead. The
        // sum always equals the supply, and no pieces or no weight gives an empty plan.
        var planned = ContainerCapacityPlanner.PlanCapacities(
            [.. targets], new Dictionary<int, int> { [1] = pieces }, new Dictionary<int, int>());

        // The plan is keyed by the index as text, so sorting by key restores the order of the
        // weights.
        Assert.Equal(expected, planned.OrderBy(entry => entry.Key).Select(entry => entry.Value));
    }

    [Fact]
    public void TheIntegrityReportListsEveryFault()
    {
        // Each row plants a fault: van 1 is too large, the timed van has the wrong shape and no
        // pieces or time limit, and the counted van has no count. Colours 3 and -4 have pieces but
        // no van.
        var stage = new TestStage()
            .Van(1, groups: 2)
            .Van(2)
            .Van(-2, change: row => row.ShapeId = 1)
            .Van(-3)
            .Belt(1, 2, 3, -3, -4);
        using var play = stage.Open();

        string report = play.Board.BuildStageIntegrityReport("Test", out _, out _, out _, out _);

        // The difference is pieces minus capacity. Too much capacity is a blocker, since such a
        // van can never fill up, while surplus pieces of an existing or missing colour only warn.
        // Container numbers count from 1.
        Assert.Equal(
            """
            [StageIntegrity] Test ids=6 blockers=7 warnings=2
            VIP(-4) pieces=4 capacity=0 diff=4 WARN(pieces>capacity)
            CountLimit(-3) pieces=4 capacity=4 diff=0 OK
            TimeLimit(-2) pieces=0 capacity=4 diff=-4 BLOCKER(capacity>pieces)
            id=1 pieces=4 capacity=8 diff=-4 BLOCKER(capacity>pieces)
            id=2 pieces=4 capacity=4 diff=0 OK
            id=3 pieces=4 capacity=0 diff=4 WARN(pieces>capacity)
            TimeLimit(-2) BLOCKER(special-shape-mismatch) container[3] requires ShapeID 4, but found 1.
            CountLimit(-3) BLOCKER(missing-countlimit) container[4] must keep CountLimit at 1 or more.
            TimeLimit(-2) BLOCKER(missing-timelimit) stage_normal.timelimitcontainer_time must be 1 or more.
            TimeLimit(-2) BLOCKER(missing-special-piece) TimeLimit container exists, but PieceID -2 is missing.
            VIP(-4) BLOCKER(missing-special-target) PieceID -4 exists, but VIP container is missing.
            """,
            report);
    }

    [Theory]
    [InlineData(0, 1, 0.5f, 3, new[] { 0.5f, 1 })]
    [InlineData(0, 1, 0, 3, new float[0])]
    [InlineData(-1, 0.5f, 0, 3, new[] { -1f, 1, 0, 1 })]
    [InlineData(0.2f, -1, 0, 3, new[] { 1f, -1, 1, 1, 0, 1 })]
    [InlineData(0, -1, 0, 3, new[] { -1f, -1, -1, 1, 0, 1 })]
    public void ThePerimeterIsTakenTheShorterWayAndClockwiseOnATie(float x, float z, float toX, float toZ, float[] expected)
    {
        // The corners run clockwise as seen from above, with z pointing up, and the destination is
        // beyond the upper side.
        Vector2[] corners = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];
        var edge = new Node();
        var path = edge.Add(new PuzzleBoardPerimeterPath
        {
            _waypoints = [.. corners.Select(corner => edge.AddChild("Corner", BoardPlan.OnGround(corner)))],
        });

        // The start is left out and the path ends on the edge, level with the target. From (0.2,
        // -1) the right side takes 0.8 + 2 + 1 = 3.8 and the left 4.2, so it goes right. From (0,
        // -1) both take 4, and clockwise means left.
        var points = path.GetPerimeterPath(new Vector3(x, 0, z), new Vector3(toX, 0, toZ));

        Assert.Equal(expected, points.SelectMany(point => new[] { point.X, point.Z }));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, but it is {actual}.");
}

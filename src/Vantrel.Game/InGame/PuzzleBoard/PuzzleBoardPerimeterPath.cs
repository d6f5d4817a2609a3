/*
 * Finds the way along the board's edge from where a container meets it to the point nearest its
 * destination. GetPerimeterPath rebuilds the corners at each call, from the edge colliders or else
 * from the waypoints, and finds the edge segment nearest to each end. If the two differ, it builds
 * the path in both directions and returns the shorter. Segment i runs from corner i to the next,
 * and the last one closes the ring.
 */
namespace Vantrel.InGame;

/// <summary>The closed road along the board's edge, on which containers take the shorter way to their slot.</summary>
public sealed class PuzzleBoardPerimeterPath : Component
{
    private const float SamePointDistance = 0.001f;
    private const int MinCornerCount = 3;

    /// <summary>The corners in order, for a board whose edge colliders do not give them.</summary>
    public IReadOnlyList<Node> _waypoints { get; init; } = [];

    /// <summary>
    /// The corners to pass after <paramref name="hitPoint"/>, and last the place where the destination meets the edge.
    /// </summary>
    public List<Vector3> GetPerimeterPath(Vector3 hitPoint, Vector3 destination)
    {
        var points = BuildWorldPoints();
        if (points.Count < MinCornerCount)
        {
            return [];
        }

        int from = FindNearestSegment(hitPoint, points);
        int to = FindNearestSegment(destination, points);
        // On a shared segment no corner lies between the two points. BuildDirectionalPath relies
        // on this case being handled here, as it begins with a corner.
        if (from == to)
        {
            var foot = ProjectOntoSegment(destination, points[to], points[(to + 1) % points.Count]);
            return Vector3.Distance(hitPoint, foot) > SamePointDistance ? [foot] : [];
        }

        var forward = BuildDirectionalPath(points, from, to, true, destination);
        var backward = BuildDirectionalPath(points, from, to, false, destination);
        // Forward wins a tie.
        return CalculatePathDistance(hitPoint, forward) <= CalculatePathDistance(hitPoint, backward) ? forward : backward;
    }

    /// <summary>
    /// A point equally near two segments, as at a corner, gets the lower index.
    /// </summary>
    private static int FindNearestSegment(Vector3 point, List<Vector3> points) => Enumerable.Range(0, points.Count)
        .MinBy(index => DistancePointToSegment(point, points[index], points[(index + 1) % points.Count]));

    private static float DistancePointToSegment(Vector3 point, Vector3 a, Vector3 b) =>
        Vector3.Distance(point, ProjectOntoSegment(point, a, b));

    private static Vector3 ProjectOntoSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var along = b - a;
        float lengthSquared = along.LengthSquared();
        // The clamp keeps the foot between the ends. Two corners in one place would divide by
        // zero, so a stands in for the foot.
        return lengthSquared > 0 ? a + along * Maths.Clamp01(Vector3.Dot(point - a, along) / lengthSquared) : a;
    }

    private static List<Vector3> BuildDirectionalPath(
        List<Vector3> points, int hitSeg, int destSeg, bool forward, Vector3 destination)
    {
        int count = points.Count;
        int destEnd = (destSeg + 1) % count;
        int index = forward ? (hitSeg + 1) % count : hitSeg;
        List<Vector3> path = [points[index]];
        // Stops at whichever end of the destination's segment comes first. With four corners, from
        // segment 1 to segment 0, forward passes 2, 3 and 0, while backward passes only 1.
        while (index != destSeg && index != destEnd)
        {
            // Adding count - 1 steps back without a negative remainder: from 0 of 4 it gives 3.
            index = (index + (forward ? 1 : count - 1)) % count;
            path.Add(points[index]);
        }

        var foot = ProjectOntoSegment(destination, points[destSeg], points[destEnd]);
        if (Vector3.Distance(path[^1], foot) > SamePointDistance)
        {
            path.Add(foot);
        }

        return path;
    }

    /// <summary>
    /// Pairs each point with the one before it; the last has no partner and drops out.
    /// </summary>
    private static float CalculatePathDistance(Vector3 start, List<Vector3> path) =>
        path.Prepend(start).Zip(path, Vector3.Distance).Sum();

    private List<Vector3> BuildWorldPoints() => TryBuildWorldPointsFromEdgeColliders(out var points)
        ? points
        : [.. _waypoints.Where(waypoint => waypoint.IsAlive()).Select(waypoint => waypoint.Position)];

    /// <summary>The rectangle through the bars' centres, clockwise from the far left corner.</summary>
    private bool TryBuildWorldPointsFromEdgeColliders(out List<Vector3> points)
    {
        points = [];
        // Measured in the board's own space, so that the rectangle turns with the board.
        var centers = PuzzleBoardEdgeCollider.FindUnder(Node)
            .Select(bar => Node.InverseTransformPoint(bar.WorldBox.Center))
            .ToList();
        if (centers.Count < PuzzleBoardEdgeCollider.SideCount)
        {
            return false;
        }

        // Centres at x = -3 and 3 and at z = -5 and 5 give the corners (±3, ±5), in whatever order
        // the bars are found.
        var min = centers.Aggregate(Vector3.Min);
        var max = centers.Aggregate(Vector3.Max);
        float y = centers.Average(center => center.Y);
        Vector3[] corners = [new(min.X, y, max.Z), new(max.X, y, max.Z), new(max.X, y, min.Z), new(min.X, y, min.Z)];
        points.AddRange(corners.Select(Node.TransformPoint));
        return true;
    }
}

using Vantrel.Engine.Splines;

namespace Shared.Database.Game;

/// <summary>How many points a belt or lane has and how long it is, as the board builds it.</summary>
internal readonly record struct PathSize(int Points, float Length)
{
    public static PathSize operator +(PathSize left, PathSize right) =>
        new(left.Points + right.Points, left.Length + right.Length);

    /// <summary>The points of a path's text; none for a text that builds none.</summary>
    public static SplinePoint[] Parse(string? splineData) =>
        SplinePointJson.TryParse(splineData, out var points) ? points : [];

    /// <summary>The main belt is a loop; feeders and lanes are open roads.</summary>
    public static PathSize Of(SplinePoint[] points, bool isClosed) =>
        new(points.Length, IsBuilt(points) ? BezierPath.MeasureLength(points, isClosed) : LengthPast(points));

    /// <summary>The main belt as the board lays it for feeders to meet; null where it keeps the default loop.</summary>
    public static BezierPath? MainOf(SplinePoint[] points) => IsBuilt(points) ? new BezierPath(points, isClosed: true) : null;

    /// <summary>A feeder's path, whose last point the board moves onto the main belt wherever the text puts it.</summary>
    public static PathSize OfFeeder(SplinePoint[] points, Func<BezierPath?> main)
    {
        if (points.Length < 2)
        {
            return Of(points, isClosed: false);
        }

        // Without a path of its own, the main belt is the game's default loop about the origin.
        var tip = main() is { } path ? path.Sample(path.Project(points[^1].Position)).Position : Vector3.Zero;
        return Of([.. points[..^1], new SplinePoint(tip, tip, tip)], isClosed: false);
    }

    // A path past the bound is not built just to be measured, as building it is what costs.
    private static bool IsBuilt(SplinePoint[] points) => points.Length is >= 2 and <= LevelBounds.PathPoints;

    private static float LengthPast(SplinePoint[] points) => points.Length < 2 ? 0 : float.PositiveInfinity;
}

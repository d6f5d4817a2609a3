using Vantrel.Engine.Splines;

namespace Shared.Database.Game;

/// <summary>How many points a belt or lane has and how long it is, as the board builds it.</summary>
internal readonly record struct PathSize(int Points, float Length)
{
    public static PathSize operator +(PathSize left, PathSize right) =>
        new(left.Points + right.Points, left.Length + right.Length);

    /// <summary>The size of the path that the text builds; nothing for a text that builds none.</summary>
    public static PathSize Of(string? splineData)
    {
        if (!SplinePointJson.TryParse(splineData, out var points))
        {
            return default;
        }

        // Each point costs memory when its path is built, so a path past the bound is counted but not built to measure.
        var length = points.Length switch
        {
            < 2 => 0,
            > LevelBounds.PathPoints => float.PositiveInfinity,
            _ => new BezierPath(points, isClosed: true).Length,
        };
        return new PathSize(points.Length, length);
    }
}

namespace Vantrel.Engine.Splines;

/// <summary>
/// A smooth path whose points are local to its node, which may move, turn and scale evenly. Lengths and samples are in
/// world space, and a percent is a share of the length.
/// </summary>
public sealed class Spline(IEnumerable<SplinePoint> points, bool isClosed = false) : Component
{
    private BezierPath _path = new(points, isClosed);

    /// <summary>Whether the last point leads back to the first.</summary>
    public bool IsClosed => isClosed;

    public IReadOnlyList<SplinePoint> Points => _path.Points;

    /// <inheritdoc cref="BezierPath.IsClockwise"/>
    public bool IsClockwise => _path.IsClockwise;

    public float Length => _path.Length * Node.TransformVector(Vector3.UnitX).Length();

    /// <summary>Changes with the points, so that what is derived from them can be cached.</summary>
    public int Version { get; private set; }

    public void SetPoints(IEnumerable<SplinePoint> localPoints)
    {
        _path = new BezierPath(localPoints, isClosed);
        Version++;
    }

    /// <summary>The percent reached after a distance from the start, clamped to the ends.</summary>
    public float Travel(float distance) => Maths.InverseLerp(0, Length, distance);

    public SplineSample SampleAtDistance(float distance) => Sample(Travel(distance));

    public SplineSample Sample(float percent)
    {
        var local = _path.Sample(percent);
        return new SplineSample(
            Node.TransformPoint(local.Position),
            Node.TransformDirection(local.Forward),
            Node.TransformDirection(local.Up),
            local.Percent);
    }

    /// <summary>The place nearest to a world point.</summary>
    public SplineSample Project(Vector3 point) => Sample(_path.Project(Node.InverseTransformPoint(point)));
}

namespace Vantrel.Engine.Splines;

/// <summary>A chain of cubic Bezier curves, tabulated at even distances so that a lookup takes constant time.</summary>
public sealed class BezierPath
{
    private const int StepsPerCurve = 64;
    private const float Epsilon = 1e-10f;

    private readonly SplinePoint[] _points;
    private readonly Vector3[] _positions;
    private readonly Vector3[] _directions;

    public BezierPath(IEnumerable<SplinePoint> points, bool isClosed)
    {
        _points = [.. points];
        var distances = new float[CountCurves(_points, isClosed) * StepsPerCurve + 1];
        Length = MeasureSteps(_points, distances);

        _positions = new Vector3[Math.Max(distances.Length, 2)];
        _directions = new Vector3[_positions.Length];
        Tabulate(distances);
        IsClockwise = _positions.Zip(_positions.Skip(1), (a, b) => Vector3.Cross(a - _positions[0], b - a).Y).Sum() > 0;
    }

    public IReadOnlyList<SplinePoint> Points => _points;

    public float Length { get; }

    /// <summary>Whether the path bends to the right on the whole, seen from above.</summary>
    public bool IsClockwise { get; }

    /// <summary>The length of the path through the points, measured as the constructor does, without tabulating it.</summary>
    public static float MeasureLength(SplinePoint[] points, bool isClosed) =>
        MeasureSteps(points, new float[CountCurves(points, isClosed) * StepsPerCurve + 1]);

    /// <summary>The place that lies <paramref name="percent"/> of the length from the start, clamped to the ends.</summary>
    public SplineSample Sample(float percent)
    {
        percent = Math.Clamp(percent, 0, 1);
        var exact = percent * (_positions.Length - 1);
        var index = Math.Min((int)exact, _positions.Length - 2);
        var position = Vector3.Lerp(_positions[index], _positions[index + 1], exact - index);
        var forward = UnitOr(Vector3.Lerp(_directions[index], _directions[index + 1], exact - index), Vector3.UnitZ);
        var up = UnitOr(Vector3.UnitY - forward * forward.Y, Vector3.UnitZ);
        return new SplineSample(position, forward, up, percent);
    }

    /// <summary>The percent of the place nearest to a point.</summary>
    public float Project(Vector3 point)
    {
        var (nearest, nearestSquared) = (0f, float.MaxValue);
        for (var i = 0; i < _positions.Length - 1; i++)
        {
            var step = _positions[i + 1] - _positions[i];
            var along = Math.Clamp(Vector3.Dot(point - _positions[i], step) / MathF.Max(step.LengthSquared(), Epsilon), 0, 1);
            var squared = Vector3.DistanceSquared(point, _positions[i] + step * along);
            if (squared < nearestSquared)
            {
                (nearest, nearestSquared) = (i + along, squared);
            }
        }

        return nearest / (_positions.Length - 1);
    }

    private static Vector3 UnitOr(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > Epsilon ? Vector3.Normalize(vector) : fallback;

    private static int CountCurves(SplinePoint[] points, bool isClosed)
    {
        if (points.Length < 2)
        {
            return 0;
        }

        // Points that already come back to the start need no closing curve.
        var hasGap = Vector3.DistanceSquared(points[0].Position, points[^1].Position) > Epsilon;
        return isClosed && hasGap ? points.Length : points.Length - 1;
    }

    /// <summary>Fills in the distance along the path at every step, and returns the last.</summary>
    private static float MeasureSteps(SplinePoint[] points, float[] distances)
    {
        var last = distances.Length > 1 ? Evaluate(points, 0).Position : default;
        for (var i = 1; i < distances.Length; i++)
        {
            var next = Evaluate(points, i).Position;
            distances[i] = distances[i - 1] + Vector3.Distance(last, next);
            last = next;
        }

        return distances[^1];
    }

    private void Tabulate(float[] distances)
    {
        if (Length <= 0)
        {
            Array.Fill(_positions, _points.FirstOrDefault().Position);
            return;
        }

        var step = 0;
        for (var i = 0; i < _positions.Length; i++)
        {
            var distance = Length * i / (_positions.Length - 1);
            while (step < distances.Length - 2 && distances[step + 1] < distance)
            {
                step++;
            }

            var along = (distance - distances[step]) / MathF.Max(distances[step + 1] - distances[step], Epsilon);
            var (position, velocity) = Evaluate(_points, step + MathF.Min(along, 1));
            _positions[i] = position;
            _directions[i] = velocity.LengthSquared() > Epsilon ? Vector3.Normalize(velocity) : ChordAt(step);
        }
    }

    // A handle that lies on its point leaves the curve no velocity there; the chord still gives the way.
    private Vector3 ChordAt(int step) =>
        UnitOr(Evaluate(_points, step + 1).Position - Evaluate(_points, step).Position, Vector3.UnitZ);

    private static (Vector3 Position, Vector3 Velocity) Evaluate(SplinePoint[] points, float step)
    {
        var curve = Math.Max((int)MathF.Ceiling(step / StepsPerCurve) - 1, 0);
        var t = step / StepsPerCurve - curve;
        var (from, to) = (points[curve], points[(curve + 1) % points.Length]);
        var middle = Vector3.Lerp(from.OutHandle, to.InHandle, t);
        var behind = Vector3.Lerp(Vector3.Lerp(from.Position, from.OutHandle, t), middle, t);
        var ahead = Vector3.Lerp(middle, Vector3.Lerp(to.InHandle, to.Position, t), t);
        return (Vector3.Lerp(behind, ahead, t), ahead - behind);
    }
}

namespace Vantrel.Engine.Tweens;

/// <summary>Straight legs through points, travelled at constant speed.</summary>
internal sealed class Polyline(Vector3[] points)
{
    private readonly float _length = points.Zip(points.Skip(1), Vector3.Distance).Sum();

    /// <summary>The point a fraction of the whole length along, clamped to the ends.</summary>
    public Vector3 At(float fraction)
    {
        var remaining = MathF.Max(fraction, 0) * _length;
        for (var i = 1; i < points.Length && fraction < 1; i++)
        {
            var leg = Vector3.Distance(points[i - 1], points[i]);
            if (remaining < leg)
            {
                return Vector3.Lerp(points[i - 1], points[i], remaining / leg);
            }

            remaining -= leg;
        }

        return points[^1];
    }
}

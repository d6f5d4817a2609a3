/*
 * Computes spiral points from the outer radius at the bottom to the inner one at the top, pulling
 * out-of-range settings to the nearest usable value instead of failing.
 */
namespace Vantrel.InGame.Props;

/// <summary>The points of a rising, narrowing spiral whose turns are rounded squares.</summary>
public static class RoundedSquareSpiralUtility
{
    private const int MinPointCount = 2;
    private const float MinTurns = 0.1f;
    private const float CircleSquareness = 2f;

    /// <param name="squareness">2 gives circles; more squares them off.</param>
    public static Vector3[] BuildPositions(
        int pointCount, float outerRadius, float innerRadius, float turns, float totalHeight, float squareness)
    {
        var points = new Vector3[Math.Max(pointCount, MinPointCount)];
        var outer = MathF.Max(outerRadius, 0f);
        var inner = Math.Clamp(innerRadius, 0f, outer);
        // A squareness of 4.5 gives 2 / 4.5 = 0.44. On a diagonal, 0.707 becomes about 0.86, which
        // pushes the corner outwards, while points on the axes stay at 1.
        var exponent = CircleSquareness / MathF.Max(squareness, CircleSquareness);
        for (var index = 0; index < points.Length; index++)
        {
            // At least two points are made, so this never divides by zero.
            var t = index / (points.Length - 1f);
            var radius = float.Lerp(outer, inner, t);
            var (sin, cos) = MathF.SinCos((MathF.Max(turns, MinTurns) * MathF.Tau * t) + (MathF.PI / 4f));
            var height = MathF.Max(totalHeight, 0f) * t;
            points[index] = new Vector3(radius * SignedPower(cos, exponent), height, radius * SignedPower(sin, exponent));
        }

        return points;
    }

    /// <summary>
    /// A negative base with a fractional power would give NaN, so the sign is set aside and put
    /// back.
    /// </summary>
    public static float SignedPower(float value, float power) => (value < 0f ? -1f : 1f) * MathF.Pow(MathF.Abs(value), power);
}

/*
 * Prepares outlines for filling: CounterClockwise drops repeats and settles the winding, and
 * Triangulate then cuts the polygon into index triples. The order matters, because IsEar takes a
 * left turn for an outward corner.
 */
namespace Vantrel.Engine.Rendering;

/// <summary>Winding and triangulation of simple polygons, convex or not.</summary>
internal static class Polygon
{
    public static List<Vector2> CounterClockwise(IEnumerable<Vector2> outline)
    {
        var points = Contour.WithoutRepeats(outline, closed: true);
        // Twice the signed area: 2 for a counter-clockwise unit square, -2 for a clockwise one.
        var area = points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum();
        if (area < 0f)
        {
            points.Reverse();
        }

        return points;
    }

    /// <summary>Clips ears off a counter-clockwise polygon.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        var at = 0;
        var misses = 0;
        while (left.Count >= 3)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

            // A polygon that crosses itself runs out of ears; clipping regardless still ends.
            if (misses >= left.Count || IsEar(points, left, a, b, c))
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                misses++;
            }

            // After a cut, at already stands on the next corner, so this skips it and spreads the
            // cuts. A regular hexagon gives (5, 0, 1), (1, 2, 3), (3, 4, 5) and (5, 1, 3).
            at++;
        }
    }

    private static bool IsEar(IReadOnlyList<Vector2> points, List<int> left, int a, int b, int c)
    {
        var (p, q, r) = (points[a], points[b], points[c]);
        // Points in the same place as a corner of the ear do not block it, but points on its edges
        // do.
        bool Covers(Vector2 point) => point != p && point != q && point != r
            && Cross(q - p, point - p) >= 0f && Cross(r - q, point - q) >= 0f && Cross(p - r, point - r) >= 0f;

        return Cross(q - p, r - q) > 0f && !left.Any(i => Covers(points[i]));
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}

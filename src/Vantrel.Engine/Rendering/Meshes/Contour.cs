namespace Vantrel.Engine.Rendering;

/// <summary>A point of a 2D line with its normal; <c>Mitre</c> moves both of its edges outwards by one unit.</summary>
internal readonly record struct ContourPoint(Vector2 Position, Vector2 Normal, Vector2 Mitre);

/// <summary>Gives 2D lines their normals: smooth round gentle bends, split at sharp corners.</summary>
internal static class Contour
{
    private const float CreaseCosine = 0.65f;
    private const float ShortestMitreBase = 0.25f;

    /// <summary>The normals point to the right of the direction of travel: outwards on a counter-clockwise outline.</summary>
    public static List<ContourPoint> Of(IReadOnlyList<Vector2> points, bool closed)
    {
        var contour = new List<ContourPoint>();
        var count = points.Count;
        for (var i = 0; i < count; i++)
        {
            var incoming = points[i] - points[(i + count - 1) % count];
            var outgoing = points[(i + 1) % count] - points[i];
            var before = RightOf(closed || i > 0 ? incoming : outgoing);
            var after = RightOf(closed || i < count - 1 ? outgoing : incoming);
            var (normalBefore, normalAfter) = (Vector2.Normalize(before), Vector2.Normalize(after));
            var cosine = Vector2.Dot(normalBefore, normalAfter);
            var mitre = (normalBefore + normalAfter) / MathF.Max(1f + cosine, ShortestMitreBase);
            if (cosine < CreaseCosine)
            {
                contour.Add(new ContourPoint(points[i], normalBefore, mitre));
                contour.Add(new ContourPoint(points[i], normalAfter, mitre));
            }
            else
            {
                // Weighted by length, so that a long side stays flat right up to its rounded corner.
                contour.Add(new ContourPoint(points[i], Vector2.Normalize(before + after), mitre));
            }
        }

        return contour;
    }

    /// <summary>Part of a circle, with angles in turns from +x towards +y.</summary>
    public static IEnumerable<ContourPoint> Arc(Vector2 center, float radius, float fromTurns, float toTurns, int segments)
    {
        for (var i = 0; i <= segments; i++)
        {
            var normal = Direction(float.Lerp(fromTurns, toTurns, i / (float)segments));
            yield return new ContourPoint(center + (normal * radius), normal, normal);
        }
    }

    public static Vector2 Direction(float turns) => new(float.CosPi(2f * turns), float.SinPi(2f * turns));

    /// <summary>The points without the repeats, which have no direction.</summary>
    public static List<Vector2> WithoutRepeats(IEnumerable<Vector2> points, bool closed)
    {
        const float SamePoint = 1e-5f;
        var kept = new List<Vector2>();
        foreach (var point in points)
        {
            if (kept.Count == 0 || Vector2.Distance(kept[^1], point) > SamePoint)
            {
                kept.Add(point);
            }
        }

        if (closed && kept.Count > 1 && Vector2.Distance(kept[0], kept[^1]) <= SamePoint)
        {
            kept.RemoveAt(kept.Count - 1);
        }

        return kept;
    }

    private static Vector2 RightOf(Vector2 direction) => new(direction.Y, -direction.X);
}

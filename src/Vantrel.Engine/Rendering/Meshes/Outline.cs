/*
 * Makes the closed 2D point lists that mesh parts are built from; the side from the last point
 * back to the first is implied. Rectangle hands its corners to Rounded, which swaps each for an
 * arc from RoundCorner and drops points that fall together. Grown shifts a finished outline, as
 * Shapes.Extrusion needs for a top cap inside a bevel.
 */
namespace Vantrel.Engine.Rendering;

/// <summary>Closed 2D outlines around the origin. A <see cref="MeshBuilder"/> lays them on the ground, with y along +z.</summary>
public static class Outline
{
    public static Vector2[] Rectangle(float width, float length, float cornerRadius = 0f, int cornerSegments = 4)
    {
        var (x, y) = (width / 2f, length / 2f);
        // A 4 by 2 rectangle with a radius of 3 has room for cuts of only 1, so its short ends
        // become half circles.
        return Rounded([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], cornerRadius, cornerSegments);
    }

    public static Vector2[] Circle(float radius, int segments = 24) =>
        [.. Enumerable.Range(0, segments).Select(i => Contour.Direction(i / (float)segments) * radius)];

    /// <summary>A star with one tip along +y.</summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int tips = 5) =>
    [
        .. Enumerable.Range(0, tips * 2)
            .Select(i => Contour.Direction(0.25f + (i / (tips * 2f))) * (i % 2 == 0 ? outerRadius : innerRadius)),
    ];

    /// <summary>An arrow that points along +y.</summary>
    public static Vector2[] Arrow(float length, float headWidth, float headLength, float shaftWidth)
    {
        var (tip, head, shaft) = (length / 2f, headWidth / 2f, shaftWidth / 2f);
        var neck = tip - headLength;
        return
        [
            new(0f, tip), new(-head, neck), new(-shaft, neck), new(-shaft, -tip),
            new(shaft, -tip), new(shaft, neck), new(head, neck),
        ];
    }

    /// <summary>Rounds every corner, by less than the radius where its sides are too short.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> corners, float radius, int cornerSegments = 3)
    {
        var count = corners.Count;
        var points = corners.SelectMany((corner, i) =>
            RoundCorner(corners[(i + count - 1) % count], corner, corners[(i + 1) % count], radius, cornerSegments));
        // Neighbouring arcs that each take half of their shared side end on the same point, which
        // may stay only once.
        return [.. Contour.WithoutRepeats(points, closed: true)];
    }

    /// <summary>Moves every side outwards; a negative distance moves it inwards.</summary>
    public static Vector2[] Grown(IEnumerable<Vector2> outline, float distance)
    {
        // Winding is settled first, so that a positive distance means outwards however the outline
        // was listed. A clockwise outline comes back reversed.
        var contour = Contour.Of(Polygon.CounterClockwise(outline), closed: true);
        return [.. Contour.WithoutRepeats(contour.Select(point => point.Position + (point.Mitre * distance)), closed: true)];
    }

    private static IEnumerable<Vector2> RoundCorner(Vector2 previous, Vector2 corner, Vector2 next, float radius, int segments)
    {
        const float Straight = 0.01f;
        var (back, ahead) = (Vector2.Normalize(previous - corner), Vector2.Normalize(next - corner));
        var halfAngle = MathF.Acos(Math.Clamp(Vector2.Dot(back, ahead), -1f, 1f)) / 2f;
        // At a straight corner back and ahead cancel out, which would leave no direction in which
        // to look for the centre.
        if (radius <= 0f || halfAngle > (MathF.PI / 2f) - Straight)
        {
            return [corner];
        }

        var room = MathF.Min(Vector2.Distance(previous, corner), Vector2.Distance(next, corner)) / 2f;
        // The arc meets both sides at this distance from the corner. Half the shorter side is the
        // limit, so that the arcs at its two ends cannot overlap.
        var cut = MathF.Min(radius / MathF.Tan(halfAngle), room);
        var center = corner + (Vector2.Normalize(back + ahead) * (cut / MathF.Cos(halfAngle)));
        var start = corner + (back * cut) - center;
        // The turn is 180 degrees less the angle between the sides, so 90 for a square corner. Its
        // sign follows the bend, which serves inward corners and clockwise outlines too.
        var sweep = MathF.CopySign(MathF.PI - (2f * halfAngle), (ahead.X * back.Y) - (ahead.Y * back.X));
        return Enumerable.Range(0, segments + 1)
            .Select(i => center + Vector2.Transform(start, Matrix3x2.CreateRotation(sweep * i / segments)));
    }
}

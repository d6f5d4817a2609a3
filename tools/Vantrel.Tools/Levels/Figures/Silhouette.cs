/*
 * Turns a list of corners into a closed polygon, symmetric left to right, and answers whether a
 * point is inside it and how far its edge is. Both queries walk the same corner loop, which the
 * constructor completes from the right half. `Lot` divides a point by its half size before it
 * calls `Contains`, but hands `DistanceToEdge` the unscaled point along with that half size. The
 * corners don't change after construction, so lots can share the static shapes.
 */
namespace Vantrel.Tools.Levels;

/// <summary>The outline of a figure, within -1 to 1 both ways. Each is given as its right half, from top to bottom.</summary>
public sealed class Silhouette
{
    private readonly Vector2[] _corners;

    private Silhouette(params (float X, float Z)[] rightHalf)
    {
        var right = Array.ConvertAll(rightHalf, corner => new Vector2(corner.X, corner.Z));
        // Down the right side, then back up the left, so that the loop doesn't cross itself.
        // Corners on the axis are their own mirror image and are left out; a repeated corner would
        // make an edge of no length, by which `DistanceToEdge` would divide.
        _corners = [.. right, .. right.Reverse().Where(corner => corner.X > 0).Select(corner => corner with { X = -corner.X })];
    }

    public static Silhouette Box { get; } = new((1, 1), (1, -1));

    public static Silhouette Oval { get; } = Round(_ => 1.03f);

    /// <summary>
    /// The radius swings from 0.62 on the axes to 1.17 on the diagonals, which makes four lobes.
    /// </summary>
    public static Silhouette Clover { get; } = Round(angle => 0.62f + 0.55f * MathF.Abs(float.SinPi(angle / 90)));

    public static Silhouette Octagon { get; } = new((0.58f, 1), (1, 0.45f), (1, -0.45f), (0.58f, -1));

    /// <summary>
    /// The side corners reach past 1, but `Lot.Holds` also checks the lot's own bounds and cuts
    /// them off.
    /// </summary>
    public static Silhouette Hexagon { get; } = new((0.55f, 1), (1.05f, 0), (0.55f, -1));

    public static Silhouette Diamond { get; } = new((0.14f, 1), (1, 0.14f), (1, -0.14f), (0.14f, -1));

    public static Silhouette Cross { get; } =
        new((0.42f, 1), (0.42f, 0.44f), (1, 0.44f), (1, -0.44f), (0.42f, -0.44f), (0.42f, -1));

    /// <summary>
    /// Starting on the axis below the next corners leaves a notch between the two halves.
    /// </summary>
    public static Silhouette Heart { get; } = new(
        (0, 0.5f), (0.14f, 0.82f), (0.32f, 1), (0.62f, 1), (0.84f, 0.82f), (0.94f, 0.5f), (0.88f, 0.12f), (0.6f, -0.38f),
        (0.1f, -1));

    public static Silhouette Butterfly { get; } =
        new((0, 0.4f), (0.5f, 1), (1, 1), (1, 0.35f), (0.68f, -0.05f), (0.9f, -0.45f), (0.9f, -1), (0.42f, -1), (0, -0.45f));

    public static Silhouette Bow { get; } = new((0.12f, 0.36f), (0.75f, 1), (1, 1), (1, -1), (0.75f, -1), (0.12f, -0.36f));

    public static Silhouette Hourglass { get; } = new((0.95f, 1), (0.95f, 0.7f), (0.36f, 0), (0.95f, -0.7f), (0.95f, -1));

    public static Silhouette Pyramid { get; } = new((0.16f, 1), (1, -0.7f), (1, -1));

    public static Silhouette Shield { get; } = new((0.85f, 1), (0.85f, 0), (0.6f, -0.58f), (0.12f, -1));

    public static Silhouette Gem { get; } = new((0.62f, 1), (1, 0.48f), (1, 0.3f), (0.1f, -1));

    public static Silhouette House { get; } = new((0.1f, 1), (1, 0.12f), (1, -0.05f), (0.72f, -0.05f), (0.72f, -1));

    public static Silhouette Mushroom { get; } =
        new((0.35f, 1), (0.75f, 0.75f), (1, 0.25f), (1, -0.15f), (0.36f, -0.15f), (0.36f, -1));

    public static Silhouette Castle { get; } = new(
        (0.2f, 1), (0.2f, 0.5f), (0.6f, 0.5f), (0.6f, 1), (1, 1), (1, -1), (0.22f, -1), (0.22f, -0.5f), (0, -0.5f));

    public static Silhouette Horseshoe { get; } =
        new((0, -0.1f), (0.3f, -0.05f), (0.34f, 1), (1, 1), (1, -0.35f), (0.8f, -0.78f), (0.45f, -1));

    public static Silhouette Dome { get; } = new((0.3f, 1), (0.68f, 0.72f), (0.92f, 0.25f), (1, -0.3f), (1, -1));

    public static Silhouette Girder { get; } =
        new((0, 0.4f), (0.42f, 0.4f), (0.42f, 1), (1, 1), (1, -1), (0.42f, -1), (0.42f, -0.4f), (0, -0.4f));

    public bool Contains(Vector2 point)
    {
        bool isInside = false;
        var from = _corners[^1];
        foreach (var to in _corners)
        {
            // Counts the edges to the right of the point; an odd number means inside. An edge
            // counts only if its ends lie on different sides of the point's height, so level edges
            // drop out before the division, and a corner at that very height isn't counted twice.
            isInside ^= from.Y > point.Y != to.Y > point.Y
                && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
            from = to;
        }

        return isInside;
    }

    /// <param name="half">Half the size to which the silhouette is stretched.</param>
    public float DistanceToEdge(Vector2 point, Vector2 half)
    {
        float nearest = float.MaxValue;
        var from = _corners[^1] * half;
        foreach (var corner in _corners)
        {
            // Stretched before measuring, because a lot that isn't square scales x and z
            // differently.
            var edge = corner * half - from;
            // Clamped so that beyond either end of the edge the distance is to the corner.
            float along = Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(point, from + edge * along));
            from += edge;
        }

        return nearest;
    }

    private static Silhouette Round(Func<float, float> radiusAt)
    {
        // Gives 17 corners from top to bottom, 32 once mirrored, as the first and last lie on the
        // axis.
        const int Steps = 16;
        var corners =
            from step in Enumerable.Range(0, Steps + 1)
            let angle = 180f * step / Steps
            let corner = Footprint.Heading(angle) * radiusAt(angle)
            select (corner.X, corner.Y);
        return new Silhouette([.. corners]);
    }
}

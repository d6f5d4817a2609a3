/*
 * Clips a textured quad for Painter: Reset loads four corners, Apply cuts them by one or two half
 * planes, and Corners gives the outline in order for a fan of quads. Two arrays swap roles at each
 * cut, so a Corners span must be used before the next Reset or Apply.
 */
namespace Vantrel.Engine.UI;

/// <summary>A convex, textured shape that starts as a quad and is cut down by fills and shines.</summary>
internal sealed class Polygon
{
    /// <summary>Each cut adds a corner at most; the rest is room for rounding.</summary>
    private const int MaxCorners = 12;

    private Corner[] _corners = new Corner[MaxCorners];
    private Corner[] _spare = new Corner[MaxCorners];
    private int _count;

    public Span<Corner> Corners => _corners.AsSpan(0, _count);

    public void Reset(in Quad2D quad, in AtlasRegion picture)
    {
        _count = 4;
        _corners[0] = new Corner(quad.BottomLeft, picture.BottomLeft, 1f);
        _corners[1] = new Corner(quad.TopLeft, new Vector2(picture.BottomLeft.X, picture.TopRight.Y), 1f);
        _corners[2] = new Corner(quad.TopRight, picture.TopRight, 1f);
        _corners[3] = new Corner(quad.BottomRight, new Vector2(picture.TopRight.X, picture.BottomLeft.Y), 1f);
    }

    public void Apply(in Cut cut)
    {
        Keep(cut.First);
        if (cut.Second is { } second)
        {
            Keep(second);
        }

        if (cut.Fade > 0f)
        {
            foreach (ref var corner in Corners)
            {
                // Measured from the first line only: with a fade of 10, a corner 4 inside it gets
                // 0.4.
                corner.Opacity = Math.Clamp(cut.First.Depth(corner.Position) / cut.Fade, 0f, 1f);
            }
        }
    }

    private void Keep(HalfPlane side)
    {
        var kept = 0;
        // One edge can write two corners, so each pass needs two free places.
        for (var i = 0; i < _count && kept < MaxCorners - 1; i++)
        {
            var (from, to) = (_corners[i], _corners[(i + 1) % _count]);
            var (fromDepth, toDepth) = (side.Depth(from.Position), side.Depth(to.Position));
            if (fromDepth >= 0f)
            {
                _spare[kept++] = from;
            }

            // Strictly negative, so a corner right on the line is kept once, not doubled. Depths
            // of 3 and -1 put the new corner at 3 / 4 of the edge.
            if (fromDepth * toDepth < 0f)
            {
                _spare[kept++] = Corner.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        (_corners, _spare, _count) = (_spare, _corners, kept);
    }

    internal record struct Corner(Vector2 Position, Vector2 Uv, float Opacity)
    {
        public static Corner Lerp(in Corner a, in Corner b, float t) =>
            new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), float.Lerp(a.Opacity, b.Opacity, t));
    }
}

namespace Vantrel.Engine.UI;

/// <summary>The four corners of a picture in a node's own space.</summary>
public readonly record struct Quad2D(Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight)
{
    public Quad2D(Vector2 min, Vector2 max)
        : this(min, new Vector2(min.X, max.Y), max, new Vector2(max.X, min.Y))
    {
    }

    public Quad2D Transformed(in Matrix3x2 matrix) => new(
        Vector2.Transform(BottomLeft, matrix),
        Vector2.Transform(TopLeft, matrix),
        Vector2.Transform(TopRight, matrix),
        Vector2.Transform(BottomRight, matrix));
}

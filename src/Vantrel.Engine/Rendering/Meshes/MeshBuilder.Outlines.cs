namespace Vantrel.Engine.Rendering;

// Parts made from an Outline, which lies on the ground as (x, z). Stand them up or move them with At.
public sealed partial class MeshBuilder
{
    /// <summary>A slab in the shape of the outline, with its top edge rounded by <paramref name="bevel"/>.</summary>
    public MeshBuilder Extrude(
        IReadOnlyList<Vector2> outline, float bottom, float top, Paint paint, float bevel = 0f, int bevelSegments = 2)
    {
        bevel = MathF.Min(bevel, top - bottom);
        var fine = Shapes.Extrusion(outline, bottom, top, bevel, bevelSegments);
        return Add(fine, Shapes.Extrusion(outline, bottom, top, bevel, 1), Matrix4x4.Identity, paint);
    }

    /// <summary>A round-topped wall centred on a closed line: a kerb, or the rim of an open box.</summary>
    public MeshBuilder Wall(
        IReadOnlyList<Vector2> line, float width, float bottom, float top, Paint paint, int bevelSegments = 2)
    {
        var contour = Contour.Of(Contour.WithoutRepeats(line, closed: true), closed: true);
        Shape Make(int segments) => Shapes.Wall(contour, width, bottom, top, segments);
        return Add(Make(bevelSegments), Make(segments: 1), Matrix4x4.Identity, paint);
    }

    /// <summary>The filled outline, facing up. It casts no shadow, and a texture spans its bounds.</summary>
    public MeshBuilder Flat(IReadOnlyList<Vector2> outline, float height, Paint paint) =>
        Add(Shapes.Flat(outline, height), null, Matrix4x4.Identity, paint);

    /// <summary>A painted line, facing up. It casts no shadow.</summary>
    public MeshBuilder Stroke(IReadOnlyList<Vector2> line, float width, float height, Paint paint, bool closed = true)
    {
        var contour = Contour.Of(Contour.WithoutRepeats(line, closed), closed);
        return Add(Shapes.Stroke(contour, closed, width, height), null, Matrix4x4.Identity, paint);
    }

    /// <summary>An upright rectangle that faces a camera looking along +z. It casts no shadow.</summary>
    public MeshBuilder Quad(Vector3 center, Vector2 size, Paint paint)
    {
        using (At(center, new Vector3(-90f, 0f, 0f)))
        {
            return Flat(Outline.Rectangle(size.X, size.Y), 0f, paint);
        }
    }
}

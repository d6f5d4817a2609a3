namespace Vantrel.Engine.Rendering;

/// <summary>Collects the coarse parts of a mesh's shadow, and leaves out the details that a bigger part covers.</summary>
internal sealed class ShadowParts
{
    /// <summary>How far a detail may stick out of a solid, as a share of the solid's least size, and still be covered.</summary>
    private const float Reach = 0.2f;

    private readonly List<(Shape Shape, Bounds Bounds, bool IsSolid)> _parts = [];

    public void Add(Shape shape, bool isSolid) => _parts.Add((shape, Shape.BoundsOf(shape.Vertices), isSolid));

    public void AppendTo(Shape shadow)
    {
        var solids = _parts.Where(part => part.IsSolid).Select(part => part.Bounds).ToList();
        foreach (var (shape, bounds, _) in _parts)
        {
            if (!solids.Exists(solid => Covers(solid, bounds)))
            {
                shadow.Append(shape.Vertices, shape.Indices, Matrix4x4.Identity);
            }
        }
    }

    private static bool Covers(Bounds solid, Bounds detail)
    {
        var reach = new Vector3(Reach * MathF.Min(solid.Size.X, MathF.Min(solid.Size.Y, solid.Size.Z)));
        return detail.Size.LengthSquared() < solid.Size.LengthSquared()
            && Vector3.GreaterThanOrEqualAll(detail.Min, solid.Min - reach)
            && Vector3.LessThanOrEqualAll(detail.Max, solid.Max + reach);
    }
}

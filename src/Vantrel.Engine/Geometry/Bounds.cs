namespace Vantrel.Engine;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2f;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds FromCorners(Vector3 a, Vector3 b) => new((a + b) / 2f, Vector3.Abs(b - a));

    /// <summary>One of the eight corners; the index's three bits choose the side along x, y and z.</summary>
    public Vector3 Corner(int index) => Min + (Size * new Vector3(index & 1, (index >> 1) & 1, (index >> 2) & 1));

    public Bounds Including(Bounds other) => FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = (Vector4.Abs(matrix.X) * Size.X) + (Vector4.Abs(matrix.Y) * Size.Y) + (Vector4.Abs(matrix.Z) * Size.Z);
        return new Bounds(Vector3.Transform(Center, matrix), size.AsVector3());
    }

    public override string ToString() => $"{Min} to {Max}";
}

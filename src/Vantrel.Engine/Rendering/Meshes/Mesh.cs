namespace Vantrel.Engine.Rendering;

/// <summary>Immutable triangles, made by a <see cref="MeshBuilder"/>. Renderers that share one draw in one call.</summary>
public sealed class Mesh
{
    private readonly MeshVertex[] _vertices;
    private readonly int[] _indices;

    internal Mesh(MeshVertex[] vertices, int[] indices, Mesh? shadowShape)
    {
        _vertices = vertices;
        _indices = indices;
        ShadowShape = shadowShape ?? this;
        Bounds = Shape.BoundsOf(vertices);
    }

    /// <summary>A tinted square of side 1 in the xy plane, facing a camera that looks along +z.</summary>
    public static Mesh Quad { get; } = new MeshBuilder().Quad(Vector3.Zero, Vector2.One, Paint.Tint).Build();

    public ReadOnlySpan<MeshVertex> Vertices => _vertices;

    /// <summary>Three for each triangle, clockwise as seen from its front.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>A coarse version that casts this mesh's shadow; the blur hides the difference.</summary>
    public Mesh ShadowShape { get; }
}

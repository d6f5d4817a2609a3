namespace Vantrel.Engine.Rendering;

/// <summary>Puts a model together from painted parts, so that a whole van or figure is one mesh.</summary>
/// <example>
/// <code>
/// var builder = new MeshBuilder().Ellipsoid(new(0, 0.5f, 0), new(0.4f, 0.5f, 0.4f), Paint.Tint);
/// using (builder.At(new(0, 0.7f, -0.35f)))
/// {
///     builder.Sphere(new(-0.15f, 0, 0), 0.1f, Color.White).Sphere(new(0.15f, 0, 0), 0.1f, Color.White);
/// }
/// </code>
/// </example>
public sealed partial class MeshBuilder
{
    private readonly Shape _parts = new();
    private readonly Shape _freeform = new();
    private readonly ShadowParts _shadow = new();
    private Matrix4x4 _pose = Matrix4x4.Identity;
    private Mesh? _standInShadow;

    /// <summary>Scales, turns (Euler degrees) and moves the parts added until the result is disposed. Scopes nest.</summary>
    public PoseScope At(Vector3 position, Vector3 eulerAngles = default, Vector3? scale = null)
    {
        var scope = new PoseScope(this, _pose);
        _pose = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotation.Euler(eulerAngles))
            * Matrix4x4.CreateTranslation(position)
            * _pose;
        return scope;
    }

    /// <summary>Adds a vertex of a free-form surface and returns its index. Texture coordinates start at the top left.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Paint paint, Vector2 uv = default)
    {
        _freeform.Vertices.Add(Shape.Move(new MeshVertex(position, normal, uv, paint), _pose));
        return _freeform.Vertices.Count - 1;
    }

    /// <summary>Joins three vertices in either order: the triangle faces where their normals point.</summary>
    public void AddTriangle(int a, int b, int c) => _freeform.AddTriangle(a, b, c);

    /// <summary>Joins four vertices, given in order round the quad.</summary>
    public void AddQuad(int a, int b, int c, int d) => _freeform.AddQuad(a, b, c, d);

    /// <summary>Adds a copy of a finished mesh, so that still scenery draws in one call.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        _parts.Append(mesh.Vertices.ToArray(), mesh.Indices.ToArray(), _pose);

        var shadow = new Shape();
        shadow.Append(mesh.ShadowShape.Vertices.ToArray(), mesh.ShadowShape.Indices.ToArray(), _pose);
        _shadow.Add(shadow, isSolid: false);
        return this;
    }

    /// <summary>Repaints every vertex added so far from its position and paint: gradients, a darker foot.</summary>
    public MeshBuilder Repaint(Func<Vector3, Paint, Paint> repaint)
    {
        foreach (var vertices in new[] { _parts.Vertices, _freeform.Vertices })
        {
            for (var i = 0; i < vertices.Count; i++)
            {
                vertices[i] = vertices[i] with { Paint = repaint(vertices[i].Position, vertices[i].Paint) };
            }
        }

        return this;
    }

    /// <summary>Gives the mesh another's shadow in place of its own parts'. For models that come in dozens.</summary>
    public MeshBuilder ShadowedBy(MeshBuilder standIn)
    {
        _standInShadow = standIn.Build().ShadowShape;
        return this;
    }

    public Mesh Build()
    {
        var (whole, shadow) = (new Shape(), new Shape());
        whole.Append(_parts.Vertices, _parts.Indices, Matrix4x4.Identity);
        whole.Append(_freeform.Vertices, _freeform.Indices, Matrix4x4.Identity);
        _shadow.AppendTo(shadow);
        shadow.Append(_freeform.Vertices, _freeform.Indices, Matrix4x4.Identity);
        return whole.ToMesh(_standInShadow ?? shadow.ToMesh());
    }

    private MeshBuilder Add(Shape fine, Shape? coarse, Matrix4x4 place, Paint paint, bool isSolid = false)
    {
        _parts.Append(fine.Vertices, fine.Indices, place * _pose, paint);
        if (coarse is not null)
        {
            var shadow = new Shape();
            shadow.Append(coarse.Vertices, coarse.Indices, place * _pose);
            _shadow.Add(shadow, isSolid);
        }

        return this;
    }

    /// <summary>Restores the builder's pose when disposed.</summary>
    public readonly struct PoseScope(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder._pose = previous;
    }
}

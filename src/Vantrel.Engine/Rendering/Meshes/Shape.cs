/*
 * Gathers vertices and triangle indices for the geometry in Shapes and for MeshBuilder, until
 * ToMesh turns them into a mesh. Sheets, quads and appended copies all end in AddTriangle, which
 * reads the positions and normals of its corners, so vertices have to be added before the
 * triangles that use them.
 */
namespace Vantrel.Engine.Rendering;

/// <summary>Triangles under construction.</summary>
internal sealed class Shape
{
    public List<MeshVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public static Bounds BoundsOf(IReadOnlyList<MeshVertex> vertices)
    {
        // Starting from a real vertex keeps the origin out of the bounds of a part that lies
        // elsewhere. An empty list gives bounds of no size at the origin.
        var min = vertices.Count > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Bounds((min + max) / 2f, max - min);
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        Vertices.Add(new MeshVertex(position, normal, uv, Paint.Tint));
        return Vertices.Count - 1;
    }

    /// <summary>Winds the triangle so that it faces where its normals point, and drops it when it has no area.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        const float Sliver = 1e-5f;
        var ab = Vertices[b].Position - Vertices[a].Position;
        var ac = Vertices[c].Position - Vertices[a].Position;
        var face = Vector3.Cross(ab, ac);
        // The cross product grows with the square of the size, so it is compared with squared edge
        // lengths, and a tiny part keeps its triangles. Corners that coincide give 0 <= 0 and are
        // dropped.
        if (face.Length() <= Sliver * MathF.Max(ab.LengthSquared(), ac.LengthSquared()))
        {
            return;
        }

        // With normals up, (0,0,0), (1,0,0), (0,0,1) has a cross product pointing down, so b and c
        // change places.
        var facesNormals = Vector3.Dot(face, Vertices[a].Normal + Vertices[b].Normal + Vertices[c].Normal) >= 0f;
        Indices.Add(a);
        Indices.Add(facesNormals ? b : c);
        Indices.Add(facesNormals ? c : b);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        // Where two neighbouring corners coincide, as at the pole of a sphere, one half is dropped
        // and the other still fills the gap.
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Joins the vertices from <paramref name="first"/> on, laid out row by row, into a sheet.</summary>
    public void AddSheet(int first, int columns, bool wrap)
    {
        var spans = wrap ? columns : columns - 1;
        // The last row only closes the one before it: with 12 vertices in 4 columns, rows start at
        // 0 and 4. Nothing else may follow the sheet's vertices yet.
        for (var row = first; row + columns < Vertices.Count; row += columns)
        {
            for (var column = 0; column < spans; column++)
            {
                var next = (column + 1) % columns;
                AddQuad(row + column, row + next, row + columns + next, row + columns + column);
            }
        }
    }

    /// <summary>Adds a moved copy of other triangles, repainted unless <paramref name="paint"/> is null.</summary>
    public void Append(IEnumerable<MeshVertex> vertices, IReadOnlyList<int> indices, Matrix4x4 pose, Paint? paint = null)
    {
        var first = Vertices.Count;
        var normalPose = NormalPose(pose);
        foreach (var vertex in vertices)
        {
            Vertices.Add(Move(vertex, pose, normalPose) with { Paint = paint ?? vertex.Paint });
        }

        for (var i = 0; i < indices.Count; i += 3)
        {
            // Going through AddTriangle again rewinds triangles that a mirroring pose turned over,
            // and drops those that it flattened.
            AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }
    }

    public static MeshVertex Move(MeshVertex vertex, Matrix4x4 pose) => Move(vertex, pose, NormalPose(pose));

    public Mesh ToMesh(Mesh? shadowShape = null) => new([.. Vertices], [.. Indices], shadowShape);

    private static Matrix4x4 NormalPose(Matrix4x4 pose) =>
        Matrix4x4.Invert(pose, out var inverse) ? Matrix4x4.Transpose(inverse) : pose;

    private static MeshVertex Move(MeshVertex vertex, Matrix4x4 pose, Matrix4x4 normalPose)
    {
        var normal = Vector3.TransformNormal(vertex.Normal, normalPose);
        return vertex with
        {
            Position = Vector3.Transform(vertex.Position, pose),
            Normal = normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal),
        };
    }
}

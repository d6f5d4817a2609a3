/*
 * Builds the raw geometry of round and outlined parts as grids of vertices, one row for each point
 * of a profile. Lathe turns the profile about the y axis, and Sweep carries it along a line on the
 * ground; both leave the joining to Shape.AddSheet. Side supplies the profile of upright walls,
 * and AddCap fills the flat ends with triangles from Polygon. Sizes are taken as given, so
 * MeshBuilder limits bevels and radii beforehand.
 */
namespace Vantrel.Engine.Rendering;

/// <summary>The geometry behind <see cref="MeshBuilder"/>'s parts, each around the origin with y up.</summary>
internal static class Shapes
{
    private const float Quarter = 0.25f;

    /// <summary>Turns a profile of (radius, height) about the y axis.</summary>
    public static Shape Lathe(IEnumerable<ContourPoint> profile, int segments)
    {
        var shape = new Shape();
        foreach (var (position, normal, _) in profile)
        {
            for (var i = 0; i < segments; i++)
            {
                var around = Contour.Direction(i / (float)segments);
                shape.AddVertex(Lift(around * position.X, position.Y), Lift(around * normal.X, normal.Y));
            }
        }

        // Profile points on the axis give a whole row in one place; the empty triangles there are
        // dropped when the sheet is joined.
        shape.AddSheet(0, segments, wrap: true);
        return shape;
    }

    public static Shape Sphere(int segments) =>
        Lathe(Contour.Arc(Vector2.Zero, 1f, -Quarter, Quarter, Math.Max(3, segments / 2)), segments);

    /// <summary>A cylinder that stands on the origin; a bevel of the whole radius makes a capsule.</summary>
    public static Shape Cylinder(float radius, float height, float bevel, int segments, int bevelSegments)
    {
        var side = Side(radius, 0f, height, bevel, bevelSegments, roundBottom: true);
        var bottom = new ContourPoint(Vector2.Zero, -Vector2.UnitY, default);
        var top = new ContourPoint(new Vector2(0f, height), Vector2.UnitY, default);
        // With a bevel of the whole radius the side already begins and ends on the axis. Otherwise
        // a centre point at each end closes it with a flat disc.
        return Lathe(bevel >= radius ? side : [bottom, .. side, top], segments);
    }

    public static Shape RoundedBox(Vector3 size, float radius, int segments)
    {
        var core = (size / 2f) - new Vector3(radius);
        // The order has to match the quarter turns below: the first corner, at +x and +z, takes
        // the arc from +x to +z.
        Vector2[] corners = [new(core.X, core.Z), new(-core.X, core.Z), new(-core.X, -core.Z), new(core.X, -core.Z)];
        var outline = corners.SelectMany((corner, i) => Contour.Arc(corner, radius, i * Quarter, (i + 1) * Quarter, segments));
        var shape = Sweep([.. outline], Side(0f, -size.Y / 2f, size.Y / 2f, radius, segments, roundBottom: true), closed: true);
        // The sweep's end rows are drawn in by the radius, which brings each corner arc back to
        // its core corner. For a size of 2 and a radius of 0.25, that is from 1 to 0.75.
        AddCap(shape, corners, size.Y / 2f, Vector3.UnitY);
        AddCap(shape, corners, -size.Y / 2f, -Vector3.UnitY);
        return shape;
    }

    public static Shape Extrusion(IEnumerable<Vector2> outline, float bottom, float top, float bevel, int bevelSegments)
    {
        var points = Polygon.CounterClockwise(outline);
        var side = Side(0f, bottom, top, bevel, bevelSegments, roundBottom: false);
        var shape = Sweep(Contour.Of(points, closed: true), side, closed: true);
        // The side leans in by the bevel at the top, so the cap shrinks by as much to meet it. The
        // bottom is not rounded and keeps the full outline.
        AddCap(shape, Outline.Grown(points, -bevel), top, Vector3.UnitY);
        AddCap(shape, points, bottom, -Vector3.UnitY);
        return shape;
    }

    /// <summary>A wall along a line, with its top edges rounded.</summary>
    public static Shape Wall(List<ContourPoint> line, float width, float bottom, float top, int bevelSegments)
    {
        var bevel = MathF.Min(width / 2f, top - bottom);
        var outer = Side(width / 2f, bottom, top, bevel, bevelSegments, roundBottom: false);
        var mirror = new Vector2(-1f, 1f);
        // The profile goes up the outer side and, mirrored and reversed, down the inner one. For a
        // width of 2 and a bevel of 1 the offsets run from 1 to 0 and on to -1. The underside
        // stays open.
        var inner = outer.Select(point => new ContourPoint(point.Position * mirror, point.Normal * mirror, default)).Reverse();
        return Sweep(line, [.. outer, .. inner], closed: true);
    }

    public static Shape Stroke(List<ContourPoint> line, bool closed, float width, float height)
    {
        ContourPoint Edge(float x) => new(new Vector2(x, height), Vector2.UnitY, default);
        return Sweep(line, [Edge(width / 2f), Edge(-width / 2f)], closed);
    }

    public static Shape Flat(IEnumerable<Vector2> outline, float height)
    {
        var shape = new Shape();
        AddCap(shape, Polygon.CounterClockwise(outline), height, Vector3.UnitY);
        return shape;
    }

    /// <summary>The profile of an upright side at <paramref name="x"/>, from the bottom up, ending level with the top.</summary>
    private static List<ContourPoint> Side(float x, float bottom, float top, float bevel, int segments, bool roundBottom)
    {
        // Without a bevel the arc has no size, and one step is enough to turn the normal at a
        // sharp edge.
        segments = bevel > 0f ? segments : 1;
        var upper = Contour.Arc(new Vector2(x - bevel, top - bevel), bevel, 0f, Quarter, segments);
        return roundBottom
            ? [.. Contour.Arc(new Vector2(x - bevel, bottom + bevel), bevel, -Quarter, 0f, segments), .. upper]
            : [new ContourPoint(new Vector2(x, bottom), Vector2.UnitX, default), .. upper];
    }

    /// <summary>Carries a profile of (distance outwards, height) along a line on the ground.</summary>
    private static Shape Sweep(List<ContourPoint> line, List<ContourPoint> profile, bool closed)
    {
        var shape = new Shape();
        foreach (var (offset, slope, _) in profile)
        {
            foreach (var (position, normal, mitre) in line)
            {
                // The mitre places the vertex, so that the sides keep their distance at corners,
                // while the line's normal only tilts the shading by the profile's slope.
                shape.AddVertex(Lift(position + (mitre * offset.X), offset.Y), Lift(normal * slope.X, slope.Y));
            }
        }

        shape.AddSheet(0, line.Count, closed);
        return shape;
    }

    private static void AddCap(Shape shape, IReadOnlyList<Vector2> points, float height, Vector3 normal)
    {
        var first = shape.Vertices.Count;
        var min = points.Aggregate(Vector2.Min);
        // The tiny minimum avoids dividing zero by zero when the points share an x or a y.
        var size = Vector2.Max(points.Aggregate(Vector2.Max) - min, new Vector2(float.Epsilon));
        foreach (var point in points)
        {
            var share = (point - min) / size;
            // Texture coordinates start at the top left, so the largest y gets 0. Caps have
            // vertices of their own because their normals differ from those of the side.
            shape.AddVertex(Lift(point, height), normal, new Vector2(share.X, 1f - share.Y));
        }

        foreach (var (a, b, c) in Polygon.Triangulate(points))
        {
            // AddTriangle winds by the normal, so one counter-clockwise list serves caps that face
            // up and caps that face down.
            shape.AddTriangle(first + a, first + b, first + c);
        }
    }

    private static Vector3 Lift(Vector2 ground, float height) => new(ground.X, height, ground.Y);
}

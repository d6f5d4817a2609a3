namespace Vantrel.Engine.Rendering;

// Round parts take the number of segments round their axis. Things that come in hundreds want about 8.
public sealed partial class MeshBuilder
{
    private const int FewestSegments = 6;

    /// <summary>A box whose edges are rounded by <paramref name="radius"/>, in so many steps each.</summary>
    public MeshBuilder RoundedBox(Vector3 center, Vector3 size, float radius, Paint paint, int edgeSegments = 3)
    {
        radius = Math.Clamp(radius, 0f, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2f);
        var fine = Shapes.RoundedBox(size, radius, radius > 0f ? edgeSegments : 1);
        return Add(fine, Shapes.RoundedBox(size, radius, 1), Matrix4x4.CreateTranslation(center), paint, isSolid: true);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, Paint paint, int segments = 16) =>
        Ellipsoid(center, new Vector3(radius), paint, segments);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Paint paint, int segments = 16)
    {
        var place = Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center);
        return Add(Shapes.Sphere(segments), Shapes.Sphere(Coarse(segments)), place, paint, isSolid: true);
    }

    /// <summary>Two half balls, centred on the two points, and the tube between them.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Paint paint, int segments = 12)
    {
        var height = Vector3.Distance(from, to) + (2f * radius);
        var place = Matrix4x4.CreateTranslation(0f, -radius, 0f) * Along(from, to);
        Shape Make(int count) => Shapes.Cylinder(radius, height, radius, count, Math.Max(2, count / 4));
        return Add(Make(segments), Make(Coarse(segments)), place, paint, isSolid: true);
    }

    /// <summary>A closed cylinder between two points, with both rims rounded by <paramref name="bevel"/>.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Paint paint, float bevel = 0f, int segments = 16)
    {
        var height = Vector3.Distance(from, to);
        bevel = MathF.Min(bevel, MathF.Min(radius, height / 2f));
        var fine = Shapes.Cylinder(radius, height, bevel, segments, Math.Max(1, segments / FewestSegments));
        return Add(fine, Shapes.Cylinder(radius, height, 0f, Coarse(segments), 1), Along(from, to), paint);
    }

    /// <summary>A cone from the centre of its base to its tip, cut off when the tip has a radius.</summary>
    public MeshBuilder Cone(Vector3 from, Vector3 to, float radius, Paint paint, float tipRadius = 0f, int segments = 16)
    {
        var height = Vector3.Distance(from, to);
        Vector2[] profile = [Vector2.Zero, new(radius, 0f), new(tipRadius, height), new(0f, height)];
        var contour = Contour.Of(Contour.WithoutRepeats(profile, closed: false), closed: false);
        return AddLathe(contour, Along(from, to), paint, segments);
    }

    /// <summary>A ring lying flat; <paramref name="radius"/> reaches the middle of its tube.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float tubeRadius, Paint paint, int segments = 20)
    {
        var profile = Contour.Arc(new Vector2(radius, 0f), tubeRadius, 0f, 1f, Coarse(segments));
        return AddLathe([.. profile], Matrix4x4.CreateTranslation(center), paint, segments);
    }

    /// <summary>Turns a profile of (radius, height), listed from the bottom up, about an upright axis.</summary>
    public MeshBuilder Lathe(Vector3 origin, IEnumerable<Vector2> profile, Paint paint, int segments = 16)
    {
        // A dome must not come to a point where it meets the axis.
        const float DomeSlope = 0.75f;
        var contour = Contour.Of(Contour.WithoutRepeats(profile, closed: false), closed: false).ConvertAll(point =>
            point.Position.X == 0f && MathF.Abs(point.Normal.Y) > DomeSlope
                ? point with { Normal = new Vector2(0f, MathF.Sign(point.Normal.Y)) }
                : point);
        return AddLathe(contour, Matrix4x4.CreateTranslation(origin), paint, segments, isSolid: contour[^1].Position.X == 0f);
    }

    private static int Coarse(int segments) => Math.Min(segments, Math.Max(FewestSegments, segments / 2));

    /// <summary>The pose that stands a part on <paramref name="from"/> with its y axis towards <paramref name="to"/>.</summary>
    private static Matrix4x4 Along(Vector3 from, Vector3 to)
    {
        var up = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        var aside = MathF.Abs(up.Z) < MathF.Abs(up.X) + MathF.Abs(up.Y) ? Vector3.UnitZ : Vector3.UnitY;
        return Matrix4x4.CreateWorld(from, Vector3.Cross(aside, up), up);
    }

    private MeshBuilder AddLathe(List<ContourPoint> profile, Matrix4x4 place, Paint paint, int segments, bool isSolid = false) =>
        Add(Shapes.Lathe(profile, segments), Shapes.Lathe(profile, Coarse(segments)), place, paint, isSolid);
}

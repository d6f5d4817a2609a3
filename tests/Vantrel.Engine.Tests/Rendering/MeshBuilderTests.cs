/*
 * Checks the solids that a mesh builder makes by their signed volume, which one number shows to be
 * closed, facing outwards and of the right size. Each solid is built plainly and again inside a
 * mirrored placement. A second test compares the simpler shape that a mesh keeps for its shadow.
 */
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.Tests;

public class MeshBuilderTests
{
    private static readonly Paint Paint = Paint.Tint;

    /// <summary>
    /// The volumes come from the usual formulas: the capsule is a cylinder of 2π and a ball of
    /// 4π/3, 10.47 together, and the rounded rectangle is 2 * 4 less the 4 - π missing at its
    /// corners, 7.14. A rounding of 5 on a box of size 2 can only make a ball of radius 1, hence
    /// 4.19.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["sharp box"] = (b => b.RoundedBox(Vector3.One, new(1, 2, 3), 0, Paint), 6f),
        ["box rounded to a ball"] = (b => b.RoundedBox(Vector3.Zero, new(2), 5, Paint, 12), 4.19f),
        ["ellipsoid"] = (b => b.Ellipsoid(Vector3.One, new(1, 2, 3), Paint, 48), 25.13f),
        ["capsule along z"] = (b => b.Capsule(Vector3.Zero, new(0, 0, 2), 1, Paint, 48), 10.47f),
        ["cylinder along x"] = (b => b.Cylinder(Vector3.Zero, new(-2, 0, 0), 1, Paint, segments: 48), 6.28f),
        ["cone pointing down"] = (b => b.Cone(Vector3.Zero, new(0, -3, 0), 1, Paint, segments: 48), 3.14f),
        ["torus"] = (b => b.Torus(Vector3.Zero, 2, 0.5f, Paint, 64), 9.87f),
        ["concave arrow"] = (b => b.Extrude(Outline.Arrow(3, 2, 1, 1), 0, 2, Paint), 6f),
        ["clockwise outline"] = (b => b.Extrude([.. Outline.Rectangle(2, 4, 1, 12).Reverse()], 1, 2, Paint), 7.14f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume is right only for a closed surface whose every triangle faces outwards.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsEvenWhenMirrored(string name)
    {
        var (add, volume) = Solids[name];
        var mirrored = new MeshBuilder();
        // A scale of -1 on one axis turns triangles inside out, so the builder has to reverse them
        // or the volume comes out negative. Moving, turning and mirroring leave its size alone.
        using (mirrored.At(new(5, 6, 7), new(10, 20, 30), new(-1, 1, 1)))
        {
            add(mirrored);
        }

        // The 2% allows for round surfaces being made of flat triangles.
        Assert.Equal(volume, VolumeOf(add(new MeshBuilder()).Build()), tolerance: volume * 0.02f);
        Assert.Equal(volume, VolumeOf(mirrored.Build()), tolerance: volume * 0.02f);
    }

    [Fact]
    public void TheShadowLeavesOutDetailsButNotPartsThatStandApart()
    {
        static MeshBuilder Body() => new MeshBuilder().Sphere(Vector3.Zero, 1, Paint);
        var plain = Body().Build().ShadowShape;

        // A small ball half sunk into the body must add no triangle to the shadow, whereas one
        // that stands clear of it must widen the bounds.
        Assert.Equal(plain.TriangleCount, Body().Sphere(new(0, 0, 1), 0.2f, Color.White).Build().ShadowShape.TriangleCount);
        Assert.True(Body().Sphere(new(3, 0, 0), 0.2f, Color.White).Build().ShadowShape.Bounds.Max.X > 3);
    }

    /// <summary>
    /// Each triangle forms a tetrahedron with the origin, with a volume of a · (b × c) / 6 whose
    /// sign depends on the way it faces. Over a closed surface the parts outside the solid cancel
    /// out.
    /// </summary>
    private static float VolumeOf(Mesh mesh) => mesh.Indices.ToArray()
        .Select(index => mesh.Vertices[index].Position)
        .Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);
}

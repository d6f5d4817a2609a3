/*
 * Checks the meshes that SplineRoad and SplineTube build along a circle of radius 1. The
 * components go onto the spline's own node, beside one MeshRenderer, and a host step brings that
 * renderer's mesh up to date. The tests then read its bounds and triangle counts, so a step has to
 * come between a change and its check.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Splines;

namespace Vantrel.Engine.Tests;

public sealed class SplineMeshTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Spline _spline = SplineTests.Circle();
    private readonly MeshRenderer _renderer;

    /// <summary>
    /// Field initialisers run before this body, so the host exists by the time the node enters a
    /// scene.
    /// </summary>
    public SplineMeshTests() => _renderer = Scenes.Add(_spline.Node).Add(new MeshRenderer());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ARoadCoversItsClipRangeAndFollowsChanges()
    {
        // The clip starts at -z (0.75) and ends at +z (0.25). Without wrapping that range is
        // empty; with it, the road runs through +x, out to 1 + 0.5 / 2 = 1.25.
        var road = _spline.Node.Add(new SplineRoad { Spline = _spline, Width = 0.5f, ClipFrom = 0.75f, ClipTo = 0.25f });
        _host.Step();
        Assert.Equal(0, _renderer.Mesh!.TriangleCount);

        road.WrapsAround = true;
        _host.Step();

        Assert.Equal(0, _renderer.Mesh.Bounds.Min.X, 0.01f);
        Assert.Equal(1.25f, _renderer.Mesh.Bounds.Max.X, 0.01f);
        Assert.Equal(2.5f, _renderer.Mesh.Bounds.Size.Z, 0.01f);
    }

    [Fact]
    public void ATubeKeepsToTheOutsideWhicheverWayTheLoopRuns()
    {
        _spline.Node.Add(new SplineTube { Spline = _spline, Radius = 0.1f, Offset = new Vector2(0.5f, 0) });
        _host.Step();
        var anticlockwise = _renderer.Mesh!;

        // Negating z reverses the loop's direction. An offset that kept to one side of travel
        // would now fall inside, and the largest x would be 1 - 0.5 + 0.1 = 0.6 instead of 1.6.
        _spline.SetPoints(_spline.Points.Select(point => point.Map(position => position with { Z = -position.Z })));
        _host.Step();

        // A mesh that was not rebuilt would pass the bounds check twice.
        Assert.NotSame(anticlockwise, _renderer.Mesh);
        Assert.All([anticlockwise, _renderer.Mesh!], mesh => Assert.Equal(1.6f, mesh.Bounds.Max.X, 0.01f));
    }

    /// <summary>Closed, and open with ends whose last ring falls at an even and an odd count, and over the seam.</summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(0.1f, 0.6f, false)]
    [InlineData(0.1f, 0.63f, false)]
    [InlineData(0.8f, 0.35f, true)]
    public void ATubesShadowFollowsItWithAFractionOfItsTriangles(float from, float to, bool wraps)
    {
        var tube = new SplineTube { Spline = _spline, Radius = 0.1f, Offset = new Vector2(0.5f, 0) };
        (tube.ClipFrom, tube.ClipTo, tube.WrapsAround) = (from, to, wraps);
        _spline.Node.Add(tube);
        _host.Step();
        var (mesh, shadow) = (_renderer.Mesh!, _renderer.Mesh!.ShadowShape);

        // The coarse balls at the ends, and the chords between every other ring, fall a little short.
        Assert.InRange(shadow.TriangleCount, 1, mesh.TriangleCount / 3);
        Assert.True(Vector3.Distance(mesh.Bounds.Min, shadow.Bounds.Min) < 0.06f, $"{shadow.Bounds} for {mesh.Bounds}");
        Assert.True(Vector3.Distance(mesh.Bounds.Max, shadow.Bounds.Max) < 0.06f, $"{shadow.Bounds} for {mesh.Bounds}");
    }
}

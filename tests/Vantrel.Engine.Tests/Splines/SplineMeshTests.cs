using Vantrel.Engine.Rendering;
using Vantrel.Engine.Splines;

namespace Vantrel.Engine.Tests;

public sealed class SplineMeshTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Spline _spline = SplineTests.Circle();
    private readonly MeshRenderer _renderer;

    public SplineMeshTests() => _renderer = Scenes.Add(_spline.Node).Add(new MeshRenderer());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ARoadCoversItsClipRangeAndFollowsChanges()
    {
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

        _spline.SetPoints(_spline.Points.Select(point => point.Map(position => position with { Z = -position.Z })));
        _host.Step();

        Assert.NotSame(anticlockwise, _renderer.Mesh);
        Assert.All([anticlockwise, _renderer.Mesh!], mesh => Assert.Equal(1.6f, mesh.Bounds.Max.X, 0.01f));
    }

    [Fact]
    public void ATubesShadowFollowsItWithAFractionOfItsTriangles()
    {
        _spline.Node.Add(new SplineTube { Spline = _spline, Radius = 0.1f, Offset = new Vector2(0.5f, 0) });
        _host.Step();
        var (tube, shadow) = (_renderer.Mesh!, _renderer.Mesh!.ShadowShape);

        Assert.InRange(shadow.TriangleCount, 1, tube.TriangleCount / 3);
        Assert.Equal(tube.Bounds.Max.X, shadow.Bounds.Max.X, 0.01f);
        Assert.Equal(tube.Bounds.Size.Z, shadow.Bounds.Size.Z, 0.01f);
    }
}

/*
 * Builds draw lists from cameras and balls in a headless host, without drawing anything, and
 * checks what each camera's pass holds. It covers the agreement of projection and rays, the
 * batching by layer and transparency, the culling with its margin for shadows, the garbage made by
 * a steady frame, and the event for coming into view. The shared camera is orthographic and sees 5
 * units up and down, and the balls have a radius of 0.5, which is where the heights used here come
 * from.
 */
using R3;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private static readonly Mesh Ball = new MeshBuilder().Sphere(Vector3.Zero, 0.5f, Paint.Tint).Build();

    private readonly HeadlessHost _host = new();
    private readonly Camera _camera = AddCamera();
    private readonly DrawList _list = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PointsAreDrawnWhereTheirRaysAreCast(bool isOrthographic)
    {
        _camera.IsOrthographic = isOrthographic;
        _camera.Node.SetPose(new Vector3(0, 10, -6), Rotation.Euler(58, 0, 0));
        var point = new Vector3(1, 0, 2);

        var onScreen = _camera.WorldToScreen(point);
        _list.Build();
        var clip = Vector4.Transform(point, _list.Passes[0].ViewProjection);
        // Dividing by W gives -1 to 1 across the screen, which is then brought to 0 to 1 and to
        // pixels.
        var drawnAt = ((clip.AsVector2() / clip.W) + Vector2.One) / 2f * Screen.Size;

        // The point lies right of and above where the camera looks, so a mirrored axis would show
        // here.
        Assert.True(onScreen.X > Screen.Width / 2 && onScreen.Y > Screen.Height / 2);
        Assert.True(Vector2.Distance(onScreen.XY, drawnAt) < 0.01f);
        // Casting the ray back onto the ground plane must return the point it started from.
        Assert.True(_camera.ScreenToRay(onScreen.XY).TryHitPlane(Vector3.Zero, Vector3.Up, out var hit));
        Assert.True(Vector3.Distance(point, hit) < 0.001f);
    }

    [Fact]
    public void EachCameraBatchesWhatItSeesOfItsLayers()
    {
        // Each camera sees one layer, 1 for the new one and 0 for the shared one, whose lower
        // depth puts it in the first pass.
        var focus = AddCamera();
        (focus.CullingMask, _camera.CullingMask, _camera.Depth) = (0b10, 0b01, -1);
        var balls = Enumerable.Range(0, 7).Select(_ => AddBall(Vector3.Zero)).ToList();
        balls[0].Tint = Color.White.WithAlpha(0.5f);
        balls[1].Node.Layer = 1;
        balls[2].Node.SetActive(false);
        balls[3].Node.Position = new Vector3(50, 0, 0);

        _list.Build();

        // Balls 4 to 6 form the opaque batch and the half-transparent ball 0 a batch of its own.
        // Ball 1 belongs to the other camera, 2 is inactive and 3 is out of view.
        Assert.Equal([(3, false), (1, true)], BatchesOf(_list.Passes[0]));
        Assert.Equal([(1, false)], BatchesOf(_list.Passes[1]));
    }

    [Fact]
    public void AMeshJustOutsideTheViewIsGatheredForItsShadowAlone()
    {
        // The view reaches 5 up; the balls' lowest points are at 4.9, 5.3, 5.8 and 5.3.
        var (seen, near) = (AddBall(new(0, 5.4f, 0)), AddBall(new(0, 5.8f, 0)));
        // Too far above the view for even its shadow to be kept.
        AddBall(new(0, 6.3f, 0));
        // As near as the second ball, but with no shadow to cast there is no reason to gather it.
        AddBall(new(2, 5.8f, 0)).CastsShadow = false;

        _list.Build();

        var batch = Assert.Single(_list.Passes[0].Batches.ToArray());
        Assert.Equal(Positions(seen), Positions(batch.Instances));
        Assert.Equal(Positions(near), Positions(batch.ShadowOnlyInstances));
    }

    [Fact]
    public void ASteadyFrameMakesNoGarbage()
    {
        AddBall(Vector3.Zero);
        AddBall(Vector3.One).Material = Material.Jelly;
        AddBall(new(0, 5.8f, 0)).CastsShadow = false;
        Scenes.Add(new Node()).Add<LineRenderer>().SetPoints(Vector3.Zero, Vector3.One);
        // Builds ahead of the measurement, so that what is allocated once is not counted.
        _list.Build();
        _list.Build();

        // Long enough for a batch that is never filled to be dropped and made again.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 310; i++)
        {
            _list.Build();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AMeshBecomesVisibleEachTimeItsEdgeEntersTheView()
    {
        var ball = AddBall(Vector3.Zero);
        var count = 0;
        ball.BecameVisible.Subscribe(_ => count++);

        // The edge comes into view below 5.5. So 5.6 is outside, 5.4 enters, 0 adds nothing, -9
        // leaves, and the return to 0 is the second entry.
        foreach (var (y, expected) in new[] { (5.6f, 0), (5.4f, 1), (0f, 1), (-9f, 1), (0f, 2) })
        {
            ball.Node.Position = new Vector3(0, y, 0);
            _host.Step();
            Assert.Equal(expected, count);
        }
    }

    private static Camera AddCamera() =>
        Scenes.Add(new Node { LocalPosition = new(0, 0, -10) }).Add(new Camera { IsOrthographic = true });

    private static MeshRenderer AddBall(Vector3 position) =>
        Scenes.Add(new Node { LocalPosition = position }).Add(new MeshRenderer { Mesh = Ball });

    private static Vector3[] Positions(MeshRenderer renderer) => [renderer.Node.Position];

    private static Vector3[] Positions(ReadOnlySpan<MeshInstance> instances) =>
        [.. instances.ToArray().Select(instance => instance.Position)];

    /// <summary>
    /// Reduces each batch to its number of visible instances and whether it is transparent.
    /// </summary>
    private static IEnumerable<(int, bool)> BatchesOf(CameraPass pass) =>
        pass.Batches.ToArray().Select(batch => (batch.Instances.Length, batch.IsTransparent));
}

/*
 * Puts unit box colliders into a headless world and asks for rays, swept boxes, swept spheres,
 * closest points and overlaps, with distances that can be worked out by hand. Most casts start at
 * the origin and go along positive z. Sweeps write their hits into the shared list, while a
 * trigger zone reports through events as the host steps.
 */
using Vantrel.Engine.Physics;

namespace Vantrel.Engine.Tests;

public sealed class SpaceTests : IDisposable
{
    private const float Tolerance = 0.001f;

    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);
    private static readonly OrientedBox UnitBox = new(Vector3.Zero, new Vector3(0.5f), Quaternion.Identity);

    private readonly HeadlessHost _host = new();
    private readonly List<Hit> _hits = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ARayFindsTheNearestEnabledColliderOnItsLayers()
    {
        // The ray starts inside this box and must pass over it.
        AddBox(0, 0);
        var far = AddBox(0, 9);
        var near = AddBox(0, 3);
        far.Node.Layer = 2;

        Assert.True(Space.Raycast(Ahead, out var hit));
        // The box at 3 is half a unit deep on each side, so its face is at 2.5.
        Assert.Equal(new Hit(near, 2.5f, new Vector3(0, 0, 2.5f)), hit);
        Assert.False(Space.Raycast(Ahead, out _, maxDistance: 2));
        // The mask has one bit for each layer, so bit 2 finds the far box through the near one.
        Assert.True(Space.Raycast(Ahead, out var onLayer, layerMask: 1 << 2));
        Assert.Same(far, onLayer.Collider);

        near.Enabled = false;
        // Four times as deep, the box reaches 2 towards the ray: 9 - 2 = 7.
        far.Node.LocalScale = new Vector3(1, 1, 4);
        Assert.True(Space.Raycast(Ahead, out hit));
        Assert.Equal(7, hit.Distance, Tolerance);
    }

    /// <summary>
    /// NaN means no hit. Straight on, the gap is 3 - 0.5 - 0.5 = 2. Turned by 45 degrees, the box
    /// reaches 0.7071 forward, giving 1.7929; at x = 1.1 the sweep's edge at 0.5 meets it 0.6 from
    /// its centre, where it reaches only 0.1071, giving 2.3929. Touching ahead counts as 0, but
    /// touching at the side or behind is a miss, as is anything further than 10.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, 2)]
    [InlineData(0.9f, 3, 0, 2)]
    [InlineData(0, 3, 45, 1.7929f)]
    [InlineData(1.1f, 3, 45, 2.3929f)]
    [InlineData(0.5f, -0.5f, 0, 0)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 3, 0, float.NaN)]
    [InlineData(1.3f, 3, 45, float.NaN)]
    [InlineData(0, -1, 0, float.NaN)]
    [InlineData(0, 12, 0, float.NaN)]
    public void ASweptBoxStopsAtFirstContactAndSlidesPastWhatItOnlyTouches(float x, float z, float yaw, float expected)
    {
        AddBox(x, z).Node.LocalRotation = Rotation.Euler(0, yaw, 0);

        Space.BoxCastAll(UnitBox, Vector3.UnitZ, 10, Layers.Everything, _hits);

        // The pattern fits exactly one hit, so several would also turn into NaN.
        Assert.Equal(expected, _hits is [var hit] ? hit.Distance : float.NaN, Tolerance);
    }

    [Fact]
    public void ASweptBoxReportsEverythingOnItsWayAndWhatItStartsInAtZero()
    {
        AddBox(0, 0);
        AddBox(0, 3);
        AddBox(0.3f, 6);
        AddBox(2, 3);
        AddBox(0, 3).Node.Layer = 2;

        Space.BoxCastAll(UnitBox, Vector3.UnitZ, 10, ~(1 << 2), _hits);

        // The boxes at 0, 3 and 6 give 0, 2 and 5; the one at x = 2 is out of the way and the last
        // is masked out. Sorting keeps the order of the hits out of the test.
        Assert.Equal([0, 2, 5], _hits.Select(hit => MathF.Round(hit.Distance, 3)).Order());
    }

    /// <summary>
    /// At x = 0.8 the box's edge is 0.3 off the path, where a sphere of radius 0.5 reaches 0.4
    /// forward: 3 - 0.5 - 0.4 = 2.1. At x = 1.1 the edge is 0.6 off, so the sphere misses.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 2)]
    [InlineData(0.8f, 3, 2.1f)]
    [InlineData(0, 0.7f, 0)]
    [InlineData(1.1f, 3, float.NaN)]
    public void ASweptSphereRollsRoundCorners(float x, float z, float expected)
    {
        AddBox(x, z);

        Space.SphereCastAll(Ahead, 0.5f, 10, Layers.Everything, _hits);

        Assert.Equal(expected, _hits is [var hit] ? hit.Distance : float.NaN, Tolerance);
    }

    [Fact]
    public void ATurnedBoxIsMeasuredAlongItsOwnAxes()
    {
        var diamond = AddBox(0, 0);
        diamond.Node.LocalRotation = Rotation.Euler(0, 45, 0);

        Assert.Equal(MathF.Sqrt(0.5f), diamond.ClosestPoint(new Vector3(5, 0, 0)).X, Tolerance);
        Assert.Equal(MathF.Sqrt(2), diamond.Bounds.Size.Z, Tolerance);
        Assert.True(diamond.Overlaps(AddBox(1.1f, 0)));
        // The bounds of these two overlap, but the corner at (0.5, 0.5) lies outside the diamond,
        // so comparing bounds would not do.
        Assert.False(diamond.Overlaps(AddBox(1, 1)));
    }

    [Fact]
    public void AZoneReportsEachVisitOnce()
    {
        var area = AddBox(0, 0);
        var zone = area.Node.Add(new TriggerZone { Collider = area });
        var visitor = AddBox(0, 5);
        List<string> events = [];
        zone.Entered += _ => events.Add("in");
        zone.Exited += _ => events.Add("out");

        // The visitor is outside, enters, stays, leaves and enters again; its destruction then has
        // to count as the last exit.
        foreach (float z in new[] { 5, 0.5f, 0, -5, 0 })
        {
            visitor.Node.Position = new Vector3(0, 0, z);
            _host.StepFrames(3);
        }

        visitor.Node.Destroy();
        _host.StepFrames(3);
        Assert.Equal(["in", "out", "in", "out"], events);
    }

    [Fact]
    public void QueriesMakeNoGarbage()
    {
        AddBox(0, 3);
        // The first run may allocate, for instance to grow the list, so it is left out of the
        // measurement.
        Query();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Query();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Query()
        {
            Space.Raycast(Ahead, out _);
            Space.BoxCastAll(UnitBox, Vector3.UnitZ, 10, Layers.Everything, _hits);
            Space.SphereCastAll(Ahead, 0.5f, 10, Layers.Everything, _hits);
        }
    }

    private static BoxCollider AddBox(float x, float z)
    {
        var node = new Node("Box") { LocalPosition = new Vector3(x, 0, z) };
        Scenes.Add(node);
        return node.Add(new BoxCollider());
    }
}

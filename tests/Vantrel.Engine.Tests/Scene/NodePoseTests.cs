/*
 * Checks how a Node turns its angles, scale and parent into a world pose, in left-handed axes with
 * +z ahead. Tests set local values on fresh nodes and read world values such as Position and
 * Forward back. AssertNear compares by distance, so that float rounding passes.
 */
namespace Vantrel.Engine.Tests;

public sealed class NodePoseTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(90, 90, 90, 0, -1, 0)]
    public void ForwardFollowsTheLeftHandedAngles(float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var node = new Node { EulerAngles = new Vector3(x, y, z) };

        AssertNear(new Vector3(forwardX, forwardY, forwardZ), node.Forward);
    }

    /// <summary>
    /// At x 90 and 270 the view is straight down or up, where y and z turn about the same axis and
    /// many pairs give one rotation. The whole turn has to read back as y, with z at 0.
    /// </summary>
    [Theory]
    [InlineData(20, 250, 310)]
    [InlineData(300, 0, 45)]
    [InlineData(90, 40, 0)]
    [InlineData(270, 40, 0)]
    public void AnglesReadBackAsTheyWereSet(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Rotation.Euler(x, y, z).ToEuler(), 0.05f);

    [Fact]
    public void ReparentingKeepsEitherTheWorldOrTheLocalPose()
    {
        var parent = new Node { LocalPosition = new(5, 0, 0), EulerAngles = new(0, 90, 0), LocalScale = new(2, 3, 4) };
        var kept = new Node { LocalPosition = new(1, 2, 3), LocalScale = new(1, 2, 3) };
        var moved = new Node { LocalPosition = new(0, 0, 1) };

        kept.SetParent(parent, keepWorldPose: true);
        // Local (0, 0, 1) is scaled by 4, turned by 90 degrees onto +x and moved by 5, which gives
        // x = 9 below.
        moved.SetParent(parent, keepWorldPose: false);

        AssertNear(new Vector3(1, 2, 3), kept.Position);
        AssertNear(new Vector3(1, 2, 3), kept.WorldScale);
        AssertNear(Vector3.Forward, kept.Forward);
        AssertNear(new Vector3(9, 0, 0), moved.Position);

        parent.LocalPosition = Vector3.Zero;
        AssertNear(new Vector3(4, 0, 0), moved.Position);
    }

    [Fact]
    public void AParentScaledToNothingGivesNoNaN()
    {
        var parent = new Node { LocalScale = Vector3.Zero };
        var child = new Node { LocalPosition = Vector3.One };

        child.SetParent(parent);
        // Scaling the parent up again shows which local pose SetParent stored; at scale 0 any
        // finite position would have passed.
        parent.LocalScale = Vector3.One;

        AssertNear(Vector3.Zero, child.Position);
        AssertNear(Vector3.One, child.WorldScale);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, but was {actual}.");
}

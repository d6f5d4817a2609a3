/*
 * Checks how a Spline is measured, sampled and projected onto, mostly on the circle that Circle
 * builds and the mesh tests share. Distances, positions and directions are in world space, so the
 * node's pose counts. The remaining cases are the awkward ones: bunched handles, a repeated first
 * point, and splines with no length.
 */
using Vantrel.Engine.Splines;

namespace Vantrel.Engine.Tests;

public class SplineTests
{
    /// <summary>A circle of radius 1 that starts at +x and runs anticlockwise seen from above.</summary>
    internal static Spline Circle()
    {
        // Handle length with which four cubic curves come close to a circle of radius 1. The
        // handle at a point runs towards the next point's direction, since that is the tangent
        // there.
        const float Handle = 0.5523f;
        Vector3[] around = [Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ];
        var points = around.Select((position, i) => SplinePoint.Smooth(position, around[(i + 1) % 4] * Handle));
        return new Node().Add(new Spline(points, isClosed: true));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(7, 7)]
    [InlineData(99, 10)]
    public void TravelIsByDistanceHoweverTheHandlesBunchTheCurve(float distance, float expectedX)
    {
        var end = new Vector3(10, 0, 0);
        // With handles at x = 0 and x = 1, x is 3(1 - t)t² + 10t³, only 1.625 at t = 0.5, so
        // sampling by t would miss the distance. The first handle also lies on its point, which
        // leaves no tangent there to take Forward from.
        var spline = new Node().Add(new Spline([SplinePoint.Smooth(Vector3.Zero, Vector3.Zero), new(end, Vector3.UnitX, end)]));

        var sample = spline.SampleAtDistance(distance);

        AssertNear(new Vector3(expectedX, 0, 0), sample.Position);
        AssertNear(Vector3.UnitX, sample.Forward);
        AssertNear(-Vector3.UnitZ, sample.Right);
    }

    [Fact]
    public void ASplineFollowsItsNode()
    {
        var spline = Circle();
        spline.Node.LocalPosition = new Vector3(0, 1, 5);
        spline.Node.LocalScale = new Vector3(2);
        spline.Node.LocalEulerAngles = new Vector3(0, 90, 0);

        // The scale doubles the length to 4π, so π is a quarter of the way: local (0, 0, 1)
        // becomes (0, 0, 2), turns onto +x and moves to (2, 1, 5).
        var quarter = spline.SampleAtDistance(MathF.PI);

        Assert.Equal(4 * MathF.PI, spline.Length, 0.01f);
        AssertNear(new Vector3(2, 1, 5), quarter.Position);
        AssertNear(Vector3.UnitZ, quarter.Forward);
        Assert.Equal(0.25f, spline.Project(new Vector3(2.5f, 3, 5)).Percent, 0.002f);
    }

    [Fact]
    public void ALoopMayRepeatItsFirstPoint()
    {
        var spline = Circle();
        // Taken as a segment of its own, the join between the two equal points would run out along
        // one handle and back along the other, and add to the length.
        spline.SetPoints([.. spline.Points, spline.Points[0]]);

        Assert.Equal(MathF.Tau, spline.Length, 0.01f);
        Assert.False(spline.IsClockwise);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void ASplineWithoutLengthGivesFiniteSamples(int pointCount)
    {
        var spline = new Node().Add(new Spline(Enumerable.Repeat(default(SplinePoint), pointCount), isClosed: true));

        Assert.Equal(new SplineSample(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 0), spline.SampleAtDistance(1));
        Assert.Equal(0, spline.Project(Vector3.One).Percent);
    }

    [Fact]
    public void LookupsMakeNoGarbage()
    {
        var spline = Circle();
        // A first lookup outside the measurement keeps one-time work out of the count. The
        // measured one uses another distance, so a remembered result would not serve.
        spline.Project(spline.SampleAtDistance(1).Position);

        var before = GC.GetAllocatedBytesForCurrentThread();
        spline.Project(spline.SampleAtDistance(2).Position);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.005f, $"Expected {expected}, got {actual}.");
}

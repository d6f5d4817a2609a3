namespace Vantrel.Engine.Tests;

public sealed class PointerTests
{
    [Fact]
    public void AClickShorterThanAFrameStillBeginsAndEnds()
    {
        using var host = new HeadlessHost();
        host.Pointer.Press(new Vector2(10, 10));
        host.Pointer.Release(new Vector2(12, 10));
        host.Pointer.Release(new Vector2(90, 90));

        List<(PointerPhase, float)> frames = [];
        for (var frame = 0; frame < 3; frame++)
        {
            host.Step();
            frames.Add((Pointer.Phase, Pointer.Position.X));
        }

        Assert.Equal([(PointerPhase.Began, 10), (PointerPhase.Ended, 12), (PointerPhase.None, 90)], frames);
    }
}

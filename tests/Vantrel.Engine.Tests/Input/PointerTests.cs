/*
 * Sends presses, moves and releases to a headless host's pointer and reads the phase and position
 * that the game sees after each step. A press and a release that arrive between two steps are
 * spread over two frames, so neither is lost.
 */
namespace Vantrel.Engine.Tests;

public sealed class PointerTests
{
    [Fact]
    public void AClickShorterThanAFrameStillBeginsAndEnds()
    {
        using var host = new HeadlessHost();
        host.Pointer.Press(new Vector2(10, 10));
        host.Pointer.Release(new Vector2(12, 10));
        // A release without a press ends nothing, but it still moves the pointer, hence None at
        // 90.
        host.Pointer.Release(new Vector2(90, 90));

        List<(PointerPhase, float)> frames = [];
        for (var frame = 0; frame < 3; frame++)
        {
            host.Step();
            frames.Add((Pointer.Phase, Pointer.Position.X));
        }

        Assert.Equal([(PointerPhase.Began, 10), (PointerPhase.Ended, 12), (PointerPhase.None, 90)], frames);
    }

    [Fact]
    public void AHeldPressBeginsForOneFrameOnly()
    {
        using var host = new HeadlessHost();
        host.Pointer.Press(new Vector2(10, 10));
        List<PointerPhase> phases = [];
        // In turn: the press begins, rests at 10, moves to 20 and rests there.
        foreach (var x in new[] { 10, 10, 20, 20 })
        {
            host.Pointer.Move(new Vector2(x, 10));
            host.Step();
            phases.Add(Pointer.Phase);
        }

        host.Pointer.Release(new Vector2(20, 10));
        host.Step();
        phases.Add(Pointer.Phase);

        Assert.Equal([PointerPhase.Began, PointerPhase.Stationary, PointerPhase.Moved, PointerPhase.Stationary, PointerPhase.Ended], phases);
    }
}

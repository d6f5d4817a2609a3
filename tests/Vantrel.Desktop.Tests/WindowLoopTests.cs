using System.Diagnostics;

namespace Vantrel.Desktop.Tests;

/// <summary>Shares a collection with the renderer's tests, since a process has one window system to open windows with.</summary>
[Trait("Category", "Slow")]
[Collection(nameof(RendererTests))]
public sealed class WindowLoopTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Theory]
    [InlineData(60, 60)]
    [InlineData(240, 60)]
    [InlineData(30, 30)]
    public void FramesComeNoFasterThanSixtyASecondOrTheGamesOwnRate(int asked, int highest)
    {
        using var window = display.OpenHiddenWindow();
        using var host = new HeadlessHost();
        App.TargetFrameRate = asked;
        var frames = 0;
        var time = new Stopwatch();
        using var loop = new WindowLoop(window, host)
        {
            // The second is counted from the end of the first frame, which on a busy machine may take longer than that.
            AfterFrame = _ =>
            {
                time.Start();
                if (time.Elapsed.TotalSeconds < 1)
                {
                    frames++;
                }
                else
                {
                    App.Quit();
                }
            },
        };

        loop.Run();

        // Only an upper bound: a busy machine may well draw fewer.
        Assert.InRange(frames, 1, highest + 1);
    }
}

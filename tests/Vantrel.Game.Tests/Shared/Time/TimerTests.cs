/*
 * Tests the countdown timer and the one-shot delay by driving a headless host through simulated
 * time. The constructor counts completions of the shared countdown in _completions, which the
 * tests compare after running the host. Wall-clock jumps, app pauses and focus changes are all
 * made through the host, so no test waits in real time.
 */
namespace Vantrel.Game.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly CountDownTimer _timer = new();
    private int _completions;

    public TimerTests() => _timer.OnComplete.Subscribe(_ => _completions++);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ACountdownFollowsTheWallClockAndIgnoresASecondStart()
    {
        _timer.Start(90);
        _timer.Start(5);
        Assert.Equal(90, _timer.RemainTime.CurrentValue);

        // The calendar jumps 60 s without any frames, then 1.1 s of frames let the timer notice:
        // 90 - 61.1 leaves 28.9, read as 28 or 29.
        _host.Calendar.Advance(TimeSpan.FromSeconds(60));
        _host.Run(1.1f);
        Assert.InRange(_timer.RemainTime.CurrentValue, 28, 29);

        _host.Run(35);
        Assert.Equal(1, _completions);
        Assert.Equal(1, _timer.Progress.CurrentValue);
    }

    [Fact]
    public void PausedTimeDoesNotCountAndOnlyABackgroundPauseEndsByItself()
    {
        _timer.Start(3, 0.1f, autoPauseOnBackground: true);
        _host.SetPaused(true);
        // Ten seconds is far longer than the three-second countdown, so a timer still running
        // afterwards shows that paused time was left out.
        _host.Run(10);
        _host.SetPaused(false);
        Assert.True(_timer.IsRunning);

        _host.SetFocused(false);
        Assert.True(_timer.IsPause);
        _host.SetFocused(true);
        Assert.True(_timer.IsRunning);

        // A pause made by hand must survive a trip to the background; returning lifts just the
        // pause that the background itself caused.
        _timer.Pause();
        _host.SetPaused(true);
        _host.SetPaused(false);
        Assert.True(_timer.IsPause);

        _timer.Unpause();
        // 2.8 s stays short of the three seconds, and 0.4 s more passes them.
        _host.Run(2.8f);
        Assert.Equal(0, _completions);
        _host.Run(0.4f);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void ACountdownCanRestartFromItsOwnCompletionAndDisposingCompletesNothing()
    {
        // The restart happens inside the completion callback. Completions fall near 1 s and 2 s,
        // and the third countdown is half done when Dispose ends it at 2.5 s.
        _timer.OnComplete.Subscribe(_ => _timer.Start(1, 0.1f));
        _timer.Start(1, 0.1f);
        _host.Run(2.5f);
        _timer.Dispose();
        _host.Run(3);

        Assert.Equal(2, _completions);
    }

    [Fact]
    public void ADelayStartedAgainRunsOnlyTheLaterCallback()
    {
        List<string> calls = [];
        var delay = new CountTimer();
        delay.Start(1, () => calls.Add("first"));
        delay.Start(1, () => calls.Add("second"));
        _host.Run(2);

        Assert.Equal(["second"], calls);
        Assert.False(delay.IsPlaying);
    }
}

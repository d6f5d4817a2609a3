/*
 * Checks that awaited waits, component routines and R3 streams follow the host's frames. Tasks are
 * started without being awaited, the host is stepped or run for a span of game time, and the test
 * then looks at the tasks or at what they recorded. Nothing resumes by real time, so the frame
 * numbers can be stated exactly.
 */
using R3;

namespace Vantrel.Engine.Tests;

public sealed class WaitTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void NestedWaitsResumeInTheFrameThatTheyAreDue()
    {
        List<int> frames = [];
        async Task Run()
        {
            // A condition that already holds costs no frame, hence the 0. NextFrame leads to frame
            // 1, EndOfFrame stays in it, and 0.5 seconds at 60 frames a second add 30, hence 31.
            await Wait.Until(() => true);
            frames.Add(Clock.FrameCount);
            await Wait.NextFrame();
            await Wait.EndOfFrame();
            frames.Add(Clock.FrameCount);
            await Wait.Seconds(0.5f);
            frames.Add(Clock.FrameCount);
        }

        Run().Forget();
        _host.Run(1f);

        Assert.Equal([0, 1, 31], frames);
    }

    [Fact]
    public void OnlyUnscaledWaitsEndWhileGameTimeStands()
    {
        Clock.TimeScale = 0f;
        var scaled = Wait.Seconds(0.1f);
        var unscaled = Wait.UnscaledSeconds(0.1f);

        _host.Run(0.2f);

        Assert.False(scaled.IsCompleted);
        Assert.True(unscaled.IsCompleted);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("switch off")]
    [InlineData("destroy")]
    public void ARoutineEndsQuietlyWithItsOwner(string how)
    {
        var owner = Scenes.Add(new Node()).Add<Owner>();
        var hasResumed = false;
        owner.StartRoutine(async token =>
        {
            await Wait.Seconds(0.1f, token);
            hasResumed = true;
        });

        Action end = how switch
        {
            "stop" => owner.StopAllRoutines,
            "switch off" => () => owner.Node.SetActive(false),
            _ => owner.Node.Destroy,
        };
        end();
        // Runs well past the 0.1 seconds at which the routine would resume. It also has to pass
        // without throwing: a cancelled wait must not count as a failed task.
        _host.Run(1f);

        Assert.False(hasResumed);
    }

    [Fact]
    public void AFailedTaskFailsTheRunButNotItsNeighbours()
    {
        static async Task Fail()
        {
            await Wait.NextFrame();
            throw new FormatException();
        }

        Fail().Forget();
        var neighbour = Wait.Frames(1);

        // Both waits fall due in this frame. The exception comes out of Step wrapped in an
        // AggregateException, after the neighbour has been completed.
        var failure = Assert.Throws<AggregateException>(_host.Step);
        Assert.IsType<FormatException>(failure.InnerException);
        Assert.True(neighbour.IsCompletedSuccessfully);
    }

    [Fact]
    public void AStreamsNextValueArrivesInlineAndItsEndCancels()
    {
        var stream = new Subject<int>();
        // No host step follows: OnNext itself has to complete the first task, and disposing of the
        // subject has to cancel the second rather than leave it pending.
        var first = stream.NextAsync();
        stream.OnNext(7);
        var second = stream.NextAsync();
        stream.Dispose();

        Assert.True(first.IsCompletedSuccessfully);
        Assert.True(second.IsCanceled);
    }

    [Fact]
    public void StreamTimersFollowTheFrameClock()
    {
        var ticks = 0;
        var subscription = Observable.Interval(TimeSpan.FromSeconds(0.1)).Subscribe(_ => ticks++);

        // The extra 0.05 seconds keep the tenth tick clear of the end of the run, where rounding
        // could drop it.
        _host.Run(1.05f);
        subscription.Dispose();
        _host.Run(1f);

        Assert.Equal(10, ticks);
    }

    private sealed class Owner : Component;
}

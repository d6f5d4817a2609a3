namespace Vantrel.Engine;

/// <summary>Lets stream operators keep time by the frames of whichever host runs on the calling thread.</summary>
internal sealed class FrameTimeProvider(bool unscaled) : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp()
    {
        var clock = Host.Current.Clock;
        return (long)((unscaled ? clock.UnscaledTime : clock.Time) * TimeSpan.TicksPerSecond);
    }

    public override DateTimeOffset GetUtcNow() => Host.Current.WallClock.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(Host.Current.Streams, this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }
}

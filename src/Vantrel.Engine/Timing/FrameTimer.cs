/*
 * Change sets a due time and queues the timer with the streams, whose tick calls MoveNext each
 * frame until no due time is left.
 */
using R3;

namespace Vantrel.Engine;

/// <summary>A timer that fires from the frame loop, at most once a frame.</summary>
internal sealed class FrameTimer(StreamScheduling streams, TimeProvider time, TimerCallback callback, object? state)
    : ITimer, IFrameRunnerWorkItem
{
    private long? _dueTicks;
    private TimeSpan _period;
    private bool _isScheduled;
    private bool _isDisposed;

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        if (_isDisposed)
        {
            return false;
        }

        _period = period;
        _dueTicks = dueTime == Timeout.InfiniteTimeSpan ? null : time.GetTimestamp() + dueTime.Ticks;
        if (_dueTicks is not null && !_isScheduled)
        {
            _isScheduled = true;
            streams.Add(this);
        }

        return true;
    }

    public bool MoveNext(long frameCount)
    {
        // A null due time compares as false, so a stopped or disposed timer just leaves the queue
        // here.
        if (_dueTicks <= time.GetTimestamp())
        {
            // Moved on before firing, so that a Change or Dispose inside the callback has the last
            // word. Counting from the old due time keeps late frames from adding up.
            _dueTicks = _period > TimeSpan.Zero ? _dueTicks + _period.Ticks : null;
            Errors.Guard(this, static timer => timer.Fire());
        }

        _isScheduled = _dueTicks is not null;
        return _isScheduled;
    }

    public void Dispose()
    {
        _isDisposed = true;
        _dueTicks = null;
    }

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }

    private void Fire() => callback(state);
}

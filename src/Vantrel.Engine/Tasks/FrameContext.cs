using System.Collections.Concurrent;

namespace Vantrel.Engine;

/// <summary>Brings continuations from other threads, such as a finished download's, back to the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            Errors.Guard(work, static posted => posted.Callback(posted.State));
        }
    }
}

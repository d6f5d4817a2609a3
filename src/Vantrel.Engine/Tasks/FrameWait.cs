using System.Runtime.CompilerServices;

namespace Vantrel.Engine;

/// <summary>A wait for a point of the frame. It allocates nothing, so a loop may await it every frame.</summary>
public readonly struct FrameWait : ICriticalNotifyCompletion
{
    private readonly WaitQueue _queue;
    private readonly CancellationToken _token;

    internal FrameWait(WaitQueue queue, CancellationToken token)
    {
        _queue = queue;
        _token = token;
    }

    public bool IsCompleted => _token.IsCancellationRequested;

    public FrameWait GetAwaiter() => this;

    public void GetResult() => _token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => _queue.Add(continuation);

    public void UnsafeOnCompleted(Action continuation) => _queue.Add(continuation);
}

namespace Shared.Timer;

/// <summary>Calls back at a fixed interval until it is disposed.</summary>
public sealed class IntervalTimer : IDisposable
{
    private IDisposable? _disp;

    public bool IsPlaying => _disp is not null;

    /// <summary>While set, ticks are skipped.</summary>
    public bool IsPause { get; set; }

    /// <summary>Replaces the current run. <paramref name="onEnd"/> is called when this one is replaced or disposed.</summary>
    public void Start(float interval, Action onTick, Action? onEnd = null)
    {
        Dispose();
        _disp = Observable.Interval(TimeSpan.FromSeconds(interval))
            .Where(_ => !IsPause)
            .Do(onDispose: onEnd)
            .Subscribe(_ => onTick());
    }

    public void Dispose()
    {
        _disp?.Dispose();
        _disp = null;
    }
}

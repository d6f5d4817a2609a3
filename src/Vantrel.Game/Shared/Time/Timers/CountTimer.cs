namespace Shared.Timer;

/// <summary>A one-shot delay. Starting it again replaces the pending call.</summary>
public sealed class CountTimer : IDisposable
{
    private IDisposable? _disp;

    public bool IsPlaying => _disp is not null;

    public IDisposable Start(float sec, Action? callback)
    {
        Dispose();
        return _disp = Observable.Timer(TimeSpan.FromSeconds(sec)).Subscribe(_ =>
        {
            // Cleared first, because the callback may start the timer again.
            _disp = null;
            callback?.Invoke();
        });
    }

    public void Dispose()
    {
        _disp?.Dispose();
        _disp = null;
    }
}

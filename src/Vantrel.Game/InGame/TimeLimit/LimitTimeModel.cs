namespace Vantrel.InGame;

/// <summary>A stage clock in whole seconds. While it is not enabled, it ignores every command.</summary>
public class LimitTimeModel(long time, bool enable) : Model
{
    private const float TickSeconds = 0.1f;

    private readonly CountDownTimer _timer = new();
    private readonly int _warningThreshold = 10;

    public bool Enable { get; } = enable;

    /// <summary>The length of the next start, and what is shown before it.</summary>
    public long TotalTime { get; private set; } = time;

    public ReadOnlyReactiveProperty<long> RemainTime => _timer.RemainTime;

    public ReadOnlyReactiveProperty<float> Progress => _timer.Progress;

    public ReadOnlyReactiveProperty<CountDownTimer.State> CurrentState => _timer.CurrentState;

    public Observable<Unit> OnTimeUp => _timer.OnComplete;

    private bool IsReady => CurrentState.CurrentValue == CountDownTimer.State.Ready;

    public bool IsWarningTime(long time) => Enable && time <= _warningThreshold;

    public void StartCountDown()
    {
        if (Enable && IsReady)
        {
            _timer.Start(TotalTime, TickSeconds, false);
        }
    }

    public void SetPause(bool isPause)
    {
        if (Enable)
        {
            _timer.SetPause(isPause);
        }
    }

    public void Stop()
    {
        if (Enable)
        {
            _timer.Stop();
        }
    }

    public void SetTotalTime(long time)
    {
        if (!Enable)
        {
            return;
        }

        TotalTime = Math.Max(0, time);
        if (IsReady)
        {
            _timer.Reset(TotalTime);
        }
    }

    /// <summary>Extends the clock. One that had run out runs again; a paused one stays paused.</summary>
    public void AddTime(long seconds)
    {
        if (seconds <= 0 || !Enable)
        {
            return;
        }

        bool hadStarted = !IsReady;
        bool wasPaused = _timer.IsPause;
        TotalTime = Math.Max(0, hadStarted ? RemainTime.CurrentValue : TotalTime) + seconds;
        _timer.Reset(TotalTime);
        if (hadStarted)
        {
            StartCountDown();
        }

        if (wasPaused)
        {
            _timer.SetPause(true);
        }
    }

    public override void Dispose()
    {
        _timer.Dispose();
        base.Dispose();
    }
}

/*
 * Counts down to an end time in milliseconds and publishes state, remaining time and progress as
 * reactive properties. A start fixes the end time and subscribes to an interval; each tick
 * subtracts the clock from that end time, and the first tick with nothing left completes the run.
 * Pausing freezes the published remaining time, and resuming computes a new end time from it. Runs
 * end through EndTicks, which drops the subscriptions.
 */
namespace Shared.Timer;

/// <summary>
/// A countdown measured against the wall clock. Its ticks only publish the remaining time, so a late or skipped tick never
/// changes when it ends.
/// </summary>
public class CountDownTimer : IDisposable
{
    private const long MillisecondsPerSecond = TimeSpan.MillisecondsPerSecond;

    private readonly ReactiveProperty<State> _currentState = new(State.Ready);
    private readonly ReactiveProperty<long> _remainTimeMillSec = new();
    private readonly ReactiveProperty<float> _progress = new();
    private readonly Subject<Unit> _onComplete = new();
    /// <summary>
    /// Survives the end of a run, because both the progress and the parameterless Reset need it.
    /// </summary>
    private long _durationMillSec;
    private long _endTimeMillSec;
    /// <summary>
    /// Set only for a pause that the background caused, so returning to the app does not resume one
    /// that the caller asked for.
    /// </summary>
    private bool _isPauseByBackground;
    private CompositeDisposable? _cdisp;

    /// <summary>
    /// Integer division rounds down: 1500 ms left reads as 1, and 999 ms as 0.
    /// </summary>
    public CountDownTimer() =>
        RemainTime = _remainTimeMillSec.Select(remain => remain / MillisecondsPerSecond).ToReadOnlyReactiveProperty();

    public enum State
    {
        Ready,
        Running,
        Stop,
        Paused,
        Completed,
    }

    public ReadOnlyReactiveProperty<State> CurrentState => _currentState;

    /// <summary>Whole seconds left.</summary>
    public ReadOnlyReactiveProperty<long> RemainTime { get; }

    /// <summary>The elapsed share, from 0 to 1.</summary>
    public ReadOnlyReactiveProperty<float> Progress => _progress;

    public Observable<Unit> OnComplete => _onComplete;

    public bool IsRunning => _currentState.Value == State.Running;

    public bool IsPause => _currentState.Value == State.Paused;

    /// <inheritdoc cref="StartWithMilliSeconds"/>
    public void Start(long seconds, float interval = 1f, bool autoPauseOnBackground = false) =>
        StartWithMilliSeconds(seconds * MillisecondsPerSecond, interval, autoPauseOnBackground);

    /// <summary>
    /// Starts counting. A running countdown ignores the call and a paused one resumes: stop it first to restart.
    /// </summary>
    public void StartWithMilliSeconds(long milliseconds, float interval = 1f, bool autoPauseOnBackground = false)
    {
        // The arguments are ignored on this path. Unpause does nothing to a running countdown, so
        // one call serves both cases.
        if (IsRunning || IsPause)
        {
            Unpause();
            return;
        }

        _durationMillSec = milliseconds;
        // Zero or a negative duration does not complete here but on the first tick, one interval
        // later.
        _endTimeMillSec = QVTimeUtil.GetNowMilliseconds() + milliseconds;
        _remainTimeMillSec.Value = milliseconds;
        _currentState.Value = State.Running;

        EndTicks();
        // The interval keeps running through a pause; the filter drops its ticks.
        _cdisp = [Observable.Interval(TimeSpan.FromSeconds(interval)).Where(_ => IsRunning).Subscribe(_ => Tick())];
        if (autoPauseOnBackground)
        {
            // Focus is inverted so that true means "in the background" in both streams. When both
            // report it, the second finds the countdown already paused.
            _cdisp.Add(App.OnPause.Merge(App.OnFocus.Select(isFocused => !isFocused)).Subscribe(OnBackground));
        }
    }

    public void Pause()
    {
        if (IsRunning)
        {
            _currentState.Value = State.Paused;
        }
    }

    public void Unpause()
    {
        if (IsPause)
        {
            _isPauseByBackground = false;
            // Continues from the last published value. With one-second ticks, a 10-second
            // countdown paused at 3.4 seconds resumes with 7 seconds left.
            _endTimeMillSec = QVTimeUtil.GetNowMilliseconds() + _remainTimeMillSec.Value;
            _currentState.Value = State.Running;
        }
    }

    public void SetPause(bool isPause)
    {
        if (isPause)
        {
            Pause();
        }
        else
        {
            Unpause();
        }
    }

    /// <summary>Ends the run and leaves the remaining time as it is.</summary>
    public void Stop()
    {
        EndTicks();
        _currentState.Value = State.Stop;
    }

    /// <summary>Ends the run and shows the duration of the last start again.</summary>
    public void Reset() => EndRun(State.Ready, _durationMillSec, progress: 0);

    /// <summary>
    /// Rounds up to a whole millisecond and leaves the stored duration alone, so a later
    /// parameterless Reset still shows that of the last start.
    /// </summary>
    public void Reset(float seconds) => EndRun(State.Ready, (long)MathF.Ceiling(seconds * MillisecondsPerSecond), progress: 0);

    public virtual void Dispose()
    {
        if (_currentState.IsDisposed)
        {
            return;
        }

        // Observers see the Completed state, but OnComplete publishes no value, since only Tick
        // does that.
        EndRun(State.Completed, 0, progress: 0);
        Disposable.Dispose(_currentState, _remainTimeMillSec, _progress, _onComplete);
    }

    private void Tick()
    {
        var remain = _endTimeMillSec - QVTimeUtil.GetNowMilliseconds();
        if (remain > 0)
        {
            _remainTimeMillSec.Value = remain;
            // The cast comes first to avoid integer division: 2500 of 10000 ms left gives 0.75.
            // The clamp keeps progress at 0 if the clock is set back and more than the duration
            // remains.
            _progress.Value = 1 - Math.Clamp((float)remain / _durationMillSec, 0, 1);
            return;
        }

        EndRun(State.Completed, 0, progress: 1);
        // Raised after the run has ended, so a handler may start the timer again; while still
        // Running, that start would be ignored.
        _onComplete.OnNext(Unit.Default);
    }

    private void OnBackground(bool isInBackground)
    {
        if (isInBackground && IsRunning)
        {
            _isPauseByBackground = true;
            Pause();
        }
        else if (!isInBackground && _isPauseByBackground)
        {
            Unpause();
        }
    }

    private void EndRun(State state, long remainMillSec, float progress)
    {
        EndTicks();
        _remainTimeMillSec.Value = remainMillSec;
        _progress.Value = progress;
        // Set last, so that state observers already find the final remaining time and progress.
        _currentState.Value = state;
    }

    private void EndTicks()
    {
        _isPauseByBackground = false;
        _cdisp?.Dispose();
        _cdisp = null;
    }
}

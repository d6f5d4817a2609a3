using System.Runtime.CompilerServices;

namespace Vantrel.Engine.Tweens;

/// <summary>
/// A change over time. A single tween starts by itself and a <see cref="Sequence"/> when it is played; both end in a
/// kill, also after completing. <see cref="TweenOptions"/> holds the settings and callbacks.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The pass count of a tween that loops until it is killed.</summary>
    public const int Forever = -1;

    /// <summary>Keeps rounding from adding a frame to a duration that is a whole number of frames.</summary>
    private const double EndTolerance = 1e-5;

    private TaskCompletionSource? _ended;
    private double _elapsed;
    private long _pass;
    private bool _hasStarted;
    private bool _isCompleting;

    /// <summary>Seconds that one pass takes, without the delay.</summary>
    public float Duration { get; protected set; }

    /// <summary>True until the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && WasPlayed;

    internal bool WasPlayed { get; private set; }

    /// <summary>A nested tween is driven by its sequence, not by the frame loop.</summary>
    internal bool IsNested { get; set; }

    internal Ease Ease { get; set; }

    internal float Delay { get; set; }

    internal int Passes { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal bool IsUnscaled { get; set; }

    internal Node? Owner { get; set; }

    internal Action? Started { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    internal float TotalDuration => Passes == Forever ? float.PositiveInfinity : Delay + Duration * Passes;

    /// <summary>Ends the tween where it is.</summary>
    public void Kill()
    {
        if (!IsActive)
        {
            return;
        }

        IsActive = false;
        Release();
    }

    /// <summary>Jumps to the end, running every callback on the way. An endless tween is only killed.</summary>
    public void Complete()
    {
        if (Passes == Forever)
        {
            Kill();
        }
        else if (!_isCompleting)
        {
            _isCompleting = true;
            Advance(TotalDuration);
        }
    }

    /// <summary>Waits until the tween completes or is killed.</summary>
    public TaskAwaiter GetAwaiter() => WhenEnded().GetAwaiter();

    /// <summary>Waits like <c>await tween</c>; cancelling kills the tween and cancels the wait.</summary>
    public async Task WaitAsync(CancellationToken token = default)
    {
        using (token.Register(Kill))
        {
            await this;
        }

        token.ThrowIfCancellationRequested();
    }

    internal void Run()
    {
        if (IsActive && !WasPlayed)
        {
            WasPlayed = true;
            Host.Current.Tweens.Add(this);
        }
    }

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        try
        {
            if (!Seek(_elapsed))
            {
                return;
            }
        }
        catch (Exception error)
        {
            Errors.Report(error);
            Kill();
            return;
        }

        // Inactive first, so that the callback may start a successor or kill this tween without harm.
        IsActive = false;
        Invoke(Completed);
        Release();
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds in. True when that is its end.</summary>
    internal bool Seek(double time)
    {
        if (Owner is not null && !Owner.IsAlive())
        {
            Kill();
        }

        if (!IsActive || (time < Delay - EndTolerance && !_hasStarted))
        {
            return false;
        }

        if (!_hasStarted)
        {
            _hasStarted = true;
            Started?.Invoke();
            Begin();
        }

        var isAtEnd = time >= TotalDuration - EndTolerance;
        ShowPasses(Math.Max(time - Delay, 0), isAtEnd);
        return isAtEnd && IsActive;
    }

    /// <summary>Takes the start values. Runs once, after the delay.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Shows one pass at an eased progress, which may overshoot 0 to 1.</summary>
    protected abstract void Show(float progress);

    /// <summary>Prepares for another pass from the start.</summary>
    protected virtual void Rewind()
    {
    }

    protected virtual void OnEnded()
    {
    }

    private static void Invoke(Action? callback) => Errors.Guard(callback, static action => action?.Invoke());

    private void ShowPasses(double time, bool isAtEnd)
    {
        var passes = Duration > 0 ? time / Duration : 0;
        var pass = isAtEnd ? Passes - 1 : (long)passes;
        if (pass > _pass)
        {
            // A frame seldom lands on the end of a pass, but whatever happens there must not be skipped.
            ShowPass(_pass, 1);
            if (LoopMode == LoopMode.Restart)
            {
                Rewind();
            }
        }

        _pass = pass;
        ShowPass(pass, isAtEnd ? 1 : (float)(passes - pass));
    }

    private void ShowPass(long pass, float progress)
    {
        if (IsActive)
        {
            var isBackwards = LoopMode == LoopMode.Yoyo && pass % 2 == 1;
            Show(Ease.At(isBackwards ? 1 - progress : progress));
        }
    }

    private Task WhenEnded() => IsActive ? (_ended ??= new TaskCompletionSource()).Task : Task.CompletedTask;

    private void Release()
    {
        OnEnded();
        Invoke(Killed);
        _ended?.SetResult();
    }
}

/*
 * Adding a tween or callback files a Step by start time and stretches Duration to cover it. The
 * base class then calls Show, which walks the steps forwards, or backwards when time has fallen
 * since the last call. _time holds the position last shown, and IsDone marks steps already
 * finished on the way there.
 */
namespace Vantrel.Engine.Tweens;

/// <summary>A timeline of tweens and callbacks. It stands still until it is played.</summary>
public sealed class Sequence : Tween
{
    // In order of start time; steps that start together keep the order in which they were added.
    private readonly List<Step> _steps = [];
    private float _lastStart;
    private float _time;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        // Read before Insert raises Duration, so that Join lines up with this tween's start.
        _lastStart = Duration;
        return Insert(_lastStart, tween);
    }

    /// <summary>Adds a tween that starts together with the step appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Passes == Forever)
        {
            throw new ArgumentException("An endless tween has no place on a timeline; loop the sequence.", nameof(tween));
        }

        // Makes the runner drop the tween, so only Seek drives it. The step's end is fixed on the
        // next line, so delay and loops must be set beforehand.
        tween.IsNested = true;
        return Add(new Step(time, time + tween.TotalDuration, tween, null));
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        _lastStart = Duration;
        return InsertCallback(_lastStart, callback);
    }

    public Sequence InsertCallback(float time, Action callback) => Add(new Step(time, time, null, callback));

    protected override void Show(float progress)
    {
        var time = progress * Duration;
        if (time < _time)
        {
            ShowBackwards(time);
        }
        else
        {
            ShowForwards(time);
        }
    }

    /// <summary>
    /// Below 0, so that even a callback at time 0 is reset for the next pass.
    /// </summary>
    protected override void Rewind() => ShowBackwards(-1);

    protected override void OnEnded()
    {
        foreach (var step in _steps)
        {
            step.Tween?.Kill();
        }
    }

    private Sequence Add(Step step)
    {
        _steps.Insert(_steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        Duration = MathF.Max(Duration, step.End);
        return this;
    }

    private void ShowForwards(float time)
    {
        _time = time;
        for (var i = 0; i < _steps.Count && IsActive && _steps[i].Start <= time; i++)
        {
            var step = _steps[i];
            if (step.IsDone)
            {
                continue;
            }

            // A finished step is shown at its exact end, however far the frame overshot.
            step.IsDone = time >= step.End;
            step.Callback?.Invoke();
            if (step.Tween is { } tween && tween.Seek(step.IsDone ? tween.TotalDuration : time - step.Start))
            {
                // Seek may report the end slightly early, within its tolerance; marking the step
                // keeps Completed from running again next frame.
                step.IsDone = true;
                tween.Completed?.Invoke();
            }
        }
    }

    private void ShowBackwards(float time)
    {
        // Last step first, so that where steps share a property the earliest one writes last.
        for (var i = _steps.Count - 1; i >= 0 && IsActive; i--)
        {
            var step = _steps[i];
            // Going from 3 back to 1 resets a step spanning 2 to 4 but leaves one spanning 0 to 1
            // done. Callbacks are only re-armed, not run.
            if (step.Start <= _time && time < step.End)
            {
                step.IsDone = false;
                step.Tween?.Seek(time - step.Start);
            }
        }

        _time = time;
    }

    private sealed record Step(float Start, float End, Tween? Tween, Action? Callback)
    {
        public bool IsDone { get; set; }
    }
}

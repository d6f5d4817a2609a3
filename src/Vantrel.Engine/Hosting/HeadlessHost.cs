using System.Runtime.CompilerServices;

namespace Vantrel.Engine;

/// <summary>
/// A host with no window, stepped by hand at 60 frames a second of pretended time. Any reported error fails the step
/// that it happened in.
/// </summary>
public class HeadlessHost : Host
{
    public const float FrameSeconds = 1f / 60f;

    private readonly List<Exception> _errors = [];

    public HeadlessHost(HostOptions? options = null)
        : base(WithManualClock(options ?? new HostOptions()))
    {
        ErrorReported += _errors.Add;
    }

    /// <summary>The calendar's clock, which follows the frames and can be moved on by days.</summary>
    public ManualClock Calendar => (ManualClock)WallClock;

    /// <summary>Off for runs that expect errors and read them with <see cref="TakeErrors"/>.</summary>
    public bool FailsOnError { get; set; } = true;

    public void Step()
    {
        (WallClock as ManualClock)?.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Step(FrameSeconds);
        if (FailsOnError && _errors.Count > 0)
        {
            throw new AggregateException("The game reported errors.", TakeErrors());
        }
    }

    public void StepFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Step();
        }
    }

    public void Run(float seconds) => StepFrames(FramesIn(seconds));

    /// <summary>Steps until the condition holds, and says whether it did in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float timeoutSeconds)
    {
        for (var framesLeft = FramesIn(timeoutSeconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public void RunUntil(
        Func<bool> condition,
        float timeoutSeconds = 30f,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!TryRunUntil(condition, timeoutSeconds))
        {
            throw new TimeoutException($"Still waiting after {timeoutSeconds} s of game time for: {description}");
        }
    }

    /// <summary>Presses and releases at a screen point (pixels, y up), over two frames.</summary>
    public void Tap(Vector2 point)
    {
        Pointer.Press(point);
        Step();
        Pointer.Release(point);
        Step();
    }

    /// <summary>
    /// Clicks as a mouse in a window does: the pointer comes over the point and rests there, then the button is held for
    /// several frames.
    /// </summary>
    public void MouseClick(Vector2 point)
    {
        Pointer.Move(point);
        Run(0.1f);
        Pointer.Press(point);
        Run(0.08f);
        Pointer.Release(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Pointer.Press(from);
        Step();
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Pointer.Release(to);
        Step();
    }

    public Exception[] TakeErrors()
    {
        Exception[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    /// <summary>Does nothing: there is no hitch to hide, and a collection would stall the hosts on other threads.</summary>
    protected internal override void CollectGarbage(bool returnToSystem)
    {
    }

    private static int FramesIn(float seconds) => Maths.RoundToInt(seconds / FrameSeconds);

    private static HostOptions WithManualClock(HostOptions options) =>
        options with { WallClock = options.WallClock ?? new ManualClock() };
}

using System.Collections;
using System.Diagnostics;
using Vantrel.Desktop;

namespace Vantrel.Tools.Sweep;

/// <summary>The steps of a script that runs between the frames of the desktop game: each null that it yields is one frame.</summary>
internal static class Frames
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan TapPatience = TimeSpan.FromSeconds(5);

    /// <summary>The script with its nested steps laid out, a frame to each item.</summary>
    public static IEnumerator<object?> Flatten(IEnumerable script)
    {
        foreach (var step in script)
        {
            if (step is IEnumerable nested and not string)
            {
                var inner = Flatten(nested);
                while (inner.MoveNext())
                {
                    yield return null;
                }
            }
            else
            {
                yield return null;
            }
        }
    }

    /// <summary>Frames until the condition holds; a condition that never does ends the script with the description.</summary>
    public static IEnumerable Until(Func<bool> condition, string description)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Patience)
            {
                throw new TimeoutException($"Still waiting after {Patience.TotalSeconds} s for {description}.");
            }

            yield return null;
        }
    }

    /// <summary>A frame more where the last one drawn shows only at the next, so that what it drew is on the screen.</summary>
    public static IEnumerable UntilShown(FrameCost last)
    {
        if (!last.IsShown)
        {
            yield return null;
        }
    }

    public static IEnumerable For(double seconds)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            yield return null;
        }
    }

    /// <summary>
    /// Presses and releases over two frames, through the game's own hit testing. A control that cannot be pressed is a fault
    /// of the screen, which is written; the walk then goes on <paramref name="instead"/>, as the control would have.
    /// </summary>
    public static IEnumerable Tap(Control control, Action instead)
    {
        var watch = Stopwatch.StartNew();
        while (!control.IsReachable())
        {
            if (watch.Elapsed > TapPatience)
            {
                SweepOutput.Write(new { fault = $"{control.Node.Path} cannot be pressed: it {WhyNot(control)}." });
                instead();
                yield break;
            }

            yield return null;
        }

        var point = control.RectNode.WorldRect.Center;
        Host.Current.Pointer.Press(point);
        yield return null;
        Host.Current.Pointer.Release(point);
        yield return null;
    }

    private static string WhyNot(Control control) => control switch
    {
        { IsActiveAndEnabled: false } => "is hidden",
        { Interactable: false } => "is switched off",
        { AcceptsInput: false } => "is in a group closed to input",
        _ when !Screen.SafeArea.Contains(control.RectNode.WorldRect.Center) => "has its middle off the screen",
        _ => $"lies under {Picking.UiAt(control.RectNode.WorldRect.Center)?.Path ?? "nothing"}",
    };
}

using System.Collections;
using System.Diagnostics;
using Vantrel.Desktop;
using Vantrel.InGame;
using static Vantrel.Tools.Sweep.Frames;

namespace Vantrel.Tools.Sweep;

/// <summary>
/// Walks the desktop game through its screens from between its frames, and writes a line of JSON for the start and for each
/// screen: its frames per second once it has settled, and the process's memory after it.
/// </summary>
/// <param name="launchedAt">The <see cref="Stopwatch"/> timestamp from just before this process was started.</param>
/// <param name="start">What the start is measured as: "download" on a fresh data folder, "stored" on the copy that it left.</param>
/// <param name="screens">The screens to walk after the start, by name, in the order of <see cref="SweepScreens.All"/>.</param>
internal sealed class SweepProbe(long launchedAt, string start, IReadOnlySet<string> screens)
{
    private const double SettleSeconds = 0.6;
    private const double MeasureSeconds = 2;
    private static readonly TimeSpan BootPatience = TimeSpan.FromSeconds(60);

    private IEnumerator<object?>? _script;
    private FrameCost _lastFrame;

    /// <summary>The time that the start spent measuring its own screens, which is no part of starting.</summary>
    private TimeSpan _measuredInStart;

    public void AfterFrame(FrameCost frame)
    {
        _lastFrame = frame;
        _script ??= Flatten(Script());
        try
        {
            if (_script.MoveNext())
            {
                return;
            }
        }
        catch (Exception error) when (error is TimeoutException or InvalidOperationException)
        {
            SweepOutput.Write(new { error = error.Message });
        }

        App.Quit();
    }

    private static bool IsOnErrorPanel => GlobalUI.I?.ErrorPanel.Node.ActiveSelf ?? false;

    private static string? FirstScreen => Scenes.Find<HomeSceneVM>() is { } home && (home.IsInit || PopupManager.Required.HasPopup)
        ? SweepScreens.Home
        : Scenes.Find<InGameSceneVM>()?.State == StateType.Playing ? SweepScreens.Level : null;

    private IEnumerable Script()
    {
        yield return Boot();
        if (IsOnErrorPanel)
        {
            SweepOutput.Write(new { refused = GlobalUI.Required.ErrorPanel._desc.Text });
            yield break;
        }

        yield return UntilShown(_lastFrame);
        var seconds = (Stopwatch.GetElapsedTime(launchedAt) - _measuredInStart).TotalSeconds;
        SweepOutput.Write(new { start, seconds = Math.Round(seconds, 2) });
        yield return Measure($"first-{FirstScreen}");
        foreach (var screen in SweepScreens.All.Where(screen => screens.Contains(screen.Name)))
        {
            yield return screen.Open();
            yield return Measure(screen.Name);
            screen.Close?.Invoke();
        }
    }

    /// <summary>Agrees to whatever the start asks, as a player would, until the first screen or the error panel shows.</summary>
    private IEnumerable Boot()
    {
        var watch = Stopwatch.StartNew();
        while (FirstScreen is null && !IsOnErrorPanel)
        {
            if (watch.Elapsed > BootPatience)
            {
                throw new TimeoutException($"No screen after {BootPatience.TotalSeconds} s.");
            }

            if (PlatformServices.Current.Overlays.Current is Sheet consentForm)
            {
                consentForm.Confirm();
            }
            else if (GlobalUI.I?.PrivacySetting._root.GetInChildren<BasePopup>() is { _closeBtn: { } close } popup
                && close.IsReachable())
            {
                yield return MeasureInStart(popup);
                yield return Tap(close, instead: () => { });
            }

            yield return null;
        }
    }

    private IEnumerable MeasureInStart(BasePopup popup)
    {
        if (popup is PrivacyPolicyConsentPopup && screens.Contains(SweepScreens.Consent) && _measuredInStart == TimeSpan.Zero)
        {
            var watch = Stopwatch.StartNew();
            yield return Measure(SweepScreens.Consent);
            _measuredInStart = watch.Elapsed;
        }
    }

    private IEnumerable Measure(string screen)
    {
        yield return For(SettleSeconds);
        var (frames, watch) = (0, Stopwatch.StartNew());
        var (update, drawing) = (TimeSpan.Zero, TimeSpan.Zero);
        for (; watch.Elapsed.TotalSeconds < MeasureSeconds; frames++)
        {
            yield return null;
            update += _lastFrame.Update;
            drawing += _lastFrame.Drawing;
        }

        var (peak, resident) = (Memory.Read("VmHWM"), Memory.Read("VmRSS"));
        var fps = Math.Round(frames / watch.Elapsed.TotalSeconds, 1);
        var updateMs = Math.Round(update.TotalMilliseconds / frames, 1);
        var drawMs = Math.Round(drawing.TotalMilliseconds / frames, 1);
        var triangles = _lastFrame.Triangles;
        SweepOutput.Write(new { screen, fps, updateMs, drawMs, triangles, peakMb = peak, rssMb = resident, load = Memory.Load() });
    }
}

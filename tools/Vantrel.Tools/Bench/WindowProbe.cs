/*
 * Measures start time, loading, garbage and play in the running game by means of one long
 * coroutine. The game calls AfterFrame once per frame, which stores that frame's cost and moves
 * the script on to its next yield. Script lists the phases in order: wait for play, load the level
 * several times, let the belts fill, count allocations while idle, then play with taps. Each phase
 * replaces Report with a copy that holds its own figures, so Report is complete only once the
 * script has ended and the game is told to quit.
 */
using System.Collections;
using System.Diagnostics;
using Vantrel.Desktop;
using Vantrel.InGame;
using Vantrel.Tools.Driving;
using Vantrel.Tools.Playing;
using Vantrel.Tools.Sweep;

namespace Vantrel.Tools.Bench;

/// <summary>Plays the desktop game from between its frames, and measures it. The script yields once for every frame.</summary>
/// <param name="launchedAt">The <see cref="Stopwatch"/> timestamp from just before this process was started.</param>
/// <param name="level">The level to measure after the start.</param>
internal sealed class WindowProbe(long launchedAt, int level)
{
    private const int Loads = 5;
    private const int FramesToFillBelts = 300;
    private const float IdleSeconds = 3;
    private const float PlaySeconds = 30;
    private const double BytesPerMb = 1024 * 1024;

    private IEnumerator? _script;
    /// <summary>
    /// Set before the script moves on, so a step that resumes sees the cost of the frame just
    /// finished.
    /// </summary>
    private FrameCost _lastFrame;

    public BenchReport Report { get; private set; } = new();

    public void AfterFrame(FrameCost frame)
    {
        _lastFrame = frame;
        // Flattens the phases into one sequence. It is lazy: a phase is created only when the one
        // before has run out, so its arguments are evaluated at that moment.
        _script ??= Script().SelectMany(step => step.Cast<object>()).GetEnumerator();
        if (!_script.MoveNext())
        {
            App.Quit();
        }
    }

    /// <summary>
    /// Takes no frame at all if the condition already holds.
    /// </summary>
    private static IEnumerable Until(Func<bool> condition)
    {
        while (!condition())
        {
            yield return null;
        }
    }

    private static IEnumerable UntilPlaying() => Until(() => Scenes.Find<InGameSceneVM>()?.State == StateType.Playing);

    private IEnumerable<IEnumerable> Script()
    {
        yield return UntilPlaying();
        yield return Frames.UntilShown(_lastFrame);
        Report = Report with { StartToPlaySeconds = Math.Round(Stopwatch.GetElapsedTime(launchedAt).TotalSeconds, 2) };
        // Load overwrites this count, so it is kept and put back after the measurements.
        var opening = NormalStageService.I.TotalCount;

        List<TimeSpan> loads = [];
        // Load adds one timing on each pass, which is what ends this loop.
        while (loads.Count < Loads)
        {
            yield return Load(loads);
            yield return UntilPlaying();
        }

        Console.Error.WriteLine($"Loads in ms: {string.Join(", ", loads.Select(load => $"{load.TotalMilliseconds:F0}"))}");
        // Each number is one yield and therefore one frame, so this waits 300 frames.
        yield return Enumerable.Range(0, FramesToFillBelts);
        yield return CountGarbage();
        // The scene is looked up here because each load has replaced the one before.
        yield return Play(Scenes.Find<InGameSceneVM>()!.Board, SolutionPlayer.For(level));
        NormalStageService.I.SetTotalCount(opening);

        using var process = Process.GetCurrentProcess();
        Report = Report with { StageLoadMs = loads.MedianMs(), PeakRssMb = Math.Round(process.PeakWorkingSet64 / BytesPerMb) };
    }

    /// <summary>From the request until the new board has been shown.</summary>
    private IEnumerable Load(List<TimeSpan> loads)
    {
        NormalStageService.I.SetTotalCount(level);
        // The old scene must be fetched before the request, since the wait below ends when Find
        // returns a different one.
        var previous = Scenes.Find<InGameSceneVM>();
        var watch = Stopwatch.StartNew();
        SceneRouter.Load(new InGameSceneContext(StageType.Normal, level));
        while (Scenes.Find<InGameSceneVM>() == previous)
        {
            yield return null;
        }

        // Written out, as the script lays out only its own steps: a nested one would take a frame even where none is needed.
        if (!_lastFrame.IsShown)
        {
            yield return null;
        }

        loads.Add(watch.Elapsed);
    }

    private IEnumerable CountGarbage()
    {
        // Only this thread's allocations are counted, so work on other threads stays out of the
        // figure.
        var (frames, before) = (0, GC.GetAllocatedBytesForCurrentThread());
        // The count goes up after each yield, so it equals the frames that passed in three seconds
        // of game time.
        for (var end = Clock.Time + IdleSeconds; Clock.Time < end; frames++)
        {
            yield return null;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Report = Report with { BytesPerFrame = Math.Round((double)bytes / frames, 1) };
    }

    private IEnumerable Play(PuzzleBoardVM board, IPlayer player)
    {
        List<FrameCost> frames = [];
        var watch = Stopwatch.StartNew();
        var (nextLook, taps) = (Clock.Time, 0);
        // Real time limits the run, while game time paces the taps, so slow frames don't prolong
        // the benchmark. A solved board ends it early.
        while (watch.Elapsed.TotalSeconds < PlaySeconds && !board.IsSolved.CurrentValue)
        {
            if (Clock.Time >= nextLook)
            {
                // The next look is timed from now, not from the missed moment, so a long frame
                // causes no burst of taps.
                nextLook = Clock.Time + LevelRun.DefaultPace;
                taps += TryTap(LevelRun.NextChoice(board, player)) ? 1 : 0;
            }

            yield return null;
            // Added after the yield, so it is the cost of the frame that followed the look.
            frames.Add(_lastFrame);
        }

        Console.Error.WriteLine($"Played {taps} taps in {frames.Count} frames.");
        Summarise(frames, watch.Elapsed);
    }

    private static bool TryTap(ContainerVM? container)
    {
        // No choice, or a container without a tap point at present, means no tap; Play tries again
        // at its next look.
        if (container?.FindTapPoint() is not { } point)
        {
            return false;
        }

        Host.Current.Pointer.Press(point);
        Host.Current.Pointer.Release(point);
        return true;
    }

    /// <summary>
    /// Needs at least one frame, as the maxima and percentiles throw on an empty list.
    /// </summary>
    private void Summarise(List<FrameCost> frames, TimeSpan elapsed)
    {
        var (updates, drawing) = (frames.ConvertAll(frame => frame.Update), frames.ConvertAll(frame => frame.Drawing));
        // Percentile 100 has the last rank, which is the slowest frame.
        Console.Error.WriteLine($"Update in ms: median {updates.MedianMs()}, worst {updates.PercentileMs(100)}");
        Console.Error.WriteLine($"Drawing in ms: median {drawing.MedianMs()}, worst {drawing.PercentileMs(100)}");
        Console.Error.WriteLine($"Most triangles: {frames.Max(frame => frame.Triangles)}");
        // Keeps the figures of earlier phases. The rate is frames over real time: 900 frames in 30
        // s give 30.
        Report = Report with
        {
            UpdateP99Ms = updates.PercentileMs(99),
            DrawCalls = frames.Max(frame => frame.DrawCalls),
            SoftwareFps = Math.Round(frames.Count / elapsed.TotalSeconds, 1),
        };
    }
}

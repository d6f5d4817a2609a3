/*
 * Drives a headless game with random input and gathers what it reached and what went wrong into a
 * report. Run takes turns until the time is up or the game is stuck; a turn acts once, compares
 * progress, and may then reopen the game or start the search for a way on. Step runs one frame and
 * advances the run's clock, which counts frames and not real time. LetPass ends with Look, which
 * records levels, clears and screens. Start has to follow whenever the game is replaced.
 */
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Monkey;

/// <summary>
/// Random input over the whole game, from a first start. Now and then the game is closed and opened again some levels
/// further on, since no monkey would get to the late ones by itself. The same seed gives the same run.
/// </summary>
public sealed partial class MonkeyRun : IDisposable
{
    private const int MostLevelsSkipped = 22;
    private const float ShortestSitting = 90;
    private const float LongestSitting = 270;

    /// <summary>Each of them is asked for a different consent.</summary>
    private static readonly string[] Countries = ["", "US", "DE"];

    private readonly Random _random;
    private readonly DrawList _drawList = new();
    private readonly SortedSet<string> _screens = new(StringComparer.Ordinal);
    private readonly SortedSet<int> _levels = [];
    private readonly List<string> _faults = [];
    /// <summary>
    /// Keeps a repeated error from being listed again, while the error count still rises each time.
    /// </summary>
    private readonly HashSet<string> _seenErrors = [];
    private HeadlessGame _game;
    /// <summary>
    /// A stage stays in its clear state for many looks; remembering it counts the clear once.
    /// </summary>
    private InGameSceneVM? _clearedStage;
    private string _screen = "";
    /// <summary>
    /// Game time of all earlier sittings, to which the current one is added.
    /// </summary>
    private float _secondsBeforeSitting;
    private float _sittingLength;
    private int _framesInSitting;
    private int _taps;
    private int _errors;
    private int _clears;
    private int _starts;

    public MonkeyRun(GameOptions options)
    {
        // Must exist before the next line, which already picks a country with it.
        _random = new Random(options.Seed);
        _game = HeadlessGame.Create(options with { Device = options.Device with { CountryCode = Pick(Countries) } });
        Start();
    }

    /// <summary>
    /// Copies the collections, so a report in hand does not change as the run goes on.
    /// </summary>
    public MonkeyReport Report => new(_taps, [.. _screens], _errors, _isStuck, [.. _levels], _clears, _starts, [.. _faults]);

    private float SittingSeconds => _framesInSitting * HeadlessHost.FrameSeconds;

    private float Seconds => _secondsBeforeSitting + SittingSeconds;

    /// <summary>Goes on for that much game time. A stuck game ends the run, and so does an error that escapes a frame.</summary>
    public MonkeyReport Run(float minutes)
    {
        // Counted from now, so a further call continues the run. The limit is checked between
        // turns only, and a long search can overrun it.
        var end = Seconds + minutes * 60;
        try
        {
            while (Seconds < end && !_isStuck)
            {
                TakeTurn();
            }
        }
        catch (Exception error)
        {
            NoteError(error.ToString());
        }

        return Report;
    }

    public void Dispose() => _game.Dispose();

    private void TakeTurn()
    {
        var progress = Sight.Progress;
        DoSomething();
        if (Sight.Progress != progress)
        {
            // The exact comparison with Seconds below relies on no frame running in between.
            _lastProgressSeconds = Seconds;
        }

        // Only a game that has just got somewhere is closed, so that a restart never hides a stuck one.
        if (_game.IsQuitRequested || (SittingSeconds > _sittingLength && _lastProgressSeconds == Seconds))
        {
            ComeBackLater();
        }
        else if (Seconds - _lastProgressSeconds > AimlessSeconds)
        {
            LookForAWayOn();
        }
    }

    private void Start()
    {
        _game.FailsOnError = false;
        _game.ErrorReported += error => NoteError(error.ToString());
        // Read before the frame count is cleared, or the last sitting would be lost: 100 s before
        // it and 120 s in it make a new base of 220 s.
        _secondsBeforeSitting = _lastProgressSeconds = Seconds;
        _framesInSitting = 0;
        _sittingLength = Between(ShortestSitting, LongestSitting);
        _starts++;
        _game.OpenLoadingScene();
        Step();
    }

    private void ComeBackLater()
    {
        if (Scenes.CurrentName != GlobalSceneName.Loading)
        {
            // Skips 0 to 22 levels, set in the old game before it is reopened.
            NormalStageService.I.SetTotalCount(NormalStageService.I.TotalCount + _random.Next(MostLevelsSkipped + 1));
        }

        _game = _game.Reopen(options => options with { Now = options.Now + SomeAbsence() });
        Start();
    }

    private void Step()
    {
        // Popup and scene are taken before the frame, to tell afterwards whether it destroyed the
        // scene but left the popup up.
        var popup = GlobalUI.I?.Popup.Top;
        var scene = popup is null ? null : Sight.Scene;
        _game.Step();
        _framesInSitting++;
        if (scene is { IsDestroyed: true } && popup is { IsDestroyed: false, IsHiding: false })
        {
            NoteError($"{popup.GetType().Name} has outlived the scene that answers its buttons.");
        }
    }

    /// <summary>
    /// Runs whole frames until the time is reached, and none for zero. Look comes once at the end,
    /// so a screen that comes and goes meanwhile is not recorded.
    /// </summary>
    private void LetPass(float seconds)
    {
        for (var end = Seconds + seconds; Seconds < end;)
        {
            Step();
        }

        Look();
    }

    private void Look()
    {
        if (Sight.Stage is { State: StateType.Playing })
        {
            _levels.Add(NormalStageService.I.TotalCount);
        }
        else if (Sight.Stage is { State: StateType.Clear } cleared && cleared != _clearedStage)
        {
            _clearedStage = cleared;
            _clears++;
        }

        var screen = Sight.ScreenName;
        if (screen != _screen)
        {
            // Set first, so that a fault noted below names the new screen.
            _screen = screen;
            _screens.UnionWith([Scenes.CurrentName, screen]);
            _drawList.Build();
            if (screen == nameof(ErrorPanel))
            {
                NoteError($"The error panel says: {GlobalUI.Required.ErrorPanel._desc.Text}");
            }
        }
    }

    private void NoteError(string text)
    {
        _errors++;
        if (_seenErrors.Add(text))
        {
            NoteFault(text);
        }
    }

    private void NoteFault(string text) => _faults.Add($"At {Seconds:0.0} s, on {_screen}: {text}");

    /// <summary>
    /// Needs at least one choice; an empty list throws.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private float Between(float least, float most) => float.Lerp(least, most, _random.NextSingle());

    private bool OneIn(int chances) => _random.Next(chances) == 0;
}

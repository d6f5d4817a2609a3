/*
 * Turns random draws into taps, drags, typing, resizes and absences on the current game.
 * DoSomething makes one act per turn, either a step towards the board or a weighted pick from the
 * habits, and then a random pause passes. Input takes effect as frames run, so the acts set a
 * device and then call Step or LetPass. The choices draw on the run's one random generator, so
 * adding, dropping or reordering a draw changes the rest of a seeded run.
 */
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Monkey;

// Everything that a person can do to the game.
public sealed partial class MonkeyRun
{
    private const float LongestPause = 0.8f;
    private const int MostMovesInARow = 6;
    private const int KeenTurnsPerWhim = 4;
    /// <summary>
    /// The mood flips with a chance of 1 in 60 after each turn, so a spell lasts 60 turns on
    /// average.
    /// </summary>
    private const int TurnsPerMood = 60;

    private static readonly string[] Texts =
        ["30", "9", "0", "-1", "99999999999", " ", "Ann", "<b>{0}", "'; --", "名前😀", "\n\t"];

    private static readonly (int, int)[] ScreenSizes =
        [(540, 960), (180, 320), (360, 900), (768, 1024), (1080, 1920), (1600, 900), (1920, 320), (181, 1080)];

    /// <summary>
    /// Weights count against their sum, now 89, so a new habit makes the others rarer.
    /// </summary>
    private static readonly (int Weight, Action<MonkeyRun> Act)[] Habits =
    [
        (36, run => run.PressAControl()),
        (4, run => run.MashControls()),
        (8, run => run.TapAVan()),
        (6, run => run.GetOnWithTheGame()),
        (12, run => run.Tap(run.SomePoint())),
        (8, run => run.Drag()),
        (3, run => run.TurnTheWheel()),
        (4, run => run.Type()),
        (3, run => run.HoldAControl()),
        (2, run => run.Minimise(run.SomeAbsence())),
        (1, run => run.Resize(run.Pick(ScreenSizes))),
        (2, run => run.LetPass(run.Between(1, 6))),
    ];

    /// <summary>
    /// Keyed by path, not by control, so counts carry over when a scene is rebuilt or the game
    /// reopened. The search for a way on clears them.
    /// </summary>
    private readonly Dictionary<string, int> _pressesByPath = [];

    /// <summary>A keen monkey mostly plays. Without such spells it would stay in the menus and never end a level.</summary>
    private bool _isKeen = true;

    private void DoSomething()
    {
        if (_isKeen && !OneIn(KeenTurnsPerWhim))
        {
            GetOnWithTheGame();
        }
        else
        {
            // Each habit takes its weight off the lot until it drops below zero. A lot of 38
            // leaves 2 after the first habit and -2 after the second, so MashControls acts.
            var lot = _random.Next(Habits.Sum(habit => habit.Weight));
            Habits.First(habit => (lot -= habit.Weight) < 0).Act(this);
        }

        _isKeen ^= OneIn(TurnsPerMood);

        // Many faults need the next input to come before the last has taken effect.
        LetPass(OneIn(3) ? 0 : Between(0, LongestPause));
    }

    private void GetOnWithTheGame()
    {
        if (Sight.OpenBoard is not null)
        {
            PlayOn(_random.Next(MostMovesInARow) + 1);
        }
        else if (Sight.WayToTheBoard is { } control)
        {
            Tap(CountPress(control));
        }
        else
        {
            PressAControl();
        }
    }

    /// <summary>
    /// Press and release fall in separate frames even when nothing is held, since LetPass(0) runs
    /// no frame and only looks.
    /// </summary>
    private void Tap(Vector2 point, float heldSeconds = 0)
    {
        _game.Pointer.Press(point);
        Step();
        LetPass(heldSeconds);
        _game.Pointer.Release(point);
        Step();
        _taps++;
    }

    /// <summary>Of two controls it takes the less tried, which draws the monkey into the corners of the game.</summary>
    private Vector2 SomeControl()
    {
        if (Sight.ReachableControls() is not [_, ..] controls)
        {
            return SomePoint();
        }

        return CountPress(LeastTried([Pick(controls), Pick(controls)]));
    }

    /// <summary>
    /// Ties go to the first in order, so the search shuffles its controls beforehand. The list must
    /// not be empty.
    /// </summary>
    private Control LeastTried(IEnumerable<Control> controls) =>
        controls.MinBy(control => _pressesByPath.GetValueOrDefault(control.Node.Path))!;

    private Vector2 CountPress(Control control)
    {
        _pressesByPath[control.Node.Path] = _pressesByPath.GetValueOrDefault(control.Node.Path) + 1;
        return control.RectNode.WorldRect.Center;
    }

    private Vector2 SomePoint() => new(Between(0, _game.ScreenSize.Width), Between(0, _game.ScreenSize.Height));

    /// <summary>From a minute to some days. Once in a while the computer's clock has been put back instead.</summary>
    private TimeSpan SomeAbsence() => TimeSpan.FromMinutes(MathF.Pow(10, Between(0, 4)) * (OneIn(10) ? -1 : 1));

    private void PressAControl() => Tap(SomeControl());

    private void HoldAControl() => Tap(SomeControl(), heldSeconds: Between(0.2f, 2));

    /// <summary>Double clicks, and clicks on buttons that the one before has already closed.</summary>
    private void MashControls()
    {
        Vector2[] points = [SomeControl(), SomeControl()];
        for (var taps = _random.Next(2, 7); taps > 0; taps--)
        {
            Tap(Pick(points));
        }
    }

    private void TapAVan() => TapOneOf(Sight.ReachableVans());

    /// <summary>
    /// Does nothing without vans. They must come from Sight.ReachableVans with no frame run since,
    /// because the tap point is taken unchecked.
    /// </summary>
    private void TapOneOf(List<ContainerVM> vans)
    {
        if (vans.Count > 0)
        {
            Tap(Pick(vans).FindTapPoint()!.Value);
        }
    }

    private void Drag()
    {
        var (from, to) = (OneIn(2) ? SomeControl() : SomePoint(), SomePoint());
        // At least 1, as it divides below. The loop runs one time more than this, so 4 moves the
        // pointer at 0, 0.25, 0.5, 0.75 and 1 of the way.
        var frames = _random.Next(1, 30);
        _game.Pointer.Press(from);
        for (var frame = 0; frame <= frames; frame++)
        {
            Step();
            _game.Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }

        _game.Pointer.Release(to);
        Step();
    }

    private void TurnTheWheel()
    {
        _game.Pointer.Move(SomePoint());
        _game.Pointer.Scroll(_random.Next(-12, 13));
        Step();
    }

    private void Type()
    {
        // Without a field in reach the text is typed all the same, to whatever listens for keys.
        if (Sight.ReachableControls().OfType<TextInput>().FirstOrDefault() is { } field)
        {
            Tap(CountPress(field));
        }

        _game.Keyboard.Type(Pick(Texts));
        Step();
        _game.Keyboard.Press(Pick(Enum.GetValues<Key>()));
        Step();
    }

    /// <summary>A minimised window runs no frames.</summary>
    private void Minimise(TimeSpan absence)
    {
        _game.SetPaused(true);
        // The calendar moves while the game is paused, so the game meets the whole absence at once
        // on its return. A negative absence puts the clock back.
        _game.Calendar.Advance(absence);
        _game.SetPaused(false);
        Step();
    }

    private void Resize((int, int) size)
    {
        _game.ScreenSize = size;
        Step();
        // Runs the drawing code at the new size, after a frame in which the layout could follow.
        _drawList.Build();
    }
}

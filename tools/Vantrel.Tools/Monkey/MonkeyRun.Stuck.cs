namespace Vantrel.Tools.Monkey;

// Telling a stuck game from an unlucky monkey: it is stuck only once a search with a purpose has got nowhere either.
public sealed partial class MonkeyRun
{
    /// <summary>How long random input may get nowhere before the search starts.</summary>
    private const float AimlessSeconds = 45;

    private const float SearchSeconds = 300;
    private const float SearchPace = 0.6f;

    /// <summary>Longer than any ad, so that what only needs waiting for gets its time.</summary>
    private const float PatienceSeconds = 20;

    /// <summary>Far longer than a lap of any belt.</summary>
    private const float DeadBoardSeconds = 45;

    private const int MostLettersErased = 20;
    private const string AdultAge = "30";

    private float _lastProgressSeconds;
    private bool _isStuck;

    /// <summary>
    /// Makes moves on an open board. One that neither goes on nor ends counts as stuck, although its restart button would
    /// still work.
    /// </summary>
    private void PlayOn(int moves)
    {
        for (; moves > 0 && !_isStuck && Sight.OpenBoard is not null; moves--)
        {
            var (progress, deadline) = (Sight.Progress, Seconds + DeadBoardSeconds);
            while (Sight.OpenBoard is { } board && Sight.Progress == progress && !_isStuck)
            {
                MakeAMove(board);
                if (Seconds > deadline)
                {
                    GiveUp($"level {NormalStageService.I.TotalCount} neither goes on nor ends, whichever van is tapped");
                }
            }
        }
    }

    /// <summary>Prefers a van whose pieces are on the belt, so that some levels are cleared.</summary>
    private void MakeAMove(PuzzleBoardVM board)
    {
        var vans = Sight.ReachableVans();
        var free = vans.FindAll(van => van.CanPickUp() && !van.IsContainerRopeLocked);
        var docked = board.ContainerHolderManager.GetHoldingContainerIds();
        bool IsOnBelt(HashSet<int> ids) => board._pieceServer.HasAvailableMatchingPiece(ids);
        var wanted = free.FindAll(van => !docked.Contains(van.ID) && IsOnBelt([van.ID]));
        if (wanted.Count > 0 || !IsOnBelt([.. docked]) || board.IsUsingBooster)
        {
            TapOneOf(wanted.Count > 0 ? wanted : free.Count > 0 ? free : vans);
        }

        LetPass(Between(0.1f, LongestPause));
    }

    /// <summary>Waits, comes back a day later with full hearts, and then tries every control in turn, again and again.</summary>
    private void LookForAWayOn()
    {
        var progress = Sight.Progress;
        bool IsStill() => Sight.Progress == progress && !_game.IsQuitRequested && !_isStuck;

        Minimise(TimeSpan.FromDays(1));
        _pressesByPath.Clear();
        var (deadline, nextRest) = (Seconds + SearchSeconds, Seconds + AimlessSeconds);
        while (IsStill() && Seconds < deadline)
        {
            TryTheNextThing();
            if (Seconds > nextRest)
            {
                LetPass(PatienceSeconds);
                nextRest = Seconds + AimlessSeconds;
            }
        }

        if (IsStill())
        {
            var controls = Sight.ReachableControls().Select(control => control.Node.Name);
            GiveUp($"no input led on for {SearchSeconds} s; the controls in reach are [{string.Join(", ", controls)}]");
        }

        _lastProgressSeconds = Seconds;
    }

    private void TryTheNextThing()
    {
        PlayOn(moves: 1);
        if (Sight.WayToTheBoard is { } way && !OneIn(3))
        {
            Tap(CountPress(way));
        }
        else if (Sight.ReachableControls() is [_, ..] controls && !OneIn(8))
        {
            var control = LeastTried(controls.OrderBy(_ => _random.Next()));
            Tap(CountPress(control));
            if (control is TextInput)
            {
                Retype(AdultAge);
            }
        }
        else
        {
            Tap(SomePoint());
            TapAVan();
        }

        LetPass(SearchPace);
    }

    private void Retype(string text)
    {
        foreach (var key in Enumerable.Repeat(Key.Backspace, MostLettersErased).Prepend(Key.End))
        {
            _game.Keyboard.Press(key);
            Step();
        }

        _game.Keyboard.Type(text);
        Step();
        _game.Keyboard.Press(Key.Enter);
    }

    private void GiveUp(string reason)
    {
        _isStuck = true;
        NoteFault($"Stuck: {reason}.");
    }
}

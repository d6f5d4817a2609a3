namespace Vantrel.Tools.Levels;

/// <summary>
/// One game of a puzzle on a model of the rules, thousands of times faster than the real board. A tick moves the loop on by a
/// column. The times that vans and feeders take are drawn at random, so that nothing proven here leans on them.
/// </summary>
public sealed partial class PuzzleRun
{
    private const float TicksPerSecond = 6.5f;
    private const int ServeColumns = 4;
    private const int Empty = 0;

    /// <summary>How often a player who is waiting looks again.</summary>
    private const int GlanceTicks = 3;

    // A moving belt's round, the part of it that a van is in sight, and the part of that in which it can be tapped.
    private const int RideTicks = 55, RideSightTicks = 45, RideHoodTicks = 7;

    private readonly Puzzle _puzzle;
    private readonly Random _random;
    private readonly int[] _loop;
    private readonly int[] _fed;
    private readonly int[] _feederStarts;
    private readonly Slot[] _slots = new Slot[Puzzle.Slots];
    private readonly Tally _onLoop = new();
    private readonly int _timedFeeder;
    private List<int> _unblocked;
    private VanSet _gone;
    private int _tick;
    private int _served;
    private int _feedersLeft;
    private int? _clockStart;
    private bool _isClockStopped;

    /// <param name="lostColumns">Shortens the loop, to see whether a solution has room to spare.</param>
    public PuzzleRun(Puzzle puzzle, Random random, int lostColumns = 0)
    {
        (_puzzle, _random) = (puzzle, random);
        _loop = new int[puzzle.Columns - lostColumns];
        _fed = new int[puzzle.Feeders.Count];
        _feederStarts = [.. puzzle.Feeders.Select(_ => random.Next(3))];
        _timedFeeder = Array.FindIndex(puzzle.Queues, queue => queue.Contains(ContainerService.TimeLimitPieceId));
        _feedersLeft = puzzle.Queues.Count(queue => queue.Length > 0);
        _unblocked = puzzle.Traffic.FindFree(_gone);
        while (puzzle.StartsDocked && Moves < Puzzle.Slots)
        {
            TryDock(puzzle.Solution[Moves]);
        }
    }

    /// <summary>How long the time-limit van's clock ran.</summary>
    public float ClockSeconds { get; private set; }

    public int Moves => _gone.Count;

    private Van[] Vans => _puzzle.Traffic.Vans;

    private bool IsClockSettled => _timedFeeder < 0 || _isClockStopped;

    /// <summary>Plays to the end, and tells whether that was a clear.</summary>
    /// <param name="choose">Gives one of the free vans, or null to wait.</param>
    public bool Play(float pace, Func<List<int>, int?> choose)
    {
        for (int nextLook = 0; Moves < Vans.Length || !IsClockSettled; Advance())
        {
            if (IsJammed() || (_puzzle.TimeLimit > 0 && ClockSeconds >= _puzzle.TimeLimit))
            {
                return false;
            }

            if (_tick < nextLook || FindOpenSlot() < 0)
            {
                continue;
            }

            int? choice = _unblocked.FindAll(IsInReach) is [_, ..] free ? choose(free) : null;
            if (choice is { } van && !TryDock(van))
            {
                return false;
            }

            nextLook = _tick + (choice is null ? GlanceTicks : (int)(pace * TicksPerSecond));
        }

        return true;
    }

    private int RidePhase(int van) => (_tick + van * RideTicks / Site.VansOnBelt) % RideTicks;

    private bool IsInReach(int van) =>
        !Vans[van].IsRider || RidePhase(van) is >= RideHoodTicks and < RideSightTicks - RideHoodTicks;

    /// <summary>False when the move was the count-limit van's last.</summary>
    private bool TryDock(int van)
    {
        _slots[FindOpenSlot()] = new Slot(_puzzle.Ids[van], Vans[van].Groups, _tick + _random.Next(3, 10));
        _gone += van;
        _unblocked = _puzzle.Traffic.FindFree(_gone);
        return Moves != _puzzle.CountLimit || _gone.Contains(Array.IndexOf(_puzzle.Ids, ContainerService.CountLimitContainerId));
    }

    private int FindOpenSlot()
    {
        int index = _slots.Length - 1;
        while (index >= 0 && (_slots[index].Room > 0 || _tick < _slots[index].BusyUntil))
        {
            index--;
        }

        return index;
    }

    private bool IsJammed()
    {
        foreach (var slot in _slots)
        {
            if (slot.Room == 0 || _onLoop[slot.Id] > 0)
            {
                return false;
            }
        }

        return !IsFilling();
    }

    private bool IsFilling() => _onLoop.Total < _loop.Length && _feedersLeft > 0;

    private bool IsFeeding(int feeder) =>
        _fed[feeder] < _puzzle.Queues[feeder].Length && (_feedersLeft == 1 || _puzzle.Feeders[feeder].IsOpenAfter(_served));

    private ref int GroupAt(int column) => ref _loop[(column + _tick * (_loop.Length - 1)) % _loop.Length];

    private void Advance()
    {
        _tick++;
        for (int column = ServeColumns / 2; column > -ServeColumns / 2; column--)
        {
            Serve(ref GroupAt(column + _loop.Length));
        }

        for (int feeder = 0; feeder < _fed.Length; feeder++)
        {
            ref int group = ref GroupAt(_puzzle.Feeders[feeder].Column);
            if (group == Empty && _tick > _feederStarts[feeder] && IsFeeding(feeder))
            {
                group = _puzzle.Queues[feeder][_fed[feeder]++];
                _onLoop.Add(group, 1);
                _feedersLeft -= _fed[feeder] == _puzzle.Queues[feeder].Length ? 1 : 0;
            }
        }

        RunClock();
    }

    /// <summary>Gives the group to the fullest van of its colour.</summary>
    private void Serve(ref int group)
    {
        int best = -1;
        for (int index = 0; index < _slots.Length; index++)
        {
            var slot = _slots[index];
            if (slot.Id == group && slot.Room > 0 && _tick >= slot.BusyUntil && (best < 0 || slot.Room < _slots[best].Room))
            {
                best = index;
            }
        }

        if (best < 0)
        {
            return;
        }

        if (--_slots[best].Room == 0)
        {
            _slots[best].BusyUntil = _tick + _random.Next(3, 8);
            _isClockStopped |= group == ContainerService.TimeLimitPieceId;
        }

        _onLoop.Add(group, -1);
        _served++;
        group = Empty;
    }

    /// <summary>The clock starts as soon as its first group is on a feeder, which a tall window shows whole.</summary>
    private void RunClock()
    {
        if (IsClockSettled)
        {
            return;
        }

        if (_clockStart is { } start)
        {
            ClockSeconds = (_tick - start) / TicksPerSecond;
        }
        else if (Queued(_timedFeeder, _puzzle.Feeders[_timedFeeder].Length).Contains(ContainerService.TimeLimitPieceId))
        {
            _clockStart = _tick;
        }
    }

    private ReadOnlySpan<int> Queued(int feeder, int most)
    {
        var rest = _puzzle.Queues[feeder].AsSpan(_fed[feeder]);
        return rest[..Math.Min(most, rest.Length)];
    }

    /// <param name="Room">The groups that its van still takes.</param>
    /// <param name="BusyUntil">The tick at which its van has arrived or, when full, left.</param>
    private record struct Slot(int Id, int Room, int BusyUntil);

    /// <summary>A count for each id, the special ones below 0 included.</summary>
    private sealed class Tally
    {
        private const int LowestId = ContainerService.VipPieceId;
        private const int HighestId = 10;

        private readonly int[] _counts = new int[HighestId - LowestId + 1];

        public int Total { get; private set; }

        public int this[int id] => _counts[id - LowestId];

        public void Add(int id, int amount)
        {
            _counts[id - LowestId] += amount;
            Total += amount;
        }
    }
}

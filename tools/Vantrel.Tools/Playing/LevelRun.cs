using System.Diagnostics;
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Playing;

/// <summary>Lets a player tap its way through a running board, until it is cleared, failed or going nowhere.</summary>
public sealed class LevelRun(HeadlessGame game, PuzzleBoardVM board, IPlayer player, float pace = LevelRun.DefaultPace)
{
    public const float DefaultPace = 0.5f;

    /// <summary>
    /// The game time after which a play at the default pace counts as one that does not end. The shipped levels take at most
    /// 161 seconds at that pace; this is over five times as long, so only content whose speeds make a level crawl reaches it.
    /// </summary>
    public const int UnendedMinutes = 15;

    /// <summary>Far longer than a lap of any belt at the shipped speeds, so that a board this quiet is not just waiting for a piece.</summary>
    private const float StuckSeconds = 45;

    /// <summary>On a slower belt a board is quiet only once every piece has had this many laps to reach a van.</summary>
    private const float LapsBeforeStuck = 3;

    /// <summary>How soon a player who had nothing to tap looks again.</summary>
    private const float GlanceSeconds = 0.1f;

    private readonly PieceLedger _ledger = new(board);
    private readonly float _startTime = Clock.Time;
    private (int Departed, int Docked, int Pieces) _progress;
    private float _lastProgressTime = Clock.Time;

    public int Taps { get; private set; }

    /// <summary>Null while the level goes on.</summary>
    public PlayResult? Result =>
        board.IsSolved.CurrentValue ? PlayResult.Clear
        : board.LastFailReason != FailReason.None ? PlayResult.Fail
        : IsOutOfTime || IsQuiet ? PlayResult.Stuck
        : null;

    /// <summary>A slower pace stretches a play, and so the time after which it counts as one that does not end.</summary>
    private float UnendedSeconds => UnendedMinutes * 60 * MathF.Max(1, pace / DefaultPace);

    private bool IsOutOfTime => Clock.Time - _startTime > UnendedSeconds;

    /// <summary>Nothing has changed for long, and nothing is on its way: no van drives to a bay, and no piece to a van.</summary>
    private bool IsQuiet =>
        Clock.Time - _lastProgressTime > StuckSeconds + pace
        && Clock.Time - _lastProgressTime > LapsBeforeStuck * SlowestLapSeconds() + pace
        && !board._containerManager.Containers.Any(IsDriving);

    /// <summary>Plays a level in the real scene of a new game. The times run from the level's first frame to its last.</summary>
    public static PlayReport Play(int level, Players.Factory makePlayer, GameOptions options, float pace = DefaultPace)
    {
        LevelRun? run = null;
        try
        {
            using var game = HeadlessGame.WithServices(options);
            game.SkipIntroductions();
            run = new LevelRun(game, game.EnterStage(level).Board, makePlayer(level, options.Seed), pace);
            return run.PlayToEnd(level);
        }
        catch (Exception error)
        {
            return new PlayReport(level, PlayResult.Error, run?.Taps ?? 0, 0, 0, error.ToString());
        }
    }

    /// <summary>The container that the player would tap now, if there is room for one.</summary>
    public static ContainerVM? NextChoice(PuzzleBoardVM board, IPlayer player) =>
        board.HasAvailableContainerHolder() && board._containerManager.Containers.Where(IsFree).ToList() is [_, ..] free
            ? player.Choose(board, free)
            : null;

    public PlayReport PlayToEnd(int level)
    {
        var watch = Stopwatch.StartNew();
        while (Result is null)
        {
            TakeTurn();
        }

        bool isUnended = Result == PlayResult.Stuck && IsOutOfTime;
        string? detail = Result == PlayResult.Fail ? board.LastFailReason.ToString()
            : isUnended ? $"it did not end in {UnendedSeconds / 60:0.#} minutes of game time"
            : null;
        return new PlayReport(
            level,
            Result.Value,
            Taps,
            Math.Round(Clock.Time - _startTime, 2),
            Math.Round(watch.Elapsed.TotalSeconds, 3),
            detail)
        {
            IsUnended = isUnended,
            End = PlayEnd.Of(board, Result.Value, _ledger.Arrivals),
        };
    }

    /// <summary>Taps once if the player wants to, and lets the game run until the next look.</summary>
    public void TakeTurn()
    {
        var choice = NextChoice(board, player);
        if (choice is not null)
        {
            game.Tap(choice);
            Taps++;
        }

        game.TryRunUntil(() => Result is not null, choice is null ? GlanceSeconds : pace);
        _ledger.Verify();
        NoteProgress();
    }

    /// <summary>Whether a tap would send a container to a slot now.</summary>
    public static bool IsFree(ContainerVM container) =>
        container is { IsMoving: false, IsContainerRopeLocked: false }
        && container.CanPickUp()
        && container.FindTapPoint() is not null;

    private static bool IsDriving(ContainerVM van) =>
        van.State.CurrentValue is ContainerState.MovingToEdge or ContainerState.MovingAlongEdge or ContainerState.MovingIntoHolder;

    private static float LapSeconds(float length, float speed) => length > 0 ? length / MathF.Max(speed, 0) : 0;

    private float SlowestLapSeconds() => board.SubPieceServers
        .Select(feeder => LapSeconds(feeder._conveyorSpline?.Length ?? 0, feeder.GetCurrentMoveSpeed()))
        .Append(LapSeconds(board._pieceServer.GetCachedSplineLength(), board._pieceServer.GetCurrentMoveSpeed()))
        .Max();

    private void NoteProgress()
    {
        // A van's docking counts as well as its setting off, so that the quiet after a long drive starts when the drive ends.
        var vans = board._containerManager.Containers;
        int departed = vans.Count(van => van.State.CurrentValue > ContainerState.Pickable);
        int docked = vans.Count(van => van.State.CurrentValue >= ContainerState.InHolder);
        var progress = (departed, docked, _ledger.Arrivals);
        if (progress != _progress)
        {
            (_progress, _lastProgressTime) = (progress, Clock.Time);
        }
    }
}

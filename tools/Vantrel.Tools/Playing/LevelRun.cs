using System.Diagnostics;
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Playing;

/// <summary>Lets a player tap its way through a running board, until it is cleared, failed or going nowhere.</summary>
public sealed class LevelRun(HeadlessGame game, PuzzleBoardVM board, IPlayer player, float pace = LevelRun.DefaultPace)
{
    public const float DefaultPace = 0.5f;

    /// <summary>Far longer than a lap of any belt, so that a board this quiet is not just waiting for a piece.</summary>
    private const float StuckSeconds = 45;

    /// <summary>How soon a player who had nothing to tap looks again.</summary>
    private const float GlanceSeconds = 0.1f;

    private readonly PieceLedger _ledger = new(board);
    private (int Containers, int Pieces) _progress;
    private float _lastProgressTime = Clock.Time;

    public int Taps { get; private set; }

    /// <summary>Null while the level goes on.</summary>
    public PlayResult? Result =>
        board.IsSolved.CurrentValue ? PlayResult.Clear
        : board.LastFailReason != FailReason.None ? PlayResult.Fail
        : Clock.Time - _lastProgressTime > StuckSeconds + pace ? PlayResult.Stuck
        : null;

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
        float start = Clock.Time;
        while (Result is null)
        {
            TakeTurn();
        }

        string? reason = Result == PlayResult.Fail ? board.LastFailReason.ToString() : null;
        return new PlayReport(
            level, Result.Value, Taps, Math.Round(Clock.Time - start, 2), Math.Round(watch.Elapsed.TotalSeconds, 3), reason);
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

    private static bool IsFree(ContainerVM container) =>
        container is { IsMoving: false, IsContainerRopeLocked: false }
        && container.CanPickUp()
        && container.FindTapPoint() is not null;

    private void NoteProgress()
    {
        int departed = board._containerManager.Containers.Count(van => van.State.CurrentValue > ContainerState.Pickable);
        var progress = (departed, _ledger.Arrivals);
        if (progress != _progress)
        {
            (_progress, _lastProgressTime) = (progress, Clock.Time);
        }
    }
}

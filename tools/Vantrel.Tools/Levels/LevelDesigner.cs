namespace Vantrel.Tools.Levels;

/// <summary>
/// Drafts puzzles for a recipe, and revises the best proven one towards its difficulty, in a bounded number of steps.
/// </summary>
public sealed class LevelDesigner(Recipe recipe)
{
    /// <summary>Some jams offer no false friends, and no order of pieces makes them hard.</summary>
    private const int MostJams = 5;
    private const int MostDrafts = 150;
    private const int MostRevisions = 400;
    private const int Finalists = 5;
    private const int RoughTries = 16;
    private const int FineTries = 100;
    private const int FinalTries = 200;

    /// <summary>The miss, in points of difficulty, at which a draft is a finalist and a level will do.</summary>
    private const float NearEnough = 7;

    /// <summary>The miss at which revising stops.</summary>
    private const float Tolerance = 4;

    // The next draft is hotter after one that was too easy, and cooler after one that was too hard or could not be proven.
    private const float HeatPerPoint = 0.0025f;
    private const float Cooling = 0.02f;

    /// <summary>
    /// A solution has to hold on a loop that is this much shorter, so that a slip of the model does not break it.
    /// </summary>
    private const int SpareColumns = 2;

    private const int ClockStepSeconds = 15;
    private const int LongestClockSeconds = 150;

    /// <summary>The time given, against what the solution takes at the slowest pace.</summary>
    private const float ClockAllowance = 1.6f;

    private readonly Random _random = recipe.CreateRandom();

    public Level Design()
    {
        Level? best = null;
        for (int attempt = 0; attempt < MostJams && (best is null || Miss(best) > NearEnough); attempt++)
        {
            best = TryDesignOnNewJam() is { } level && (best is null || Miss(level) < Miss(best)) ? level : best;
        }

        return best ?? throw new InvalidDataException($"No draft of level {recipe.Level} could be proven.");
    }

    private Level? TryDesignOnNewJam()
    {
        var jam = new JamBuilder(recipe, _random).Build();
        var drafter = new PuzzleDrafter(recipe, jam, _random);
        var best = WriteDrafts(jam, drafter)
            .OrderBy(Miss)
            .Where(level => TryProve(level.Puzzle, FineTries) is not null)
            .Take(Finalists)
            .Select(Regrade)
            .MinBy(Miss);
        if (best is null)
        {
            return null;
        }

        for (int revision = 0; revision < MostRevisions && Miss(best) > Tolerance; revision++)
        {
            best = TryImprove(best, drafter.Revise(best.Puzzle)) ?? best;
        }

        // Graded once more, since the winner of a contest has had luck on its side.
        return best with { Grade = Grade.Measure(best.Puzzle, FinalTries, _random) };
    }

    private List<Level> WriteDrafts(Jam jam, PuzzleDrafter drafter)
    {
        List<Level> drafts = [];
        float heat = recipe.Difficulty / 100f;
        for (int draft = 0; draft < MostDrafts && drafts.Count(level => Miss(level) < NearEnough) < Finalists; draft++)
        {
            if (drafter.Draft(heat) is { } puzzle && TryProve(puzzle, RoughTries) is { } proven)
            {
                drafts.Add(new Level(recipe, jam, proven, Grade.Measure(proven, RoughTries, _random)));
                heat += (recipe.Difficulty - drafts[^1].Grade.Difficulty) * HeatPerPoint;
            }
            else
            {
                heat -= Cooling;
            }

            heat = Math.Clamp(heat, 0, 1);
        }

        return drafts;
    }

    /// <summary>
    /// Gives the level with the revised puzzle, if that is better and still holds. The cheap trials come first.
    /// </summary>
    private Level? TryImprove(Level level, Puzzle revised)
    {
        return Trial(RoughTries) is null ? null : Trial(FineTries);

        Level? Trial(int tries)
        {
            var candidate = TryProve(revised, tries) is { } proven
                ? level with { Puzzle = proven, Grade = Grade.Measure(proven, tries, _random) }
                : null;
            return candidate is not null && Miss(candidate) < Miss(level) ? candidate : null;
        }
    }

    private Level Regrade(Level level) => level with { Grade = Grade.Measure(level.Puzzle, FineTries, _random) };

    /// <summary>A fair level gets its difficulty from punishing careless play first, and careful play only after that.</summary>
    private float Miss(Level level)
    {
        float fairCareful = Math.Min(1, 2 - recipe.Difficulty / 50f);
        float unfairness = Math.Max(0, fairCareful - level.Grade.Careful);
        return MathF.Abs(level.Grade.Difficulty - recipe.Difficulty) + 100 * unfairness;
    }

    /// <summary>Plays the solution at paces from the fastest to the slowest, and sets the clock if there is one to set.</summary>
    private Puzzle? TryProve(Puzzle puzzle, int tries)
    {
        float longest = 0;
        for (int attempt = 0; attempt < tries; attempt++)
        {
            var run = new PuzzleRun(puzzle, _random, attempt % (SpareColumns + 1));
            float pace = float.Lerp(Grade.FastestPace, Grade.SlowestPace, attempt / (tries - 1f));
            if (!run.Play(pace, free => free.Contains(puzzle.Solution[run.Moves]) ? puzzle.Solution[run.Moves] : null))
            {
                return null;
            }

            longest = MathF.Max(longest, run.ClockSeconds);
        }

        int seconds = (int)MathF.Ceiling(longest * ClockAllowance / ClockStepSeconds) * ClockStepSeconds;
        return seconds <= LongestClockSeconds ? puzzle with { TimeLimit = seconds } : null;
    }
}

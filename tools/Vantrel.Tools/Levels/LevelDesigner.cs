namespace Vantrel.Tools.Levels;

/// <summary>Drafts a fixed number of puzzles for a recipe, and keeps the proven one that is nearest to its difficulty.</summary>
public sealed class LevelDesigner(Recipe recipe)
{
    private const int Drafts = 260;
    private const int Finalists = 10;
    private const int RoughTries = 20;
    private const int FineTries = 200;

    /// <summary>A solution has to hold on a loop that is this much shorter, so that a slip of the model does not break it.</summary>
    private const int SpareColumns = 2;

    private const int ClockStepSeconds = 15;
    private const int LongestClockSeconds = 150;

    /// <summary>The time given, against what the solution takes at the slowest pace.</summary>
    private const float ClockAllowance = 1.6f;

    private readonly Random _random = recipe.CreateRandom();

    public Level Design()
    {
        var jam = new JamBuilder(recipe, _random).Build();
        var drafter = new PuzzleDrafter(recipe, jam, _random);
        List<Level> drafts = [];
        float heat = recipe.Difficulty / 100f;
        for (int draft = 0; draft < Drafts; draft++)
        {
            if (drafter.Draft(heat) is { } puzzle && TryProve(puzzle, RoughTries) is { } proven)
            {
                drafts.Add(new Level(recipe, jam, proven, Grade.Measure(proven, RoughTries, _random)));
                heat = Math.Clamp(heat + (recipe.Difficulty - drafts[^1].Grade.Difficulty) / 400, 0, 1);
            }
        }

        var best = drafts.OrderBy(Miss)
            .Where(level => TryProve(level.Puzzle, FineTries) is not null)
            .Take(Finalists)
            .Select(Regrade)
            .MinBy(Miss);

        // Graded once more, since the winner of a contest has had luck on its side.
        return Regrade(best ?? throw new InvalidDataException($"No draft of level {recipe.Level} could be proven."));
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

namespace Vantrel.Tools.Levels;

/// <summary>Drafts a fixed number of puzzles for a recipe, and keeps the proven one that is nearest to its difficulty.</summary>
public sealed class LevelDesigner(Recipe recipe)
{
    private const int MostDrafts = 300;
    private const int Finalists = 6;
    private const int RoughTries = 16;
    private const int FineTries = 100;

    /// <summary>The miss, in points of difficulty, at which a draft counts as a finalist.</summary>
    private const float NearEnough = 7;

    // The next draft is hotter after one that was too easy, and cooler after one that was too hard or could not be proven.
    private const float HeatPerPoint = 0.0025f;
    private const float Cooling = 0.02f;

    /// <summary>A solution has to hold on a loop that is this much shorter, so that a slip of the model does not break it.</summary>
    private const int SpareColumns = 2;

    private const int ClockStepSeconds = 15;
    private const int LongestClockSeconds = 150;

    /// <summary>The time given, against what the solution takes at the slowest pace.</summary>
    private const float ClockAllowance = 1.6f;

    private readonly Random _random = recipe.CreateRandom();

    public Level Design()
    {
        var sw = System.Diagnostics.Stopwatch.StartNew();//DBG
        var jam = new JamBuilder(recipe, _random).Build();
        var t1 = sw.ElapsedMilliseconds;//DBG
        var drafter = new PuzzleDrafter(recipe, jam, _random);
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

        var best = drafts.OrderBy(Miss)
            .Where(level => TryProve(level.Puzzle, FineTries) is not null)
            .Take(Finalists)
            .Select(Regrade)
            .MinBy(Miss);

        Console.Error.WriteLine($"L{recipe.Level} jam {t1} all {sw.ElapsedMilliseconds} drafts {drafts.Count} heat {heat:0.00} {best is null}");//DBG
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

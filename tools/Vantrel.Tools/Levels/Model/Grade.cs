using Vantrel.Tools.Playing;

namespace Vantrel.Tools.Levels;

/// <summary>The shares of their tries in which the careful and the random player clear a level.</summary>
public readonly record struct Grade(float Careful, float Random)
{
    public const float FastestPace = 0.5f;
    public const float SlowestPace = 3;

    public const int MediumFrom = 48;
    public const int HardFrom = 62;
    public const int SuperHardFrom = 78;

    /// <summary>
    /// The percentage of tries lost: 0 when anything wins, about 50 when care does, 100 when neither is enough.
    /// </summary>
    public float Difficulty => 100 - 50 * (Careful + Random);

    public StageProgressCellType Label => Difficulty switch
    {
        >= SuperHardFrom => StageProgressCellType.SuperHard,
        >= HardFrom => StageProgressCellType.Hard,
        >= MediumFrom => StageProgressCellType.Medium,
        _ => StageProgressCellType.Normal,
    };

    public static Grade Measure(Puzzle puzzle, int tries, Random random)
    {
        return new Grade(
            ClearRate((run, free) => CarefulChoice.TryChoose(run, free, random, out int van) ? van : null),
            ClearRate((_, free) => free[random.Next(free.Count)]));

        float ClearRate(Func<PuzzleRun, List<int>, int?> choose) => (float)Enumerable.Range(0, tries).Count(_ =>
        {
            var run = new PuzzleRun(puzzle, random);
            return run.Play(float.Lerp(FastestPace, SlowestPace, random.NextSingle()), free => choose(run, free));
        }) / tries;
    }
}

namespace Shared.Database.Rules;

/// <summary>
/// The special vans need their own passengers, their own shape and their settings: without them the board cannot run their
/// limits, or they never fill. These are the board's own checks, in the words that name what a publisher mends.
/// </summary>
public sealed class SpecialVanRule : IMasterRule
{
    public void Check(MasterCheck check)
    {
        var shapes = new LevelShapes(check);
        foreach (var (order, stage) in shapes.Levels())
        {
            var rows = shapes.Rows(stage);
            var seats = new LevelSeats(rows);
            var issues = PuzzleBoardVM.CollectSpecialContainerIntegrityIssues(
                rows.Layout, rows.Spawners, rows.Conveyors, rows.Lanes, rows.TimeLimitSeconds, seats.CountPieces);
            foreach (var issue in issues)
            {
                check.Report($"level {order.OrderId}", Describe(issue));
            }
        }
    }

    /// <summary>The game's own words where they name the row to mend, and plain ones where they name its inner ids.</summary>
    private static string Describe(PuzzleBoardVM.StageIntegrityIssue issue) => issue.Reason switch
    {
        "missing-special-piece" => $"there is {ColourWords.VanOf(issue.Id)}, but no passenger of its colour, {issue.Id}, to fill it",
        "missing-special-target" =>
            $"there are passengers of {ColourWords.Name(issue.Id)}, but {ColourWords.VanOf(issue.Id)} is missing",
        _ => $"{ColourWords.VanOf(issue.Id)}: {issue.Message}",
    };
}

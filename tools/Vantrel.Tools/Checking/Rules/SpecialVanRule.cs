namespace Vantrel.Tools.Checking.Rules;

/// <summary>
/// The board's own checks of the special vans: their passengers, their shape and their settings. Each is a note: a special
/// van of another shape still fills, one without a limit never runs out, and passengers without their van are left on the
/// belt when the last van leaves. A special van that can never fill is the game's seat rule to judge.
/// </summary>
public sealed class SpecialVanRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        var shapes = check.Shapes;
        foreach (var (order, stage) in shapes.Levels())
        {
            var rows = shapes.Rows(stage);
            var seats = new LevelSeats(rows);
            var issues = PuzzleBoardVM.CollectSpecialContainerIntegrityIssues(
                rows.Layout, rows.Spawners, rows.Conveyors, rows.Lanes, rows.TimeLimitSeconds, seats.CountPieces);
            foreach (var issue in issues)
            {
                check.Note($"level {order.OrderId}", Describe(issue));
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

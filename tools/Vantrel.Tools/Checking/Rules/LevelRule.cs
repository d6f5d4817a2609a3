/*
 * Runs in a headless game on a thread of its own. One set of services lasts for the whole pass,
 * while each level's board is built, stepped, inspected and destroyed before the next is begun.
 * Faults and notes both go to the ContentCheck, under the level's order id.
 */
using Vantrel.Tools.Driving;
using Vantrel.Tools.Terminal;

namespace Vantrel.Tools.Checking.Rules;

/// <summary>
/// Builds every level's board, and reports what would make it unfair, unfinishable or broken to look at, and notes what the
/// game plays by a meaning of its own.
/// </summary>
public sealed class LevelRule : IPlayingRule
{
    public void Check(ContentCheck check)
    {
        HeadlessGame.OnOwnThread(() => CheckLevels(check));
    }

    private static void CheckLevels(ContentCheck check)
    {
        using var game = HeadlessGame.WithServices(check.Master);
        var orders = DBModel.I.Game.StageNormalOrder.Values.ToList();
        using var progress = ProgressLine.On(check.ProgressOutput, "Building the levels' boards", orders.Count);
        foreach (var order in orders)
        {
            string place = $"level {order.OrderId}";
            // An order whose stage is not found is passed over here, yet it still advances the
            // progress line, whose total counts every order.
            if (NormalStageService.I.GetStage(order.StageId) is { } stage)
            {
                check.Attempt(place, () => Inspect(game, order, stage, check, place));
            }

            progress.Advance();
        }
    }

    private static void Inspect(HeadlessGame game, StageNormalOrderDTO order, StageNormalDTO stage, ContentCheck check, string place)
    {
        var board = Templates.Load<PuzzleBoardVM>(PuzzleBoardTemplate.Path)!.Instantiate();
        try
        {
            board.Init(new PuzzleBoardModel(stage, order));
            game.Step();
            var inspection = new LevelInspection(board, order, stage);
            inspection.FindFaults().ToList().ForEach(fault => check.Report(place, fault));
            inspection.FindNotes().ToList().ForEach(note => check.Note(place, note));
        }
        finally
        {
            // Being in the finally block, this also clears away a board whose Init or inspection
            // threw, and the step runs before the next level's board is made.
            board.Node.Destroy();
            game.Step();
        }
    }
}

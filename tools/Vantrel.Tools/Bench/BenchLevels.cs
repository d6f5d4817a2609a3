using Vantrel.InGame;

namespace Vantrel.Tools.Bench;

/// <summary>The levels that the benchmark plays.</summary>
/// <param name="Busiest">The one with the most pieces and containers.</param>
/// <param name="Opening">The busiest that begins at once: a hard level shows a banner first, which is no part of loading.</param>
internal sealed record BenchLevels(int Busiest, int Opening)
{
    /// <summary>Reads the current game's tables.</summary>
    public static BenchLevels Find()
    {
        var orders = DBModel.I.Game.StageNormalOrder.Values.OrderByDescending(CountObjects).ToList();
        var opening = orders.First(order => !NormalStageService.I.IsHardLevel(order.CellType));
        return new BenchLevels(orders[0].OrderId, opening.OrderId);
    }

    private static int CountObjects(StageNormalOrderDTO order)
    {
        var stage = NormalStageService.I.GetStage(order.StageId)!;
        var groups = NormalStageService.I.GetPieceContents(stage.PieceContentId).Sum(row => row.PieceData.Split(' ').Length);
        var containers = DBModel.I.Game.ContainerLayout.Values.Count(row => row.LayoutId == stage.ContainerLayoutId);
        return (groups * ConveyorTemplates.PiecesAbreast) + containers;
    }
}

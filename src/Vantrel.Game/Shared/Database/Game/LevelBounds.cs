namespace Shared.Database.Game;

/// <summary>
/// The most that one level puts on the board, well above the largest level that the game ships (68 vans, 6 gimmicks, 4 ropes,
/// 526 pieces, 3 feeders, 7 slots, 21 points and 44 units of belt) and within what a start can hold with the tables at their own bounds.
/// Each van, gimmick, feeder and point or unit of belt costs memory when the level is built, however few rows bring it, so a
/// game master with a level past them is refused as one that the game cannot read.
/// </summary>
public static class LevelBounds
{
    public const int Vans = 100;

    public const int Gimmicks = 12;

    /// <summary>The ropes of one level: one for each child that a rope's rows tie to its parent.</summary>
    public const int Ropes = 12;

    /// <summary>The pieces of one level's belts together.</summary>
    public const int Pieces = 2_000;

    public const int Feeders = 6;

    public const int Slots = 12;

    /// <summary>The points of one level's belts and lanes together, each path counted as often as it is built.</summary>
    public const int PathPoints = 200;

    /// <summary>The belts and lanes of one level together, in the units of their points.</summary>
    public const float PathLength = 80;

    /// <summary>Every level past a bound, by its number, and how.</summary>
    public static IEnumerable<(int Level, string Fault)> FindExcess(GameMasterModel master)
    {
        var measure = new LevelMeasure(master);

        // The game plays the first stage of an id, so only that one is measured.
        var stages = master.StageNormal.Values.ToLookup(stage => stage.StageId);
        var orders = master.StageNormalOrder.Values;

        // Levels are measured apart, so that a campaign of thousands of them is measured on every core.
        var faults = new string?[orders.Count];
        OnEveryCore.For(orders.Count, i => faults[i] = stages[orders[i].StageId].FirstOrDefault() is { } stage
            ? FindFault(measure, orders[i], stage)
            : null);
        return
            from level in orders.Index()
            where faults[level.Index] is not null
            select (level.Item.OrderId, faults[level.Index]!);
    }

    private static string? FindFault(LevelMeasure measure, StageNormalOrderDTO order, StageNormalDTO stage) =>
        Past(measure.Vans(stage), Vans, "vans", "puts on one board")
        ?? Past(measure.Gimmicks(stage), Gimmicks, "gimmicks", "builds for one level")
        ?? Past(measure.Ropes(stage), Ropes, "ropes", "ties on one board")
        ?? Past(measure.Pieces(stage), Pieces, "pieces", "puts on the belts of one level")
        ?? Past(measure.Feeders(stage), Feeders, "feeders", "builds for one level")
        ?? Past(SlotsOf(order), Slots, "slots", "lays out for one level")
        ?? PastPaths(measure.Paths(stage));

    private static long SlotsOf(StageNormalOrderDTO order) =>
        (long)Math.Max(0, order.ContainerholderCount) + Math.Max(0, order.RewardContainerholderCount)
        + Math.Max(0, order.VipContainerholderCount);

    private static string? Past(long count, int bound, string what, string where) =>
        count > bound ? $"{count} {what}, more than the {bound} that the game {where}" : null;

    // A length that is not a number is past the bound too.
    private static string? PastPaths(PathSize paths) => paths switch
    {
        { Points: > PathPoints } => Past(paths.Points, PathPoints, "points of belt and lane", "lays for one level"),
        { Length: <= PathLength } => null,
        { Length: var length } when float.IsFinite(length) => $"belts and lanes {length:0.#} long, {MoreThanPath}",
        _ => $"belts and lanes too long to measure, {MoreThanPath}",
    };

    private static string MoreThanPath => $"more than the {PathLength} that the game lays for one level";
}

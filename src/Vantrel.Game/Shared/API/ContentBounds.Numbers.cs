namespace Shared.API;

// What each number of the tables may be. A download that holds a number outside its bound is refused before it replaces
// anything, and check and pack refuse it before it is served.
public static partial class ContentBounds
{
    // Zero or less is planned from the pieces of the level. Declared first, as the tables below are built in order.
    private static readonly NumberBound Capacity = new(double.NegativeInfinity, 500, "pieces that the game puts in one van");

    /// <summary>The number columns that set how many of something the game builds, as "table.column".</summary>
    public static IReadOnlyDictionary<string, NumberBound> Counts { get; } = new Dictionary<string, NumberBound>
    {
        ["container_layout.capacity"] = Capacity,
        ["container_spawner.capacity"] = Capacity,
        ["container_conveyor.capacity"] = Capacity,
        ["container_lane_container.capacity"] = Capacity,
        ["stage_normal_order.container_scale"] = new(0, 4, "times the size at which the game builds a board"),
    };

    /// <summary>The parameters that set how many of something the game builds, by keyword.</summary>
    public static IReadOnlyDictionary<string, NumberBound> Parameters { get; } = new Dictionary<string, NumberBound>
    {
        // The footer lays out a third of the screen for each panel's tab.
        ["home_panel_count"] = new(1, 3, "panels whose tabs the home screen's footer lays out"),
        ["ingame_booster_sort_container_count"] = new(0, LevelBounds.Slots, "vans that a sort fills"),
        ["ingame_game_over_revive_by_ad_sort_container_count"] = new(0, LevelBounds.Slots, "vans that a revive fills"),
    };

    /// <summary>The parameters that the game reads with a fallback of its own, and so may be left out.</summary>
    public static IReadOnlySet<string> OptionalParameters { get; } = new HashSet<string>
    {
        "ingame_game_over_revive_cost_coin_2_times", "ingame_game_over_revive_cost_coin_3_times",
        "firebase_is_send_ad_impression_banner",
    };

    /// <summary>The bound of every other parameter that the game reads, by keyword.</summary>
    public static IReadOnlyDictionary<string, NumberBound> ParameterNumbers { get; } = new Dictionary<string, NumberBound>
    {
    };
}

namespace Shared.API;

/// <summary>
/// What the game builds from each table, text and count of a master file, bounded where it is built: a shop cell for each row
/// of the shop, a tab for each home panel, a glyph for each character shown. Each bound is a generous multiple of what the game
/// ships and within what a start can hold with every other bound reached at once. A master file past any of them is refused as
/// one the game cannot read, and check and pack refuse such content before it is served.
/// </summary>
public static partial class ContentBounds
{
    /// <summary>
    /// The longest text of a cell that no other bound names: half as long again as the longest that the game shows, a privacy
    /// text of 190 characters. A popup's paragraph is held to a height of its own, so a text of line breaks or large type
    /// shrinks rather than push the buttons off the screen.
    /// </summary>
    public const int Text = 300;

    /// <summary>A path's text: the points of one level's belts and lanes, at twice the length that the game writes a point.</summary>
    public const int PathText = LevelBounds.PathPoints * 120;

    /// <summary>The most rows of each table, by its name.</summary>
    public static IReadOnlyDictionary<string, int> Rows { get; } = new Dictionary<string, int>
    {
        // The game reads the first row; the others may stay as a publisher's record.
        ["version_info"] = 10,

        // A row for each app version ever released, of a few bytes each: years of weekly releases.
        ["released_master"] = 500,
        ["word"] = 500,
        ["push"] = 50,
        ["parameter"] = 500,
        ["stage_normal"] = 5_000,
        ["stage_normal_order"] = 5_000,
        ["booster"] = 20,
        ["color_palette"] = 200,
        ["container_layout"] = MasterBounds.RowsPerTable,
        ["pieceserver_content"] = 10_000,
        ["piece_content"] = 10_000,
        ["stage_theme"] = 50,
        ["gimmick_layout"] = 5_000,
        ["container_rope"] = 2_000,
        ["container_lane_container"] = 5_000,
        ["container_lane"] = 1_000,
        ["container_spawner"] = 5_000,
        ["container_conveyor"] = 5_000,
        ["gimmick_pop"] = 60,
        ["piece_spawn"] = 5_000,
        ["piece_limit"] = 5_000,
        ["container_color_set"] = 5_000,
        ["piece_group"] = 5_000,
        ["tenjin_event"] = 100,
        ["firebase_analytics_event"] = 100,
        ["iap_product"] = 100,
        ["shop"] = 50,
        ["shop_pack_detail"] = 400,
        ["gdpr_partner_link"] = 100,
        ["login_bonus"] = 100,
        ["appeal"] = 50,
        ["league_info"] = 50,
        ["league_rank"] = 100,
        ["league_reward"] = 200,
        ["npc_info"] = 200,
        ["reward"] = 200,
        ["daily_mission"] = 50,
        ["skin"] = 60,
        ["roulette"] = 20,
        ["roulette_item"] = 64,
        ["privacy_setting_param"] = 200,
        ["region"] = 50,
    };

    /// <summary>The longest text of each column whose bound is not <see cref="Text"/>, as "table.column".</summary>
    public static IReadOnlyDictionary<string, int> Texts { get; } = new Dictionary<string, int>
    {
        // Data that the game parses, as long as what it builds from them allows.
        ["pieceserver_content.spline_data"] = PathText,
        ["container_lane.spline_data"] = PathText,
        ["piece_content.piece_data"] = 8_192,
        ["region.params"] = 2_000,
        ["container_rope.connected_container_id"] = 64,
        ["pieceserver_content.gate_required_piece_count"] = 64,
        ["color_palette.color_code"] = 32,
        ["stage_theme.prefab_name"] = 64,

        // A popup's texts above its picture, which grow with them, and small labels, which shrink them to fit.
        ["gimmick_pop.gimmick_name"] = 30,
        ["gimmick_pop.description"] = 200,
        ["booster.description"] = 200,
        ["shop.display_name"] = 60,
        ["shop.label_text"] = 40,
        ["skin.name"] = 40,
        ["daily_mission.title"] = 60,
    };

    /// <summary>The texts that list items, as "table.column", with the most items of one cell.</summary>
    public static IReadOnlyDictionary<string, NumberBound> Lists { get; } = new Dictionary<string, NumberBound>
    {
        ["container_rope.connected_container_id"] = new(0, 13, "vans that the game ties with one row of ropes"),
    };

    /// <summary>The columns whose rows the game shows together, as "table.column", with the most rows that share a value.</summary>
    public static IReadOnlyDictionary<string, NumberBound> Groups { get; } = new Dictionary<string, NumberBound>
    {
        ["login_bonus.group_id"] = new(0, 40, "gifts that the game shows for one login bonus"),
        ["daily_mission.group_id"] = new(0, 10, "missions that the game shows for one day"),
        ["reward.reward_id"] = new(0, 10, "items that the game shows for one reward"),
        ["shop_pack_detail.pack_id"] = new(0, 12, "items that the game shows for one pack"),
        ["roulette_item.is_super"] = new(0, 24, "slots that the game puts on one wheel"),
    };

    /// <summary>The most rows of a table; a table that is not declared takes none.</summary>
    public static int RowsOf(string table) => Rows.GetValueOrDefault(table);

    public static int TextOf(string table, string column) => TextOf($"{table}.{column}");

    internal static int TextOf(string key) => Texts.GetValueOrDefault(key, Text);
}

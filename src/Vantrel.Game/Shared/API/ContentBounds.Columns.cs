namespace Shared.API;

// The bound of every number column but the counts of what a level builds. Shared bounds come first, as the table below is
// built in order.
public static partial class ContentBounds
{
    // A key that the game looks for among the rows of a table; one that no row holds finds nothing.
    private static readonly NumberBound Reference = NumberBound.Any("a key that the game follows to the rows that hold it");

    private static readonly NumberBound NotRead = NumberBound.Any("not read by the game");

    // A switch is off at every number but those that set it.
    private static readonly NumberBound OnAtOne = NumberBound.Any("a switch, on at 1 and off at any other number");

    private static readonly NumberBound OnAboveZero = NumberBound.Any("a switch, on above 0 and off at 0 or less");

    // Rows are sorted by it, so any number takes a place.
    private static readonly NumberBound Order = NumberBound.Any("a place in an order, which any number can take");

    // Rewards name a booster by its kind, a skin by its id and a pack by its key; the item's type says which.
    private static readonly NumberBound ItemId = NumberBound.Any("the booster, skin or pack that an item names");

    // Levels are numbered from 1 and cycle past the last row, so a number past the rows is still reached by playing on, and
    // one far past any that a player reaches is never.
    private static readonly NumberBound Level = new(1, 100_000, "levels that the game numbers");

    // Only compared with the levels that the player has cleared, so a number past any player's means never, and one below 0
    // always.
    private static readonly NumberBound Cleared =
        NumberBound.Any("a count of levels cleared that the game compares with the player's: far past any, never");

    // Coins, hearts, boosters or seconds of infinite hearts. The wallet and the stocks stop at the largest int, and a gift of
    // this size is some twelve days of infinite hearts.
    private static readonly NumberBound Items = new(0, 1_000_000, "coins, hearts, boosters or seconds that one gift grants");

    // Only compared with the wallet, which holds up to the largest int: a price past what a player has keeps the thing out
    // of reach, and a negative one would pay out.
    private static readonly NumberBound Price = new(0, int.MaxValue, "coins that the game asks for one thing");

    // The bonus rate multiplies a clear's coins, and the piggy bank adds its own to what it holds: both stay far from the
    // largest int.
    private static readonly NumberBound LevelCoins = new(0, 100_000, "coins that one level grants");

    // Five times the board's own half width, for a board that the container scale shrinks.
    private static readonly NumberBound Place = new(-25, 25, "units from the middle of the board at which things stand");

    private static readonly NumberBound CentreOffset = Place with { What = "units that the game moves the vans off the middle" };

    // An angle past a whole turn turns round again.
    private static readonly NumberBound Turn = NumberBound.Any("degrees that the game turns a van or a gimmick");

    // A row whose shape has no template is skipped, and the rest of its board is built.
    private static readonly NumberBound Shape = NumberBound.Any("a shape of van, or none without a template");

    // Above 0 a colour, of which a palette holds at most 200; 0 no van; -2, -3 and -4 the timed, counting and VIP vans, which
    // a gimmick brings as well, without a limit of moves. A van of an id that no passenger has is the seat rule's to judge.
    private static readonly NumberBound VanId = new(-4, 200, "ids of colour or kind that the game gives a van");

    // Belts and their pieces are matched by this number; a feeder's number only sorts it.
    private static readonly NumberBound Belt = NumberBound.Any("0 for the main belt and above 0 for a feeder, matched by number");

    // The slots of all three kinds share one row of the screen.
    private static readonly NumberBound Slots = new(0, LevelBounds.Slots, "slots of one kind that a level lays out");

    // The board lays out as many locked slots as the count says, so a count below 0 lays out none.
    private static readonly NumberBound LockedSlots = Slots.AtOrBelow(0, "no slot of that kind");

    // Each of an offer's conditions compares a count with its number, which any number can be.
    private static readonly NumberBound ConditionValue = NumberBound.Any("a number that its condition compares with a count");

    /// <summary>The bound of every other number column that the game reads, as "table.column".</summary>
    public static IReadOnlyDictionary<string, NumberBound> Numbers { get; } = new Dictionary<string, NumberBound>
    {
        // Counted from the moment that the player leaves, on an int; a time already past is shown at once.
        ["push.time"] = new NumberBound(0, int.MaxValue, "seconds after leaving at which a reminder comes")
            .AtOrBelow(0, "the reminder comes as the player leaves"),

        // Keys that the board follows to the rows of its parts; a key that no row holds builds none of that part.
        ["stage_normal.stage_id"] = Reference,
        ["stage_normal.piece_content_id"] = Reference,
        ["stage_normal.pieceserver_content_id"] = Reference,
        ["stage_normal.container_layout_id"] = Reference,
        ["stage_normal.gimmick_layout_id"] = Reference,
        ["stage_normal.stage_theme_id"] = Reference,

        // A stage without a palette of its own still paints its vans.
        ["stage_normal.color_set_id"] = NumberBound.Any("a palette, or at 0 or less the stock colours"),

        // The pieces come from the piece content, the slots from the order, the scale from the order's container scale.
        ["stage_normal.piece_spawn_id"] = NotRead,
        ["stage_normal.container_holder_count"] = NotRead,
        ["stage_normal.container_holder_lock_count"] = NotRead,
        ["stage_normal.stage_scale"] = NotRead,

        // Any other number leaves the board unturned, or centred both ways.
        ["stage_normal.container_rotate_type"] = NumberBound.Any("2, 3 and 4 turn the board by 90, 180 and 270 degrees"),
        ["stage_normal.ignore_auto_position_y"] = NumberBound.Any("above 0.5 centres the vans sideways only"),

        // 0 or less sets no clock; an hour is as long as a player watches one.
        ["stage_normal.timelimitcontainer_time"] = new NumberBound(0, 3_600, "seconds on the clock of a level's timed vans")
            .AtOrBelow(0, "as 0, no clock, so the timed vans never run out"),

        ["stage_normal_order.order_id"] = Level,

        // The order's stage by its key, and switches for its repeat, its ads and its tutorial.
        ["stage_normal_order.stage_id"] = Reference,
        ["stage_normal_order.is_repeat"] = OnAtOne,
        ["stage_normal_order.is_show_ads_on_clear"] = OnAtOne,
        ["stage_normal_order.is_show_ads_on_exit"] = OnAtOne,
        ["stage_normal_order.is_show_ads_on_reset"] = OnAtOne,
        ["stage_normal_order.enable_tutorial"] = OnAboveZero,

        // The ladder and the level's title show the kinds that they know; a level of another kind has no title.
        ["stage_normal_order.cell_type"] = NumberBound.Any(
            "0 normal, 1 medium, 2 hard, 3 super hard; any other number no title, and above 1 a hard level"),
        ["stage_normal_order.icon_type"] = NumberBound.Any("1 shows a treasure box on the ladder, any other number no icon"),

        // The car park is some ten units wide and eight deep, so how far a layout may move depends on its size: the level's
        // own rule refuses one whose vans it moves out of the car park.
        ["stage_normal_order.container_center_offset_x"] = CentreOffset,
        ["stage_normal_order.container_center_offset_z"] = CentreOffset,

        ["stage_normal_order.containerholder_count"] = Slots,
        ["stage_normal_order.reward_containerholder_count"] = LockedSlots,
        ["stage_normal_order.vip_containerholder_count"] = LockedSlots,

        ["stage_normal_order.clear_coin_count"] = LevelCoins,
        ["stage_normal_order.piggy_bank_coin_count"] = LevelCoins.AtOrBelow(0, "no coins go into the piggy bank"),

        // Rewards by their key; one that no row holds grants nothing.
        ["stage_normal_order.clear_reward_id"] = Reference,
        ["stage_normal_order.another_clear_reward_id"] = Reference,

        // Trophies belong to the league, which is not played.
        ["stage_normal_order.clear_trophy_count"] = NotRead,

        // A background past the list falls back to the landscape.
        ["stage_normal_order.background_id"] = NumberBound.Any("a background by its place, or past the list the landscape"),

        // A row of no kind is never looked up.
        ["booster.booster_id"] = NumberBound.Any("a kind of booster"),

        // A stock that the player reads on the button's badge, as large as one gift may make it.
        ["booster.boot_count"] = Items with { What = "boosters of a kind that a new player starts with" },
        ["booster.unlock_stage_level"] = Level.AtOrBelow(0, "usable from the first level, and never introduced")
            .AtOrAbove(Level.Most, "never unlocked"),

        // What cannot be read as a row number names none, and the board starts as on any level.
        ["booster.initial_container_layout_rows"] =
            NumberBound.Any("a layout row from 1 whose van starts in a slot; a negative or a fraction names none"),
        ["booster.coin_price"] = Price,

        // A palette's colours are its rows in the order of their ids, so the ids themselves may be any.
        ["color_palette.palette_id"] = Reference,
        ["color_palette.color_id"] = NumberBound.Any("a colour's id, whose order among the palette's gives the vans' ids"),

        // Keys, and switches for a hidden colour, a van that turns and the tutorial's order of taps from the lowest up.
        ["container_layout.layout_id"] = Reference,
        ["container_layout.is_mystery"] = OnAboveZero,
        ["container_layout.do_rotate"] = OnAboveZero,
        ["container_layout.tutorial_tap_index"] =
            NumberBound.Any("a tap of the tutorial above 0, the lowest first; 0 or less not part of the tutorial"),

        ["container_layout.container_id"] = VanId,
        ["container_layout.shape_id"] = Shape,
        ["container_layout.pos_x"] = Place,
        ["container_layout.pos_y"] = Place,
        ["container_layout.pos_z"] = Place,
        ["container_layout.rot_x"] = Turn,
        ["container_layout.rot_y"] = Turn,
        ["container_layout.rot_z"] = Turn,

        // A count that the player reads on the van, and to which a revive adds. Only a counting van has a limit.
        ["container_layout.count_limit"] = new NumberBound(0, 999, "moves that a counting van allows")
            .AtOrBelow(0, "no limit of moves"),

        // Belts by their key and number, with switches for a feeder's gate.
        ["pieceserver_content.content_id"] = Reference,
        ["pieceserver_content.pieceserver_id"] = Belt,
        ["pieceserver_content.has_gate"] = OnAboveZero,
        ["pieceserver_content.is_gate_open"] = OnAboveZero,

        // A belt's pieces by the belt's key and number.
        ["piece_content.content_id"] = Reference,
        ["piece_content.pieceserver_id"] = Belt,

        // The stage names its theme by this key.
        ["stage_theme.theme_id"] = Reference,

        // Keys to the gimmick's own rows; a type that the game does not know builds nothing.
        ["gimmick_layout.layout_id"] = Reference,
        ["gimmick_layout.gimmick_type"] = NumberBound.Any("a kind of gimmick from 1 to 5, or at any other number none"),
        ["gimmick_layout.gimmick_id"] = Reference,
        ["gimmick_layout.pos_x"] = Place,
        ["gimmick_layout.pos_y"] = Place,
        ["gimmick_layout.pos_z"] = Place,
        ["gimmick_layout.rot_x"] = Turn,
        ["gimmick_layout.rot_y"] = Turn,
        ["gimmick_layout.rot_z"] = Turn,

        // Only an elevator's platform reads these, with 0 for its own size; ten times is the width of the board.
        ["gimmick_layout.scale_x"] = new(0, 10, "times its size at which the game builds a platform"),
        ["gimmick_layout.scale_y"] = new(0, 10, "times its size at which the game builds a platform"),
        ["gimmick_layout.scale_z"] = new(0, 10, "times its size at which the game builds a platform"),

        // Each gimmick's rows by the key that the layout names, with the colour and shape of each van that it brings.
        ["container_rope.container_rope_id"] = Reference,
        ["container_lane_container.container_lane_id"] = Reference,
        ["container_lane_container.container_id"] = VanId,
        ["container_lane_container.shape_id"] = Shape,
        ["container_lane.container_lane_id"] = Reference,
        ["container_spawner.container_spawner_id"] = Reference,
        ["container_spawner.container_id"] = VanId,
        ["container_spawner.shape_id"] = Shape,
        ["container_conveyor.container_conveyor_id"] = Reference,
        ["container_conveyor.container_id"] = VanId,
        ["container_conveyor.shape_id"] = Shape,

        // An introduction is remembered by its key once shown, and shown on the level that it names.
        ["gimmick_pop.gimmick_id"] = Reference,
        ["gimmick_pop.unlock_stage_level"] = Level.AtOrBelow(0, "never shown").AtOrAbove(Level.Most, "never shown"),

        // Stages draw their pieces from the piece content alone.
        ["piece_spawn.piece_spawn_id"] = NotRead,
        ["piece_spawn.phase_id"] = NotRead,
        ["piece_spawn.left_piece_count"] = NotRead,
        ["piece_spawn.is_assist_group"] = NotRead,
        ["piece_spawn.piece_id_group"] = NotRead,
        ["piece_spawn.piece_type_count"] = NotRead,
        ["piece_spawn.fix_piece_id_group"] = NotRead,
        ["piece_spawn.phase_first_piece_id"] = NotRead,
        ["piece_spawn.phase_first_piece_solo_weight"] = NotRead,
        ["piece_spawn.phase_first_piece_two_continuous_weight"] = NotRead,
        ["piece_spawn.phase_first_piece_three_continuous_weight"] = NotRead,
        ["piece_spawn.piece_limit_id"] = NotRead,
        ["piece_spawn.solo_weight"] = NotRead,
        ["piece_spawn.two_continuous_weight"] = NotRead,
        ["piece_spawn.three_continuous_weight"] = NotRead,
        ["piece_spawn.four_continuous_weight"] = NotRead,
        ["piece_spawn.five_continuous_weight"] = NotRead,
        ["piece_spawn.six_continuous_weight"] = NotRead,
        ["piece_spawn.seven_continuous_weight"] = NotRead,
        ["piece_spawn.eight_continuous_weight"] = NotRead,

        // Nothing on a belt is limited by kind of piece.
        ["piece_limit.piece_limit_id"] = NotRead,
        ["piece_limit.piece_id"] = NotRead,
        ["piece_limit.spawn_count_limit"] = NotRead,

        // Vans take their colours from the palette.
        ["container_color_set.color_set_id"] = NotRead,
        ["container_color_set.color_1"] = NotRead,
        ["container_color_set.color_2"] = NotRead,
        ["container_color_set.color_3"] = NotRead,
        ["container_color_set.color_4"] = NotRead,
        ["container_color_set.color_5"] = NotRead,
        ["container_color_set.color_6"] = NotRead,
        ["container_color_set.color_7"] = NotRead,
        ["container_color_set.color_8"] = NotRead,

        // A belt's pieces come in the order that the piece content lists them.
        ["piece_group.piece_content_id"] = NotRead,
        ["piece_group.piece_group_id"] = NotRead,
        ["piece_group.pick_count"] = NotRead,

        // The level whose clear is reported.
        ["tenjin_event.order_id"] = Level.AtOrBelow(0, "no clear is reported").AtOrAbove(Level.Most, "no clear is reported"),

        // A level limit is compared with the level, a share of players is in sixteenths and past 15 takes all.
        ["firebase_analytics_event.value"] = NumberBound.Any("the last level that sends an event, or sixteenths of the players"),

        // The key by which an offer names its product.
        ["iap_product.iap_id"] = Reference,

        // Keys, places in each list that shows offers, and what an offer grants; 0 keeps an offer out of the shop's list,
        // and 0 or less out of the booster popup.
        ["shop.shop_id"] = Reference,
        ["shop.sort_order"] = Order,
        ["shop.sort_order_in_ingame_fail"] = Order,
        ["shop.sort_order_in_ingame_booster"] = Order,
        ["shop.item_id"] = ItemId,
        ["shop.item_count"] = Items,
        ["shop.iap_id"] = Reference,

        // A pack's items by the pack's key; each row's own key is never looked up.
        ["shop_pack_detail.shop_pack_detail_id"] = NotRead,
        ["shop_pack_detail.pack_id"] = Reference,
        ["shop_pack_detail.item_id"] = ItemId,
        ["shop_pack_detail.item_val"] = Items,

        // Each row's own key is never looked up.
        ["login_bonus.login_bonus_id"] = NotRead,

        // Groups are walked one by one from 1, a day even for a number that no row holds; one below 1 comes only as a repeat.
        ["login_bonus.group_id"] = new NumberBound(1, int.MaxValue, "groups of days that a login bonus walks through")
            .AtOrBelow(0, "reached only when it repeats, after the groups from 1"),

        // A day each from 1. The popup shows the first days of a group, and a later one is granted without a cell; a day
        // before the first is never reached.
        ["login_bonus.step_id"] = new NumberBound(1, LoginBonusPopup.DayCount, "days that the login bonus popup shows")
            .AtOrBelow(0, "never granted").AtOrAbove(LoginBonusPopup.DayCount + 1, "granted without a cell in the popup"),

        // A day's gift, and whether its group comes round again.
        ["login_bonus.item_id"] = ItemId,
        ["login_bonus.item_count"] = Items,
        ["login_bonus.is_repeat"] = OnAtOne,

        // The offer by its key, the highest priority that applies first, between two numbers of levels cleared.
        ["appeal.appeal_id"] = Reference,
        ["appeal.priority"] = Order,
        ["appeal.appeal_content_id"] = Reference,
        ["appeal.start_stage_level"] = Cleared,
        ["appeal.end_stage_level"] = Cleared,

        // Compared with the showings of the day once the offer has been shown, so 0 or less still shows it once a day.
        ["appeal.limit_count_at_day"] = new NumberBound(0, int.MaxValue, "times a day that the game shows an offer")
            .AtOrBelow(0, "once a day, as 1"),
        ["appeal.interval_stage_count"] = Cleared,

        // Each condition compares a count with its number, which any number can be.
        ["appeal.cnd_val_01"] = ConditionValue,
        ["appeal.cnd_val_02"] = ConditionValue,
        ["appeal.cnd_val_03"] = ConditionValue,

        // The league and its rivals are not played.
        ["league_info.league_id"] = NotRead,
        ["league_info.upgrade_rank"] = NotRead,
        ["league_info.downgrade_rank"] = NotRead,
        ["league_info.max_score"] = NotRead,
        ["league_info.league_rank_id"] = NotRead,
        ["league_info.chase_score_max"] = NotRead,
        ["league_rank.league_rank_id"] = NotRead,
        ["league_rank.start_score_rate"] = NotRead,
        ["league_rank.end_score_rate"] = NotRead,
        ["league_rank.growth_type_id"] = NotRead,
        ["league_rank.chase_rate"] = NotRead,
        ["league_reward.league__reward_id"] = NotRead,
        ["league_reward.league_id"] = NotRead,
        ["league_reward.start_score"] = NotRead,
        ["league_reward.end_score"] = NotRead,
        ["league_reward.coin_count"] = NotRead,
        ["league_reward.reward_id"] = NotRead,
        ["npc_info.npc_info_id"] = NotRead,
        ["npc_info.profile_icon_id"] = NotRead,
        ["npc_info.profile_frame_id"] = NotRead,

        // A reward's items by the reward's key.
        ["reward.reward_id"] = Reference,
        ["reward.item_id"] = ItemId,
        ["reward.item_count"] = Items,

        // The player's progress is kept by the mission's key.
        ["daily_mission.mission_id"] = Reference,

        // One group a day from 1 to the highest, a day without missions for a number that no row holds; later days take the
        // groups round in table order, which is where a group of 0 or less comes.
        ["daily_mission.group_id"] = new NumberBound(0, int.MaxValue, "days of missions that the game walks through")
            .AtOrBelow(0, "reached only once the days come round the groups"),

        // Counted within a day, a run of days or all of them; a mission is met once the count reaches it.
        ["daily_mission.clear_count"] = new NumberBound(0, int.MaxValue, "times that a mission counts before it is met")
            .AtOrBelow(0, "met at once"),
        ["daily_mission.reward_id"] = Reference,

        // A skin by its key, in its place, shown once the player has cleared enough levels or always with its switch.
        ["skin.skin_id"] = Reference,
        ["skin.sort_order"] = Order,
        ["skin.cost_count"] = Price,
        ["skin.shop_id"] = Reference,
        ["skin.unlock_level"] = Cleared,
        ["skin.is_unlock_preview"] = OnAtOne,

        // Compared with the spins that the player has made, which start at 0.
        ["roulette.spin_count"] = new NumberBound(0, 100_000, "spins after which a charge applies")
            .AtOrBelow(0, "from the first spin").AtOrAbove(100_000, "never reached"),

        // A charge is one clear; a wheel that wants more is never spun. A gauge of 0 or less is never full.
        ["roulette.next_clear_count"] = new NumberBound(0, 1_000, "clears that charge the wheel for one spin")
            .AtOrBelow(0, "the gauge never fills, so that spin is never offered"),

        // The slot that a draw picks, by its key, and the prize that it grants.
        ["roulette_item.roulette_item_id"] = Reference,
        ["roulette_item.item_id"] = ItemId,
        ["roulette_item.item_count"] = Items,

        // Cumulative, so the largest is the sum of a wheel's weights; the draw is an int below it, and sorts the slots first.
        ["roulette_item.item_weight"] =
            NumberBound.Any("a slot's threshold, in any order; a slot wins below it and above the threshold before"),

        // Each wheel takes its own number, and a slot of any other is on neither.
        ["roulette_item.is_super"] = NumberBound.Any("1 for the super wheel, 0 for the normal one, any other for neither"),

        // Downloading at every start is a setting of the debug menu.
        ["version_info.every_time_update"] = NotRead,

        // The stored master version, compared with this one, is an int; a pack adds its time to what is authored.
        ["released_master.ios_master_version"] = new(0, int.MaxValue, "master versions that the game can store"),
        ["released_master.android_master_version"] = new(0, int.MaxValue, "master versions that the game can store"),
    };
}

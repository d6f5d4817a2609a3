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
        ["stage_normal_order.container_scale"] = new NumberBound(0, 4, "times the size at which the game builds a board")
            .AtOrBelow(0, "no scaling")
            .At(double.PositiveInfinity, "no scaling"),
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

        // The analytics limit is read from whichever of the two comes first, and left as it is without either.
        "analytics_send_limit_stage_level", "ingame_analytics_stage_level_limit",
    };

    // Levels come round again past the last row of the order, so a level far past any that a player reaches means never.
    private const double FarLevel = 100_000;

    // Five hundred times the most coins that a parameter ships, the piggy bank's 2,000; a refill of 99 hearts at this
    // price still fits the wallet's int.
    private const double MostCoins = 1_000_000;

    // A day: longer than that, an interval is a slip of the keyboard rather than a wait that anyone has in mind.
    private const double Day = 86_400;

    private static readonly NumberBound Switch = NumberBound.Any("a switch that is on at any value but 0");

    /// <summary>The bound of every other parameter that the game reads, by keyword.</summary>
    public static IReadOnlyDictionary<string, NumberBound> ParameterNumbers { get; } = new Dictionary<string, NumberBound>
    {
        ["after_update_can_review_Android"] = Switch,
        ["booster_unlock_appeal_enable"] = Switch,
        ["can_review_Android"] = Switch,
        ["daily_mission_enable"] = Switch,
        ["enable_chicken_punch"] = Switch,
        ["enable_discord_btn"] = Switch,
        ["enable_new_clearpopup"] = Switch,
        ["first_boot_bgm"] = Switch,
        ["heart_recovery_by_coin_full"] = Switch,
        ["home_footer_enable"] = Switch,
        ["home_no_ads_pack_btn_enable"] = Switch,
        ["home_stage_progress_anim_enable"] = Switch,
        ["home_starter_pack_btn_enable"] = Switch,
        ["ingame_is_play_start_effect_in_normal"] = Switch,
        ["ingame_is_play_start_effect_in_medium"] = Switch,
        ["ingame_is_play_start_effect_in_hard"] = Switch,
        ["ingame_is_play_start_effect_in_superhard"] = Switch,
        ["ingame_revive_by_ad_enable"] = Switch,
        ["ingame_revive_by_shop_enable"] = Switch,
        ["login_bonus_enable"] = Switch,
        ["login_bonus_is_show_all_get"] = Switch,
        ["piggy_bank_enable"] = Switch,
        ["roulette_is_show_btn_at_home"] = Switch,
        ["roulette_is_show_icon_unlock"] = Switch,
        ["roulette_is_show_icon_unlock_level"] = Switch,
        ["use_custom_review_popup"] = Switch,

        // Read without its fraction, unlike the other switches.
        ["firebase_is_send_ad_impression_banner"] = NumberBound.Any("a switch that is on when its whole part is not 0"),
        ["container_piece_serve_method_type"] =
            NumberBound.Any("1 serves the van that lacks the fewest pieces, any other the leftmost of the colour"),

        // A number that is no panel reads as the home panel, which the footer would then hold twice.
        ["home_start_panel_type"] = NumberBound.Of<PanelType>("kinds of panel that the home screen starts on"),
        ["home_panel_type_01"] = NumberBound.Of<PanelType>("kinds of panel that the home screen builds"),
        ["home_panel_type_02"] = NumberBound.Of<PanelType>("kinds of panel that the home screen builds"),
        ["home_panel_type_03"] = NumberBound.Of<PanelType>("kinds of panel that the home screen builds"),

        // The level from which a feature opens; one beyond every level that is played never opens it.
        ["daily_mission_unlock_stage"] = new(0, FarLevel, "levels before the daily missions open"),
        ["ingame_is_show_next_btn_with_ad_stage_level"] = new(0, FarLevel, "levels before the clear popup offers an ad"),
        ["ingame_revive_by_ad_unlock_stage_index"] = new(0, FarLevel, "levels before a revive may be bought with an ad"),
        ["ingame_to_home_stage_level"] = new(0, FarLevel, "levels before a clear goes back to the home screen"),
        ["login_bonus_unlock_stage_index"] = new(0, FarLevel, "levels before the login bonus opens"),
        ["piggy_unlock_stage"] = new(0, FarLevel, "levels before the piggy bank opens"),
        ["roulette_unlock_stage_index"] = new(0, FarLevel, "levels before the roulette opens"),
        ["show_review_stage"] = new(0, FarLevel, "levels before the game asks for a review"),
        ["analytics_send_limit_stage_level"] = new(0, FarLevel, "levels that send events of their own"),
        ["ingame_analytics_stage_level_limit"] = new(0, FarLevel, "levels that send events of their own"),

        // Added to the wallet or taken from it; a negative price would pay the player.
        ["first_boot_coin"] = new(0, MostCoins, "coins that a new player starts with"),
        ["heart_recovery_coin"] = new(0, MostCoins, "coins that one heart costs"),
        ["ingame_game_over_revive_cost_coin"] = new(0, MostCoins, "coins that the first revive costs"),
        ["ingame_game_over_revive_cost_coin_2_times"] = new(0, MostCoins, "coins that the second revive costs"),
        ["ingame_game_over_revive_cost_coin_3_times"] = new(0, MostCoins, "coins that each later revive costs"),
        ["piggy_bank_max_capacity"] = new(0, MostCoins, "coins that the piggy bank holds"),
        ["piggy_bank_middle_capacity"] = new(0, MostCoins, "coins at the piggy bank's middle mark"),

        // The clear bonus is paid for watching an ad, so it must not give less than the plain clear.
        ["ingame_clear_reward_bonus_rate"] = new(1, 10, "times the clear coins that the bonus pays"),

        // Drawn against a number from 0.01 to 0.99: 0 never shows an interstitial and 1 always may.
        ["fullscreen_ad_rate"] = new(0, 1, "share of chances at which an interstitial shows"),

        // Waits that the player sits through on a screen that takes no input.
        ["clear_popup_delay"] = new(0, 10, "seconds that the clear popup waits"),
        ["reward_video_ad_result_timeout"] = new(1, 60, "seconds that the game waits for an ad to appear"),

        // Added on a long to the time of the last ad or of the start, so only the length is in question.
        ["fullscreen_ad_interval"] = new(0, Day, "seconds between interstitials"),
        ["fullscreen_ad_reward_video_interval"] = new(0, Day, "seconds after a rewarded ad without an interstitial"),
        ["fullscreen_ad_show_game_start_time"] = new(0, Day, "seconds after the start without an interstitial"),
        ["heart_recovery_ad_interval"] = new(0, Day, "seconds between two ads that refill a heart"),
        ["ingame_revive_by_ad_interval_time"] = new(0, Day, "seconds in which an ad revive comes back"),

        // Zero would give every heart back at once, and the stored time of a full refill must stay a date.
        ["heart_recovery_interval"] = new(1, Day, "seconds in which a heart comes back"),

        // Zero or less means a day; a week is the longest that anyone would wait for free coins.
        ["shop_free_coin_reward_interval"] = new(0, 7 * Day, "seconds between the shop's free coins"),

        // A revive that adds nothing would take the coins or the ad for no help.
        ["time_limit_gameover_add_second"] = new(1, 600, "seconds that a revive with coins adds to the clock"),
        ["ingame_game_over_revive_by_ad_add_time"] = new(1, 600, "seconds that a revive with an ad adds to the clock"),
        ["count_limit_gameover_add_count"] = new(1, 100, "moves that a revive adds"),

        // A boost for a stretch of one level. The count is single precision: from some weeks on, a frame's time would no
        // longer take anything off it.
        ["turbo_booster_time"] = new(1, 300, "seconds that the turbo lasts"),

        // Counts that the player sees in the header and the shop, each a few a day or a visit.
        ["heart_max"] = new(0, 99, "hearts that come back by themselves"),
        ["heart_max_display_count"] = new(1, 999, "hearts that the header shows before a plus"),
        ["heart_recovery_max_daily_show_ad_count"] = new(0, 100, "ads a day that refill a heart"),
        ["ingame_revive_by_ad_max_count"] = new(0, 100, "ad revives that the game banks"),
        ["roulette_super_max_spin_count"] = new(0, 100, "super spins on one visit to the roulette"),
        ["shop_max_coin_reward_count"] = new(0, 100, "ads a day that pay coins in the shop"),

        // The review popup has five stars.
        ["review_default_star_count"] = new(0, 5, "stars that the review popup shows"),
        ["review_show_feedback_popup_star_count"] = new(0, 5, "stars that the review popup shows"),
        ["review_show_native_review_popup_star_count"] = new(0, 5, "stars that the review popup shows"),

        // Every level clears at half the speed that ships and at three times it. Slower, the clocks of timed levels run
        // out, and the waits of the pieces, which grow as the belt slows, hold a level up for ever.
        ["ingame_conveyor_speed"] = new(1.5, 8, "units a second at which the belt runs"),

        // Both boosts together on the fastest belt still let every level end, cleared or lost, with no fault.
        ["ingame_conveyor_opening_speed_multiplier"] = new(1, 4, "times the belt's speed while the feeders fill it"),
        ["tap_conveyor_speed_boost_multiplier"] = new(1, 4, "times the belt's speed while it is held"),

        // Every level clears from a quarter of the speed that ships to six times it; slower, the level waits on its vans.
        ["ingame_container_move_path_speed"] = new(4, 100, "units a second at which a van drives to its bay"),

        // A van 0.62 wide fills its bay at 1.5 times; past twice, it would reach into the next bay, 1.28 along.
        ["ingame_holder_docking_scale"] = new(0.5, 2, "times its size at which a van sits in its bay"),
    };
}

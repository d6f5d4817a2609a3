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

    private const string EveryDockedVan = "every van in a bay that the belts can fill";

    /// <summary>The parameters that set how many of something the game builds, by keyword.</summary>
    public static IReadOnlyDictionary<string, NumberBound> Parameters { get; } = new Dictionary<string, NumberBound>
    {
        // The footer lays out a third of the screen for each panel's tab.
        ["home_panel_count"] = new NumberBound(1, 3, "panels whose tabs the home screen's footer lays out")
            .Breaks("none, the home screen has no panel from which to start a level", "more, the tabs run past the screen"),
        // A sort fills up to its count of the vans in the bays, so a count past the slots fills every one that it can.
        ["ingame_booster_sort_container_count"] = new NumberBound(0, LevelBounds.Slots, "vans that a sort fills")
            .AtOrBelow(0, "the sort booster fills none and is not used up").AtOrAbove(LevelBounds.Slots, EveryDockedVan),
        ["ingame_game_over_revive_by_ad_sort_container_count"] = new NumberBound(0, LevelBounds.Slots, "vans that a revive fills")
            .AtOrBelow(0, "the revive fills none").AtOrAbove(LevelBounds.Slots, EveryDockedVan),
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

    // The number is read as an int, which stops at its largest: a longer wait is played as that one, about 68 years.
    private const double LongestWait = int.MaxValue;

    private static readonly NumberBound Switch = NumberBound.Any("a switch that is on at any value but 0");

    // Any number that is no panel, its fraction dropped, reads as the home panel; a list that holds the home panel twice, or
    // not at all, is a rule of its own.
    private static readonly NumberBound Panel = NumberBound.Any("a panel: 0 home, 1 shop, 2 skin, 3 locked; any other the home panel");

    /// <summary>The level from which a feature opens: 0 or less opens it at once, one beyond every level never.</summary>
    private static NumberBound FromLevel(string what) =>
        new NumberBound(0, FarLevel, what).AtOrBelow(0, "from the first level").AtOrAbove(FarLevel, "never");

    // The levels up to which events name the level itself; later ones are reported as this one.
    private static readonly NumberBound AnalyticsLevels = new NumberBound(0, FarLevel, "levels that send events of their own")
        .AtOrBelow(0, "no level").AtOrAbove(FarLevel, "every level");

    /// <summary>Seconds during which something is held back: 0 or less holds nothing back.</summary>
    private static NumberBound Wait(string what, string atOrBelowZero) =>
        new NumberBound(0, LongestWait, what).AtOrBelow(0, atOrBelowZero).AtOrAbove(LongestWait, "as the largest int");

    /// <summary>
    /// A count of ads that the game allows, only ever compared with the ads watched, which stop below it: 0 or less allows none.
    /// </summary>
    private static NumberBound Allowance(string what, string atOrBelowZero) =>
        new NumberBound(0, int.MaxValue, what).AtOrBelow(0, atOrBelowZero).AtOrAbove(int.MaxValue, "as the largest int");

    /// <summary>A number of the five stars of the review popup.</summary>
    private static NumberBound Stars(string what) => new(0, 5, what);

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

        ["home_start_panel_type"] = Panel,
        ["home_panel_type_01"] = Panel,
        ["home_panel_type_02"] = Panel,
        ["home_panel_type_03"] = Panel,

        ["daily_mission_unlock_stage"] = FromLevel("levels before the daily missions open"),
        ["ingame_is_show_next_btn_with_ad_stage_level"] =
            new NumberBound(0, FarLevel, "levels before the clear popup offers an ad").AtOrBelow(0, "from the first level")
                .At(double.PositiveInfinity, "from the first level").AtOrAbove(FarLevel, "never"),
        ["ingame_revive_by_ad_unlock_stage_index"] = FromLevel("levels before a revive may be bought with an ad"),
        ["ingame_to_home_stage_level"] = FromLevel("levels before a clear goes back to the home screen"),
        ["login_bonus_unlock_stage_index"] = FromLevel("levels before the login bonus opens"),
        ["piggy_unlock_stage"] = FromLevel("levels before the piggy bank opens"),
        ["roulette_unlock_stage_index"] = new NumberBound(0, FarLevel, "levels before the roulette opens")
            .AtOrBelow(0, "the roulette stays locked").AtOrAbove(FarLevel, "never"),
        ["show_review_stage"] = FromLevel("levels before the game asks for a review"),
        ["analytics_send_limit_stage_level"] = AnalyticsLevels,
        ["ingame_analytics_stage_level_limit"] = AnalyticsLevels,

        // Added to the wallet or taken from it; a negative price would show on its button.
        ["first_boot_coin"] = new(0, MostCoins, "coins that a new player starts with"),
        ["heart_recovery_coin"] = new(0, MostCoins, "coins that one heart costs"),
        // A revive's price is only compared with the wallet, so one past what a player holds leaves the coin revive out of reach.
        ["ingame_game_over_revive_cost_coin"] = new(0, int.MaxValue, "coins that the first revive costs"),
        ["ingame_game_over_revive_cost_coin_2_times"] = new(0, int.MaxValue, "coins that the second revive costs"),
        ["ingame_game_over_revive_cost_coin_3_times"] = new(0, int.MaxValue, "coins that each later revive costs"),
        ["piggy_bank_max_capacity"] = new NumberBound(0, MostCoins, "coins that the piggy bank holds")
            .AtOrBelow(0, "every bank counts as full and saves nothing"),
        ["piggy_bank_middle_capacity"] = new(0, MostCoins, "coins at the piggy bank's middle mark"),

        // A rate of 0 pays nothing for the ad. The bonus of a level's most coins, 100,000, at the most rate still fits an int.
        ["ingame_clear_reward_bonus_rate"] = new NumberBound(0, 20_000, "times the clear coins that the bonus pays")
            .At(0, "the bonus pays nothing")
            .Breaks(
                "less, the bonus button offers a rate below nothing and the popup counts out a negative amount",
                "more, the bonus of a level's most coins passes the largest int"),

        // Drawn against a number from 0.01 to 0.99.
        ["fullscreen_ad_rate"] = new NumberBound(0, 1, "share of chances at which an interstitial shows")
            .AtOrBelow(0, "no interstitial shows").AtOrAbove(1, "every chance that the waits allow shows one"),

        // Waits that the player sits through on a screen that takes no input.
        ["clear_popup_delay"] = new NumberBound(0, 10, "seconds that the clear popup waits")
            .AtOrBelow(0, "the popup comes in the frame of the clear")
            .Breaks(null, "longer, the player waits on a screen that takes no input"),
        ["reward_video_ad_result_timeout"] = new NumberBound(1, 60, "seconds that the game waits for an ad to appear")
            .AtOrBelow(1, "the game waits 1 second")
            .Breaks(null, "longer, the player waits on a screen that takes no input"),

        // Added on a long to the time of the last ad or of the start, so only the length is in question.
        ["fullscreen_ad_interval"] = Wait("seconds between interstitials", "no wait"),
        ["fullscreen_ad_reward_video_interval"] =
            Wait("seconds after a rewarded ad without an interstitial", "a rewarded ad holds back no interstitial"),
        ["fullscreen_ad_show_game_start_time"] = Wait("seconds after the start without an interstitial", "no wait"),
        ["heart_recovery_ad_interval"] = Wait("seconds between two ads that refill a heart", "no wait"),
        ["ingame_revive_by_ad_interval_time"] =
            Wait("seconds in which an ad revive comes back", "an ad revive comes back at once"),

        // Longer than a day, a player without hearts is all but locked out. Far below 0, the stored time of a full refill,
        // which goes back by the interval for each heart, would fall before the first date.
        ["heart_recovery_interval"] = new NumberBound(1, Day, "seconds in which a heart comes back")
            .Meaning(-Day, 0, "every heart is back at once")
            .Breaks("further below 0, the stored time of a full refill falls before the first date", null),

        ["shop_free_coin_reward_interval"] = Wait("seconds between the shop's free coins", "a day"),

        // A revive that adds nothing would take the coins or the ad for no help.
        ["time_limit_gameover_add_second"] = new(1, 600, "seconds that a revive with coins adds to the clock"),
        ["ingame_game_over_revive_by_ad_add_time"] = new(1, 600, "seconds that a revive with an ad adds to the clock"),
        ["count_limit_gameover_add_count"] = new(1, 100, "moves that a revive adds"),

        // The count is single precision: up to a day, a frame's time still takes its share off it, and from some weeks on
        // nothing at all.
        ["turbo_booster_time"] = new NumberBound(0, Day, "seconds that the turbo lasts")
            .AtOrBelow(0, "the turbo ends on the frame after it starts"),

        // Counts that the player sees in the header and the shop.
        ["heart_max"] = new NumberBound(0, 99, "hearts that come back by themselves").AtOrBelow(0, "no hearts: levels cost none"),
        ["heart_max_display_count"] = new NumberBound(1, 999, "hearts that the header shows before a plus")
            .At(0, "the header shows 0, with its plus while any heart is held"),
        ["heart_recovery_max_daily_show_ad_count"] = Allowance("ads a day that refill a heart", "no ad refills a heart"),
        ["ingame_revive_by_ad_max_count"] = Allowance("ad revives that the game banks", "no revive with an ad"),
        // Each super spin grants a prize with no ad to watch.
        ["roulette_super_max_spin_count"] = new NumberBound(0, 100, "super spins on one visit to the roulette")
            .AtOrBelow(0, "the roulette closes after the normal spin")
            .Breaks(null, "more, one charge of the wheel hands out prizes past a hundred"),
        ["shop_max_coin_reward_count"] = Allowance("ads a day that pay coins in the shop", "no ad pays coins"),

        // A rating goes to the store from the one count on, and else asks for feedback up to the other.
        ["review_default_star_count"] = Stars("stars that the review popup shows lit").AtOrBelow(0, "none lit")
            .AtOrAbove(5, "all five lit"),
        ["review_show_feedback_popup_star_count"] = Stars("stars at or below which a rating asks for feedback")
            .AtOrBelow(0, "no rating asks for feedback").AtOrAbove(5, "every rating that does not go to the store"),
        ["review_show_native_review_popup_star_count"] = Stars("stars from which a rating goes to the store")
            .AtOrBelow(1, "every rating goes to the store").AtOrAbove(6, "no rating goes to the store"),

        // Every level clears at half the speed that ships and at three times it; 0 or less is the belt's own speed.
        ["ingame_conveyor_speed"] = new NumberBound(1.5, 8, "units a second at which the belt runs")
            .AtOrBelow(0, "the belt runs at 4 units a second")
            .Breaks(
                "slower, the clocks of timed levels run out, and the pieces' waits, which grow as the belt slows, hold a level up",
                "faster, the pieces pass their vans before they can board"),

        // Both boosts together on the fastest belt still let every level end, cleared or lost, with no fault. Every level
        // also clears with the feeders at a quarter; slower, the player waits minutes for the belt to fill.
        ["ingame_conveyor_opening_speed_multiplier"] = new NumberBound(0.25, 4, "times the belt's speed while the feeders fill it")
            .AtOrBelow(0, "the belt's own speed")
            .Breaks("slower, a level's start waits minutes for the feeders to fill the belt", null),
        // Below 1 the belt slows only for as long as the player holds it, and runs at its own speed once let go.
        ["tap_conveyor_speed_boost_multiplier"] = new NumberBound(0, 4, "times the belt's speed while it is held")
            .AtOrBelow(0, "the belt's own speed"),

        // Every level clears from an eighth of the speed that ships to six times it; at a sixteenth, a timed level's clock
        // runs out before the solution's last van has reached its bay.
        ["ingame_container_move_path_speed"] = new NumberBound(2, 100, "units a second at which a van drives to its bay")
            .AtOrBelow(0, "10 units a second")
            .Breaks("slower, the clock of a timed level runs out while its vans drive to their bays", null),

        // A van 0.62 wide fills its bay at 1.5 times; past twice, it would reach into the next bay, 1.28 along. A smaller van
        // only looks smaller: its passengers board it as they would a large one.
        ["ingame_holder_docking_scale"] = new NumberBound(0, 2, "times its size at which a van sits in its bay")
            .AtOrBelow(0, "1.5 times"),
    };
}

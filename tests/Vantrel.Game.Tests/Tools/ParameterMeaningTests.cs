/*
 * Puts unusual parameter values through the content checks and then through a headless game, and
 * compares what the game does with a sentence. Each row of Meanings holds edits and that sentence;
 * Edited applies the edits to the packaged content. The test runs the checks, starts the game on
 * the same content and repeats the checks on the loaded tables. WhatTheGameDoes then picks a probe
 * by the first keyword edited. The probes read services through their shared instances, so the
 * headless game must be up before they run and stay up until they end.
 */
using System.Globalization;
using Vantrel.Tools.Checking;
using Vantrel.Tools.Checking.Rules;
using Vantrel.Tools.Playing;

namespace Vantrel.Game.Tests;

/// <summary>Parameters outside their usual band, or left out, to which the game gives a meaning of its own: taken and played.</summary>
public class ParameterMeaningTests
{
    /// <summary>
    /// Shared by the expected sentences and PlayLevelOne, so that the two cannot drift apart in
    /// wording.
    /// </summary>
    private const string Cleared = "level 1 cleared";

    /// <summary>Edits of the shipped parameters ("keyword=number", or "keyword=" for no row), and what the game makes of them.</summary>
    public static TheoryData<string, string> Meanings => new()
    {
        { "ingame_conveyor_speed=0", Cleared },
        { "ingame_conveyor_speed=-3", Cleared },
        { "ingame_conveyor_opening_speed_multiplier=0", Cleared },
        { "tap_conveyor_speed_boost_multiplier=-1", Cleared },
        { "ingame_container_move_path_speed=0", Cleared },
        { "ingame_container_move_path_speed=2", Cleared },
        { "ingame_holder_docking_scale=-1", "a van docks at 1.5 times; " + Cleared },
        { "turbo_booster_time=0", "the turbo is off a frame after it starts" },
        { "clear_popup_delay=-2", "the clear popup waits 0 s" },
        { "ingame_clear_reward_bonus_rate=0", "the bonus pays 0 of 30 coins" },
        { "shop_free_coin_reward_interval=-1", "free coins again in 86400 s" },
        { "shop_free_coin_reward_interval=0", "free coins again in 86400 s" },
        { "heart_max=", "hearts off" },
        { "heart_max=-2", "hearts off" },
        { "heart_recovery_interval=0", "5 of 5 hearts after a loss" },
        { "home_panel_count=2 home_panel_type_03=", "panels Shop, Home; start Home" },
        { "home_panel_type_02=9 home_start_panel_type=7", "panels Shop, Home, Skin; start Home" },
        { "roulette_unlock_stage_index=0", "roulette locked" },
        { "ingame_to_home_stage_level=-5", "a clear goes home" },
        { "enable_discord_btn=", "taken" },
        { "reward_video_ad_result_timeout=0.2", "taken" },
        { "fullscreen_ad_rate=1.5", "taken" },
        { "fullscreen_ad_reward_video_interval=-5", "taken" },
        { "ingame_revive_by_ad_interval_time=-60", "ad revives all back in 0 s" },
        { "ingame_booster_sort_container_count=-3", "taken" },
        { "review_show_native_review_popup_star_count=9", "taken" },
        { "piggy_bank_max_capacity=5000", "the bank is not full" },
        { "piggy_bank_max_capacity=-5", "the bank is full" },
        { "shop_free_coin_reward_interval=2000000", "free coins again in 2000000 s" },
        { "heart_recovery_ad_interval=200000", "an ad refills a heart again in 200000 s" },
        { "ingame_revive_by_ad_interval_time=200000", "ad revives all back in 200000 s" },
        { "shop_max_coin_reward_count=500", "500 ads pay coins today" },
        { "heart_recovery_max_daily_show_ad_count=500", "taken" },
        { "ingame_revive_by_ad_max_count=500", "500 ad revives banked" },
        { "ingame_game_over_revive_by_ad_sort_container_count=-2", "the revive offers 0 sort containers" },
        { "ingame_game_over_revive_by_ad_sort_container_count=40", "the revive offers 40 sort containers" },
        { "ingame_is_show_next_btn_with_ad_stage_level=1e39", "the clear popup offers an ad at level 1" },
        { "ingame_is_show_next_btn_with_ad_stage_level=500000", "no ad at level 1" },
        { "ingame_game_over_revive_cost_coin=5000000", "the first revive costs 5000000" },
        { "heart_max_display_count=3", "the header shows 3 and its plus" },
        { "heart_max_display_count=", "the header shows 0 and its plus" },
        { "tap_conveyor_speed_boost_multiplier=0.5", Cleared },
        { "ingame_holder_docking_scale=0.1", "a van docks at 0.1 times; " + Cleared },
        { "turbo_booster_time=3600", "the turbo runs on" },
        { "ingame_booster_sort_container_count=50", "taken" },
    };

    /// <summary>
    /// A new row needs an arm in WhatTheGameDoes if it expects more than "taken". With several
    /// edits, the keyword to be probed must come first.
    /// </summary>
    [Theory]
    [MemberData(nameof(Meanings))]
    public void AValueThatTheGameGivesAMeaningIsTakenAndPlayedAsItSays(string edits, string expected)
    {
        var master = Edited(edits);
        // The same checks that content gets before it ships: the game's own rules, then those on
        // keywords and bounds. Notes are let through, since a value may deserve a remark and still
        // be playable.
        var checkFaults = ContentCheck.Run(master, [.. new GameMasterModel().Rules, new KeywordRule(), new BoundRule()]);
        // Faults are turned into text so that a failing assert prints them.
        Assert.Empty(checkFaults.Where(fault => !fault.IsNote).Select(fault => $"{fault}"));

        // Must come before the DBModel and service calls below, which read the state of the
        // running game. Disposal at the end of the test keeps one row's game from serving the
        // next.
        using var game = HeadlessGame.WithServices(master);
        Assert.Empty(MasterCheck.Run(DBModel.I.Game).Select(fault => $"{fault}"));
        Assert.Empty(ContentBounds.FindExcess(DBModel.I.Game.Tables).Select(excess => $"{excess}"));
        // Only the text before the first equals sign chooses the probe: "home_panel_count=2
        // home_panel_type_03=" is probed as home_panel_count, while its second edit merely shapes
        // the result.
        Assert.Equal(expected, WhatTheGameDoes(game, edits.Split('=')[0]));
    }

    /// <summary>
    /// Edits are separated by spaces and applied from left to right, each to the content that the
    /// one before it returned. "heart_max=" splits into the keyword and an empty text, which the
    /// overload below takes as leaving the row out. An edit without an equals sign would fail
    /// there, as it has no second part.
    /// </summary>
    private static MasterContent Edited(string edits) =>
        edits.Split(' ').Select(edit => edit.Split('=')).Aggregate(MasterContent.Packaged, Edited);

    // A number past a float's reach is written into the file as sent, as no row of the game can hold it.
    private static MasterContent Edited(MasterContent master, string[] edit) => edit[1] switch
    {
        "" => master.WithParameter(edit[0], null),
        var number when float.Parse(number, CultureInfo.InvariantCulture) is var value && float.IsFinite(value) =>
            master.WithParameter(edit[0], value),
        var number => master.WithNumberAsSent(edit[0], number),
    };

    /// <summary>
    /// Keywords that fall to the last arm are shown only to pass the checks and let the game start.
    /// The other arms return a sentence with the value seen, so that a mismatch reads plainly in
    /// the assert.
    /// </summary>
    private static string WhatTheGameDoes(HeadlessGame game, string keyword) => keyword switch
    {
        "ingame_conveyor_speed" or "ingame_conveyor_opening_speed_multiplier" or "tap_conveyor_speed_boost_multiplier"
            or "ingame_container_move_path_speed" => PlayLevelOne(game),
        "ingame_holder_docking_scale" =>
            $"a van docks at {new ContainerModel(false, -1).HolderDockingScale} times; {PlayLevelOne(game)}",
        "turbo_booster_time" => TurboAfterAFrame(),
        "clear_popup_delay" => $"the clear popup waits {StageModel(game).ClearPopupDelay} s",
        "ingame_clear_reward_bonus_rate" => Bonus(StageModel(game)),
        "shop_free_coin_reward_interval" => FreeCoinsAgain(),
        "heart_max" => HeartService.I.Enable ? "hearts on" : "hearts off",
        "heart_recovery_interval" => HeartsAfterALoss(),
        "home_panel_count" or "home_panel_type_02" => Panels(),
        "roulette_unlock_stage_index" => RouletteService.I.IsUnlock() ? "roulette open" : "roulette locked",
        "ingame_to_home_stage_level" => StageModel(game).IsGoHomeOnClear ? "a clear goes home" : "a clear plays on",
        "piggy_bank_max_capacity" => PiggyBankService.I.IsMax ? "the bank is full" : "the bank is not full",
        "heart_max_display_count" => HeaderHearts(),
        "heart_recovery_ad_interval" => AdRefillAgain(),
        "ingame_game_over_revive_cost_coin" => $"the first revive costs {InGameReviveService.I.GetCostCoin()}",
        "ingame_is_show_next_btn_with_ad_stage_level" =>
            NormalStageService.I.IsShowNextBtnWithAd(1) ? "the clear popup offers an ad at level 1" : "no ad at level 1",
        "ingame_revive_by_ad_max_count" => $"{InGameReviveService.I.GetRemainCountByAd()} ad revives banked",
        "shop_max_coin_reward_count" => $"{AdShopService.I.UpdateCoinRewardCount()} ads pay coins today",
        "ingame_revive_by_ad_interval_time" => AdRevivesBack(),
        "ingame_game_over_revive_by_ad_sort_container_count" =>
            $"the revive offers {new InGameFailData(RuleType.None, FailReason.NoAvailableContainer).ReviveByAdText}",
        _ => "taken",
    };

    /// <summary>
    /// Plays the solution kept for level 1 to its end. Any result but a clear is put into the
    /// sentence, so the failing assert names it.
    /// </summary>
    private static string PlayLevelOne(HeadlessGame game)
    {
        var scene = game.LoadStage(1);
        var result = new LevelRun(game, scene.Board, SolutionPlayer.For(1)).PlayToEnd(1).Result;
        return result == PlayResult.Clear ? Cleared : $"level 1 {result}";
    }

    /// <summary>
    /// Level 1 is loaded first because the model is given no level of its own and must find one
    /// already in place.
    /// </summary>
    private static InGameSceneModel StageModel(HeadlessGame game)
    {
        game.LoadStage(1);
        return new InGameSceneModel();
    }

    /// <summary>
    /// The bonus is asked for first, then the plain reward, as the holes of the string are filled
    /// from left to right. At a rate of 0 the bonus pays 0 beside a plain reward of 30.
    /// </summary>
    private static string Bonus(InGameSceneModel stage) =>
        $"the bonus pays {stage.ReceiveClearReward(isBonus: true)} of {stage.ReceiveClearReward(isBonus: false)} coins";

    /// <summary>
    /// Drives the board's model by hand, without a scene. The turbo must be switched on before time
    /// passes; one step of 1/60 s then outlasts a time of 0 but hardly dents 3600, so the flag
    /// tells the two apart.
    /// </summary>
    private static string TurboAfterAFrame()
    {
        var model = new PuzzleBoardModel(DBModel.I.Game.StageNormal.Values[0], DBModel.I.Game.StageNormalOrder.Values[0]);
        model.SetUsingBooster(true, BoosterType.Turbo);
        model.OnUsedTurboBooster.Value = true;
        model.UpdateTurboTime(1 / 60f);
        return model.OnUsedTurboBooster.Value ? "the turbo runs on" : "the turbo is off a frame after it starts";
    }

    /// <summary>
    /// Takes the daily coins first, since the wait runs from a claim. Intervals of -1 and 0 are
    /// both expected to give a whole day, 86400 s, whereas 2000000 is kept as it is.
    /// </summary>
    private static string FreeCoinsAgain()
    {
        var daily = DBModel.I.Game.Shop.Values.First(row => row.CostType == "Daily");
        FreeShopService.I.ReciveDailyCoinReward(daily, onSuccess: null);
        return $"free coins again in {FreeShopService.I.GetDailyCoinRewardResetRamainTime()} s";
    }

    private static string HeartsAfterALoss()
    {
        // Asserted because a full count proves recovery only if a heart was really lost.
        Assert.True(HeartService.I.RemoveHeart(1));
        // Recovery is worked out at this call from the time given. With an interval of 0 the lost
        // heart is back at once, so the count reads 5 of 5.
        var status = HeartService.I.UpdateHeartStatus(QVTimeUtil.GetNow());
        return $"{status.NormalCount} of {HeartService.I.MaxHeartCount} hearts after a loss";
    }

    /// <summary>
    /// The refill starts the wait that is then read, so the order of the two calls matters.
    /// </summary>
    private static string AdRefillAgain()
    {
        HeartService.I.AddHeartByAd(1);
        return $"an ad refills a heart again in {HeartService.I.GetWatchMovieRemainTime()} s";
    }

    /// <summary>
    /// Uses up one ad revive so that there is something to recover. An interval of -60 must then
    /// give a wait of 0 s, not a negative one, and 200000 the full 200000 s.
    /// </summary>
    private static string AdRevivesBack()
    {
        InGameReviveService.I.AddCountByAd();
        return $"ad revives all back in {InGameReviveService.I.GetFullRecoveryRemainTime()} s";
    }

    /// <summary>
    /// Init redraws the header from the edited parameters before its texts are read. A header
    /// without a plus object counts as showing no plus. With the row left out, the number shown is
    /// 0.
    /// </summary>
    private static string HeaderHearts()
    {
        var hearts = GlobalUI.Required.Header.Heart;
        GlobalUI.Required.Header.Init();
        var plus = hearts._heartCountPlus?.ActiveSelf == true ? " and its plus" : "";
        return $"the header shows {hearts._heartCountText.Text}{plus}";
    }

    /// <summary>
    /// Lists the panels in the order in which the model holds them, then the one it opens on. An
    /// unknown type 9 in the second place is expected to become Home, and an unknown start of 7 to
    /// open Home as well.
    /// </summary>
    private static string Panels()
    {
        var panels = new PanelMoverModel();
        return $"panels {string.Join(", ", panels.Types)}; start {panels.CurrentType.CurrentValue}";
    }
}

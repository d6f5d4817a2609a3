/*
 * Pairs each listed number with the NumberRange that it must lie in, and runs the pairs one after
 * another against the content. An entry made by In covers a whole column of a table, and one made
 * by Parameter covers the rows of the parameter table that have one keyword. Names such as Coins
 * and Stages come from NumberRange through the static using, so a further number needs only a line
 * in one of the two lists.
 */
using System.Linq.Expressions;
using static Vantrel.Tools.Checking.NumberRange;

namespace Vantrel.Tools.Checking.Rules;

/// <summary>
/// Every number must lie in the range that its meaning allows: a grant, price, count or time is never negative. Left out are
/// numbers to which the game gives a meaning of its own wherever they fall ("0 or less means 4", "negative counts as 0"),
/// ids, which the reference rules follow, and switches, which are off at any value but the one that sets them.
/// </summary>
public sealed class RangeRule : IContentRule
{
    /// <summary>
    /// Building this list reads no table, since each entry is a delegate that waits for its
    /// ContentCheck. The lambdas spell out their row type because In infers from it which table to
    /// read. CellType and IconType are columns of numbers, as In's constraint demands, so their
    /// ranges are made from the enums instead.
    /// </summary>
    private static IEnumerable<Action<ContentCheck>> Columns =>
    [
        In((StageNormalOrderDTO row) => row.OrderId, Level),
        In((StageNormalOrderDTO row) => row.CellType, Of<StageProgressCellType>()),
        In((StageNormalOrderDTO row) => row.IconType, Of<StageProgressIconType>()),
        In((StageNormalOrderDTO row) => row.ContainerholderCount, Count),
        In((StageNormalOrderDTO row) => row.RewardContainerholderCount, Count),
        In((StageNormalOrderDTO row) => row.VipContainerholderCount, Count),
        In((StageNormalOrderDTO row) => row.ClearCoinCount, Coins),
        In((StageNormalOrderDTO row) => row.PiggyBankCoinCount, Coins),
        In((ContainerLayoutDTO row) => row.TutorialTapIndex, Count),
        In((BoosterDTO row) => row.BootCount, Items),
        In((BoosterDTO row) => row.UnlockStageLevel, Level),
        In((BoosterDTO row) => row.CoinPrice, Price),
        In((GimmickPopDTO row) => row.UnlockStageLevel, Level),
        In((ShopDTO row) => row.ItemCount, Items),
        In((ShopPackDetailDTO row) => row.ItemVal, Items),
        In((RewardDTO row) => row.ItemCount, Items),
        In((LoginBonusDTO row) => row.ItemCount, Items),
        In((RouletteItemDTO row) => row.ItemCount, Items),
        In((AppealDTO row) => row.StartStageLevel, Stages),
        In((AppealDTO row) => row.EndStageLevel, Stages),
        In((AppealDTO row) => row.LimitCountAtDay, Count),
        In((AppealDTO row) => row.IntervalStageCount, Stages),
        In((DailyMissionDTO row) => row.ClearCount, Count),
        In((SkinDTO row) => row.CostCount, Price),
        In((SkinDTO row) => row.UnlockLevel, Stages),
        In((PushDTO row) => row.Time, Seconds),
        In((TenjinEventDTO row) => row.OrderId, Level),
    ];

    /// <summary>
    /// A keyword must match the table's text exactly, case included: an entry spelt otherwise
    /// selects no row, and the number it was meant for goes unjudged here. The interval at which
    /// hearts come back has a range made in place, where the other times share Seconds.
    /// </summary>
    private static IEnumerable<Action<ContentCheck>> Parameters =>
    [
        Parameter("first_boot_coin", Coins),
        Parameter("heart_max", Hearts),
        Parameter("heart_max_display_count", Hearts),
        Parameter("heart_recovery_interval", new("the seconds in which a heart comes back", 1)),
        Parameter("heart_recovery_ad_interval", Seconds),
        Parameter("heart_recovery_max_daily_show_ad_count", Count),
        Parameter("heart_recovery_coin", Price),
        Parameter("ingame_clear_reward_bonus_rate", Rate),
        Parameter("ingame_game_over_revive_cost_coin", Price),
        Parameter("ingame_game_over_revive_cost_coin_2_times", Price),
        Parameter("ingame_game_over_revive_cost_coin_3_times", Price),
        Parameter("ingame_game_over_revive_by_ad_add_time", Seconds),
        Parameter("ingame_revive_by_ad_interval_time", Seconds),
        Parameter("ingame_revive_by_ad_max_count", Count),
        Parameter("ingame_revive_by_ad_unlock_stage_index", Stages),
        Parameter("count_limit_gameover_add_count", Count),
        Parameter("time_limit_gameover_add_second", Seconds),
        Parameter("turbo_booster_time", Seconds),
        Parameter("piggy_bank_max_capacity", Coins),
        Parameter("piggy_bank_middle_capacity", Coins),
        Parameter("roulette_super_max_spin_count", Count),
        Parameter("shop_max_coin_reward_count", Count),
        Parameter("fullscreen_ad_rate", Chance),
        Parameter("fullscreen_ad_interval", Seconds),
        Parameter("fullscreen_ad_show_game_start_time", Seconds),
        Parameter("review_default_star_count", Count),
        Parameter("analytics_send_limit_stage_level", Stages),
        Parameter("ingame_analytics_stage_level_limit", Stages),
        Parameter("daily_mission_unlock_stage", Stages),
        Parameter("ingame_is_show_next_btn_with_ad_stage_level", Stages),
        Parameter("ingame_to_home_stage_level", Stages),
        Parameter("login_bonus_unlock_stage_index", Stages),
        Parameter("piggy_unlock_stage", Stages),
        Parameter("show_review_stage", Stages),
    ];

    public void Check(ContentCheck check)
    {
        // Both lists are made anew each time they are read, so the demands keep nothing from one
        // check to the next.
        foreach (var demand in Columns.Concat(Parameters))
        {
            demand(check);
        }
    }

    /// <summary>
    /// The column is taken as an expression tree, not as a compiled delegate, so which property it
    /// names can still be read from it. The range is fixed when the entry is made, but the table is
    /// looked up only when the delegate runs, so one entry serves whichever check it is given.
    /// </summary>
    private static Action<ContentCheck> In<T, TValue>(Expression<Func<T, TValue>> column, NumberRange range)
        where T : MasterVO, new()
        where TValue : INumber<TValue> =>
        check => range.Check(check.Table<T>().Column(column));

    /// <summary>
    /// All parameters share the one Number column, so the keyword both picks the rows and names the
    /// range. For "heart_max", only rows with that keyword are kept, and their Number is held
    /// against Hearts. Several rows with the same keyword are all selected; with none, nothing is
    /// left to judge, and KeywordRule deals with the missing key.
    /// </summary>
    private static Action<ContentCheck> Parameter(string keyword, NumberRange range) => check =>
        range.Named(keyword).Check(check.Table<ParameterDTO>().Where(row => row.Keyword == keyword).Column(row => row.Number));
}

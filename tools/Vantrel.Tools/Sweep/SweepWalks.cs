namespace Vantrel.Tools.Sweep;

/// <summary>
/// The screens that show each table. A case walks those of its table, and the home screen and a level, which every start
/// builds; the shipped content, all tables at once, and the tables that the whole game reads walk every screen, and the
/// level at its bounds the popups over a level.
/// </summary>
internal static class SweepWalks
{
    private static readonly string[] Shop =
    [
        "shop", "offer-no-ads", "offer-starter", "offer-summer", "item-receive", "piggy-bank", SweepScreens.Appeal, "game-over",
        "booster-buy", "in-game-shop",
    ];

    private static readonly string[] Privacy =
        [SweepScreens.Consent, "privacy-settings", "account-delete", "do-not-sell", "age-verification"];

    /// <summary>A level and the popups over it.</summary>
    private static readonly string[] Level =
    [
        "gimmick", "gimmick-ideographs", "booster-buy", "game-over", "in-game-shop", "booster-tutorial",
        "booster-tutorial-ideographs",
    ];

    private static readonly Dictionary<string, string[]> ByTable = new()
    {
        ["shop"] = Shop,
        ["shop_pack_detail"] = Shop,
        ["iap_product"] = Shop,
        ["appeal"] = Shop,
        ["skin"] = ["skins"],
        ["roulette"] = ["roulette"],
        ["roulette_item"] = ["roulette"],
        ["login_bonus"] = ["login-bonus"],
        ["daily_mission"] = ["daily-missions"],
        ["reward"] = ["login-bonus", "daily-missions", "roulette"],
        ["gimmick_pop"] = ["gimmick", "gimmick-ideographs"],
        ["booster"] = ["booster-buy", "booster-tutorial", "booster-tutorial-ideographs"],
        ["privacy_setting_param"] = Privacy,
        ["gdpr_partner_link"] = Privacy,
        [SweepCases.Level] = Level,
    };

    private static readonly HashSet<string> WholeGame = [SweepCases.Shipped, SweepCases.All, "word", "parameter"];

    public static IReadOnlyList<string> Of(string caseName)
    {
        if (WholeGame.Contains(caseName))
        {
            return [SweepScreens.Consent, .. SweepScreens.All.Select(screen => screen.Name)];
        }

        var own = ByTable.GetValueOrDefault(caseName, []);
        return [SweepScreens.Home, .. own, SweepScreens.Level];
    }
}

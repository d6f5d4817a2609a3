namespace Vantrel.Tools.Sweep;

/// <summary>
/// The screens that show each table. A case walks those of its table, and the home screen and a level, which every start
/// builds; the shipped content, all tables at once, and the tables that the whole game reads walk every screen.
/// </summary>
internal static class SweepWalks
{
    private static readonly string[] Shop = ["shop", "piggy-bank", "game-over", "booster-buy"];
    private static readonly string[] Privacy = ["privacy-settings", "account-delete", "do-not-sell", "age-verification"];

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
        ["booster"] = ["booster-buy"],
        ["privacy_setting_param"] = Privacy,
        ["gdpr_partner_link"] = Privacy,
    };

    private static readonly HashSet<string> WholeGame = [SweepCases.Shipped, SweepCases.All, "word", "parameter"];

    public static IReadOnlyList<string> Of(string caseName)
    {
        if (WholeGame.Contains(caseName))
        {
            return [.. SweepScreens.All.Select(screen => screen.Name)];
        }

        var own = ByTable.GetValueOrDefault(caseName, []);
        return [SweepScreens.Home, .. own, SweepScreens.Level];
    }
}

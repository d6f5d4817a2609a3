/*
 * Gathers the terms of a revive when a stage fails, for InGameConfirmOverPopup to show. The
 * constructor reads the services once, so the cost, amounts and shop access stay fixed for the
 * life of the object. CanReviveByCoin and CanReviveByAd ask their services on each read instead,
 * and may change while the popup is open.
 */
namespace Vantrel.InGame;

/// <summary>What the game-over popup offers, at the prices of the moment of the fail.</summary>
public sealed class InGameFailData
{
    public InGameFailData(RuleType ruleType, FailReason failReason, ShopData[]? shopDatas = null)
    {
        var parameters = ParameterService.I;
        RuleType = ruleType;
        // Has to be set before the move count below, which reads it to choose its parameter.
        IsCountLimitRevive = failReason == FailReason.CountLimitExpired;
        ReviveCostCoin = InGameReviveService.I.GetCostCoin();
        CanReviveByShop = parameters.GetBool("ingame_revive_by_shop_enable") && ShopService.I.IsUnlockRegion;
        ShopDatas = shopDatas ?? [];

        // Only one pair of amounts is filled: seconds under the LimitTime rule, moves or
        // containers under the others. The rest stay 0.
        if (ruleType == RuleType.LimitTime)
        {
            AddSecondByCoin = parameters.GetInt("time_limit_gameover_add_second");
            ReviveAddSecondByAd = parameters.GetInt("ingame_game_over_revive_by_ad_add_time");
        }
        else
        {
            // A sort count below 0 fills none, and the popup offers 0 rather than a count below it.
            AddMoveCountByCoin = IsCountLimitRevive
                ? parameters.GetInt("count_limit_gameover_add_count")
                : Math.Max(0, parameters.GetInt("ingame_game_over_revive_by_ad_sort_container_count"));
        }
    }

    public string Title => RuleType == RuleType.LimitTime ? "TIME IS UP!" : "NOT ENOUGH MOVES!";

    public string Description =>
        RuleType == RuleType.LimitTime ? "Add more time to keep\nyour win streak!" : "Add more moves to keep\nyour win streak!";

    public RuleType RuleType { get; }

    public bool IsCountLimitRevive { get; }

    /// <summary>Moves after a count-limit fail, and otherwise the containers to sort.</summary>
    public int AddMoveCountByCoin { get; }

    public int AddSecondByCoin { get; }

    public int ReviveCostCoin { get; }

    public string ReviveByCoinText => "REVIVE";

    public int ReviveSortCountByAd => AddMoveCountByCoin;

    public int ReviveAddSecondByAd { get; }

    /// <summary>
    /// The time rule is matched first, whatever the fail reason. Ten seconds read "+10 Sec", five
    /// moves after a count-limit fail "+5 Count", and two containers "2 sort containers".
    /// </summary>
    public string ReviveByAdText => (RuleType, IsCountLimitRevive) switch
    {
        (RuleType.LimitTime, _) => $"+{ReviveAddSecondByAd} Sec",
        (_, true) => $"+{ReviveSortCountByAd} Count",
        _ => $"{ReviveSortCountByAd} sort containers",
    };

    public bool CanReviveByShop { get; }

    public ShopData[] ShopDatas { get; }

    /// <summary>
    /// Compares the coins held now with the cost fixed at the fail, which lets the popup's wallet
    /// subscription enable the button after a purchase.
    /// </summary>
    public bool CanReviveByCoin => WalletService.I.HasCoin(ReviveCostCoin);

    public bool CanReviveByAd => InGameReviveService.I.EnableByAd();
}

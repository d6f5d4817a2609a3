namespace Vantrel.InGame;

// Booking a clear and granting its rewards.
public sealed partial class InGameSceneModel
{
    private static float BonusRate => ParameterService.I.GetParam("ingame_clear_reward_bonus_rate");

    private string DifficultyText => UI.StageProgressCellType switch
    {
        StageProgressCellType.Hard => "HARD",
        StageProgressCellType.SuperHard => "SUPER HARD",
        _ => "",
    };

    /// <summary>Saves the progress at once, so that it holds even if the game is closed on the clear popup.</summary>
    public InGameClearData ClearGame(int remainPieceCount, int remainContainerCount)
    {
        if (PiggyBankService.I.Enable && _orderDto.PiggyBankCoinCount > 0)
        {
            PiggyBankService.I.AddCoinByNormalStageClear(_orderDto.PiggyBankCoinCount);
        }

        AnalyticsService.I.LatestClearedStageLevel = StageTotalCount;
        NormalStageService.I.AddTotalCount();
        var data = CreateClearData();
        if (HeartService.I.Enable)
        {
            HeartService.I.ResetReserveRemove();
        }

        if (RouletteService.I.IsUnlock())
        {
            RouletteService.I.AddChargeCount(1);
        }

        Analytics.SendClear(remainPieceCount, remainContainerCount);
        return data;
    }

    /// <summary>Grants the clear coins, or the bonus amount in their place, and returns how many that was.</summary>
    public int ReceiveClearReward(bool isBonus)
    {
        var amount = _clearCoinCount;
        if (isBonus)
        {
            Analytics.SendClearBonusCoinReward();
            amount = (int)MathF.Floor(_clearCoinCount * BonusRate);
        }

        ItemService.I.Recive(ItemType.Coin, 0, amount);
        return amount;
    }

    public void ReceiveRewards(ItemData[]? items) => ItemService.I.Recive(items ?? []);

    public bool ShouldShowReview() => StageTotalCount >= ParameterService.I.GetInt("show_review_stage");

    private InGameClearData CreateClearData() => new(
        _clearCoinCount,
        BonusRate,
        ItemService.I.GetItemDatas(_orderDto.ClearRewardId),
        ItemService.I.GetItemDatas(_orderDto.AnotherClearRewardId),
        NormalStageService.I.IsShowNextBtnWithAd(StageTotalCount),
        StageTotalCount,
        DifficultyText);
}

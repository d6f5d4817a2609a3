namespace Shared.Database.Game;

/// <summary>A level: the stage that it plays, its slots, rewards and ads.</summary>
public sealed class StageNormalOrderDTO : MasterVO
{
    /// <summary>The level number, from 1.</summary>
    public int OrderId { get; set; }

    public int StageId { get; set; }

    /// <summary>1 puts the row in the cycle that follows the last level.</summary>
    public int IsRepeat { get; set; }

    public int IsShowAdsOnClear { get; set; }

    public int IsShowAdsOnExit { get; set; }

    public int IsShowAdsOnReset { get; set; }

    /// <summary>0 normal, 1 medium, 2 hard, 3 super hard.</summary>
    public int CellType { get; set; }

    public float ContainerScale { get; set; }

    public float ContainerCenterOffsetX { get; set; }

    public float ContainerCenterOffsetZ { get; set; }

    public int EnableTutorial { get; set; }

    public int ContainerholderCount { get; set; }

    public int RewardContainerholderCount { get; set; }

    public int VipContainerholderCount { get; set; }

    /// <summary>1 shows a treasure box on the stage ladder.</summary>
    public int IconType { get; set; }

    public int ClearCoinCount { get; set; }

    public int ClearRewardId { get; set; }

    public int AnotherClearRewardId { get; set; }

    public int ClearTrophyCount { get; set; }

    public int PiggyBankCoinCount { get; set; }

    public int BackgroundId { get; set; }
}

public sealed class StageNormalOrderDAO() : MasterDAO<StageNormalOrderDTO>("stage_normal_order");

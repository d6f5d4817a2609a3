namespace Vantrel.InGame;

/// <summary>What a clear has earned, for the clear popup to show.</summary>
/// <param name="ClearRewardCoinBonusRate">What an ad multiplies the coins by.</param>
/// <param name="AnotherClearRewards">The gift that is offered for an ad.</param>
public sealed record InGameClearData(
    int ClearRewardCoin,
    float ClearRewardCoinBonusRate,
    ItemData[] ClearRewards,
    ItemData[] AnotherClearRewards,
    bool IsShowNextBtnWithAd,
    int StageLevel,
    string DifficultyText)
{
    public DailyMissionModel? DailyMissionModel { get; init; }

    public bool HasClearRewards => ClearRewards.Length > 0;

    public bool HasAnotherClearRewards => AnotherClearRewards.Length > 0;
}

namespace Shared.Service;

/// <summary>The places that offer a rewarded ad. Analytics report their names.</summary>
public enum RewardVideoAdType
{
    None = 0,
    DebugMenu = 1,
    UseBoosterShuffle = 2,
    UseBoosterSort = 3,
    UseBoosterSelect = 4,
    InGameRevive = 5,
    InGameClearRewardBonus = 6,
    ShopAdCoin = 7,
    InGameAnotherClearRewardBonus = 8,
    HeartAdd = 9,
    SuperRoulette = 10,
    ShopBuy = 11,
    UnlockContainerHolder = 12,
}

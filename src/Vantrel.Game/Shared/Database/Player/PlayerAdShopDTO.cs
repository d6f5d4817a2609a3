namespace Shared.Database.Player;

/// <summary>Today's count of coin rewards for watched ads.</summary>
public sealed class PlayerAdShopDTO : PlayerBaseDTO
{
    public int CoinRewardCount { get; set; }

    public long LastResetTime { get; set; }
}

public sealed class PlayerAdShopDAO() : PlayerBaseDAO<PlayerAdShopDTO>("player_ad_shop", isSingleCol: true);

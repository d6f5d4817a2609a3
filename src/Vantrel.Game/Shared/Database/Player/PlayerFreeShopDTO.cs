namespace Shared.Database.Player;

/// <summary>When the free coins were last taken.</summary>
public sealed class PlayerFreeShopDTO : PlayerBaseDTO
{
    public long DailyCoinReciveTime { get; set; }
}

public sealed class PlayerFreeShopDAO() : PlayerBaseDAO<PlayerFreeShopDTO>("player_free_shop", isSingleCol: true);

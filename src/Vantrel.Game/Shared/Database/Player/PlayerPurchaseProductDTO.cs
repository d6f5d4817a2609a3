namespace Shared.Database.Player;

/// <summary>What the player has bought for good.</summary>
public sealed class PlayerPurchaseProductDTO : PlayerBaseDTO
{
    public bool NoAds { get; set; }
}

public sealed class PlayerPurchaseProductDAO()
    : PlayerBaseDAO<PlayerPurchaseProductDTO>("player_purchase_product", isSingleCol: true);

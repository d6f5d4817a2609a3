namespace Shared.Database.Player;

/// <summary>The purchases of one store product.</summary>
public sealed class PlayerPurchaserShopDTO : PlayerBaseDTO
{
    public int IapId { get; set; }

    /// <summary>The date of the latest purchase.</summary>
    public string CreatedDate { get; set; } = "";

    public int PurchaseCount { get; set; }
}

public sealed class PlayerPurchaserShopDAO() : PlayerBaseDAO<PlayerPurchaserShopDTO>("player_purchaser_shop");

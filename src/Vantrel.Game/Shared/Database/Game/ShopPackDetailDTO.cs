/*
 * Describes the rows of the shop_pack_detail table, one for each item that a pack holds.
 */
namespace Shared.Database.Game;

/// <summary>An item inside a pack.</summary>
public sealed class ShopPackDetailDTO : MasterVO
{
    public int ShopPackDetailId { get; set; }

    /// <summary>
    /// Repeats across the rows of one pack.
    /// </summary>
    public int PackId { get; set; }

    public string ItemType { get; set; } = "";

    public int ItemId { get; set; }

    /// <summary>The count.</summary>
    public int ItemVal { get; set; }
}

public sealed class ShopPackDetailDAO() : MasterDAO<ShopPackDetailDTO>("shop_pack_detail");

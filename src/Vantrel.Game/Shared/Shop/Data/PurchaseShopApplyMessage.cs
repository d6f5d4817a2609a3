namespace Shared.Shop;

/// <summary>
/// Announces that a bought product has been granted. Packs ask for a confirmation before their items are shown.
/// </summary>
public sealed record PurchaseShopApplyMessage(ShopDTO Shop, ItemData[] Rewards, bool IsShowConfirm)
{
    public PurchaseShopApplyMessage(ShopDTO shop, ItemData reward, bool isShowConfirm)
        : this(shop, [reward], isShowConfirm)
    {
    }
}

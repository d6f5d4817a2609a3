namespace Shared.Shop;

/// <summary>How an offer is paid for.</summary>
public enum ShopCostType
{
    Free,
    Purchase,
    Ad,
    Daily,
    Coin,
}

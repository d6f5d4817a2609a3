namespace Shared.Shop;

/// <summary>One offer of the shop, as it stood when the catalogue was built.</summary>
public sealed class ShopData
{
    public required ShopDTO Dto { get; init; }

    public required ItemType Type { get; init; }

    public required ShopCostType CostType { get; init; }

    public required string Name { get; init; }

    public required string Description { get; init; }

    /// <summary>The store's price; empty for an offer that the store does not sell.</summary>
    public required string PriceText { get; init; }

    public required ItemData[] Rewards { get; init; }

    public required bool CanPurchase { get; init; }

    public required bool IsNonConsumable { get; init; }

    public required long StartTime { get; init; }

    public required long EndTime { get; init; }

    /// <summary>The row's id, by which cells and appeals name the offer.</summary>
    public int ShopId => Dto.Id;

    /// <summary>Whether the offer is in a term with both ends, and so shows a countdown.</summary>
    public bool IsShowRemainTime() => StartTime > 0 && EndTime > 0 && QVTimeUtil.IsDurgingTerm(Dto.StartDate, Dto.EndDate);
}

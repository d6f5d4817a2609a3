/*
 * Builds the offers a player can be shown from the shop rows of the game master. Offers are made
 * in the CreateShopData overload that takes a row, which joins the row to its store product,
 * rewards and sale period. GetArrivalShops puts the unlocked rows through it and filters the
 * results, while the overloads by type or id build the first matching row. Init has to run before
 * GetShopId, which reads the dictionary filled there.
 */
namespace Shared.Service;

/// <summary>Turns the shop's master rows into offers, and knows whether the player's region has a shop at all.</summary>
public sealed class ShopService : Singleton<ShopService>
{
    private Dictionary<ItemType, int> _shopIdDict = [];

    public bool IsUnlockRegion { get; private set; }

    private static IReadOnlyList<ShopDTO> Rows => DBModel.I.Game.Shop.Values;

    public static bool RemovesAds(ItemType type) => type is ItemType.NoAds or ItemType.Pack_NoAds;

    /// <summary>
    /// Types found on two or more rows are left out, so if shops 3 and 8 both sell one type,
    /// GetShopId answers 0 for it.
    /// </summary>
    public void Init() => _shopIdDict = Rows
        .GroupBy(TypeOf)
        .Where(rows => rows.Count() == 1)
        .ToDictionary(rows => rows.Key, rows => rows.First().ShopId);

    public void SetIsUnlockRegion(bool isUnlock) => IsUnlockRegion = isUnlock;

    /// <summary>The offer that sells the type, when exactly one does; otherwise 0.</summary>
    public int GetShopId(ItemType type) => _shopIdDict.GetValueOrDefault(type);

    /// <summary>
    /// The range compares enum values, so a new pack type counts as a pack only if its value lies
    /// between Pack_Starter and Pack_Booster.
    /// </summary>
    public bool IsPack(ItemType type) => type is ItemType.Pack or (>= ItemType.Pack_Starter and <= ItemType.Pack_Booster);

    public bool IsUnlock(ShopDTO row) => QVUnlockUtil.IsUnlock(row.StartDate, row.EndDate, row.VersionIos, row.VersionAndroid);

    public ShopDTO? GetShopByIapId(int iapId) => Rows.FirstOrDefault(row => row.IapId == iapId);

    public ShopPackDetailDTO[] GetPackDetails(int packId) =>
        [.. DBModel.I.Game.ShopPackDetail.Values.Where(row => row.PackId == packId)];

    /// <summary>What the offer gives: a pack's contents, or its one item.</summary>
    public ItemData[] GetRewards(ShopDTO row) => IsPack(TypeOf(row))
        ? [.. GetPackDetails(row.ItemId).Select(item => new ItemData(item.ItemType, item.ItemId, item.ItemVal))]
        : [new ItemData(row.ItemType, row.ItemId, row.ItemCount)];

    /// <summary>The offers on sale to this player right now, in the shop's order.</summary>
    public ShopData[] GetArrivalShops()
    {
        var hasNoAds = PlayerPurchaseProductService.I.NoAds;
        // Locked rows are dropped before an offer is built; the later filters need the built
        // offer's type and purchase state. The sort is stable, so rows with equal SortOrder keep
        // their table order.
        return
        [
            .. Rows.Where(IsUnlock)
                .OrderBy(row => row.SortOrder)
                .Select(CreateShopData)
                .Where(data => data.Type != ItemType.Pack_Special && data.CanPurchase)
                .Where(data => !(hasNoAds && RemovesAds(data.Type))),
        ];
    }

    public ShopData? CreateShopData(ItemType type) => CreateFirst(row => TypeOf(row) == type);

    /// <summary>
    /// 0 is what GetShopId answers when no single offer sells a type, so its result can be passed
    /// straight in and gives null.
    /// </summary>
    public ShopData? CreateShopData(int shopId) => shopId == 0 ? null : CreateFirst(row => row.ShopId == shopId);

    public ShopData CreateShopData(ShopDTO row)
    {
        var costType = EnumConvertUtil.Str2ShopCostType(row.CostType);
        var isStoreOffer = costType == ShopCostType.Purchase;
        // Offers not paid through the store have no product: they count as purchasable and never
        // as non-consumable.
        var product = isStoreOffer ? IapProductService.I.GetIapProduct(row.IapId) : null;
        return new ShopData
        {
            Dto = row,
            Type = TypeOf(row),
            CostType = costType,
            Name = TextUtil.ValidateText2TextOrEmpty(row.DisplayName),
            Description = TextUtil.ValidateText2TextOrEmpty(row.Description),
            PriceText = PurchaseService.I.GetPriceStringWithIsoCurrencyCode(product),
            Rewards = GetRewards(row),
            CanPurchase = !isStoreOffer || PurchaserShopService.I.CanPurchased(product),
            IsNonConsumable = product?.ProductType == ProductType.NonConsumable,
            StartTime = QVTimeUtil.ConvertStringToTime(row.StartDate),
            EndTime = QVTimeUtil.ConvertStringToTime(row.EndDate),
        };
    }

    private static ItemType TypeOf(ShopDTO row) => EnumConvertUtil.Str2ItemType(row.ItemType);

    /// <summary>
    /// Evaluation is lazy, so only the first match is built. The sale period is not checked here.
    /// </summary>
    private ShopData? CreateFirst(Func<ShopDTO, bool> match) => Rows.Where(match).Select(CreateShopData).FirstOrDefault();
}

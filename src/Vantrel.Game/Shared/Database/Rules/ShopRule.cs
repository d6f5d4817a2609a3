namespace Shared.Database.Rules;

/// <summary>Every offer must be one that can be shown, paid for and handed over.</summary>
public sealed class ShopRule : IMasterRule
{
    private const string NoDate =
        $"is neither a date in the form \"2026-12-31 10:00:00\" (year-month-day hour:minute:second) nor \"{GlobalWord.None}\"";

    public void Check(MasterCheck check)
    {
        var shop = check.Table<ShopDTO>();
        var products = check.Table<IapProductDTO>();
        shop.Column(row => row.CostType).Names<ShopCostType>();
        shop.Column(row => row.StartDate).Must(IsDateBound, NoDate);
        shop.Column(row => row.EndDate).Must(IsDateBound, NoDate);
        shop.Column(row => row.VersionAndroid).Must(QVUnlockUtil.IsReadableTarget, "is not a version");
        shop.Where(row => !TextUtil.IsUnset(row.ImgName)).Column(row => row.ImgName).NamesSprite("Sprites/Item/");
        shop.Where(row => CostOf(row) == ShopCostType.Purchase).Column(row => row.IapId)
            .MayReferTo(products.Column(row => row.IapId), "so the offer has no price and the shop leaves it out");
        shop.Where(row => ShopService.I.IsPack(TypeOf(row))).Column(row => row.ItemId)
            .MayReferTo(check.Table<ShopPackDetailDTO>().Column(row => row.PackId), "so the pack grants nothing");
        products.Column(row => row.ProductType).Notes(
            type => type is "Consumable" or "NonConsumable", "is no product type that can be bought, so its offers are not sold");
        CheckOffers(check, shop);
    }

    /// <summary>What the shop's screens take for granted.</summary>
    private static void CheckOffers(MasterCheck check, CheckedTable<ShopDTO> shop)
    {
        // Appeals and cells name an offer by its row id, skins by its shop id, so the two may differ.
        shop.Where(row => row.Id != row.ShopId).Column(row => row.ShopId)
            .Notes(_ => false, "is not the row's id, so skins name the offer by it and appeals by the id");
        CheckSharedProducts(shop);
        check.Table<IapProductDTO>().Column(row => row.IapId).MayReferTo(shop.Column(row => row.IapId), "so it is never sold");
        HashSet<ShopCostType> freeCoins = [];
        shop.Where(row => CostOf(row) is ShopCostType.Ad or ShopCostType.Daily).Column(row => row.CostType)
            .Must(text => freeCoins.Add(EnumConvertUtil.Str2ShopCostType(text)), "is already the cost of an earlier row");

        // The purchase pays out what the bank holds, up to its capacity, whatever the row's count says.
        var capacity = check.Table<ParameterDTO>().Rows.FirstOrDefault(row => row.Keyword == "piggy_bank_max_capacity")?.Number ?? 0;
        foreach (var (place, row) in shop.Rows.Index().Where(pair => TypeOf(pair.Item) == ItemType.PiggyBank))
        {
            if (row.ItemCount != capacity)
            {
                check.Note(
                    $"shop row {place + 1}, item_count",
                    $"{row.ItemCount} is not the piggy bank's capacity, {capacity}, which is what a purchase pays at most");
            }
        }
    }

    /// <summary>
    /// A bought product grants the goods of the first row with its iap_id, so offers may share a product only if they share
    /// the goods too.
    /// </summary>
    private static void CheckSharedProducts(CheckedTable<ShopDTO> shop)
    {
        var firsts = shop.Rows.Where(row => row.IapId != 0).DistinctBy(row => row.IapId).ToDictionary(row => row.IapId);
        foreach (var row in shop.Rows.Where(row => CostOf(row) == ShopCostType.Purchase))
        {
            if (firsts.TryGetValue(row.IapId, out var first) && first != row && GoodsOf(first) != GoodsOf(row))
            {
                var place = shop.Rows.TakeWhile(other => other != first).Count() + 1;
                shop.Where(other => other == row).Column(other => other.IapId).Must(
                    _ => false,
                    $"is also the iap_id of row {place}, whose goods a purchase of this offer would grant: give the two the "
                    + "same goods, or this offer a product of its own");
            }
        }
    }

    /// <summary>What a purchase grants: a pack's contents are its detail rows, whatever its count.</summary>
    private static (ItemType Type, int Id, int Count) GoodsOf(ShopDTO row) =>
        ShopService.I.IsPack(TypeOf(row)) ? (TypeOf(row), row.ItemId, 0) : (TypeOf(row), row.ItemId, row.ItemCount);

    private static ShopCostType CostOf(ShopDTO row) => EnumConvertUtil.Str2ShopCostType(row.CostType);

    private static ItemType TypeOf(ShopDTO row) => EnumConvertUtil.Str2ItemType(row.ItemType);

    private static bool IsDateBound(string text) => text == GlobalWord.None || QVTimeUtil.IsDateText(text);
}

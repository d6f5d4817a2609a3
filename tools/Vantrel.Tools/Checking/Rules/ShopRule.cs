/*
 * Judges the shop table first, following its references to products and pack details, and then
 * holds the products against the platform's store. Filters before the columns limit a demand to
 * the rows that it concerns.
 */
namespace Vantrel.Tools.Checking.Rules;

/// <summary>Every offer must be one that can be shown, paid for and handed over.</summary>
public sealed class ShopRule : IContentRule
{
    private const string NoDate = $"is neither a date nor \"{GlobalWord.None}\"";

    public void Check(ContentCheck check)
    {
        var shop = check.Table<ShopDTO>();
        var products = check.Table<IapProductDTO>();
        shop.Column(row => row.CostType).Names<ShopCostType>();
        shop.Column(row => row.StartDate).Must(IsDateBound, NoDate);
        shop.Column(row => row.EndDate).Must(IsDateBound, NoDate);
        shop.Where(row => !TextUtil.IsUnset(row.ImgName)).Column(row => row.ImgName).NamesSprite("Sprites/Item/");
        // Only an offer paid for by purchase needs a product, so the IapId of other rows is not
        // looked at.
        shop.Where(row => row.CostType == nameof(ShopCostType.Purchase)).Column(row => row.IapId)
            .RefersTo(products.Column(row => row.IapId));
        // The prefix test takes in each item type whose text begins with "Pack", not just that
        // exact word.
        shop.Where(row => row.ItemType.StartsWith(nameof(ItemType.Pack), StringComparison.Ordinal)).Column(row => row.ItemId)
            .RefersTo(check.Table<ShopPackDetailDTO>().Column(row => row.PackId));

        var store = PlatformServices.Current.Store;
        // The store must be started before Find is asked below. The grant callback answers false
        // to whatever it is handed.
        store.Start(grant: _ => false);
        products.Column(row => row.ProductType).Must(type => type is "Consumable" or "NonConsumable", "can never be bought");
        products.Column(row => row.ProductId).Must(id => store.Find(id) is not null, "is not among the store's products");
    }

    private static bool IsDateBound(string text) => text == GlobalWord.None || QVTimeUtil.IsDateText(text);
}

namespace Vantrel.Tools.Checking.Rules;

/// <summary>
/// A product that the store does not sell is priced 0 and cannot be bought, which the game plays: a note. The store answers
/// only once it has started, as in a game.
/// </summary>
public sealed class StoreRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        var store = PlatformServices.Current.Store;
        store.Start(grant: _ => false);
        foreach (var (place, product) in check.Table<IapProductDTO>().Rows.Index())
        {
            if (store.Find(product.ProductId) is null)
            {
                check.Note(
                    $"iap_product row {place + 1}, product_id",
                    $"\"{product.ProductId}\" is not among the store's products: its offer shows the price 0 and cannot be bought");
            }
        }
    }
}

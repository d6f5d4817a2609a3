using System.Globalization;

namespace Shared.Service;

/// <summary>The game's side of the store: prices, purchases, and the hand-over of what was bought.</summary>
public sealed class PurchaseService : Singleton<PurchaseService>
{
    private Func<IapProductDTO, bool>? _grant;

    /// <summary>Every purchase completed on this install, oldest first.</summary>
    public IReadOnlyList<StoreReceipt> Receipts => Store.Receipts;

    private static IStore Store => PlatformServices.Current.Store;

    /// <summary>Opens the store. <paramref name="grant"/> gets each bought product and says whether it could grant it.</summary>
    public void Init(Func<IapProductDTO, bool> grant)
    {
        _grant = grant;
        Store.Start(ApplyReward);
    }

    public decimal GetPrice(IapProductDTO? row) => Find(row)?.Price ?? 0;

    public string GetIsoCurrencyCode(IapProductDTO? row) => Find(row)?.CurrencyCode ?? "";

    public string GetPriceString(IapProductDTO? row) => Find(row)?.PriceText ?? "";

    /// <summary>Such as "4.99USD".</summary>
    public string GetPriceStringWithIsoCurrencyCode(IapProductDTO? row) =>
        row is null ? "" : string.Create(CultureInfo.InvariantCulture, $"{GetPrice(row)}{GetIsoCurrencyCode(row)}");

    public void Purchase(IapProductDTO product, Action<StoreReceipt> onSuccess, Action<int> onFail) =>
        Store.Purchase(product.ProductId, onSuccess, onFail);

    /// <summary>Grants a product that the store reports as bought. False tells the store that nothing was granted.</summary>
    public bool ApplyReward(string productId) =>
        IapProductService.I.GetIapProductByProductId(productId) is
        { ProductType: ProductType.Consumable or ProductType.NonConsumable } product
        && _grant?.Invoke(product) == true;

    private static StoreProduct? Find(IapProductDTO? row) => row is null ? null : Store.Find(row.ProductId);
}

namespace Shared.Service;

/// <summary>Looks up the rows that tie an offer to a product of the store.</summary>
public sealed class IapProductService : Singleton<IapProductService>
{
    public IReadOnlyList<IapProductDTO> GetIapProducts() => DBModel.I.Game.IapProduct.Values;

    public IapProductDTO? GetIapProduct(int iapId) => GetIapProducts().FirstOrDefault(row => row.IapId == iapId);

    public IapProductDTO? GetIapProductByProductId(string productId) =>
        GetIapProducts().FirstOrDefault(row => GetProductId(row) == productId);

    public string GetProductId(IapProductDTO? row) => row?.ProductId ?? "";

    public bool HasIapType(string productType) => GetIapProducts().Any(row => row.ProductType == productType);
}

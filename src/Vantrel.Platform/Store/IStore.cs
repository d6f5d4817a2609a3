namespace Vantrel.Platform;

/// <summary>Sells the products that the shop offers for money.</summary>
public interface IStore
{
    /// <summary>Every purchase completed on this install, oldest first.</summary>
    IReadOnlyList<StoreReceipt> Receipts { get; }

    /// <summary>
    /// Loads the products. <paramref name="grant"/> gets each bought product's id and says whether it granted it.
    /// </summary>
    void Start(Func<string, bool> grant);

    /// <summary>Null for an unknown product, and for every product before <see cref="Start"/>.</summary>
    StoreProduct? Find(string productId);

    /// <summary>
    /// Calls exactly one of the callbacks. The product is granted before <paramref name="onSuccess"/>, and its receipt is
    /// already the last of <see cref="Receipts"/>. A failure carries a <see cref="StoreError"/> as its code.
    /// </summary>
    void Purchase(string productId, Action<StoreReceipt> onSuccess, Action<int> onFail);
}

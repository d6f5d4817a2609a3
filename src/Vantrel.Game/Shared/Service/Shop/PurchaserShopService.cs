/*
 * Starts store purchases of shop offers, and separately grants and records what was bought.
 * Purchase checks the product and passes it to PurchaseService, whose success callback only
 * informs the caller and logs. ApplyPurchase delivers the rewards and fits the grant callback that
 * PurchaseService.Init takes. Both sides share the saved purchase records, which decide whether a
 * non-consumable is already owned.
 */
using System.Diagnostics.CodeAnalysis;

namespace Shared.Service;

/// <summary>Buys offers through the store and grants what was bought.</summary>
public sealed class PurchaserShopService : Singleton<PurchaserShopService>
{
    /// <summary>The error code of a purchase that is refused before it reaches the store.</summary>
    public const int NotForSale = 0;

    private static PlayerPurchaserShopDAO Table => DBModel.I.Player.PlayerPurchaserShop;

    /// <summary>
    /// A missing product or an unknown type falls to the last case and cannot be bought.
    /// Consumables have no limit; a non-consumable is refused once its record holds a purchase.
    /// </summary>
    public bool CanPurchased([NotNullWhen(true)] IapProductDTO? product) => product?.ProductType switch
    {
        ProductType.Consumable => true,
        ProductType.NonConsumable => !IsOwned(product),
        _ => false,
    };

    /// <summary>Asks the store for the offer. Its contents arrive separately, through <see cref="ApplyPurchase"/>.</summary>
    public void Purchase(ShopData data, BuyRouteType routeType, Action? onSuccess, Action<int>? onFail)
    {
        var product = IapProductService.I.GetIapProduct(data.Dto.IapId);
        if (!CanPurchased(product))
        {
            onFail?.Invoke(NotForSale);
            return;
        }

        PurchaseService.I.Purchase(
            product,
            receipt =>
            {
                onSuccess?.Invoke();
                // Logging comes after the caller's callback, so an exception in the callback would
                // skip the log.
                SendPurchaseLog(product, receipt, routeType);
            },
            errorCode => onFail?.Invoke(errorCode));
    }

    /// <summary>Grants a bought product. False when no offer sells it, so that the purchase is not taken for a success.</summary>
    public bool ApplyPurchase(IapProductDTO product)
    {
        if (ShopService.I.GetShopByIapId(product.IapId) is not { } shop)
        {
            return false;
        }

        // An owned non-consumable reported again, as in a restore, is answered with true but
        // neither counted nor granted a second time.
        if (IsOwned(product))
        {
            return true;
        }

        // The record is saved before the rewards are handed over, and the message goes out last,
        // when subscribers can rely on both.
        RecordPurchase(product.IapId);
        var rewards = ShopService.I.GetRewards(shop);
        ItemService.I.Recive(rewards);
        var isPack = ShopService.I.IsPack(EnumConvertUtil.Str2ItemType(shop.ItemType));
        MessageBroker.Publish(new PurchaseShopApplyMessage(shop, rewards, IsShowConfirm: isPack));
        return true;
    }

    private static PlayerPurchaserShopDTO? FindRecord(int iapId) => Table.Values.FirstOrDefault(row => row.IapId == iapId);

    /// <summary>
    /// Consumables never count as owned, however often they were bought. A record with a count of 0
    /// does not count either.
    /// </summary>
    private static bool IsOwned(IapProductDTO product) =>
        product.ProductType == ProductType.NonConsumable && FindRecord(product.IapId) is { PurchaseCount: not 0 };

    private static void RecordPurchase(int iapId)
    {
        // The first purchase creates the row with a count of 0, which the increment below makes 1;
        // later ones reuse the row and overwrite its date.
        if (FindRecord(iapId) is not { } record)
        {
            record = new PlayerPurchaserShopDTO { Id = Table.CreateIndex(), IapId = iapId };
            Table.Add(record);
        }

        record.PurchaseCount++;
        record.CreatedDate = QVTimeUtil.GetTimeStr(QVTimeUtil.GetNow());
        Table.Save(record);
    }

    private static void SendPurchaseLog(IapProductDTO product, StoreReceipt receipt, BuyRouteType routeType)
    {
        var price = PurchaseService.I.GetPrice(product);
        var currency = PurchaseService.I.GetIsoCurrencyCode(product);
        // One stage count is sent for both stage arguments of the purchase event.
        var stage = NormalStageService.I.TotalCount;
        GameAnalyticsService.I.SendBusinessEvent(currency, price, $"{product.IapId}", GlobalWord.None, routeType.ToString());
        AnalyticsService.I.SendPurchase(
            product.IapId,
            IapProductService.I.GetIapProducts(),
            currency,
            price,
            receipt.TransactionId,
            GetPastPurchases(receipt),
            routeType,
            stage,
            stage,
            PlayerService.I.GetDaysSinceFirstBoot());
    }

    /// <summary>
    /// The store's receipts include the one just completed, so it is left out here. Receipts whose
    /// product is no longer in the master data are dropped, as they have no IapId to report.
    /// </summary>
    private static PastPurchase[] GetPastPurchases(StoreReceipt current) =>
    [
        .. from receipt in PurchaseService.I.Receipts
           let product = IapProductService.I.GetIapProductByProductId(receipt.ProductId)
           where product is not null && receipt != current
           select new PastPurchase(product.IapId, receipt.Date),
    ];
}

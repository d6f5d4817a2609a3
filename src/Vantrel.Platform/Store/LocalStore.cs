/*
 * Simulates purchases behind a confirmation sheet and keeps their receipts in the preferences as
 * one JSON array. Start has to come first, since it supplies both the catalogue and the grant
 * callback. Purchase turns away what cannot begin and leaves the rest to PurchaseAsync, which
 * asks, grants, records and reports, in that order.
 */
using System.Globalization;
using System.Text.Json;

namespace Vantrel.Platform;

/// <summary>A store that takes no money: it asks for confirmation on a sheet that says so, and keeps the receipts.</summary>
public sealed class LocalStore(Overlays overlays, IPreferences preferences, string cataloguePath) : IStore
{
    /// <summary>The file of products and prices, within the content folder.</summary>
    public const string CataloguePath = "Data/StoreProducts.json";

    private const string ReceiptsKey = "store.receipts";

    private StoreProduct[] _products = [];
    private Func<string, bool>? _grant;
    private bool _isPurchasing;

    /// <summary>On, a confirmed purchase fails as if the card had been refused.</summary>
    public bool DeclinesPayments { get; set; }

    /// <summary>
    /// Parsed from the preferences on each read, so a caller that needs it twice should hold on to
    /// the result. Text that is not valid JSON counts as no receipts.
    /// </summary>
    public IReadOnlyList<StoreReceipt> Receipts
    {
        get
        {
            try
            {
                return JsonSerializer.Deserialize<StoreReceipt[]>(preferences.GetString(ReceiptsKey, "[]")) ?? [];
            }
            catch (JsonException)
            {
                return [];
            }
        }
    }

    public void Start(Func<string, bool> grant)
    {
        _grant = grant;
        // A missing or malformed catalogue throws to the caller; a JSON null gives an empty list.
        _products = JsonSerializer.Deserialize<StoreProduct[]>(File.ReadAllBytes(cataloguePath), JsonSerializerOptions.Web) ?? [];
    }

    public StoreProduct? Find(string productId) => _products.FirstOrDefault(product => product.Id == productId);

    public void Purchase(string productId, Action<StoreReceipt> onSuccess, Action<int> onFail)
    {
        if (_grant == null)
        {
            onFail((int)StoreError.NotStarted);
        }
        else if (_isPurchasing)
        {
            onFail((int)StoreError.Busy);
        }
        else if (Find(productId) is { } product)
        {
            PurchaseAsync(product, _grant, onSuccess, onFail).Forget();
        }
        else
        {
            onFail((int)StoreError.UnknownProduct);
        }
    }

    private async Task PurchaseAsync(
        StoreProduct product, Func<string, bool> grant, Action<StoreReceipt> onSuccess, Action<int> onFail)
    {
        // Runs before the first await, thus still within the call to Purchase, so a second
        // purchase made while the sheet is open gets Busy.
        _isPurchasing = true;
        var isConfirmed = await overlays.ShowAsync(new Sheet
        {
            Title = "Store",
            Headline = product.Title,
            Body = $"Listed at {product.PriceText}.\nThis store is only pretend:\nno money is charged.",
            ConfirmLabel = "Get it free",
            CancelLabel = "Cancel",
        });
        // Cleared before any callback runs, so that a callback may start the next purchase.
        _isPurchasing = false;

        if (!isConfirmed || DeclinesPayments)
        {
            // Cancelling wins over DeclinesPayments: a dismissed sheet reports 4 even with that
            // switch on, and 5 needs a confirmation.
            onFail((int)(isConfirmed ? StoreError.PaymentDeclined : StoreError.Cancelled));
            return;
        }

        // Only a grant that returns true sets this, so one that throws never leads to a receipt.
        var isGranted = false;
        Errors.Guard(() => isGranted = grant(product.Id));
        if (isGranted)
        {
            onSuccess(AddReceipt(product));
        }
        else
        {
            onFail((int)StoreError.NotGranted);
        }
    }

    private StoreReceipt AddReceipt(StoreProduct product)
    {
        var earlier = Receipts;
        var date = Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        // The number is the count so far plus one, padded to six digits: after two receipts comes
        // local-000003.
        var receipt = new StoreReceipt(product.Id, $"local-{earlier.Count + 1:D6}", date);
        preferences.SetString(ReceiptsKey, JsonSerializer.Serialize(earlier.Append(receipt)));
        return receipt;
    }
}

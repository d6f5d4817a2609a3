/*
 * Gathers the piggy bank's figures from the services into Data and publishes them as streams.
 * Capacities, price and product id are read once, in the constructor; the coin count and
 * description are read on each Load. The streams move only when Load runs, so it has to be called
 * after the bank's content changes.
 */
namespace Vantrel.Home;

/// <summary>The piggy bank as the home screen shows it, with the offer that breaks it open.</summary>
public sealed class PiggyBankModel : Model
{
    private readonly ReactiveProperty<float> _gaugeRate = new();
    private readonly ReactiveProperty<string> _gaugeText = new("");
    private readonly ReactiveProperty<bool> _isNotiActive = new();

    public PiggyBankModel()
    {
        ShopData = ShopService.I.CreateShopData(ItemType.PiggyBank);
        // Without shop data the id is 0, and the price is looked up with that.
        var iapId = ShopData?.Dto.IapId ?? 0;
        Data = new PiggyBankData
        {
            MiddleCapacity = PiggyBankService.I.MiddleCoin,
            MaxCapacity = PiggyBankService.I.MaxCoin,
            Price = PurchaseService.I.GetPriceStringWithIsoCurrencyCode(IapProductService.I.GetIapProduct(iapId)),
            IapId = iapId,
        };
        Load();
    }

    public PiggyBankData Data { get; }

    public ShopData? ShopData { get; }

    public ReadOnlyReactiveProperty<float> GaugeRate => _gaugeRate;

    public ReadOnlyReactiveProperty<string> GaugeText => _gaugeText;

    /// <summary>Whether the bank is full.</summary>
    public ReadOnlyReactiveProperty<bool> IsNotiActive => _isNotiActive;

    /// <summary>Refreshes <see cref="Data"/>, then the streams.</summary>
    public void Load()
    {
        // Held between 0 and the capacity: with room for 100, 130 coins count as 100 and -5 as 0.
        // Data is filled before the streams, because their subscribers read it back.
        Data.CurrentCoin = Math.Max(Math.Min(PiggyBankService.I.CurrentCoin, Data.MaxCapacity), 0);
        Data.Description = PiggyBankService.I.GetDescription();
        _gaugeRate.Value = Data.FillRate;
        _gaugeText.Value = $"{Data.CurrentCoin}/{Data.MaxCapacity}";
        _isNotiActive.Value = Data.IsMax;
    }
}

namespace Shared.Shop;

/// <summary>
/// The catalogue and the ways to pay, behind every place in a scene that sells something. Popups share their scene's model
/// and dispose it when they close, so it must have nothing to dispose.
/// </summary>
public sealed class ShopModel : Model
{
    private readonly List<ShopData> _datas = [.. ShopService.I.GetArrivalShops()];
    private readonly Subject<ShopData> _onRemoveData = new();
    private readonly ReactiveProperty<bool> _isLoading = new();
    private readonly Subject<int> _onFailBuy = new();
    private readonly ReactiveProperty<bool> _isNoAds = new(PlayerPurchaseProductService.I.NoAds);
    private readonly ReactiveProperty<int> _remainAdCount = new();
    private readonly ReactiveProperty<long> _dailyResetTime = new();
    private BuyRouteType _currentBuyRouteType;

    public ShopModel(BuyRouteType defaultBuyRouteType)
    {
        _currentBuyRouteType = defaultBuyRouteType;
        UpdateRemainAdCount();
        UpdateDailyResetTime();
    }

    /// <summary>The catalogue. It is built once and only ever shrinks.</summary>
    public IReadOnlyList<ShopData> Datas => _datas;

    /// <summary>Each offer that has just left <see cref="Datas"/>.</summary>
    public Observable<ShopData> OnRemoveData => _onRemoveData;

    /// <summary>Whether a store purchase is running.</summary>
    public ReadOnlyReactiveProperty<bool> IsLoading => _isLoading;

    /// <summary>The store's error code for each failed purchase.</summary>
    public Observable<int> OnFailBuy => _onFailBuy;

    public ReadOnlyReactiveProperty<bool> IsNoAds => _isNoAds;

    /// <summary>Coin ads left today.</summary>
    public ReadOnlyReactiveProperty<int> RemainAdCount => _remainAdCount;

    /// <summary>Seconds until the free coins are due, as of the last <see cref="UpdateDailyResetTime"/>.</summary>
    public ReadOnlyReactiveProperty<long> DailyResetTime => _dailyResetTime;

    public bool IsUnlockRegion { get; } = ShopService.I.IsUnlockRegion;

    /// <summary>Reads the time again. An equal one is published too, so that the cell always starts counting afresh.</summary>
    public void UpdateDailyResetTime() => _dailyResetTime.OnNext(FreeShopService.I.GetDailyCoinRewardResetRamainTime());

    /// <summary>Reads the count again, which starts afresh once the day has turned.</summary>
    public void UpdateRemainAdCount() => _remainAdCount.OnNext(AdShopService.I.UpdateCoinRewardCount());

    public long GetAdShopResetRemainTime() => AdShopService.I.GetCoinRewardResetRemainTime();

    public void SetCurrentBuyRouteType(BuyRouteType routeType) => _currentBuyRouteType = routeType;

    public ShopData? GetShopData(int shopId) => _datas.Find(data => data.ShopId == shopId);

    public ShopData? GetShopData(ItemType type) => _datas.Find(data => data.Type == type);

    public (bool IsShow, long EndTime) GetEndTime(ItemType type) =>
        GetShopData(type) is { } data && data.IsShowRemainTime() ? (true, data.EndTime) : (false, 0);

    /// <summary>The offers for the game-over popup, in their order there.</summary>
    public ShopData[] GetFailOfferShopDatas(bool isHardLevel)
    {
        var failOffer = isHardLevel ? ItemType.Pack_FailOfferHard : ItemType.Pack_FailOffer;
        ItemType[] types = [ItemType.Pack_Special, ItemType.Pack_Starter, failOffer];
        return
        [
            .. _datas.Where(data => data.CanPurchase && types.Contains(data.Type))
                .OrderBy(data => data.Dto.SortOrderInIngameFail),
        ];
    }

    /// <summary>Buys a store offer. For any other offer nothing happens, and neither callback runs.</summary>
    public void BuyWithPurchase(
        ShopData? data, BuyRouteType routeType = BuyRouteType.Unkown, Action? onSuccess = null, Action? onFail = null)
    {
        if (data?.CostType != ShopCostType.Purchase)
        {
            return;
        }

        if (routeType == BuyRouteType.Unkown && _currentBuyRouteType != BuyRouteType.NotSet)
        {
            routeType = _currentBuyRouteType;
        }

        _isLoading.Value = true;
        PurchaserShopService.I.Purchase(data, routeType, Succeed, Fail);

        void Succeed()
        {
            SendBuyRouteLog(data.Type, routeType);
            RemoveShopItem(data);
            _isNoAds.Value = PlayerPurchaseProductService.I.NoAds;
            _isLoading.Value = false;
            onSuccess?.Invoke();
        }

        void Fail(int errorCode)
        {
            _isLoading.Value = false;
            _onFailBuy.OnNext(errorCode);
            onFail?.Invoke();
        }
    }

    /// <summary>Grants a coin offer whose ad has been watched.</summary>
    public void BuyWithAd(ShopData data) => AdShopService.I.ReciveCoinReward(data.Dto, remainCount =>
    {
        _remainAdCount.Value = remainCount;
        MessageBroker.Publish(new ItemReceiveMessage(data.Rewards));
    });

    public void BuyWithFree(ShopData data) => FreeShopService.I.ReciveDailyCoinReward(data.Dto, () =>
    {
        UpdateDailyResetTime();
        MessageBroker.Publish(new ItemReceiveMessage(data.Rewards));
    });

    /// <summary>Drops the offers that buying <paramref name="data"/> has sold out.</summary>
    public void RemoveShopItem(ShopData? data)
    {
        if (data is null)
        {
            return;
        }

        var soldOut = ShopService.RemovesAds(data.Type)
            ? _datas.FindAll(offer => ShopService.RemovesAds(offer.Type))
            : _datas.FindAll(offer => offer.ShopId == data.ShopId && offer.IsNonConsumable);
        foreach (var offer in Enumerable.Reverse(soldOut))
        {
            _datas.Remove(offer);
            _onRemoveData.OnNext(offer);
        }
    }

    public void SendOpenLog(ShopOpenRouteType openRouteType) => AnalyticsService.I.SendEvent(
        AnalyticsEventNameUtil.Shop.Open(openRouteType, AnalyticsService.I.GetCappedAndRoundedStageLevel()));

    public void SendOpenItemLog(ItemType itemType, ShopOpenRouteType openRouteType) =>
        AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Shop.ItemOpen(itemType, openRouteType));

    public void SendBuyRouteLog(ItemType itemType, BuyRouteType buyRouteType) => AnalyticsService.I.SendEvent(
        AnalyticsEventNameUtil.Shop.BuyRoute(itemType, buyRouteType, AnalyticsService.I.GetCappedAndRoundedStageLevel()));
}

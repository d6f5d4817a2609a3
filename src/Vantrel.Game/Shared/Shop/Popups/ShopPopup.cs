namespace Shared.Shop;

/// <summary>The whole shop, over a stage.</summary>
public sealed class ShopPopup : BasePopup
{
    public required ShopScrollVM _shopScroll { get; init; }

    public void Init(ShopModel model, ShopOpenRouteType openRouteType, BuyRouteType buyRouteType)
    {
        model.SetCurrentBuyRouteType(buyRouteType);
        model.SendOpenLog(openRouteType);
        AxonService.I.SendGameShopEnter();

        // The model is as old as the stage, and its free coins may have come due since.
        model.UpdateDailyResetTime();
        model.UpdateRemainAdCount();
        _shopScroll.Init(model);
        Init();
    }
}

namespace Shared.Shop;

/// <summary>Where a view of the shop was opened. Analytics receives the name.</summary>
public enum ShopOpenRouteType
{
    Unknown,
    HomePanel,
    SkinPanel,
    ShopPanel,
    CoinPlusOutGame,
    CoinPlusInGame,
    BoosterBuyPopup,
    FailPopup,
    HeartRecoveryPopup,
    InGameButton,
}

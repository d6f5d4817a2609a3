namespace Shared.Shop;

/// <summary>Where a purchase was made. Analytics receives the name.</summary>
public enum BuyRouteType
{
    Unkown,
    NotSet,
    Home,
    InGame,
    BoosterBuyPopup,
    FailPopup,
}

namespace Shared.Service;

/// <summary>The kinds of thing that a player can be given. The master tables spell them by name.</summary>
public enum ItemType
{
    None = 0,
    NoAds = 1,
    Coin = 2,
    Heart = 3,
    InfiniteHeart = 4,
    Gem = 5,
    Booster = 6,
    Skin = 7,
    Pack = 8,
    PiggyBank = 9,
    Pack_Starter = 10,
    Pack_NoAds = 11,
    Pack_Special = 12,
    Pack_FailOffer = 13,
    Pack_FailOfferHard = 14,
    Pack_Summer = 15,
    Pack_Small = 16,
    Pack_Medium = 17,
    Pack_Lerge = 18,
    Pack_Booster = 19,
}

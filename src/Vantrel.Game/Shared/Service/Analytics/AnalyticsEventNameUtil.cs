/*
 * Builds event names from fixed text and the caller's arguments, with colons separating the
 * segments. The methods hold no state and send nothing; a name can go to
 * AnalyticsService.SendEvent, which adds the prefix for unique copies itself. Enum arguments are
 * written by member name, so renaming a member changes the reported event.
 */
namespace Shared.Service;

/// <summary>The name of every design event, by area. Reports are built on these spellings.</summary>
public static class AnalyticsEventNameUtil
{
    public static class InGame
    {
        public static string Quit(int stage) => $"InGame_Quit:{stage}";

        public static string Reset(int stage) => $"InGame_Reset:{stage}";

        public static string ReviveByCoin(int stage) => $"InGame_ReviveByCoin:{stage}";

        public static string ReviveByAd(int stage) => $"InGame_ReviveByAd:{stage}";

        public static string PlayTime(int stage) => $"InGame_PlayTime:{stage}";

        /// <summary>
        /// The stage follows an underscore here, so stage 12 gives
        /// InGame_FailRemainContainerCount_12, a single segment.
        /// </summary>
        public static string FailRemainContainerCount(int stage) => $"InGame_FailRemainContainerCount_{stage}";

        public static string FailWithAvailableContainerHolder(int stage) => $"InGame_FailWithAvailableContainerHolder:{stage}";

        public static string ClearBonusCoinReward(int stage) => $"InGame_Clear_BonusCoinReward:{stage}";

        /// <summary>
        /// The booster is the caller's text, used as it is: "Shuffle" at stage 12 gives
        /// InGame_Shuffle_Count:12.
        /// </summary>
        public static string BoosterCount(string booster, int stage) => $"InGame_{booster}_Count:{stage}";
    }

    public static class Booster
    {
        /// <summary>
        /// The type shares the first segment with the action, so Shuffle at stage 12 gives
        /// Booster_Use_Shuffle:12.
        /// </summary>
        public static string Use(BoosterType type, int stage) => $"Booster_Use_{type}:{stage}";

        public static string AddByCoin(BoosterType type, int stage) => $"Booster_AddByCoin_{type}:{stage}";

        public static string AddByAd(BoosterType type, int stage) => $"Booster_AddByAd_{type}:{stage}";
    }

    public static class Shop
    {
        public static string Open(ShopOpenRouteType route, int stage) => $"Shop_Open:{route}:{stage}";

        public static string ItemOpen(ItemType item, ShopOpenRouteType route) => $"Shop_ItemOpen:{item}:{route}";

        /// <summary>
        /// Only the item joins the first segment; route and stage each get their own, unlike
        /// ItemOpen, where the item is a segment too.
        /// </summary>
        public static string BuyRoute(ItemType item, BuyRouteType route, int stage) => $"Shop_BuyRoute_{item}:{route}:{stage}";
    }

    public static class Heart
    {
        /// <summary>
        /// Padded to four digits so that names sort in numeric order: 7 gives 0007 and 12 gives
        /// 0012. A number above 9999 is written in full, not cut.
        /// </summary>
        public static string Recovery(int additions) => $"Heart_Recovery:{additions:D4}";

        public static string RecoveryByCoin(int stage) => $"Heart_RecoveryByCoin:{stage}";

        public static string RecoveryByAd(int stage) => $"Heart_RecoveryByAd:{stage}";

        public static string Empty(int stage) => $"Heart_Empty:{stage}";
    }

    public static class Appeal
    {
        public static string Show(int appealId) => $"Appeal_Show:{appealId}";

        public static string Success(int appealId) => $"Appeal_Success:{appealId}";
    }

    public static class Roulette
    {
        /// <summary>
        /// The count is part of the name, so the third spin is a different event from the second:
        /// Roulette_NormalSpinCount:3.
        /// </summary>
        public static string NormalRouletteSpin(int spins) => $"Roulette_NormalSpinCount:{spins}";

        public static string SuperRouletteSpin(int spins) => $"Roulette_SuperSpinCount:{spins}";
    }

    public static class Value
    {
        public static string CoinCount(int stage) => $"Value:Coin_Count:{stage}";

        /// <summary>
        /// Differs from InGame.BoosterCount, as the booster has its own segment:
        /// Value:Booster_Count:Shuffle:12.
        /// </summary>
        public static string BoosterCount(string booster, int stage) => $"Value:Booster_Count:{booster}:{stage}";
    }

    public static class Ad
    {
        /// <summary>
        /// The occasion is inserted unchecked, so a colon inside it would add a segment.
        /// </summary>
        public static string ShowInter(string occasion, int stage) => $"ShowInter:{occasion}:{stage}";

        public static string ShowReward(string occasion, int stage) => $"ShowReward:{occasion}:{stage}";
    }

    public static class Misc
    {
        public const string OpenPrivacyPopup = "Privacy:OpenPrivacyPopup";
        public const string SetDoNotSellOrShare = "Privacy:DoNotSellOrShare";
        public const string FirebaseRemoteConfigFetchTimeout = "FirebaseRemoteConfigFetchTimeout";

        public static string GlobalError(GlobalErrorType type) => $"GlobalError:{type}";

        public static string RateApp(int stars) => $"RateApp:{stars}";
    }
}

/*
 * Creates one DAO for each player table and drives them together. Tables lists the same DAO
 * instances that the properties expose, and Init and CacheFromDB walk that list in order. Other
 * code reaches a table through its property, so what CacheFromDB loads is seen there.
 */
namespace Shared.Database.Player;

/// <summary>The tables that make up the player's save.</summary>
public sealed class PlayerModel : BaseModel
{
    public PlayerInfoDAO PlayerInfo { get; } = new();

    public PlayerOptionDAO PlayerOption { get; } = new();

    public PlayerPrivacySettingDAO PlayerPrivacySetting { get; } = new();

    public PlayerWalletDAO PlayerWallet { get; } = new();

    public PlayerHeartDAO PlayerHeart { get; } = new();

    public PlayerProfileDAO PlayerProfile { get; } = new();

    public PlayerTutorialDAO PlayerTutorial { get; } = new();

    public PlayerAnalyticsDAO PlayerAnalytics { get; } = new();

    public PlayerAnalyticsSentEventDAO PlayerAnalyticsSentEvent { get; } = new();

    public PlayerPurchaseProductDAO PlayerPurchaseProduct { get; } = new();

    public PlayerPurchaserShopDAO PlayerPurchaserShop { get; } = new();

    public PlayerFreeShopDAO PlayerFreeShop { get; } = new();

    public PlayerAdShopDAO PlayerAdShop { get; } = new();

    public PlayerNormalStageDAO PlayerNormalStage { get; } = new();

    public PlayerLoginBonusDAO PlayerLoginBonus { get; } = new();

    public PlayerDailyMissionInfoDAO PlayerDailyMissionInfo { get; } = new();

    public PlayerDailyMissionDAO PlayerDailyMission { get; } = new();

    public PlayerMissionKeyDAO PlayerMissionKey { get; } = new();

    public PlayerSkinEquipDAO PlayerSkinEquip { get; } = new();

    public PlayerSkinDAO PlayerSkin { get; } = new();

    public PlayerBoosterDAO PlayerBooster { get; } = new();

    public PlayerGimmickPopupDAO PlayerGimmickPopup { get; } = new();

    public PlayerRouletteDAO PlayerRoulette { get; } = new();

    public PlayerAppealHistoryDAO PlayerAppealHistory { get; } = new();

    public PlayerInGameReviveDAO PlayerInGameRevive { get; } = new();

    public PlayerPiggyBankDAO PlayerPiggyBank { get; } = new();

    /// <summary>
    /// A new table needs both a property and an entry here: without the entry, Init and CacheFromDB
    /// pass it by and nothing tells of it. Each read builds a new list, but around the same DAOs.
    /// </summary>
    public IReadOnlyList<IPlayerTable> Tables =>
    [
        PlayerInfo, PlayerOption, PlayerPrivacySetting, PlayerWallet, PlayerHeart, PlayerProfile, PlayerTutorial,
        PlayerAnalytics, PlayerAnalyticsSentEvent, PlayerPurchaseProduct, PlayerPurchaserShop, PlayerFreeShop, PlayerAdShop,
        PlayerNormalStage, PlayerLoginBonus, PlayerDailyMissionInfo, PlayerDailyMission, PlayerMissionKey, PlayerSkinEquip,
        PlayerSkin, PlayerBooster, PlayerGimmickPopup, PlayerRoulette, PlayerAppealHistory, PlayerInGameRevive,
        PlayerPiggyBank,
    ];

    /// <summary>
    /// All stops at the first table that returns false, so the tables listed after it are left
    /// without Init. If PlayerWallet fails, PlayerHeart and the rest are not tried.
    /// </summary>
    public override bool Init() => Tables.All(table => table.Init());

    /// <summary>
    /// Stops at the first failure as Init does, so after false some tables may have been loaded and
    /// later ones not.
    /// </summary>
    public override bool CacheFromDB() => Tables.All(table => table.Record2Cache());
}

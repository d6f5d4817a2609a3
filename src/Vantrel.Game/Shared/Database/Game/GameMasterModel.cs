/*
 * Gathers the game master's tables into the one model that DBModel holds as Game.
 * DBModel.LoadMasterData fills it, either from a download or, when no update is due, by reading
 * the stored tables back through CacheFromDB. Stored tables that cannot be read back are
 * downloaded again. The table objects are made with the model and stay the same while their rows
 * are replaced. The overrides at the end describe this master to the inherited MasterModel code:
 * its tables, the required one, its rules and its limits.
 */
namespace Shared.Database.Game;

/// <summary>The tables of the game master: stages, economy, texts and tuning.</summary>
public sealed class GameMasterModel : MasterModel
{
    public WordDAO Word { get; } = new();

    public PushDAO Push { get; } = new();

    public ParameterDAO Parameter { get; } = new();

    public StageNormalDAO StageNormal { get; } = new();

    public StageNormalOrderDAO StageNormalOrder { get; } = new();

    public BoosterDAO Booster { get; } = new();

    public ColorPaletteDAO ColorPalette { get; } = new();

    /// <summary>
    /// Its rows can stay in the database after a read back, so a Count above 0 does not mean that
    /// they are in memory. RowsOf fetches a single layout, while asking for the whole table loads
    /// every level.
    /// </summary>
    public ContainerLayoutDAO ContainerLayout { get; } = new();

    public PieceserverContentDAO PieceserverContent { get; } = new();

    public PieceContentDAO PieceContent { get; } = new();

    public StageThemeDAO StageTheme { get; } = new();

    public GimmickLayoutDAO GimmickLayout { get; } = new();

    public ContainerRopeDAO ContainerRope { get; } = new();

    public ContainerLaneContainerDAO ContainerLaneContainer { get; } = new();

    public ContainerLaneDAO ContainerLane { get; } = new();

    public ContainerSpawnerDAO ContainerSpawner { get; } = new();

    public ContainerConveyorDAO ContainerConveyor { get; } = new();

    public GimmickPopDAO GimmickPop { get; } = new();

    public PieceSpawnDAO PieceSpawn { get; } = new();

    public PieceLimitDAO PieceLimit { get; } = new();

    public ContainerColorSetDAO ContainerColorSet { get; } = new();

    public PieceGroupDAO PieceGroup { get; } = new();

    public TenjinEventDAO TenjinEvent { get; } = new();

    public FirebaseAnalyticsEventDAO FirebaseAnalyticsEvent { get; } = new();

    public IapProductDAO IapProduct { get; } = new();

    public ShopDAO Shop { get; } = new();

    public ShopPackDetailDAO ShopPackDetail { get; } = new();

    public GdprPartnerLinkDAO GdprPartnerLink { get; } = new();

    public LoginBonusDAO LoginBonus { get; } = new();

    public AppealDAO Appeal { get; } = new();

    public LeagueInfoDAO LeagueInfo { get; } = new();

    public LeagueRankDAO LeagueRank { get; } = new();

    public LeagueRewardDAO LeagueReward { get; } = new();

    public NpcInfoDAO NpcInfo { get; } = new();

    public RewardDAO Reward { get; } = new();

    public DailyMissionDAO DailyMission { get; } = new();

    public SkinDAO Skin { get; } = new();

    public RouletteDAO Roulette { get; } = new();

    public RouletteItemDAO RouletteItem { get; } = new();

    public PrivacySettingParamDAO PrivacySettingParam { get; } = new();

    public RegionDAO Region { get; } = new();

    /// <summary>
    /// Built anew at each read, but from the same table objects, because an initializer could not
    /// refer to instance properties. A table added above must be added here too, or code that goes
    /// through this list misses it.
    /// </summary>
    public override IReadOnlyList<IMasterTable> Tables =>
    [
        Word, Push, Parameter, StageNormal, StageNormalOrder, Booster, ColorPalette, ContainerLayout, PieceserverContent,
        PieceContent, StageTheme, GimmickLayout, ContainerRope, ContainerLaneContainer, ContainerLane, ContainerSpawner,
        ContainerConveyor, GimmickPop, PieceSpawn, PieceLimit, ContainerColorSet, PieceGroup, TenjinEvent,
        FirebaseAnalyticsEvent, IapProduct, Shop, ShopPackDetail, GdprPartnerLink, LoginBonus, Appeal, LeagueInfo, LeagueRank,
        LeagueReward, NpcInfo, Reward, DailyMission, Skin, Roulette, RouletteItem, PrivacySettingParam, Region,
    ];

    public override IReadOnlyList<IMasterTable> RequiredTables => [StageNormalOrder];

    /// <summary>
    /// Made once per model and reused, unlike the table lists, so anything a rule stored in itself
    /// would last into its next use.
    /// </summary>
    public override IReadOnlyList<IMasterRule> Rules { get; } =
    [
        new KeyRule(), new RowOrderRule(), new ParameterRule(), new StageReferenceRule(), new StageCellRule(), new LevelShapeRule(),
        new LevelSeatRule(), new LevelPlacementRule(), new FeatureRule(), new ItemRule(), new RouletteRule(), new ShopRule(),
    ];

    protected override MasterType _masterType => MasterType.Game;

    /// <summary>
    /// Null means that nothing is over a limit. The level bounds are consulted only when the
    /// inherited check finds nothing, and only their first excess is reported, so level 12 gives
    /// "level 12: " followed by its fault.
    /// </summary>
    protected override string? FindExcess() =>
        base.FindExcess()
        ?? LevelBounds.FindExcess(this).Select(excess => $"level {excess.Level}: {excess.Fault}").FirstOrDefault();
}

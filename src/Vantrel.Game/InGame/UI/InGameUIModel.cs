namespace Vantrel.InGame;

/// <summary>What the HUD shows for one stage, and which introductions are due on it.</summary>
public sealed class InGameUIModel : Model
{
    private const int StageClockSeconds = 30;
    private const string StartEffectKeyPrefix = "ingame_is_play_start_effect_in_";

    public InGameUIModel(int stageTotalCount, StageType stageType, StageProgressCellType cellType)
    {
        StageTotalCount = stageTotalCount;
        StageType = stageType;
        StageProgressCellType = cellType;
        ShuffleBoosterBtn = CreateBoosterBtn(BoosterType.Shuffle);
        SortBoosterBtn = CreateBoosterBtn(BoosterType.Sort);
        SelectBoosterBtn = CreateBoosterBtn(BoosterType.Select);
        IsPlayStartEffect = ParameterService.I.GetBool(StartEffectKeyPrefix + cellType.ToString().ToLowerInvariant());
    }

    public int StageTotalCount { get; }

    public StageType StageType { get; }

    public StageProgressCellType StageProgressCellType { get; }

    public BoosterBtnModel ShuffleBoosterBtn { get; }

    public BoosterBtnModel SortBoosterBtn { get; }

    public BoosterBtnModel SelectBoosterBtn { get; }

    public IReadOnlyList<BoosterBtnModel> BoosterBtns => [ShuffleBoosterBtn, SortBoosterBtn, SelectBoosterBtn];

    /// <summary>A clock for the whole stage, switched off. The one that players meet belongs to the board.</summary>
    public LimitTimeModel LimitTime { get; } = new(StageClockSeconds, enable: false);

    public ShopModel Shop { get; } = new(BuyRouteType.InGame);

    public bool IsPlayStartEffect { get; }

    public bool IsShowGameOverPopupCloseBtn { get; init; }

    public bool EnableHeart => HeartService.I.Enable;

    /// <summary>Leaving the stage costs a heart, so the player is warned first.</summary>
    public bool IsHeartAtStake => HeartService.I.IsHeartAtStake;

    /// <summary>A heart to spare, beyond the one that this attempt has reserved.</summary>
    public bool HasHeart => EnableHeart && HeartService.I.Status.CurrentValue.HeartCount > 1;

    public BoosterBtnModel? GetBoosterByUseType(BoosterType useType) => BoosterBtns.FirstOrDefault(btn => btn.UseType == useType);

    public BoosterType GetBoosterTypeByUseType(BoosterType useType) => GetBoosterByUseType(useType)?.Type ?? BoosterType.None;

    public void RemoveBooster(BoosterType useType) => GetBoosterByUseType(useType)?.Remove();

    /// <summary>The booster that this stage introduces, or none.</summary>
    public BoosterType GetBoosterTutorial() => BoosterBtns.FirstOrDefault(btn => btn.IsUnlockAppeal)?.UseType ?? BoosterType.None;

    public void SetBoosterTutorialShown(BoosterType type) => BoosterService.I.SetShowTutorial(type);

    /// <summary>The gimmick that this stage introduces, unless the player has met it.</summary>
    public GimmickPopDTO? GetGimmickUnlockPopup()
    {
        var row = StageType == StageType.Special ? null : GimmickService.I.GetGimmickPop(StageTotalCount);
        return row is null || PlayerTutorialService.I.IsShowGimmickPopup(row.GimmickId) ? null : row;
    }

    public void SetGimmickUnlockPopupShown(int gimmickId) => PlayerTutorialService.I.SetShowGimmickPopup(gimmickId);

    public override void Dispose()
    {
        base.Dispose();
        Shop.Dispose();
    }

    private BoosterBtnModel CreateBoosterBtn(BoosterType type)
    {
        var model = new BoosterBtnModel(type, StageTotalCount, StageType, useType: BoosterType.None);
        model.SetEnable(true);
        return model;
    }
}

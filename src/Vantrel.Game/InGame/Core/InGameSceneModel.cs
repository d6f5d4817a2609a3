/*
 * Gathers at construction what one attempt needs: the context names the stage, NormalStageService
 * supplies its data, and parameters give prices and delays. The models for the interface, the
 * board and the analytics are built from these, and BeginAttempt then opens the attempt.
 * Afterwards the scene asks here for ad flags and for the context of the scene to load next.
 */
namespace Vantrel.InGame;

/// <summary>One attempt at one stage: it looks the stage up, and books what comes of it.</summary>
public sealed partial class InGameSceneModel : SceneModel
{
    private readonly InGameSceneContext? _context;
    private readonly StageNormalOrderDTO _orderDto;
    private readonly StageNormalDTO _stageDto;
    private readonly int _clearCoinCount;

    public InGameSceneModel()
    {
        // Has to be set before the lookup below, because StageTotalCount reads it; without a
        // context the number is 0 and the type is Normal.
        _context = SceneRouter.GetContext<InGameSceneContext>();
        (_orderDto, var stage) = NormalStageService.I.GetStageByTotalCount(StageTotalCount);
        // An order can name a stage that is not found, and the throw comes before BeginAttempt has
        // reserved a heart or sent a start event.
        _stageDto = stage
            ?? throw new InvalidDataException($"Level {StageTotalCount} names the unknown stage {_orderDto.StageId}.");
        _clearCoinCount = _orderDto.ClearCoinCount;

        var parameters = ParameterService.I;
        IsGoHomeOnClear = StageTotalCount >= parameters.GetInt("ingame_to_home_stage_level");
        ReviveCoinCount = parameters.GetInt("ingame_game_over_revive_cost_coin");
        // A negative parameter becomes 0, which the clear sequence takes as no wait.
        ClearPopupDelay = Math.Max(0f, parameters.GetParam("clear_popup_delay"));
        IsHardLevel = NormalStageService.I.IsHardLevel(_orderDto.CellType);

        UI = new InGameUIModel(StageTotalCount, StageType, (StageProgressCellType)_orderDto.CellType);
        // UI must exist by now, since the appeal checks and the layout rows are read from its
        // booster buttons.
        ZelGame = new ZelGameModel(
            _stageDto,
            _orderDto,
            IsBoosterUnlockAppealStage(BoosterType.Sort),
            IsBoosterUnlockAppealStage(BoosterType.Select),
            GetSortBoosterUnlockInitialContainerLayoutRows());
        Analytics = new InGameAnalyticsModel(StageTotalCount);
        BeginAttempt();
    }

    public bool IsHardLevel { get; }

    public bool IsGoHomeOnClear { get; }

    /// <summary>The price of the first revive. The price of the moment is in <see cref="InGameReviveService"/>.</summary>
    public int ReviveCoinCount { get; }

    public float ClearPopupDelay { get; }

    public InGameUIModel UI { get; }

    public ZelGameModel ZelGame { get; }

    public DailyMissionModel DailyMission { get; } = new();

    public InGameAnalyticsModel Analytics { get; }

    public StageType StageType => _context?.StageType ?? StageType.Normal;

    public int StageTotalCount => _context?.StageTotalCount ?? 0;

    public bool CanReviveByCoin => WalletService.I.HasCoin(ReviveCoinCount);

    public bool IsShowAdsOnClear => _orderDto.IsShowAdsOnClear == 1;

    public bool IsShowAdsOnExit => _orderDto.IsShowAdsOnExit == 1;

    public bool IsShowAdsOnReset => _orderDto.IsShowAdsOnReset == 1;

    public override string BGMPath => "BGM/ingame_bgm";

    public InGameSceneContext GetCurrentInGameSceneContext() => _context ?? new(StageType, StageTotalCount);

    public InGameSceneContext GetNextInGameSceneContext() => new(StageType.Normal, StageTotalCount + 1);

    /// <summary>The stage that the save names now, which the debug menu may have changed.</summary>
    public InGameSceneContext GetResetInGameSceneContext() => new(StageType, NormalStageService.I.TotalCount);

    public HomeSceneContext GetHomeSceneContext(bool isClear) => new(isClear);

    private bool IsBoosterUnlockAppealStage(BoosterType type) => UI.GetBoosterByUseType(type)?.IsUnlockAppeal ?? false;

    /// <summary>
    /// The rows count only while Sort is being introduced: 3 gives "3" and 0 gives "0", while -1,
    /// or a stage without the appeal, gives no text.
    /// </summary>
    private string GetSortBoosterUnlockInitialContainerLayoutRows() =>
        UI.SortBoosterBtn is { IsUnlockAppeal: true, Dto.InitialContainerLayoutRows: >= 0 and var rows } ? $"{rows}" : "";

    private void BeginAttempt()
    {
        // The heart is only reserved here; ClearGame resets the reservation when the stage is won.
        if (HeartService.I.Enable)
        {
            HeartService.I.ReserveRemove();
        }

        InGameReviveService.I.Reset();
        Analytics.SendStart();
    }
}

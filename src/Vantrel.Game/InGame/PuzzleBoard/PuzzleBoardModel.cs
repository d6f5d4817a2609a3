/*
 * Gathers one stage's settings at construction and then carries the requests and states that
 * change during play. The constructor looks up layouts and theme through the services by the ids
 * in the stage row, and copies the plain values from the stage and order rows. Boosters work in
 * two ways: sort and unlock are passed on as events for subscribers to carry out, while turbo
 * keeps a countdown that SetUsingBooster fills and UpdateTurboTime runs down.
 */
namespace Vantrel.InGame;

/// <summary>Everything that the master data says about one stage's board, and the state of its boosters.</summary>
public class PuzzleBoardModel : Model
{
    private const string TurboTimeParamKey = "turbo_booster_time";

    /// <summary>
    /// The subjects stay private and go out as observables, so a request can be raised only through
    /// SortPieces and UnlockContainer. They hold nothing back: a request made before anyone
    /// subscribes is lost.
    /// </summary>
    private readonly Subject<Unit> _onSortRequest = new();
    private readonly Subject<Unit> _onUnlockContainerRequest = new();

    public PuzzleBoardModel(
        StageNormalDTO stage,
        StageNormalOrderDTO order,
        bool isSortBoosterUnlockAppealStage = false,
        bool isSelectBoosterUnlockAppealStage = false,
        string initialContainerLayoutRows = "",
        string? backgroundColor = "")
    {
        ContainerManager = new ContainerManagerModel(
            ContainerService.I.GetContainerLayout(stage.ContainerLayoutId), stage.ColorSetId);
        GimmickManager = new GimmickManagerModel(GimmickService.I.GetGimmickLayout(stage.GimmickLayoutId));
        // Slot counts come from the order row, as do the container scale, centre offsets,
        // background and tutorial flag, so two orders that use the same stage can differ in them.
        ContainerHolderManager = new ContainerHolderManagerModel(
            order.ContainerholderCount, order.RewardContainerholderCount, order.VipContainerholderCount);
        ContainerTutorialManager = new ContainerTutorialManagerModel();
        StageTheme = StageThemeService.I.GetStageTheme(stage.StageThemeId);

        HasTutorial = order.EnableTutorial > 0;
        IsSortBoosterUnlockAppealStage = isSortBoosterUnlockAppealStage;
        IsSelectBoosterUnlockAppealStage = isSelectBoosterUnlockAppealStage;
        InitialContainerLayoutRows = initialContainerLayoutRows;
        StageScale = stage.StageScale;
        StageRotateType = stage.ContainerRotateType;
        TimeLimitContainerTime = stage.TimelimitcontainerTime;
        ContainerScale = order.ContainerScale;
        ContainerCenterOffsetX = order.ContainerCenterOffsetX;
        ContainerCenterOffsetZ = order.ContainerCenterOffsetZ;
        // The master data holds a number where a flag is meant: 0 gives false and 1 gives true.
        IgnoreAutoPositionY = stage.IgnoreAutoPositionY > 0.5f;
        PieceContentId = stage.PieceContentId;
        PieceserverContentId = stage.PieceserverContentId;
        ColorSetId = stage.ColorSetId;
        BackgroundId = order.BackgroundId;
        // A null colour becomes an empty text, so readers need no null check.
        BackgroundColor = backgroundColor ?? "";
    }

    public ContainerManagerModel ContainerManager { get; set; }

    public GimmickManagerModel GimmickManager { get; set; }

    public ContainerHolderManagerModel ContainerHolderManager { get; set; }

    public ContainerTutorialManagerModel ContainerTutorialManager { get; set; }

    public StageThemeDTO? StageTheme { get; set; }

    public Observable<Unit> OnSortRequest => _onSortRequest;

    public Observable<Unit> OnUnlockContainerRequest => _onUnlockContainerRequest;

    public bool HasTutorial { get; }

    public bool IsSortBoosterUnlockAppealStage { get; }

    public bool IsSelectBoosterUnlockAppealStage { get; }

    /// <summary>The layout rows, counted from 1, that start in the slots on the stage that introduces the sort booster.</summary>
    public string InitialContainerLayoutRows { get; }

    /// <summary>True while a booster runs: the board then takes no taps and cannot fail.</summary>
    public ReactiveProperty<bool> UsingBooster { get; } = new();

    /// <summary>True while turbo mode lasts.</summary>
    public ReactiveProperty<bool> OnUsedTurboBooster { get; } = new();

    /// <summary>The seconds of turbo mode that are left.</summary>
    public float TurboBoosterTimeLimit { get; private set; }

    public float StageScale { get; }

    public int StageRotateType { get; }

    public int TimeLimitContainerTime { get; }

    public float ContainerScale { get; }

    public float ContainerCenterOffsetX { get; }

    public float ContainerCenterOffsetZ { get; }

    public bool IgnoreAutoPositionY { get; }

    public int PieceContentId { get; }

    public int PieceserverContentId { get; }

    public int ColorSetId { get; }

    public int BackgroundId { get; }

    public string BackgroundColor { get; }

    public void SetUsingBooster(bool isUsingBooster, BoosterType runtimeType)
    {
        UsingBooster.Value = isUsingBooster;
        // Only the start of turbo loads the time, and it replaces what was left of an earlier run.
        // Ending a booster or starting another kind leaves the seconds as they are.
        // OnUsedTurboBooster is not raised here; that is up to the caller.
        if (isUsingBooster && runtimeType == BoosterType.Turbo)
        {
            TurboBoosterTimeLimit = ParameterService.I.GetParam(TurboTimeParamKey);
        }
    }

    public void UpdateTurboTime(float deltaTime)
    {
        TurboBoosterTimeLimit -= deltaTime;
        // The time is not clamped, so it can end below zero: 0.01 left and a step of 0.02 give
        // -0.01. Reaching exactly zero also ends turbo mode.
        if (TurboBoosterTimeLimit <= 0)
        {
            OnUsedTurboBooster.Value = false;
        }
    }

    public bool ShouldStartTutorial() => HasTutorial;

    public bool ShouldShowSelectBoosterTutorialTap() => HasTutorial || IsSelectBoosterUnlockAppealStage;

    /// <summary>
    /// Asks the holder manager anew at each call, so the answer follows the slots as they change.
    /// </summary>
    public bool HasUnlockableContainerHolder() => ContainerHolderManager.GetUnlockableContainerHolders().Count > 0;

    public void SortPieces() => _onSortRequest.OnNext(Unit.Default);

    public void UnlockContainer() => _onUnlockContainerRequest.OnNext(Unit.Default);
}

/*
 * Decides when the booster buttons can be used, runs the chosen booster on the board, and books it
 * only after the board reports success. A click reaches UseBooster, which awaits the board and
 * then lets OnBoosterUsed remove the booster, record its use and add the mission key. On the stage
 * that introduces Sort, the container loop and the fail check are paused at the start, and using
 * Sort releases them one after the other.
 */
namespace Vantrel.InGame;

// Running a booster on the board, and paying for it once it has worked.
public sealed partial class InGameSceneVM
{
    /// <summary>
    /// True from the start of a stage that introduces Sort until a Sort has worked; on other stages
    /// it stays false.
    /// </summary>
    private bool _isSortTutorialFailCheckPaused;

    private static void AddBoosterUseMissionKey(BoosterType type)
    {
        if (DailyMissionService.I.IsUnlock && type != BoosterType.None)
        {
            MissionKeyService.I.AddKey(MissionKey.ForBooster(type), isSuccess: true, isContinue: true, value: 1);
        }
    }

    private void SetBoosterChecks(InGameUIModel ui)
    {
        ui.ShuffleBoosterBtn.CanUseCheck = () => CanUseBooster();
        ui.SortBoosterBtn.CanUseCheck = () => CanUseBooster(Board.ContainerHolderManager.HasSortTargetContainers);
        ui.SelectBoosterBtn.CanUseCheck = () => CanUseBooster();
    }

    /// <summary>
    /// Evaluated when the button asks, so it sees the board of that moment; without an extra check,
    /// only a running booster forbids the use.
    /// </summary>
    private bool CanUseBooster(Func<bool>? extraCheck = null) => !Board.IsUsingBooster && (extraCheck?.Invoke() ?? true);

    private void BindBoosterButtons() => Board.ContainerHolderManager.HasAnyHoldingContainer
        .CombineLatest(Board.UsingBoosterState, (isHolding, isUsing) => (isHolding, isUsing))
        .Subscribe(board => RefreshBoosterButtonEnableStates(board.isHolding, board.isUsing))
        .AddTo(this);

    private void RefreshBoosterButtonEnableStates(bool hasAnyHoldingContainer, bool isUsingBooster)
    {
        _prop.UI.ShuffleBoosterBtn.SetEnable(!isUsingBooster);
        // Sort alone also waits for a held container, so it can be disabled while the other two
        // are enabled.
        _prop.UI.SortBoosterBtn.SetEnable(!isUsingBooster && hasAnyHoldingContainer);
        _prop.UI.SelectBoosterBtn.SetEnable(!isUsingBooster);
    }

    /// <summary>The stage that introduces Sort starts with full slots, and must not fail before Sort is tried.</summary>
    private void HoldFailCheckForSortTutorial()
    {
        _isSortTutorialFailCheckPaused = _prop.UI.SortBoosterBtn.IsUnlockAppeal;
        if (_isSortTutorialFailCheckPaused)
        {
            Board.ContainerHolderManager.SetLoopPauseByExternal(true);
            Board.SetFailCheckPausedExternally(true);
        }
    }

    private async Task UseBooster(BoosterType type)
    {
        if (Board.IsUsingBooster)
        {
            return;
        }

        if (_isSortTutorialFailCheckPaused && type == BoosterType.Sort)
        {
            // The loop is released before Sort runs, but the fail check only after Sort has
            // worked, so a Sort that returns false leaves that check held for the next try.
            Board.ContainerHolderManager.SetLoopPauseByExternal(false);
        }

        _ui.SetBoosterBtnVisible(type, false);
        try
        {
            var use = type == BoosterType.Select
                ? _zelGame.UseBooster(type, _ui.SetSelectBoosterGuideVisible, _ui.SetSelectBoosterCancelBtnVisible)
                : _zelGame.UseBooster(type, null, null);
            // A booster that returns false costs nothing, and one that ends after the scene is
            // destroyed is not booked.
            if (await use && !IsDestroyed)
            {
                OnBoosterUsed(type);
            }
        }
        finally
        {
            // Brings the button back even when the booster throws or is cancelled.
            _ui.SetBoosterBtnVisible(type, true);
        }
    }

    private void OnBoosterUsed(BoosterType type)
    {
        if (_isSortTutorialFailCheckPaused && type == BoosterType.Sort)
        {
            _isSortTutorialFailCheckPaused = false;
            Board.SetFailCheckPausedExternally(false);
        }

        _prop.UI.RemoveBooster(type);
        _prop.Analytics.RegisterBoosterUse(type);
        AddBoosterUseMissionKey(_prop.UI.GetBoosterTypeByUseType(type));
    }
}

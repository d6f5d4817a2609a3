/*
 * Runs one use of the select booster as a single awaited task. UseSelectBooster checks that a
 * choice is possible, pauses the special container timer, raises the guide, focus and tutorial
 * tap, and waits in SelectAndMove for a tap on a candidate and then for the move to the VIP
 * holder. The choosing phase can end by a tap, by TryCancelBoosterSelection, by the board being
 * disabled or by the caller's token, and all of these go through CloseSelectBoosterSelection,
 * which may run more than once. The result is true only when the move succeeded.
 */
namespace Vantrel.InGame;

// The select booster: the board dims, the player picks any container, and a helicopter takes it to the VIP slot.
public sealed partial class PuzzleBoardVM
{
    /// <summary>
    /// What is in focus now. ApplySelectBoosterFocusTargets compares the next targets with these
    /// two lists, so they must change only there.
    /// </summary>
    private List<ContainerVM> _activeSelectBoosterFocusContainers = [];
    private List<ContainerHolderVM> _activeSelectBoosterFocusHolders = [];
    /// <summary>
    /// True only while the player is choosing; it falls before the move begins, so the move can't
    /// be backed out of through TryCancelBoosterSelection.
    /// </summary>
    private bool _isSelectBoosterSelectionActive;
    private Action<bool>? _selectBoosterGuideCallback;
    private Action<bool>? _selectBoosterSelectionCallback;
    /// <summary>
    /// Set for the whole use, the move included, which is what keeps a second use from starting
    /// after the choosing flag has fallen.
    /// </summary>
    private CancellationTokenSource? _selectBoosterSelectionCts;

    /// <summary>A board that is given none adds its own on first use.</summary>
    public SelectBoosterFocusController? _selectBoosterFocusController { get; set; }

    /// <summary>Backs out of the choice. False when the player is not choosing.</summary>
    public bool TryCancelBoosterSelection()
    {
        if (!_isSelectBoosterSelectionActive)
        {
            return false;
        }

        AbandonSelectBoosterSelection();
        return true;
    }

    private async Task<bool> UseSelectBooster(
        Action<bool>? onGuideChanged, Action<bool>? onSelectionChanged, CancellationToken cancellationToken)
    {
        var candidates = GetSelectableContainers();
        bool isSelecting = _isSelectBoosterSelectionActive || _selectBoosterSelectionCts is not null;
        // Refused here, the booster has changed nothing yet: no pause, no callback and no focus to
        // undo.
        if (isSelecting || candidates.Count == 0 || _containerHolderManager.GetSelectBoosterVipHolder() is not { } vipHolder)
        {
            return false;
        }

        // Cancelled by the caller's token or by AbandonSelectBoosterSelection, whichever comes
        // first.
        using var selection = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        _selectBoosterSelectionCts = selection;
        SetSpecialContainerTimerPauseReason(SelectBoosterSpecialContainerTimerPauseReason, true);
        try
        {
            BeginSelectBoosterSelection(onGuideChanged, onSelectionChanged);
            ShowSelectBoosterFocus(candidates, vipHolder);
            ShowSelectBoosterTutorialTap(candidates);
            return await SelectAndMove(candidates, selection.Token);
        }
        finally
        {
            // The finally block runs before the using disposes the source, so clearing the field
            // here keeps a later abandon from cancelling a disposed source.
            _selectBoosterSelectionCts = null;
            CloseSelectBoosterSelection();
            SetSpecialContainerTimerPauseReason(SelectBoosterSpecialContainerTimerPauseReason, false);
        }
    }

    private async Task<bool> SelectAndMove(List<ContainerVM> candidates, CancellationToken cancellationToken)
    {
        ContainerVM chosen;
        // Only a cancel during the choice is turned into false here; one that is thrown by the
        // move passes on to the caller, after the finally block of UseSelectBooster.
        try
        {
            chosen = await GetSelectedContainer(candidates, cancellationToken);
        }
        catch (OperationCanceledException)
        {
            return false;
        }

        // Closed before the move, so the focus and guide are gone while the container travels. The
        // second close in UseSelectBooster finds no callbacks and empty focus lists.
        CloseSelectBoosterSelection();
        // The rope callback is handed over because the chosen container may be tied: its ropes
        // must break at either end, or a parent would stay locked.
        if (!await _containerHolderManager.SelectBoosterMoveAndFill(chosen, cancellationToken, BreakContainerRopesForContainer))
        {
            return false;
        }

        _containerManager.UpdateVisibility();
        return true;
    }

    /// <summary>The waiting containers, the free ones first.</summary>
    private List<ContainerVM> GetSelectableContainers() =>
        [.. WaitingContainers.OrderByDescending(container => container.State.CurrentValue)];

    private async Task<ContainerVM> GetSelectedContainer(List<ContainerVM> targetContainers, CancellationToken cancellationToken)
    {
        ContainerVM? chosen = null;
        // The subscription only notes the tap, and the loop looks once a frame. Taps on containers
        // outside the candidates are ignored, and of two taps within one frame the later one
        // counts.
        using var taps = _containerManager.OnTryPickUp.Where(targetContainers.Contains).Subscribe(tapped => chosen = tapped);
        while (chosen is null)
        {
            await Wait.NextFrame(cancellationToken);
        }

        return chosen;
    }

    private void BeginSelectBoosterSelection(Action<bool>? onGuideChanged, Action<bool>? onSelectionChanged)
    {
        _selectBoosterGuideCallback = onGuideChanged;
        _selectBoosterSelectionCallback = onSelectionChanged;
        _isSelectBoosterSelectionActive = true;
        onGuideChanged?.Invoke(true);
        onSelectionChanged?.Invoke(true);
    }

    private void EndSelectBoosterSelection()
    {
        _isSelectBoosterSelectionActive = false;
        _selectBoosterGuideCallback?.Invoke(false);
        _selectBoosterSelectionCallback?.Invoke(false);
        // Forgotten after the call, so that a repeated close doesn't report the end a second time.
        _selectBoosterGuideCallback = null;
        _selectBoosterSelectionCallback = null;
    }

    private void CloseSelectBoosterSelection()
    {
        EndSelectBoosterSelection();
        HideSelectBoosterFocus();
        HideSelectBoosterTutorialTap();
    }

    private void AbandonSelectBoosterSelection()
    {
        // Closing first restores the board within this call, however long the waiting task takes
        // to unwind after the cancel. With no selection running there is no source to cancel.
        CloseSelectBoosterSelection();
        _selectBoosterSelectionCts?.Cancel();
    }

    private void ShowSelectBoosterTutorialTap(List<ContainerVM> containers)
    {
        if (_prop.ShouldShowSelectBoosterTutorialTap())
        {
            _containerTutorialManager.ShowTutorialTap(containers);
        }
    }

    private void HideSelectBoosterTutorialTap() => _containerTutorialManager.HideTutorialTap();

    private void ShowSelectBoosterFocus(List<ContainerVM> containers, ContainerHolderVM vipHolder)
    {
        _selectBoosterFocusController ??= Node.GetOrAdd<SelectBoosterFocusController>();
        ApplySelectBoosterFocusTargets([.. containers.Distinct()], [vipHolder]);
        _selectBoosterFocusController.SetFocusActive(true);
    }

    private void HideSelectBoosterFocus()
    {
        ApplySelectBoosterFocusTargets([], []);
        _selectBoosterFocusController?.SetFocusActive(false);
    }

    /// <summary>Touches only what enters or leaves the focus.</summary>
    private void ApplySelectBoosterFocusTargets(List<ContainerVM> nextContainers, List<ContainerHolderVM> nextHolders)
    {
        var (containersBefore, holdersBefore) = (_activeSelectBoosterFocusContainers, _activeSelectBoosterFocusHolders);
        // Going from A and B to B and C switches A off and C on and leaves B alone. Hiding passes
        // empty lists, so everything in focus is switched off.
        SetFocus(containersBefore.Except(nextContainers), holdersBefore.Except(nextHolders), false);
        SetFocus(nextContainers.Except(containersBefore), nextHolders.Except(holdersBefore), true);
        _activeSelectBoosterFocusContainers = nextContainers;
        _activeSelectBoosterFocusHolders = nextHolders;

        static void SetFocus(IEnumerable<ContainerVM> containers, IEnumerable<ContainerHolderVM> holders, bool isInFocus)
        {
            // A container may have been destroyed while it was in focus, so the dead ones are
            // passed over.
            foreach (var container in containers.Where(container => container.IsAlive()))
            {
                container.SetSelectBoosterSelectionEnabled(isInFocus);
                container.SetFocusLayerEnabled(isInFocus);
            }

            foreach (var holder in holders.Where(holder => holder.IsAlive()))
            {
                holder.SetFocusLayerEnabled(isInFocus);
            }
        }
    }
}

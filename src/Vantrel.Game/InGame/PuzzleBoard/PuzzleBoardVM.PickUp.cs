/*
 * Puts waiting containers into holders, one per tap or several at once when a stage starts.
 * OnTryPickUp checks ropes, the container's own answer and a free holder, then DriveToHolder
 * claims the holder and starts the move; MoveContainerToHolderImmediately does so without the
 * drive. Both pass HandleArrival as the callback, which updates the holder, the warning and the
 * fail check. While the initial placement runs, _isApplyingInitialHolderContainers keeps fail
 * checks from scheduling a request.
 */
using System.Globalization;

namespace Vantrel.InGame;

// Sending containers to the slots: by a tap, or at once when a stage starts with some of them docked.
public sealed partial class PuzzleBoardVM
{
    /// <summary>
    /// Applies only when the stage's row text holds no usable number.
    /// </summary>
    private const int INITIAL_HOLDER_CONTAINER_COUNT_ON_SORT_UNLOCK_STAGE = 4;

    private static readonly char[] InitialRowSeparators = [',', '、', ' ', '\t', '\n', '\r'];

    private bool _didApplyInitialHolderContainer;
    private bool _isApplyingInitialHolderContainers;

    /// <summary>On the stage that introduces the sort booster, docks the containers for it to fill. Gives their number.</summary>
    public Task<int> ApplyInitialHolderContainersAsync(CancellationToken cancellationToken)
    {
        // The call is recorded before the conditions are looked at, so a second call gives 0 even
        // if the first one docked nothing.
        bool isFirstCall = !_didApplyInitialHolderContainer;
        _didApplyInitialHolderContainer = true;
        if (!isFirstCall
            || _prop is not { IsSortBoosterUnlockAppealStage: true }
            || _containerHolderManager.HolderCount.CurrentValue.Item1 > 0)
        {
            return Task.FromResult(0);
        }

        CancelPendingFailRequest();
        _isApplyingInitialHolderContainers = true;
        try
        {
            // The placement runs to its end within this call, and the returned task is already
            // complete. After a cancellation the containers docked so far stay where they are.
            return Task.FromResult(PlaceInitialContainers(cancellationToken));
        }
        catch (OperationCanceledException)
        {
            return Task.FromCanceled<int>(cancellationToken);
        }
        finally
        {
            // Reset on every way out; left set, it would suppress fail requests for the rest of
            // the stage.
            _isApplyingInitialHolderContainers = false;
            CancelPendingFailRequest();
        }
    }

    /// <summary>
    /// Turns row numbers, counted from 1, into layout indexes. A 0 asks for nothing but still makes the list explicit.
    /// </summary>
    private static List<int> ParseInitialContainerLayoutIndexes(string? rowsText, out bool hasExplicitInitialRows)
    {
        // The text "3, 0 x 3 1" gives the rows 3, 0, 3 and 1, as "x" becomes -1 and is dropped,
        // and then the indexes 2 and 0. Text of only "0" gives an empty but explicit list, so
        // nothing is docked; null gives an empty list that is not explicit, so the default number
        // applies.
        var rows = (rowsText ?? "")
            .Split(InitialRowSeparators, StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => int.TryParse(entry, CultureInfo.InvariantCulture, out int row) ? row : -1)
            .Where(row => row >= 0)
            .ToList();
        hasExplicitInitialRows = rows.Count > 0;
        return [.. rows.Where(row => row > 0).Select(row => row - 1).Distinct()];
    }

    /// <summary>Answers a tap. A forced pick-up ignores ropes and blockers, and costs no move.</summary>
    private void OnTryPickUp(ContainerVM container, bool force)
    {
        if (!force && IsContainerRopeLocked(container))
        {
            container.PlayNoAvailableHolderFullFeedback();
            return;
        }

        // TryPickUp comes first in the condition so that it also runs for a forced pick-up; only
        // its refusal is ignored then.
        if (!container.TryPickUp() && !force)
        {
            container.FailMove();
            return;
        }

        // Without a free holder a tap gets feedback, while a forced pick-up ends silently.
        if (_containerHolderManager.GetAvailableHolder() is { } holder)
        {
            DriveToHolder(container, holder, force);
        }
        else if (!force)
        {
            container.PlayNoAvailableHolderFullFeedback();
        }
    }

    private void DriveToHolder(ContainerVM container, ContainerHolderVM holder, bool force)
    {
        // A tap gets here only with no rope lock on the container, so only a forced move has ropes
        // to break.
        if (force)
        {
            BreakContainerRopesForContainer(container);
        }

        // The holder is claimed when the drive begins, not on arrival.
        holder.Hold(container);
        _containerManager.RotateWaitingDoRotateContainers(container);
        MessageBroker.Publish(new OnContainerMovingIntoHolder());
        container.MoveToHolder(holder, () => HandleArrival(holder));
        if (!force)
        {
            TriggerCountLimitOnMoveStart(container);
        }

        _containerManager.UpdateVisibility();
    }

    /// <summary>
    /// Unlike DriveToHolder, this breaks ropes in any case, does not rotate waiting containers and
    /// triggers no count limit.
    /// </summary>
    private void MoveContainerToHolderImmediately(ContainerVM container, ContainerHolderVM holder)
    {
        BreakContainerRopesForContainer(container);
        holder.Hold(container);
        MessageBroker.Publish(new OnContainerMovingIntoHolder());
        container.MoveToHolderImmediate(holder, () => HandleArrival(holder));
        _containerManager.UpdateVisibility();
    }

    private void HandleArrival(ContainerHolderVM holder)
    {
        holder.NotifyOccupancyChanged();
        UpdateState(true);
    }

    private void UpdateState(bool checkForSpaceLimit)
    {
        // The warning is set or cleared on each call, so it follows the holders in both
        // directions.
        if (_containerHolderManager.IsAboutToReachSpaceLimit())
        {
            _containerHolderManager.PlayWarnContainer();
        }
        else
        {
            _containerHolderManager.StopWarnContainer();
        }

        _containerHolderManager.RefreshInHolderAnimations();
        CheckForFail(checkForSpaceLimit);
    }

    private int PlaceInitialContainers(CancellationToken cancellationToken)
    {
        _containerManager.UpdateVisibility();
        var requested = ParseInitialContainerLayoutIndexes(_prop.InitialContainerLayoutRows, out bool isExplicit);
        // Must be fixed before the loop, because FindRequestedContainerByLayoutIndex takes entries
        // off the list. Compared with the shrinking count, a list of 4 would stop after 2
        // containers.
        int limit = isExplicit ? requested.Count : INITIAL_HOLDER_CONTAINER_COUNT_ON_SORT_UNLOCK_STAGE;
        int placed = 0;
        for (; placed < limit; placed++)
        {
            cancellationToken.ThrowIfCancellationRequested();
            var holder = _containerHolderManager.GetAvailableHolder();
            var container = isExplicit ? FindRequestedContainerByLayoutIndex(requested) : FindEasiestContainer();
            // The first shortage ends the placement, and the number docked so far is returned.
            if (holder is null || container is null)
            {
                break;
            }

            MoveContainerToHolderImmediately(container, holder);
        }

        return placed;
    }

    /// <summary>Takes the first index that has a waiting container off the list, and gives that container.</summary>
    private ContainerVM? FindRequestedContainerByLayoutIndex(List<int> requestedLayoutIndexes)
    {
        foreach (int index in requestedLayoutIndexes)
        {
            if (WaitingContainers.FirstOrDefault(container => container.LayoutIndex == index) is { } found)
            {
                // Removing inside the loop works only because the method returns at once; going on
                // would throw. An index with no waiting container is passed over but stays in the
                // list.
                requestedLayoutIndexes.Remove(index);
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Falls back to the first waiting container even if it cannot be picked up, which works
    /// because the immediate move never asks TryPickUp. Null means that none is waiting.
    /// </summary>
    private ContainerVM? FindEasiestContainer() =>
        WaitingContainers.FirstOrDefault(container => container.CanPickUp()) ?? WaitingContainers.FirstOrDefault();
}

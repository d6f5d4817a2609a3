namespace Vantrel.InGame;

// The sort and select boosters, which fill containers straight from the conveyors.
public sealed partial class ContainerHolderManager
{
    private bool _isSortRunning;

    /// <summary>Without it the select booster's container drives to the VIP slot.</summary>
    public Template<Helicopter>? _selectBoosterHelicopterPrefab { get; init; }

    private bool HasAnyConveyor => _pieceServer.IsAlive() || _subPieceServers.Count > 0;

    /// <summary>True when the sort booster would find something to do.</summary>
    public bool HasSortTargetContainers() => _loopHolders.Exists(holder => CanSortFillContainer(holder.HoldingContainer));

    public void SortPiecesToContainers(int sortContainerCount) => SortPiecesToContainersAndWait(sortContainerCount).Forget();

    /// <summary>Fills up to that many docked containers and waits for the last piece. True when any got pieces.</summary>
    public async Task<bool> SortPiecesToContainersAndWait(int sortContainerCount) =>
        sortContainerCount > 0 && HasAnyConveyor && !_isSortRunning && await SortPiecesToContainersAsync(sortContainerCount);

    /// <summary>Takes a container to the VIP slot and sends its pieces on their way. False when that cannot start.</summary>
    public async Task<bool> SelectBoosterMoveAndFill(
        ContainerVM? container, CancellationToken cancellationToken, Action<ContainerVM>? onContainerAccepted = null)
    {
        if (!container.IsAlive() || !HasAnyConveyor || GetVipHolder() is not { } vipHolder)
        {
            return false;
        }

        SuspendAutomaticServing();
        try
        {
            _prop.UnlockVipHolder(_containerHolders.IndexOf(vipHolder));
            vipHolder.Hold(container);
            onContainerAccepted?.Invoke(container);
            await MoveContainerToVipHolderAsync(container, vipHolder, cancellationToken);
            TryFillContainer(container, cancellationToken);
            return true;
        }
        catch
        {
            if (vipHolder.HoldingContainer == container && !IsDocked(container))
            {
                vipHolder.Release();
            }

            throw;
        }
        finally
        {
            ResumeAutomaticServing();
        }
    }

    private async Task<bool> SortPiecesToContainersAsync(int sortContainerCount)
    {
        var filled = 0;
        _isSortRunning = true;
        SuspendAutomaticServing();
        try
        {
            foreach (var target in CollectSortTargetContainers())
            {
                if (filled < sortContainerCount && TryFillContainer(target, DestroyToken))
                {
                    filled++;
                }
            }

            // The count may include pieces of a select fill that are still in the air.
            if (_activeSortServeTaskCount > 0)
            {
                await Wait.Until(() => _activeSortServeTaskCount == 0, DestroyToken);
            }
        }
        catch (Exception error)
        {
            Errors.Report(error);
        }
        finally
        {
            _isSortRunning = false;
            ResumeAutomaticServing();
        }

        return filled > 0;
    }

    private List<ContainerVM> CollectSortTargetContainers() =>
        [.. _loopHolders.Select(holder => holder.HoldingContainer).OfType<ContainerVM>().Where(CanSortFillContainer)];

    private bool CanSortFillContainer(ContainerVM? container) =>
        IsDocked(container)
        && container.HasCapacity()
        && HasMatchingPiecesForSort(container.ID, GetRemainingReservedCapacity(container));

    private bool HasMatchingPiecesForSort(int id, int maxPieceCount) =>
        _pieceServer?.HasSpawnedGroupWithID(id, maxPieceCount) == true || HasFeederGroup(id, maxPieceCount);

    private async Task MoveContainerToVipHolderAsync(ContainerVM container, ContainerHolderVM vipHolder, CancellationToken token)
    {
        var helicopter = _selectBoosterHelicopterPrefab?.Instantiate(Node);
        try
        {
            if (helicopter is { HasContainerRoot: true })
            {
                await helicopter.PlaySelectBoosterTransportAsync(container, vipHolder, token);
            }
            else
            {
                container.MoveToHolder(vipHolder);
            }
        }
        finally
        {
            helicopter?.Node.Destroy();
        }

        await container.State.Where(state => state >= ContainerState.InHolder).NextAsync(token);
    }
}

/*
 * Docks waiting containers without the player tapping them: a debug run takes them one by one
 * until the stage is solved, and a clear docks a whole batch together. Both hand the container to
 * OnTryPickUp and then poll HasDocked, because the container reaches its slot only some time after
 * the pick-up. The debug run holds a flag while it is going, so a second call meanwhile returns
 * false at once.
 */
namespace Vantrel.InGame;

// Moving containers without the player, through ropes and blockers.
public sealed partial class PuzzleBoardVM
{
    private const int DebugAutoMoveMaxSteps = 512;
    /// <summary>
    /// Counts failed steps in a row, not in total: one docked container sets the count back to 0.
    /// </summary>
    private const int DebugAutoMoveMaxFruitlessSteps = 180;
    private const float DebugAutoMoveDockSeconds = 2.5f;

    private bool _isDebugAutoContainerMoveRunning;

    /// <summary>Docks the containers in their order, as slots come free. Gives whether that solved the stage.</summary>
    public async Task<bool> Debug_AutoMoveContainersUntilSolved(CancellationToken cancellationToken)
    {
        if (_isDebugAutoContainerMoveRunning)
        {
            return false;
        }

        _isDebugAutoContainerMoveRunning = true;
        try
        {
            int fruitless = 0;
            for (int step = 0;
                step < DebugAutoMoveMaxSteps && fruitless < DebugAutoMoveMaxFruitlessSteps && !_isSolved.Value;
                step++)
            {
                cancellationToken.ThrowIfCancellationRequested();
                fruitless = await TryAutoMoveNextContainer(cancellationToken) ? 0 : fruitless + 1;
            }
        }
        catch (OperationCanceledException)
        {
            // Being stopped is an ordinary end of the run.
        }
        finally
        {
            _isDebugAutoContainerMoveRunning = false;
        }

        return _isSolved.Value;
    }

    /// <summary>Docks the first <paramref name="count"/> waiting containers, or else the one that the player picks.</summary>
    public async Task ClearContainers(int count, bool isRandom, CancellationToken cancellationToken)
    {
        var candidates = GetSelectableContainers();
        var targets = isRandom
            ? GetRandomContainers(candidates, count)
            : [await GetSelectedContainer(candidates, cancellationToken)];
        // A container may have left the waiting state while the player was choosing. If none
        // remains, TrueForAll holds for the empty list and the wait below has nothing to wait for.
        targets.RemoveAll(container => !container.IsWaitingForPickUp());
        foreach (var container in targets)
        {
            container.PlayClearAnimation();
            OnTryPickUp(container, true);
        }

        await Wait.Until(() => targets.TrueForAll(HasDocked), cancellationToken);
    }

    /// <summary>
    /// Takes from the front in list order; a count above the list's length gives the whole list.
    /// </summary>
    private static List<ContainerVM> GetRandomContainers(List<ContainerVM> targetContainers, int count) =>
        [.. targetContainers.Take(count)];

    /// <summary>
    /// Rests on the order of ContainerState: InHolder and every later value count as docked.
    /// </summary>
    private static bool HasDocked(ContainerVM container) => container.State.CurrentValue >= ContainerState.InHolder;

    private async Task<bool> TryAutoMoveNextContainer(CancellationToken cancellationToken)
    {
        if (WaitingContainers.FirstOrDefault() is not { } container || !HasAvailableContainerHolder())
        {
            // Without this wait the caller's loop would use up all its fruitless steps within a
            // single frame, before any slot could come free.
            await Wait.NextFrame(cancellationToken);
            return false;
        }

        float deadline = Clock.Time + DebugAutoMoveDockSeconds;
        OnTryPickUp(container, true);
        await Wait.Until(() => HasDocked(container) || Clock.Time >= deadline, cancellationToken);
        if (!HasDocked(container))
        {
            return false;
        }

        await Wait.NextFrame(cancellationToken);
        return true;
    }
}

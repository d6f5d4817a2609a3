/*
 * Keeps each slot in at most one place: the row, the unlocked queue or the locked queue.
 * MountToLoopAtIndex and SendToStandby both call Unlist first to hold to that, then set the slot's
 * parent and active state to match. Whether the loop runs is a separate flag, which an external
 * pause can hold down.
 */
namespace Vantrel.InGame;

// Slots in the row (the loop) and on standby outside it.
public sealed partial class ContainerHolderManager
{
    private readonly List<ContainerHolderVM> _loopHolders = [];
    private readonly Queue<ContainerHolderVM> _unlockedStandbyQueue = [];
    private readonly Queue<ContainerHolderVM> _lockedStandbyQueue = [];
    private bool _isLoopPausedByExternal;

    /// <summary>The parent of slots outside the row; the row's own when not set.</summary>
    public Node? _standbyRoot { get; init; }

    public bool IsLoopRunning { get; private set; } = true;

    public void StartLoop() => IsLoopRunning = !_isLoopPausedByExternal;

    public void StopLoop() => IsLoopRunning = false;

    /// <summary>
    /// While paused, StartLoop leaves the loop stopped. Lifting the pause starts it, even after an
    /// earlier StopLoop.
    /// </summary>
    public void SetLoopPauseByExternal(bool paused)
    {
        _isLoopPausedByExternal = paused;
        IsLoopRunning = !paused;
    }

    public void MountToLoopAtIndex(ContainerHolderVM holder, int loopIndex)
    {
        // Removal comes before the clamp, so the index counts the row without this slot: in a row
        // of three, moving the first to index 2 makes it last.
        Unlist(holder);
        _loopHolders.Insert(Math.Clamp(loopIndex, 0, _loopHolders.Count), holder);
        holder.Node.SetParent(_holdersRoot, keepWorldPose: false);
        holder.Node.SetActive(true);
    }

    public void SendToStandby(ContainerHolderVM holder, bool isLocked)
    {
        Unlist(holder);
        holder.Node.SetParent(_standbyRoot ?? _holdersRoot, keepWorldPose: false);
        holder.Node.SetActive(false);
        (isLocked ? _lockedStandbyQueue : _unlockedStandbyQueue).Enqueue(holder);
    }

    /// <summary>
    /// The returned slot is in no list until it is mounted or sent to standby again; destroyed ones
    /// are discarded on the way.
    /// </summary>
    public ContainerHolderVM? DequeueUnlockedStandbyHolder()
    {
        while (_unlockedStandbyQueue.TryDequeue(out var holder))
        {
            if (holder.IsAlive())
            {
                return holder;
            }
        }

        return null;
    }

    /// <summary>Drops destroyed slots too. The others keep their order.</summary>
    private static void RemoveFromQueue(Queue<ContainerHolderVM> queue, ContainerHolderVM target)
    {
        // The count is fixed at the start, so each slot passes once: removing B from A, B, C
        // leaves A, C.
        for (var left = queue.Count; left > 0; left--)
        {
            var holder = queue.Dequeue();
            if (holder != target && holder.IsAlive())
            {
                queue.Enqueue(holder);
            }
        }
    }

    private void Unlist(ContainerHolderVM holder)
    {
        _loopHolders.Remove(holder);
        RemoveFromQueue(_unlockedStandbyQueue, holder);
        RemoveFromQueue(_lockedStandbyQueue, holder);
    }
}

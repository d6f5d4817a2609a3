/*
 * Picks the docked container for a piece by going through the row in order, and decides which
 * containers breathe. Boosters suspend the automatic choice through a counter while they fill
 * containers themselves. The piece server and its feeders, set through SetPieceServer, are the
 * shared source for the checks on which pieces can still come.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantrel.InGame;

// Which docked container a piece goes to.
public sealed partial class ContainerHolderManager
{
    private PieceServerVM? _pieceServer;
    private IReadOnlyList<SubPieceServerVM> _subPieceServers = [];
    /// <summary>
    /// A counter rather than a flag, so that serving stays suspended until each of several
    /// overlapping boosters has resumed it.
    /// </summary>
    private int _automaticServingSuspendCount;
    private ContainerPieceServeMethodType _containerPieceServeMethodType;

    /// <summary>How a piece chooses between docked containers of its id.</summary>
    public enum ContainerPieceServeMethodType
    {
        LeftmostMatchingId = 0,
        LeastRemainingRequiredPieceCount = 1,
    }

    /// <param name="subPieceServers">Kept, not copied: feeders added to it later are seen.</param>
    public void SetPieceServer(PieceServerVM? pieceServer, IReadOnlyList<SubPieceServerVM>? subPieceServers)
    {
        _pieceServer = pieceServer;
        _subPieceServers = subPieceServers ?? [];
    }

    /// <summary>
    /// A value outside the enum, such as 7, falls back to the leftmost choice.
    /// </summary>
    public void SetContainerPieceServeMethodType(ContainerPieceServeMethodType type) =>
        _containerPieceServeMethodType = Enum.IsDefined(type) ? type : ContainerPieceServeMethodType.LeftmostMatchingId;

    public void SuspendAutomaticServing() => _automaticServingSuspendCount++;

    /// <summary>
    /// Stops at 0, so a surplus call cannot cancel out a later suspension.
    /// </summary>
    public void ResumeAutomaticServing() => _automaticServingSuspendCount = Math.Max(_automaticServingSuspendCount - 1, 0);

    public bool IsAutomaticServingSuspended() => _automaticServingSuspendCount > 0;

    /// <summary>The container that the next piece of this id goes to; none while a booster fills containers.</summary>
    public ContainerVM? GetAvailableContainerWithMatchingID(int id, bool includeMovingState = false)
    {
        if (IsAutomaticServingSuspended())
        {
            return null;
        }

        var prefersFullest = _containerPieceServeMethodType == ContainerPieceServeMethodType.LeastRemainingRequiredPieceCount;
        ContainerVM? best = null;
        foreach (var holder in _loopHolders)
        {
            var container = holder.HoldingContainer;
            if (container is null || container.ID != id || !container.CanServePiece(includeMovingState))
            {
                continue;
            }

            // The comparison is strict, so ties stay with the one further left: remaining
            // capacities of 3, 1 and 1 choose the second container. In leftmost mode the first
            // match is never replaced.
            if (best is null || (prefersFullest && GetRemainingReservedCapacity(container) < GetRemainingReservedCapacity(best)))
            {
                best = container;
            }
        }

        return best;
    }

    /// <summary>Lets the docked containers breathe for which pieces can still come, and stills the others.</summary>
    public void RefreshInHolderAnimations()
    {
        foreach (var holder in _loopHolders)
        {
            var container = holder.HoldingContainer;
            // Containers that are not docked are skipped altogether, so their animation is neither
            // started nor stopped here.
            if (!IsDocked(container))
            {
                continue;
            }

            if (container.HasCapacity() && HasMatchingPiecesForContainer(container))
            {
                container.PlayInHolderScaleAnimation();
            }
            else
            {
                container.StopInHolderScaleAnimation();
            }
        }
    }

    /// <summary>
    /// Serves both as the measure of fullness when choosing a container and as the largest group a
    /// booster may take for it.
    /// </summary>
    private static int GetRemainingReservedCapacity(ContainerVM container) => container.RemainingShuffleCapacity;

    /// <summary>
    /// Requires exactly InHolder, so later states do not count. The attribute lets callers use the
    /// container without a null check once this returns true.
    /// </summary>
    private static bool IsDocked([NotNullWhen(true)] ContainerVM? container) =>
        container.IsAlive() && container.State.CurrentValue == ContainerState.InHolder;

    /// <summary>
    /// The feeders are asked with int.MaxValue, so group size does not matter here, whereas the
    /// sort check passes the remaining capacity. A missing piece server counts as having none.
    /// </summary>
    private bool HasMatchingPiecesForContainer(ContainerVM container) =>
        _pieceServer?.HasAvailablePieceForID(container.ID) == true || HasFeederGroup(container.ID, int.MaxValue);

    /// <summary>
    /// Groups that a feeder has yet to show count as well as those on its belt, and the first
    /// feeder with either settles it.
    /// </summary>
    private bool HasFeederGroup(int id, int maxPieceCount)
    {
        for (var i = 0; i < _subPieceServers.Count; i++)
        {
            var feeder = _subPieceServers[i];
            if (feeder.HasSpawnedGroupWithID(id, maxPieceCount) || feeder.HasUnspawnedIDWithID(id, maxPieceCount))
            {
                return true;
            }
        }

        return false;
    }
}

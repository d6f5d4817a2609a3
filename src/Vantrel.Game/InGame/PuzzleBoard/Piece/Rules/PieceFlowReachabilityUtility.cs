namespace Vantrel.InGame;

/// <summary>Decides whether a piece that the docked containers need can still get to the serve area.</summary>
public static class PieceFlowReachabilityUtility
{
    public static bool HasReachableMatchingPieces(
        IReadOnlySet<int>? ids,
        bool hasAvailableMainMatch,
        bool hasIncomingGroupCapacity,
        bool hasQueuedMainMatch,
        IEnumerable<IPieceMatchSource?>? subSources)
    {
        if (ids is not { Count: > 0 })
        {
            return false;
        }

        // Whatever waits in the queue or on a feeder only helps while the main belt has room for it.
        return hasAvailableMainMatch
            || (hasIncomingGroupCapacity && (hasQueuedMainMatch || PieceMatchSourceUtility.HasMatchingPieces(ids, subSources)));
    }
}

namespace Vantrel.InGame;

// What the fail check and the boosters ask of the belt.
public sealed partial class PieceServerVM
{
    public override bool HasMatchingPieces(IReadOnlySet<int>? ids) =>
        HasAvailableMatchingPiece(ids) || HasQueuedMatchingPiece(ids);

    public bool HasAvailablePieceForID(int id)
    {
        foreach (var group in _pieceGroups)
        {
            if (group.ID == id && group.Pieces.Exists(IsFree))
            {
                return true;
            }
        }

        return false;
    }

    public bool HasAvailableMatchingPiece(IReadOnlySet<int>? ids) => ids is not null && ids.Any(HasAvailablePieceForID);

    public bool HasQueuedMatchingPiece(IReadOnlySet<int>? ids) => ids is not null && _boltIdList.Any(ids.Contains);

    public bool HasIncomingGroupCapacity() => _pieceGroups.Count < GetRetainedColumnCapacity();

    /// <summary>Whether a fill would add nothing, for want of ids or of room.</summary>
    public bool IsFull() => _boltIdList.Count == 0 || !HasIncomingGroupCapacity();

    /// <summary>Takes a whole group off the belt. From then on the caller moves its pieces, and nobody counts them.</summary>
    public List<PieceVM>? TakeGroupForSort(int id, int maxPieceCount)
    {
        if (FindGroupForSort(id, maxPieceCount) is not { } group)
        {
            return null;
        }

        ReplaceGroupFromQueue(group);
        UpdatePieceCount();
        return [.. group.Pieces];
    }
}

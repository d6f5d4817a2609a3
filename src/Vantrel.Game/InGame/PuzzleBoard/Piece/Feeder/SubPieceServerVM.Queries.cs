namespace Vantrel.InGame;

// What the feeder still holds, and lending groups to the sort booster.
public sealed partial class SubPieceServerVM
{
    private readonly Subject<PieceVM?> _onTimeLimitRepresentativePieceChanged = new();
    private bool? _cachedHasRemainingPieces;

    /// <summary>The feeder has run out of pieces, or has some again.</summary>
    public event Action? RemainingPiecesStateChanged;

    /// <summary>The foremost time-limit piece on the feeder. The stage's clock starts when it comes into view.</summary>
    public PieceVM? TimeLimitRepresentativePiece { get; private set; }

    public Observable<PieceVM?> OnTimeLimitRepresentativePieceChanged => _onTimeLimitRepresentativePieceChanged;

    public bool HasRemainingPieces() => ResolveHasRemainingPieces();

    public bool ResolveHasRemainingPieces() => UnspawnedCount > 0 || _pieceGroups.Count > 0;

    /// <summary>Whether every id has been spawned.</summary>
    public bool IsFull() => UnspawnedCount <= 0;

    public int GetRemainingTransferableColumnCount() => IsGateOpen ? _pieceGroups.Count + UnspawnedCount : 0;

    public override bool HasMatchingPieces(IReadOnlySet<int>? ids) =>
        IsGateOpen && ids is not null && _pieceGroups.Select(group => group.ID).Concat(QueuedIds).Any(ids.Contains);

    public bool HasUnspawnedIDWithID(int id, int maxPieceCount) =>
        maxPieceCount >= _horizontalPieceCount && HasModel && _prop.PieceIDList.IndexOf(id, _nextSpawnIndex) >= 0;

    /// <summary>Claims a group and holds it, and all behind it, until each piece is detached or released.</summary>
    public List<PieceVM>? ReserveSpawnedGroupForSort(int id, int maxPieceCount)
    {
        if (FindGroupForSort(id, maxPieceCount) is not { } group)
        {
            return null;
        }

        group.IsReservedForForcedServe = true;
        group.Pieces.ForEach(piece => piece.MarkPendingServe());
        return [.. group.Pieces];
    }

    /// <summary>Makes a queued group ahead of its turn, at the start of the belt. The caller owns its pieces.</summary>
    public List<PieceVM>? TakeUnspawnedGroupForSort(int id, int maxPieceCount)
    {
        if (!HasUnspawnedIDWithID(id, maxPieceCount))
        {
            return null;
        }

        _prop.PieceIDList.RemoveAt(_prop.PieceIDList.IndexOf(id, _nextSpawnIndex));
        SyncRemainingPiecesState(notifyIfChanged: true);
        var group = CreateGroup(id);
        PlaceGroup(group, setRunAnimation: false);
        return group.Pieces;
    }

    public bool HasReservedPieceForSort(PieceVM piece) => FindReservedGroup(piece) is not null;

    public bool DetachReservedPieceForSort(PieceVM piece)
    {
        if (FindReservedGroup(piece) is not { } group)
        {
            return false;
        }

        group.Pieces.Remove(piece);
        group.IsReservedForForcedServe = group.HasPendingPiece;
        if (group.Pieces.Count == 0)
        {
            _pieceGroups.Remove(group);
        }

        SyncRemainingPiecesState(notifyIfChanged: true);
        return true;
    }

    public bool ReleaseReservedPieceForSort(PieceVM piece)
    {
        if (FindReservedGroup(piece) is not { } group)
        {
            return false;
        }

        piece.ClearPendingServe();
        group.IsReservedForForcedServe = group.HasPendingPiece;
        return true;
    }

    private PieceGroup? FindReservedGroup(PieceVM piece) =>
        _pieceGroups.Find(group => group.IsReservedForForcedServe && group.Pieces.Contains(piece));

    private void SyncRemainingPiecesState(bool notifyIfChanged)
    {
        var timedGroup = _pieceGroups.Find(static group => group.ID == ContainerService.TimeLimitPieceId);
        var representative = timedGroup?.Pieces.FirstOrDefault();
        if (representative != TimeLimitRepresentativePiece)
        {
            TimeLimitRepresentativePiece = representative;
            _onTimeLimitRepresentativePieceChanged.OnNext(representative);
        }

        var hadPieces = _cachedHasRemainingPieces;
        _cachedHasRemainingPieces = ResolveHasRemainingPieces();
        if (notifyIfChanged && hadPieces is not null && hadPieces != _cachedHasRemainingPieces)
        {
            RemainingPiecesStateChanged?.Invoke();
        }
    }
}

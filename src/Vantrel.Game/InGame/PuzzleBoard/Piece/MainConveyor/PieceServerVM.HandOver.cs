/*
 * Checks whether the main belt has room for a feeder's group and puts the group on it. A feeder
 * asks CanAcceptPieceGroupAt and then calls AcceptPieceGroupFromSub with the same distance; both
 * look for a column first and fall back to plain distances if none is found. AdoptPieces wraps the
 * pieces in a new group, and InsertAcceptedGroup places, lists and announces it.
 */
namespace Vantrel.InGame;

// Taking groups over from the feeders.
public sealed partial class PieceServerVM
{
    /// <summary>Rounding must not shut a group out of a gap that is exactly wide enough.</summary>
    private const float GapTolerance = 0.001f;

    private readonly Subject<Unit> _onPieceGroupAcceptedFromSub = new();

    public Observable<Unit> OnPieceGroupAcceptedFromSub => _onPieceGroupAcceptedFromSub;

    /// <summary>Finds the column that is passing a feeder's mouth.</summary>
    public bool TryResolveTransferColumn(float connectionDistance, out int columnIndex) =>
        TryResolveManagedColumn(connectionDistance, requireAvailable: false, out columnIndex);

    public bool CanAcceptPieceGroupAtColumn(int targetColumnIndex, int pieceCount) =>
        pieceCount > 0 && IsManagedColumnAvailable(targetColumnIndex);

    public bool CanAcceptPieceGroupAt(float targetDistance, int pieceCount)
    {
        if (TryResolveTransferColumn(targetDistance, out var column))
        {
            // The nearest column is tested even when it is taken, so the feeder waits for the next
            // one instead of sending its group to a free column farther off.
            return CanAcceptPieceGroupAtColumn(column, pieceCount);
        }

        foreach (var group in _pieceGroups)
        {
            // Both ends count as taken: with a margin of 0.5 and a target of 2, a group anywhere
            // from 1.5 to 2.5 blocks the hand-over.
            if (IsDistanceInRange(group.SplineDistance, targetDistance - _pieceMergin, targetDistance + _pieceMergin))
            {
                return false;
            }
        }

        return pieceCount > 0;
    }

    public void AcceptPieceGroupFromSub(
        IReadOnlyList<PieceVM>? pieces, float targetDistance, float horizontalSpacing, int spawnIndex)
    {
        if (TryResolveTransferColumn(targetDistance, out var column))
        {
            AcceptPieceGroupFromSub(pieces, column, horizontalSpacing, spawnIndex);
        }
        else if (pieces is { Count: > 0 })
        {
            var group = AdoptPieces(pieces, horizontalSpacing, spawnIndex);
            group.SplineDistance = targetDistance;
            // Goes in before the first group that lies farther on: at 4 among 1, 3 and 5 the index
            // is 2; at 6 none is found, so it goes last.
            var behind = _pieceGroups.FindIndex(other => other.SplineDistance > targetDistance);
            InsertAcceptedGroup(group, behind >= 0 ? behind : _pieceGroups.Count);
        }
    }

    public void AcceptPieceGroupFromSub(
        IReadOnlyList<PieceVM>? pieces, int targetColumnIndex, float horizontalSpacing, int spawnIndex)
    {
        if (pieces is null || !CanAcceptPieceGroupAtColumn(targetColumnIndex, pieces.Count))
        {
            return;
        }

        var group = AdoptPieces(pieces, horizontalSpacing, spawnIndex);
        // Comes before the refresh and the placing, because it replaces the spawn index as phase
        // key and sets the distance from the column.
        AssignGroupToManagedColumn(group, targetColumnIndex);
        RefreshGroupMeshAnimationPhase(group);
        InsertAcceptedGroup(group, _pieceGroups.Count);
    }

    public bool IsDistanceInRange(float distance, float start, float end) =>
        IsDistanceInRange(distance, start, end, GetCachedSplineLength());

    /// <summary>On a loop the range may run over the seam.</summary>
    public bool IsDistanceInRange(float distance, float start, float end, float splineLength)
    {
        if (_isLoopSpline && splineLength > 0)
        {
            distance = NormalizeDistance(distance, splineLength);
            start = NormalizeDistance(start, splineLength);
            end = NormalizeDistance(end, splineLength);
        }

        // A range over the seam has its start above its end: on a length of 10, -1 to 1 becomes 9
        // to 1, which holds 9.5 and 0.5 but not 5.
        return _isLoopSpline && start > end ? distance >= start || distance <= end : distance >= start && distance <= end;
    }

    /// <summary>The place nearest to a distance that has room for a group, or -1.</summary>
    public float FindNearestAcceptableDistance(float preferredDistance)
    {
        if (UsesManagedColumns)
        {
            var hasRoom = TryResolveManagedColumn(preferredDistance, requireAvailable: true, out var column);
            return hasRoom ? GetColumnDistance(column) : -1;
        }

        if (_pieceGroups.Count == 0)
        {
            return preferredDistance;
        }

        return FindSafeRanges()
            .Select(range => ClampToSafeRange(preferredDistance, range.Start, range.End))
            .DefaultIfEmpty(-1)
            .MinBy(distance => LoopDistanceDelta(distance, preferredDistance));
    }

    /// <summary>The stretches of the belt that are at least one margin away from every group.</summary>
    private IEnumerable<(float Start, float End)> FindSafeRanges()
    {
        var length = GetCachedSplineLength();
        var taken = _pieceGroups.Select(group => group.SplineDistance).Order().ToList();
        // On a loop the first group comes again one length on: groups at 2 and 6, length 10 and
        // margin 1 give 3 to 5 and 7 to 11. Otherwise -_pieceMergin makes the first stretch start
        // at 0. The caller has ruled out an empty belt, on which taken[0] would throw.
        float[] bounds = _isLoopSpline ? [.. taken, taken[0] + length] : [-_pieceMergin, .. taken, length];
        return bounds
            .Zip(bounds.Skip(1), (behind, ahead) => (Start: behind + _pieceMergin, End: ahead - _pieceMergin))
            .Where(range => range.End - range.Start >= -GapTolerance);
    }

    private float ClampToSafeRange(float distance, float start, float end)
    {
        // GapTolerance lets start lie a hair above end; a loop would take that for a range over
        // the seam and accept nearly any distance, so such a gap yields its nearer end instead.
        if (start <= end && IsDistanceInRange(distance, start, end))
        {
            return NormalizeDistance(distance);
        }

        return NormalizeDistance(LoopDistanceDelta(distance, start) <= LoopDistanceDelta(distance, end) ? start : end);
    }

    private float LoopDistanceDelta(float a, float b) => _columnLayout?.GetDistanceDelta(a, b) ?? MathF.Abs(a - b);

    private PieceGroup AdoptPieces(IReadOnlyList<PieceVM> pieces, float spacing, int spawnIndex)
    {
        // The id comes from the first piece, so the list must not be empty; both callers check.
        var group = new PieceGroup { ID = pieces[0].ID, SpawnIndex = spawnIndex, MeshAnimationPhaseKey = spawnIndex };
        foreach (var piece in pieces)
        {
            piece.Node.SetParent(_pieceRoot);
            piece.SetSpline(_conveyorSpline);
            piece.SetRotationYOffset(0);
            group.Pieces.Add(piece);
        }

        LineUp(group, MathF.Max(spacing, 0));
        return group;
    }

    private void InsertAcceptedGroup(PieceGroup group, int index)
    {
        PlaceUnlessPrewarming(group);
        _pieceGroups.Insert(index, group);
        UpdatePieceCount();
        // Raised last, so that listeners find the group already on the belt.
        _onPieceGroupAcceptedFromSub.OnNext(Unit.Default);
    }
}

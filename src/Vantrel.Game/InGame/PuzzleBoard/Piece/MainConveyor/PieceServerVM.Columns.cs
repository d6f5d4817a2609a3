/*
 * Ties groups on a looping belt to columns, so that one travel offset moves them all: a group's
 * distance is worked out from its column and _loopTravelOffsetDistance. A group's ColumnIndex and
 * its entry in _columnOccupants must agree, and AssignGroupToManagedColumn changes both.
 * RebuildManagedColumns makes the layout anew and seats the groups again. A belt that is no loop
 * has no columns, and its groups use their own SplineDistance.
 */
namespace Vantrel.InGame;

// A looping belt is divided into columns. A group stands in one and takes its distance from it.
public sealed partial class PieceServerVM
{
    private const int NoColumn = -1;

    private PieceServerColumnLayout? _columnLayout;
    private PieceGroup?[] _columnOccupants = [];
    private float _loopTravelOffsetDistance;

    public bool UsesManagedColumns => _columnOccupants.Length > 0;

    public bool IsUsingManagedColumns() => UsesManagedColumns;

    public bool IsManagedColumnAvailable(int columnIndex) => IsColumn(columnIndex) && _columnOccupants[columnIndex] is null;

    public List<int> GetFreeManagedColumnsOrderedByDistance(bool ascending) =>
    [
        .. Enumerable.Range(0, _columnOccupants.Length)
            .Where(IsManagedColumnAvailable)
            .OrderBy(column => ascending ? GetColumnDistance(column) : -GetColumnDistance(column)),
    ];

    /// <summary>Finds the column, or the free column, that is nearest to a distance just now.</summary>
    public bool TryResolveManagedColumn(float preferredDistance, bool requireAvailable, out int column)
    {
        Predicate<int>? isEligible = requireAvailable ? IsManagedColumnAvailable : null;
        column = _columnLayout?.GetNearestColumnIndex(preferredDistance, _loopTravelOffsetDistance, isEligible) ?? NoColumn;
        return column != NoColumn;
    }

    public void AssignGroupToManagedColumn(PieceGroup group, int columnIndex)
    {
        if (!UsesManagedColumns)
        {
            return;
        }

        // Leaving the old column first keeps a group from holding two. An index out of range then
        // only takes the group out of its column, and its SplineDistance stays.
        ClearGroupColumn(group);
        group.ColumnIndex = columnIndex;
        group.MeshAnimationPhaseKey = columnIndex;
        if (IsColumn(columnIndex))
        {
            _columnOccupants[columnIndex] = group;
            group.SplineDistance = GetColumnDistance(columnIndex);
        }
    }

    public float GetGroupDistance(PieceGroup? group) =>
        group is not null && IsColumn(group.ColumnIndex) ? GetColumnDistance(group.ColumnIndex) : group?.SplineDistance ?? 0;

    public PieceGroup? GetFrontmostGroup() => _pieceGroups.Where(group => group.Pieces.Count > 0).MinBy(GetGroupDistance);

    private bool IsColumn(int columnIndex) => columnIndex >= 0 && columnIndex < _columnOccupants.Length;

    private float GetColumnDistance(int columnIndex) =>
        _columnLayout?.GetDistanceForColumn(columnIndex, _loopTravelOffsetDistance) ?? 0;

    private void ClearGroupColumn(PieceGroup group)
    {
        // The entry is emptied only if it still holds this group, so a stale index cannot evict
        // another.
        if (IsColumn(group.ColumnIndex) && _columnOccupants[group.ColumnIndex] == group)
        {
            _columnOccupants[group.ColumnIndex] = null;
        }

        group.ColumnIndex = NoColumn;
    }

    private void RebuildManagedColumns()
    {
        // Dropped first, so that the layout below is built on the spline's present length.
        _cachedSplineLength = null;
        var origin = _initConveyorDistance > 0 ? _initConveyorDistance : _conveyorDistance;
        _columnLayout = _isLoopSpline
            ? PieceServerColumnLayout.Create(GetCachedSplineLength(), _pieceMergin, isLoop: true, origin)
            : null;
        _columnOccupants = new PieceGroup?[_columnLayout?.ColumnCount ?? 0];
        _loopTravelOffsetDistance = _columnLayout?.NormalizeDistance(_loopTravelOffsetDistance) ?? 0;
        // IsColumn checks against the array just made, so an index beyond a smaller column count
        // is passed over rather than read out of bounds.
        foreach (var group in _pieceGroups.Where(group => IsColumn(group.ColumnIndex)))
        {
            _columnOccupants[group.ColumnIndex] = group;
        }
    }
}

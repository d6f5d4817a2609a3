namespace Vantrel.InGame;

/// <summary>
/// The main conveyor. It fills its belt from a queue of ids and from the feeders, and carries the groups past the serve
/// area. Distances count from the start of its spline, and groups travel towards 0.
/// </summary>
public sealed partial class PieceServerVM : PieceConveyorVM<PieceServerModel>
{
    private static readonly Vector3 OutOfSight = new(1000);

    private readonly Subject<Unit> _onPieceSpawned = new();
    private readonly Queue<int> _boltIdList = [];
    private ContainerHolderManager? _containerHolderManager;

    /// <summary>Where the next group is put on a belt without columns.</summary>
    private float _conveyorDistance = 1;
    private float _initConveyorDistance;
    private float? _cachedSplineLength;

    /// <summary>The distance between one group and the next.</summary>
    public float _pieceMergin { get; init; } = 0.1f;

    public Vector3 _pieceScale { get; init; } = Vector3.One;

    public Label? _pieceCountText { get; init; }

    public bool _isLoopSpline { get; init; }

    /// <summary>On an open belt: groups run to the front and pile up there.</summary>
    public bool _isStackAtTip { get; init; }

    /// <summary>Shuffles the queue at set-up.</summary>
    public bool _isRandom { get; init; }

    /// <summary>Without one, the conveyor serves its front piece on a timer.</summary>
    public ServeArea? _serveArea { get; init; }

    /// <inheritdoc cref="PieceServerModel.PieceCount"/>
    public ReadOnlyReactiveProperty<int> PieceCount => _prop.PieceCount;

    /// <summary>Groups have come from the queue onto the belt.</summary>
    public Observable<Unit> OnPieceSpawned => _onPieceSpawned;

    public override IEnumerable<int> QueuedIds => _boltIdList;

    public float GetPieceMergin() => _pieceMergin;

    public float GetCachedSplineLength() => _cachedSplineLength ??= _conveyorSpline?.Length ?? 0;

    public float CalculateHorizontalScalarOffset(int slot) => SlotOffset(slot, _horizontalPieceCount, _horizontalSpacing);

    public void SetContainerHolderManager(ContainerHolderManager? manager) => _containerHolderManager = manager;

    /// <summary>Reshapes the belt. An empty or malformed text leaves it as it is.</summary>
    public void ApplySplineData(string? json)
    {
        if (SplinePointJson.TryApply(json, _conveyorSpline))
        {
            RebuildManagedColumns();
        }
    }

    public override void Init(PieceServerModel prop)
    {
        ResetSpeeds();
        _isServingStarted = false;
        _isServingPaused = false;
        _isLegacyServeInFlight = false;
        _serveTimer = 0;
        _initConveyorDistance = _conveyorDistance;
        _loopTravelOffsetDistance = 0;

        base.Init(prop);
        ResetMeshAnimationPhase();
        RebuildManagedColumns();
        _pieceCountText?.Text = $"{PieceCount.CurrentValue}";
    }

    /// <summary>Queues the ids, or the conveyor's own when there are none, and fills the belt.</summary>
    public void CreatePiecesFromMaster(IReadOnlyList<int> ids)
    {
        var given = ids.Count > 0 ? ids : PieceIdList.Parse(_pieceIDMaster);
        int[] queue = given.Count > 0 ? [.. given] : [.. _boltIdList];
        _boltIdList.Clear();
        foreach (var id in _isRandom ? queue.OrderBy(_ => Rng.Value) : queue.AsEnumerable())
        {
            _boltIdList.Enqueue(id);
        }

        CreatePieces();
        UpdatePieceCount();
        if (_containerHolderManager is not null)
        {
            _serveArea?.Init(_containerHolderManager);
        }
    }

    /// <summary>Fills whatever room the belt has from the front of the queue.</summary>
    public void CreatePieces()
    {
        var count = Math.Min(GetRetainedColumnCapacity() - _pieceGroups.Count, _boltIdList.Count);
        if (count <= 0)
        {
            return;
        }

        var freeColumns = GetFreeManagedColumnsOrderedByDistance(ascending: false);
        for (var i = 0; i < count; i++)
        {
            var id = _boltIdList.Dequeue();
            if (GetPiecePrefab(id) is not null)
            {
                SpawnGroup(id, UsesManagedColumns ? freeColumns[i] : NoColumn);
            }
        }

        _onPieceSpawned.OnNext(Unit.Default);
    }

    /// <summary>How many groups the belt holds.</summary>
    public int GetRetainedColumnCapacity()
    {
        if (UsesManagedColumns)
        {
            return _columnOccupants.Length;
        }

        return _pieceMergin > 0 ? Maths.RoundToInt(GetCachedSplineLength() / _pieceMergin) : 0;
    }

    public bool RemoveGroup(PieceGroup? group)
    {
        if (group is null)
        {
            return false;
        }

        ClearGroupColumn(group);
        return _pieceGroups.Remove(group);
    }

    protected override void SetUpPiece(PieceVM piece, int slot)
    {
        piece.Node.Position = OutOfSight;
        piece.Node.LocalScale = _pieceScale;
        piece.SetHorizontalOffsetDeferred(-CalculateHorizontalScalarOffset(slot));
    }

    private void SpawnGroup(int id, int columnIndex)
    {
        var group = CreateGroup(id);
        if (columnIndex == NoColumn)
        {
            group.SplineDistance = Math.Clamp(_conveyorDistance, 0, GetCachedSplineLength() + _initConveyorDistance);
            _conveyorDistance += _pieceMergin;
        }
        else
        {
            AssignGroupToManagedColumn(group, columnIndex);
            RefreshGroupMeshAnimationPhase(group);
        }

        PlaceUnlessPrewarming(group);
        _pieceGroups.Add(group);
    }

    private void ReplaceGroupFromQueue(PieceGroup group)
    {
        RemoveGroup(group);
        CreatePieces();
    }

    private void UpdatePieceCount() => _prop.SetPieceCount(_boltIdList.Count + _pieceGroups.Count);
}

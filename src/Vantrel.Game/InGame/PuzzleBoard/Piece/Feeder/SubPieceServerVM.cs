namespace Vantrel.InGame;

/// <summary>A feeder: it spawns groups at the start of its spline and hands them to the main conveyor at the end.</summary>
public sealed partial class SubPieceServerVM : PieceConveyorVM<SubPieceServerModel>
{
    /// <summary>Feeders outrun the main belt, so that the next group is waiting when a free column comes by.</summary>
    private const float SUB_PIECE_SPEED_MULTIPLIER = 1.25f;
    private const float FIXED_STEP = 1f / 60f;
    private const float MAX_DELTA_TIME = 0.1f;

    /// <summary>A feeder's spline runs with its travel and the main belt's against it; this makes the pieces agree.</summary>
    private const float PieceYawOffset = 180f;

    private readonly Subject<Unit> _onAllSpawned = new();
    private float _moveSpeed = 1;
    private int _nextSpawnIndex;

    /// <summary>The least distance between one group and the next.</summary>
    public float _splineForwardMergin { get; init; } = 0.3f;

    /// <summary>How far short of the spline's end the front group waits.</summary>
    public float _splineEndOffset { get; init; }

    public Observable<Unit> OnAllSpawned => _onAllSpawned;

    public override IEnumerable<int> QueuedIds => HasModel ? _prop.PieceIDList.Skip(_nextSpawnIndex) : [];

    private int UnspawnedCount => HasModel ? _prop.PieceIDList.Count - _nextSpawnIndex : 0;

    /// <summary>Reshapes the feeder. An empty or malformed text leaves it as it is.</summary>
    public void ApplySplineData(string? splineDataJson, Node? referenceSpace = null)
    {
        if (SplinePointJson.TryApply(splineDataJson, _conveyorSpline, referenceSpace))
        {
            OnSplineChanged();
        }
    }

    public override void Init(SubPieceServerModel prop)
    {
        base.Init(prop);
        _moveSpeed = ReadConveyorSpeed();
        _nextSpawnIndex = 0;
        _isServingStarted = false;
        _isServingPaused = false;
        _tapSpeedBoostMultiplier = 1;
        _cachedTransferConnectionDistance = null;
        _forceGateOpen = false;
        TimeLimitRepresentativePiece = null;
        ResetMeshAnimationPhase();
        ConfigureGate(hasGate: false, "", startsGateOpen: false, servedPieceCount: 0);
        SyncRemainingPiecesState(notifyIfChanged: false);
    }

    public override float GetCurrentMoveSpeed()
    {
        var baseSpeed = _targetPieceServer?.GetCurrentMoveSpeedWithoutTapSpeedBoost() ?? _moveSpeed;
        return baseSpeed * SUB_PIECE_SPEED_MULTIPLIER * _tapSpeedBoostMultiplier;
    }

    public void SimulateStep(float dt)
    {
        AdvanceSimulatedTime(dt);
        _conveyorTravelled += SpawnAndMove(dt, _conveyorSpline?.Length ?? 0);
    }

    public void FinalizePrewarm()
    {
        foreach (var group in _pieceGroups)
        {
            RefreshGroupMeshAnimationPhase(group);
            group.Pieces.ForEach(piece => piece.SetAnimIdle());
            PlaceGroup(group, setRunAnimation: false);
        }

        AdvanceBelt(0);
    }

    protected override void OnUpdate()
    {
        if (!HasModel || !IsRunning || _conveyorSpline is null)
        {
            return;
        }

        var length = _conveyorSpline.Length;
        for (var left = MathF.Min(Clock.DeltaTime, MAX_DELTA_TIME); left > 0; left -= FIXED_STEP)
        {
            AdvanceBelt(SpawnAndMove(MathF.Min(left, FIXED_STEP), length));
            TryTransferToPieceServer(length);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _onTimeLimitRepresentativePieceChanged.OnCompleted();
    }

    protected override void SetUpPiece(PieceVM piece, int slot)
    {
        piece.SetRotationYOffset(PieceYawOffset);
        piece.SetHorizontalOffsetDeferred(SlotOffset(slot, _horizontalPieceCount, _horizontalSpacing));
    }

    /// <summary>Returns how far the belt ran, which is not at all while it is empty.</summary>
    private float SpawnAndMove(float seconds, float splineLength)
    {
        TrySpawnNextGroup();
        var distance = _pieceGroups.Count > 0 ? GetCurrentMoveSpeed() * seconds : 0;
        MoveGroups(distance, splineLength);
        return distance;
    }

    private void TrySpawnNextGroup()
    {
        if (UnspawnedCount <= 0 || (_pieceGroups is [.., var last] && last.SplineDistance < _splineForwardMergin))
        {
            return;
        }

        var group = CreateGroup(_prop.PieceIDList[_nextSpawnIndex++]);
        _pieceGroups.Add(group);
        if (!_isPrewarming)
        {
            ApplyGroupSample(group, setRunAnimation: false);
        }

        SyncRemainingPiecesState(notifyIfChanged: true);
        if (UnspawnedCount == 0)
        {
            _onAllSpawned.OnNext(Unit.Default);
        }
    }

    private void MoveGroups(float deltaDistance, float splineLength)
    {
        var limit = splineLength - _splineEndOffset;
        foreach (var group in _pieceGroups)
        {
            var before = group.SplineDistance;
            if (!group.IsReservedForForcedServe)
            {
                group.SplineDistance = MathF.Min(before + deltaDistance, limit);
            }

            limit = group.SplineDistance - _splineForwardMergin;
            if (_isPrewarming)
            {
                continue;
            }

            if (MathF.Abs(group.SplineDistance - before) > MinMovement)
            {
                ApplyGroupSample(group, setRunAnimation: true);
            }
            else
            {
                SetGroupAnimatorPaused(group, true);
            }
        }
    }

    private void ApplyGroupSample(PieceGroup group, bool setRunAnimation)
    {
        if (group.HasPausedPiece)
        {
            RefreshGroupMeshAnimationPhase(group);
        }

        PlaceGroup(group, setRunAnimation);
    }
}

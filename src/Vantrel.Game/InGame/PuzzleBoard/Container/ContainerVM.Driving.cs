/*
 * Takes a container off the board and into a holder, as an animated drive or at once. Both ways go
 * through LeaveSpawnerAndReveal and PrepareToLeave and end in FinishDocking. The drive is one
 * sequence: a path to the edge and round it to an entry point before the holder, then a leg to the
 * destination and a last one to the holder's root. ChangeState marks the stages, and _isMoving
 * stays set until StopMoving.
 */
namespace Vantrel.InGame;

// From the board into a holder.
public sealed partial class ContainerVM
{
    private const string INGAME_CONTAINER_MOVE_PATH_SPEED_PARAM_KEY = "ingame_container_move_path_speed";
    private const float TurboTimeFactor = 0.5f;
    private const float MinPathDuration = 0.1f;
    private const float PathLookAhead = 0.05f;
    /// <summary>
    /// Compared with a squared length, so directions shorter than 0.01 on the ground are rejected.
    /// </summary>
    private const float MinDirectionSquared = 1e-4f;
    private const float DebugPointSpacing = 0.001f;

    private readonly Subject<bool> _onMove = new();
    private readonly List<Vector3> _debugMovePathPoints = [];
    private float _pathSpeed = 10;
    private bool _enableTurbo;
    private Node? _holderDestination;

    /// <summary>How far before the holder's destination the drive along the edge ends.</summary>
    public float _mergeForwardOffset { get; init; } = 0.3f;

    /// <summary>How far beside the holder's destination the drive along the edge ends.</summary>
    public float _mergeLateralOffset { get; init; } = 0.25f;

    /// <summary>Seconds for each of the two docking legs.</summary>
    public float _moveDuration { get; init; } = 1;

    public float _rotateDuration { get; init; } = 0.2f;

    public Ease _moveEase { get; init; } = Ease.Linear;

    /// <summary>True when a move starts, false when it ends.</summary>
    public Observable<bool> OnMove => _onMove;

    public IReadOnlyList<Vector3> DebugMovePathPoints => _debugMovePathPoints;

    /// <summary>Halves the time of drives that start from now on.</summary>
    public void SetTurbo(bool enable) => _enableTurbo = enable;

    /// <summary>Drives straight to the board's edge, round it the shorter way and into the holder.</summary>
    public void MoveToHolder(ContainerHolderVM? holderVm, Action? onComplete = null)
    {
        // Without a living holder the container stays where it is, but onComplete still runs, so a
        // caller waiting for it can go on.
        if (!holderVm.IsAlive())
        {
            SetMoveSuccessSmokeActive(false);
            onComplete?.Invoke();
            return;
        }

        LeaveSpawnerAndReveal();
        // Ends bounces and tilts before BuildDrive reads the container's position and forward
        // direction for the path.
        PrepareToLeave(holderVm);
        _isMoving = true;
        _onMove.OnNext(true);
        Node.SetParent(null, keepWorldPose: true);

        // StopMoving is also tied to the kill, so a drive that is cut short does not leave
        // _isMoving or the smoke on.
        BuildDrive(holderVm)
            .OnKill(StopMoving)
            .OnComplete(FinishDocking)
            .OnComplete(onComplete)
            .TiedTo(this)
            .Play();
    }

    public void MoveToHolderImmediate(ContainerHolderVM? holderVm, Action? onComplete = null)
    {
        // Goes straight to InHolder without the moving states; as in the animated way, onComplete
        // runs even without a holder.
        if (holderVm.IsAlive())
        {
            LeaveSpawnerAndReveal();
            PrepareToLeave(holderVm);
            SnapInto(holderVm, ContainerModel.DEFAULT_HOLDER_DOCKING_SCALE);
            FinishDocking();
        }

        onComplete?.Invoke();
    }

    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Node.Position = position;
        Node.Rotation = rotation;
        // Lifts only the temporary switch; an external or named reason can still keep the collider
        // off.
        SetColliderTemporaryDisabled(false);
    }

    private Sequence BuildDrive(ContainerHolderVM holder)
    {
        var root = holder.ContainerRoot;
        // A holder without a destination docks at its root; the last leg then covers no distance
        // but still takes its time.
        var destination = holder.Destination ?? root;
        var points = BuildMovePath(destination.Position, root.Forward);
        UpdateDebugMovePath(points);
        // Turbo shortens only the path; the two docking legs keep _moveDuration.
        var duration = CalculatePathDuration(points, _enableTurbo ? TurboTimeFactor : 1);

        return new Sequence()
            .AppendCallback(() => SetOff(root))
            .Append(Node.TweenPath(points, duration, PathLookAhead))
            .AppendCallback(() => ChangeState(ContainerState.MovingIntoHolder))
            .Append(Node.TweenMove(destination.Position, _moveDuration).WithEase(_moveEase))
            .Join(Node.TweenRotate(destination.Rotation, _rotateDuration).WithEase(_moveEase))
            .Join(Node.TweenScale(HolderDockingScale, _moveDuration).WithEase(_moveEase))
            .Append(Node.TweenMove(root.Position, _moveDuration).WithEase(_moveEase));
    }

    private void SetOff(Node holderRoot)
    {
        SetMoveSuccessSmokeActive(true);
        QVAudioManager.Instance?.PlaySE(SoundPath.SE_CONTAINER_TAP);
        QVAudioManager.Instance?.PlaySE(SoundPath.SE_CONTAINER_MOVE);
        QVVibrateManager.I?.PlayVibrate(VibrateType.Medium);
        Node.SetParent(holderRoot, keepWorldPose: true);
        ChangeState(ContainerState.MovingToEdge);
    }

    /// <summary>
    /// Goes to the edge, along the perimeter and on to the entry point. Without an edge ahead it
    /// leads straight to the entry point, and without a perimeter path straight there from the
    /// edge.
    /// </summary>
    private List<Vector3> BuildMovePath(Vector3 targetPos, Vector3 targetForward)
    {
        var entry = CalculateMergeEntryPoint(targetPos, targetForward);
        if (GetEdgePoint() is not var (edge, perimeter))
        {
            return [entry];
        }

        return [edge, .. perimeter?.GetPerimeterPath(edge, entry) ?? [], entry];
    }

    /// <summary>Where the way straight ahead meets the board's edge, if it does.</summary>
    private (Vector3 Point, PuzzleBoardPerimeterPath? Path)? GetEdgePoint() =>
        TryGetEdgePoint(Node.Position, Node.Forward, out var point, out var path) ? (point, path) : null;

    /// <summary>The point in front of the holder, on the side that the container comes from.</summary>
    private Vector3 CalculateMergeEntryPoint(Vector3 targetPos, Vector3 targetForward)
    {
        // Falls back to the container's own direction, then to the X axis, when a forward vector
        // is too nearly vertical to give a direction on the ground.
        var forward = OnGround(targetForward) ?? OnGround(Node.Forward) ?? Vector3.UnitX;
        var side = Vector3.Cross(Vector3.UnitY, forward);
        // With the target at the origin facing +Z, side is +X. A container at X = 4 gets the sign
        // 1 and, with the default offsets, the entry point (0.25, 0, -0.3). One exactly in line
        // also counts as being on the positive side.
        var sign = Vector3.Dot(side, Node.Position - targetPos) >= 0 ? 1 : -1;
        return targetPos - forward * _mergeForwardOffset + side * (sign * _mergeLateralOffset);

        static Vector3? OnGround(Vector3 direction)
        {
            var flat = direction with { Y = 0 };
            return flat.LengthSquared() > MinDirectionSquared ? Vector3.Normalize(flat) : null;
        }
    }

    private float CalculatePathDuration(List<Vector3> points, float factor)
    {
        // Pairs each point with the one before it, starting from the current position, so the way
        // to the first point counts too.
        var length = points.Prepend(Node.Position).Zip(points, Vector3.Distance).Sum();
        // A path of 12 units at speed 10 takes 1.2 s, or 0.6 s with turbo.
        return MathF.Max(length / _pathSpeed * factor, MinPathDuration);
    }

    private void UpdateDebugMovePath(List<Vector3> points)
    {
        _debugMovePathPoints.Clear();
        foreach (var point in points)
        {
            // Leaves out points that nearly coincide with the last one kept; the driven path
            // itself is not thinned.
            if (_debugMovePathPoints.Count == 0 || Vector3.Distance(_debugMovePathPoints[^1], point) > DebugPointSpacing)
            {
                _debugMovePathPoints.Add(point);
            }
        }
    }

    private void ApplyPathSpeedFromMaster()
    {
        var speed = ParameterService.I.GetParam(INGAME_CONTAINER_MOVE_PATH_SPEED_PARAM_KEY);
        // A parameter of 0 or less keeps the current speed, which also keeps the division in
        // CalculatePathDuration valid.
        if (speed > 0)
        {
            _pathSpeed = speed;
        }
    }

    private void LeaveSpawnerAndReveal()
    {
        if (_spawnSourceSpawner.IsAlive())
        {
            _spawnSourceSpawner.NotifyContainerLeaveStarted(this);
        }

        RevealMysteryIfNeeded();
        // Hidden directly, because _isMoving is not set yet and RefreshArrowVisibility could still
        // show it.
        SetArrowVisible(false);
    }

    /// <summary>What every way of leaving the board has in common. From here on the container blocks nobody.</summary>
    private void PrepareToLeave(ContainerHolderVM holder)
    {
        // A bounce or tilt that ended later would pull the container back and mark it as standing still.
        _failMoveBounceTween?.Complete();
        _collisionTiltTween?.Complete();
        _shuffleAnimTween?.Complete();
        _updateMysteryViewTween?.Complete();

        EnableHeavyShadow();
        SyncVisualRotationToLogicalImmediate();
        // The count ends on departure, not on arrival, so moves made during the drive no longer
        // reduce it.
        if (IsCountLimitContainer)
        {
            ResolveCountLimit();
        }

        // Uses the temporary switch, which leaves the external flag and the named reasons as they
        // were.
        SetColliderTemporaryDisabled(true);
        _holderDestination = holder.Destination;
    }

    private void SnapInto(ContainerHolderVM holder, float scale)
    {
        Node.SetParent(holder.ContainerRoot, keepWorldPose: true);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
        Node.LocalScale = new Vector3(scale);
    }

    private void FinishDocking()
    {
        // Comes first, so that whoever hears of the new state or the end of the move finds the
        // container at rest.
        StopMoving();
        ChangeState(ContainerState.InHolder);
        UpdateHolderUI();
        _onMove.OnNext(false);
    }

    private void StopMoving()
    {
        _isMoving = false;
        SetMoveSuccessSmokeActive(false);
    }
}

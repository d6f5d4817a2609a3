/*
 * Sends a full container away. OnSolve, called when the last piece arrives, marks it solved,
 * detaches it from its holder and starts the departure. BuildDeparture lays out the path, and
 * BindSolveSequenceLifecycle adds smoke, vibration, the final stop and the destruction of the
 * node. The solved message goes out at once, while the container still waits out its delay, so
 * listeners must not take it to mean that the container is gone.
 */
namespace Vantrel.InGame;

// A full container frees its holder, backs out and drives off to the right.
public sealed partial class ContainerVM
{
    private const float DistanceBeyondEdge = 20;
    private const float BackOutDurationWithoutSpeed = 0.5f;
    private const float DriveOffDurationWithoutSpeed = 1;

    /// <summary>
    /// Euler angles in degrees: a quarter turn about Y, made before the container drives towards
    /// larger X.
    /// </summary>
    private static readonly Vector3 FacingRight = new(0, 90, 0);

    private float _rightEdgePosX = 7.5f;

    public Template<ParticleEmitter>? _solveEffect { get; init; }

    public Node? _solveEffectPos { get; init; }

    public Node? _clearEffectPos { get; init; }

    /// <summary>Seconds that a full container stays in its holder.</summary>
    public float _emptyAnimDelay { get; init; } = 1;

    public float _departureSpeed { get; init; } = 1;

    public float _rotateDurationSolve { get; init; } = 0.2f;

    public void SetRightEdgePosX(float x) => _rightEdgePosX = x;

    public void PlayClearAnimation()
    {
        if (_clearEffectPos is not null)
        {
            InGameWorldEffectView.I?.PlayContainerClearParticle(_clearEffectPos.Position);
        }
    }

    public void OnSolve()
    {
        // The state is the guard against a second departure and a second solved message, so it is
        // changed before anything else happens.
        if (_state.Value == ContainerState.Solved)
        {
            return;
        }

        ChangeState(ContainerState.Solved);
        // The solve sound belongs to the effect: without a wired effect, neither is played.
        if (_solveEffect is not null)
        {
            _solveEffect.PlayOnce((_solveEffectPos ?? Node).Position);
            QVAudioManager.Instance?.PlaySE(SoundPath.SE_SOLVE);
        }

        _amount?.SetActive(false);
        SetCountLimitRootVisible(false);
        // Detaching frees the holder for the next container, and keeping the world pose stops this
        // one from jumping.
        Node.SetParent(null, keepWorldPose: true);
        SetColliderTemporaryDisabled(true);
        PlaySolveAnimation();
    }

    private void PlaySolveAnimation()
    {
        StopInHolderScaleAnimation();
        EnableHeavyShadow();
        // Set before the delay and not when the drive starts, so the waiting container already
        // counts as busy.
        _isMoving = true;
        if (_solveEffectPos is not null)
        {
            InGameWorldEffectView.I?.PlayContainerSolveParticle(_solveEffectPos.Position);
        }

        BindSolveSequenceLifecycle(BuildDeparture().WithDelay(_emptyAnimDelay)).Play();
        MessageBroker.Publish(new OnContainerSolvedMessage(_id, _containerLengthType));
    }

    private Sequence BuildDeparture()
    {
        var departure = new Sequence();
        var road = Node.Position;
        // The road is the point that the container backs out to. If the destination is gone, it
        // turns and drives off from where it stands.
        if (_holderDestination.IsAlive())
        {
            road = _holderDestination.Position;
            var backOutTime = TimeToCover(Vector3.Distance(Node.Position, road), BackOutDurationWithoutSpeed);
            departure.Append(Node.TweenMove(road, backOutTime).WithEase(Ease.InOutQuad));
        }

        // Only X changes, so the drive is parallel to the X axis. From X 2 with the edge at 7.5,
        // the target is 27.5, which is 25.5 units away and takes 5.1 seconds at speed 5.
        var outOfSight = road with { X = _rightEdgePosX + DistanceBeyondEdge };
        var driveOffTime = TimeToCover(Vector3.Distance(road, outOfSight), DriveOffDurationWithoutSpeed);
        return departure
            .Append(Node.TweenRotate(FacingRight, _rotateDurationSolve).WithEase(Ease.InOutQuad))
            .Append(Node.TweenMove(outOfSight, driveOffTime).WithEase(Ease.InQuad));

        // A speed of zero or less would divide by zero or give a negative time, so each leg has a
        // fixed time to fall back on.
        float TimeToCover(float distance, float fallback) => _departureSpeed > 0 ? distance / _departureSpeed : fallback;
    }

    /// <summary>
    /// Tying the sequence to the container ends it with its owner. StopMoving hangs on the kill,
    /// and the node is destroyed only on completion.
    /// </summary>
    private Sequence BindSolveSequenceLifecycle(Sequence sequence) =>
        sequence
            .OnStart(() =>
            {
                QVVibrateManager.I?.PlayVibrate(VibrateType.Medium);
                SetMoveSuccessSmokeActive(true);
            })
            .OnKill(StopMoving)
            .OnComplete(Node.Destroy)
            .TiedTo(this);
}

/*
 * Carries out the flight as one tween sequence that is planned in full before it starts.
 * PlaySelectBoosterTransportAsync notes the container's placement, jumps to the entry point, tells
 * the container that transport begins and awaits the sequence. During the flight the container
 * hangs first under the helicopter and then under the dock, and callbacks report the pickup and
 * the docking to it. If the flight fails or is cancelled, the placement is restored unless the
 * container is already docked.
 */
namespace Vantrel.InGame;

/// <summary>The select booster's helicopter: it flies in, lifts one container into the VIP holder and flies out.</summary>
public sealed partial class Helicopter : Component
{
    /// <summary>Where a carried container hangs. This point, not the helicopter's centre, follows the flight plan.</summary>
    public Node? _containerRoot { get; init; }

    public Node? _shadowRoot { get; init; }

    public float _shadowWorldY { get; init; }

    public Vector3 _pickupApproachOffset { get; init; } = new(0, 1.2f, 0);

    /// <summary>
    /// Only Y is used, for the height above the dock.
    /// </summary>
    public Vector3 _vipApproachOffset { get; init; } = new(0, 1.4f, 0);

    public Vector3 _carriedContainerLocalEulerAngles { get; init; }

    public Vector3 _carriedContainerLocalScale { get; init; } = Vector3.One;

    public float _appearDuration { get; init; } = 0.5f;

    public float _pickupDuration { get; init; } = 0.18f;

    public float _attachDuration { get; init; } = 0.18f;

    public float _transportDuration { get; init; } = 0.65f;

    public float _dropDuration { get; init; } = 0.22f;

    public float _exitDuration { get; init; } = 0.4f;

    public Ease _appearEase { get; init; } = Ease.OutSine;

    public Ease _pickupEase { get; init; } = Ease.InSine;

    public Ease _attachEase { get; init; } = Ease.OutSine;

    public Ease _transportEase { get; init; } = Ease.InOutSine;

    public Ease _dropEase { get; init; } = Ease.InQuad;

    public Ease _exitEase { get; init; } = Ease.InSine;

    public bool HasContainerRoot => _containerRoot is not null;

    /// <summary>Ends when the helicopter has flown out. Cancelling before the drop puts the container back.</summary>
    public async Task PlaySelectBoosterTransportAsync(
        ContainerVM? container, ContainerHolderVM? targetHolder, CancellationToken cancellationToken)
    {
        if (!container.IsAlive() || !targetHolder.IsAlive() || _containerRoot is null)
        {
            return;
        }

        // Taken before the transport begins, because the flight changes the container's parent,
        // pose and scale.
        var origin = new Placement(container.Node);
        var entry = ResolveEntryPosition(container.Node.Position + _pickupApproachOffset);
        // Must come before the sequence is built, which reads the node's position as the start of
        // the first leg.
        Node.Position = ResolveHelicopterPositionForContainerRoot(entry, Node.Rotation);
        container.BeginBoosterTransportToHolder(targetHolder);
        try
        {
            await BuildTransportSequence(container, targetHolder).TiedTo(this).Play().WaitAsync(cancellationToken);
        }
        catch
        {
            // Has to happen before the exception reaches the caller, which destroys the
            // helicopter's node while the container may still hang under it.
            RestoreContainer(container, origin);
            throw;
        }
    }

    /// <summary>
    /// Pins the shadow to a fixed world height after the frame's movement, while X and Z keep
    /// following the helicopter.
    /// </summary>
    protected override void OnLateUpdate() => _shadowRoot?.Position = _shadowRoot.Position with { Y = _shadowWorldY };

    private static void RestoreContainer(ContainerVM container, Placement origin)
    {
        // A container that has reached InHolder stays there, so cancelling during the fly-out does
        // not pull it back.
        if (container.IsAlive() && container.State.CurrentValue != ContainerState.InHolder)
        {
            origin.Restore();
            container.CancelBoosterTransport();
        }
    }

    /// <summary>
    /// Targets are read once, here, so a container or dock that moves later is not followed. With
    /// the default durations the container docks after 0.5 + 0.18 + 0.18 + 0.65 + 0.22 = 1.73
    /// seconds, and the helicopter is gone after 2.13.
    /// </summary>
    private Sequence BuildTransportSequence(ContainerVM container, ContainerHolderVM targetHolder)
    {
        var (cargo, dock) = (container.Node, targetHolder.ContainerRoot);
        var aboveDock = dock.Position + Vector3.UnitY * _vipApproachOffset.Y;
        var pose = new Pose(Node.Position, Node.Rotation);
        var flight = new Sequence();

        AppendMoveWithYaw(flight, ref pose, cargo.Position + _pickupApproachOffset, _appearDuration, _appearEase);
        // With the default approach offset this leg leads straight down, so it has no heading and
        // the helicopter keeps the one it arrived with.
        AppendMoveWithYaw(flight, ref pose, cargo.Position, _pickupDuration, _pickupEase);
        // Reparenting keeps the world pose, so the container does not jump; the joined tweens then
        // ease it into its carried pose.
        flight
            .AppendCallback(() => cargo.SetParent(_containerRoot, keepWorldPose: true))
            .AppendCallback(container.OnBoosterTransportPickedUp)
            .Append(cargo.TweenLocalMove(Vector3.Zero, _attachDuration).WithEase(_attachEase))
            .Join(cargo.TweenLocalRotate(_carriedContainerLocalEulerAngles, _attachDuration).WithEase(_attachEase))
            .Join(cargo.TweenScale(_carriedContainerLocalScale, _attachDuration).WithEase(_attachEase));

        // The holder's yaw replaces the heading of travel, so the container arrives already turned
        // along its slot.
        var alongDock = ResolveHolderYawRotation(targetHolder, pose.Rotation);
        AppendMoveWithYaw(flight, ref pose, aboveDock, _transportDuration, _transportEase, alongDock);
        // The container changes parent before the helicopter leaves, and completion is reported
        // only after the drop tweens, before the exit leg.
        flight
            .AppendCallback(() => cargo.SetParent(dock, keepWorldPose: true))
            .Append(cargo.TweenMove(dock.Position, _dropDuration).WithEase(_dropEase))
            .Join(cargo.TweenRotate(dock.Rotation, _dropDuration).WithEase(_dropEase))
            .Join(cargo.TweenScale(container.HolderDockingScale, _dropDuration).WithEase(_dropEase))
            .AppendCallback(() => container.CompleteBoosterTransportToHolder(targetHolder));

        AppendMoveWithYaw(flight, ref pose, ResolveExitPosition(aboveDock), _exitDuration, _exitEase);
        return flight;
    }

    /// <summary>Where a node stood, to put it back there.</summary>
    private sealed class Placement(Node node)
    {
        /// <summary>
        /// These initialisers copy the values at construction, so later moves of the node do not
        /// alter them.
        /// </summary>
        private readonly Node? _parent = node.Parent;
        private readonly Pose _local = new(node.LocalPosition, node.LocalRotation);
        private readonly Pose _world = new(node.Position, node.Rotation);
        private readonly Vector3 _scale = node.LocalScale;

        public void Restore()
        {
            // A living parent may have moved meanwhile, so the local pose is used under it.
            // Without one the node becomes a root, where the world pose is the local pose.
            var hasParent = _parent.IsAlive();
            node.SetParent(hasParent ? _parent : null, keepWorldPose: false);
            (node.LocalPosition, node.LocalRotation) = hasParent ? _local : _world;
            node.LocalScale = _scale;
        }
    }
}

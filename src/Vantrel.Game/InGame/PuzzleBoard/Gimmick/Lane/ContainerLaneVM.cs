/*
 * Creates a lane's containers, packs them along the spline and closes the gap whenever one leaves.
 * A container's state change leads through HandleContainerLeaveSignal to OnContainerLeaveStarted,
 * which takes it out of _queue, opens the gate and calls RefreshLane. RefreshLane moves the others
 * up, fits the road to them and lets the new head be tapped. Counts, poses and road length are all
 * worked out from the living members of _queue, in its order.
 */
using Vantrel.Engine.Splines;

namespace Vantrel.InGame;

/// <summary>
/// A side road on which containers queue nose to tail behind a gate. Its spline starts at the mouth, and only the head of
/// the queue can be tapped.
/// </summary>
public sealed partial class ContainerLaneVM : ContainerSourceVM<ContainerLaneModel>
{
    private const float MinLength = 0.0001f;

    /// <summary>The containers that have not begun to leave, head first.</summary>
    private readonly List<ContainerVM> _queue = [];
    /// <summary>
    /// Holds one tween per container at most, so that a newer move can stop the one before it.
    /// </summary>
    private readonly Dictionary<ContainerVM, Tween> _packTweens = [];

    public Spline? _spline { get => field ??= Node.GetInChildren<Spline>(); init; }

    public Node _containerRoot { get => field ??= Node.Find("ContainerRoot") ?? Node; init; }

    /// <summary>The distance along the spline before the first container.</summary>
    public float _headOffset { get; init; }

    public float _containerSpacing { get; init; } = 0.08f;

    public Vector3 _containerPositionOffset { get; init; }

    /// <summary>Half a turn, since containers leave against the spline's direction.</summary>
    public Vector3 _containerRotationOffset { get; init; } = new(0, 180, 0);

    public float _packDuration { get; init; } = 0.2f;

    public Ease _packEase { get; init; } = Ease.OutCubic;

    public int RemainingContainerCount => HeldContainers.Count();

    /// <summary>
    /// Filtered anew at each read: a container that died in the queue drops out of counts and
    /// spacing without being removed from the list.
    /// </summary>
    protected override IEnumerable<ContainerVM> HeldContainers => _queue.Where(container => container.IsAlive());

    public override void Init(ContainerLaneModel prop)
    {
        DisableGateInteractions();
        base.Init(prop);
        // The spline needs its points before RefreshLane samples it, and the gate's state comes
        // last because it carries the count of the containers created in between.
        ApplySplineData(prop.LaneData?.SplineData);
        CreateContainers();
        RefreshLane(immediate: true);
        ApplyGateState(isOpen: false, immediate: true);
    }

    private void ApplySplineData(string? text)
    {
        SplinePointJson.TryApply(text, _spline);
        _gate?.ApplyPlacementFromStart(_spline, isConnectingLeftToRight: false);
    }

    private void CreateContainers()
    {
        _queue.Clear();
        foreach (var row in _prop.ContainersToSpawn)
        {
            // A row that yields no container leaves no gap, since positions come from the queue
            // and not from row numbers.
            if (TryCreateContainer(row.ShapeId, row.ContainerId, row.Capacity, _containerRoot, out var container))
            {
                container.SetSourceLaneId(GimmickId);
                container.SetUseLaneArrow(true);
                // Every container starts untappable; RefreshLane then enables the head alone.
                container.SetTapEnabledByExternal(false);
                _queue.Add(container);
                HandToBoard(container);

                // Not only the first time: a flight that is called off puts the container back in the queue.
                container.State
                    .Where(state => state > ContainerState.Pickable)
                    .Subscribe(_ => HandleContainerLeaveSignal(container))
                    .AddTo(container);
            }
        }
    }

    /// <summary>
    /// A container that waits for the booster still stands on the lane, so it keeps its place in
    /// the queue until it is really picked up. Any other state past Pickable counts as leaving at
    /// once.
    /// </summary>
    private void HandleContainerLeaveSignal(ContainerVM container)
    {
        if (container.IsWaitingForBoosterTransportPickup)
        {
            container.BoosterTransportPickedUp.Take(1).Subscribe(_ => OnContainerLeaveStarted(container)).AddTo(this);
        }
        else
        {
            OnContainerLeaveStarted(container);
        }
    }

    private void OnContainerLeaveStarted(ContainerVM container)
    {
        // A container can signal more than once on its way out. Remove succeeds only the first
        // time, so the gate and the queue react once per departure.
        if (IsDestroyed || !_queue.Remove(container))
        {
            return;
        }

        // The container is out of the queue now, and a tween left running could still pull it
        // towards its old place.
        KillPackTween(container);
        ApplyGateState(isOpen: true, immediate: false);
        ScheduleGateClose();
        RefreshLane(immediate: false);
        if (RemainingContainerCount == 0)
        {
            // Replaces the gate closing scheduled just above with one that also removes the lane.
            ScheduleDespawn();
        }
    }

    /// <summary>
    /// Walks from the mouth inwards and puts each container's middle half its length past the
    /// running distance. With no head offset, a spacing of 0.08 and lengths 1 and 2, the middles
    /// lie at 0.5 and 2.08. The distance ends at 3.16, and the road, less the last spacing and plus
    /// 0.2 of padding, is 3.28 long.
    /// </summary>
    private void RefreshLane(bool immediate)
    {
        var queue = HeldContainers.ToList();
        var distance = _headOffset;
        foreach (var container in queue)
        {
            var length = container.GetLaneLength();
            var (position, rotation) = EvaluatePose(distance + length / 2);
            // The offset is turned by the spline's rotation alone, so it follows the lane round
            // bends and is unaffected by the container's own half turn.
            position += rotation * _containerPositionOffset;
            Pack(container, position, rotation * Rotation.Euler(_containerRotationOffset), immediate);
            distance += length + _containerSpacing;
        }

        UpdateRoadClipRange(queue.Count > 0 ? distance - _containerSpacing + _roadTailPadding : 0, immediate);
        ApplyFrontContainerTapState(queue.FirstOrDefault());
    }

    private void ApplyFrontContainerTapState(ContainerVM? front)
    {
        foreach (var container in HeldContainers)
        {
            container.SetTapEnabledByExternal(container == front);
        }
    }

    private (Vector3 Position, Quaternion Rotation) EvaluatePose(float distance)
    {
        // Without a spline, or with one of practically no length, all containers take the lane
        // node's own pose.
        if (_spline is not { Length: > MinLength })
        {
            return (Node.Position, Node.Rotation);
        }

        var sample = _spline.SampleAtDistance(distance);
        return (sample.Position, sample.Rotation);
    }

    private void Pack(ContainerVM container, Vector3 position, Quaternion rotation, bool immediate)
    {
        // Needed for an immediate move too, or a running tween would carry the container off the
        // pose just set.
        KillPackTween(container);
        var root = container.Node;
        if (immediate || _packDuration <= 0)
        {
            root.SetPose(position, rotation);
            return;
        }

        // The starting pose is captured once, so progress runs between two fixed poses. Reading
        // the current pose at each step would bend the easing.
        var (fromPosition, fromRotation) = (root.Position, root.Rotation);
        _packTweens[container] = Tween.Value(0, 1, _packDuration, MoveUp).WithEase(_packEase).TiedTo(container);

        void MoveUp(float progress)
        {
            // A tapped container steps off the lane a moment before its state says so.
            if (root.IsWithin(_containerRoot))
            {
                root.SetPose(Vector3.Lerp(fromPosition, position, progress), Quaternion.Slerp(fromRotation, rotation, progress));
            }
        }
    }

    private void KillPackTween(ContainerVM container)
    {
        if (_packTweens.Remove(container, out var tween))
        {
            tween.Kill();
        }
    }
}

namespace Vantrel.InGame;

/// <summary>A belt that carries containers round a loop, of which only the stretch between its two markers shows.</summary>
public sealed class ContainerConveyorVM : ContainerSourceVM<ContainerConveyorModel>
{
    /// <summary>One slot for each container; it stays empty once that has left.</summary>
    private readonly List<ContainerVM?> _containers = [];
    private float _currentLanePosition;
    private float _visibleLaneLength;
    private float _totalLaneLength;

    public float _laneSpeed { get; init; } = 1;

    /// <summary>The least distance between slots.</summary>
    public float _containerMergin { get; init; } = 1;

    public Vector3 _moveDirection { get; init; } = Vector3.UnitZ;

    public float _heightOffset { get; init; } = 1;

    /// <summary>Texture repeats a second.</summary>
    public float _conveyorMaterialMoveScale { get; init; } = 0.1f;

    public Node? _containerRoot { get; init; }

    public MeshRenderer? _conveyorRenderer { get; init; }

    public Node? _laneBegin { get; init; }

    public Node? _laneEnd { get; init; }

    /// <summary>A container can be tapped only while it reaches into this box; without one, whenever it shows.</summary>
    public BoxCollider? _canTapArea { get; init; }

    /// <summary>The containers on the hidden part of the loop, which the container manager does not count.</summary>
    public int RemainingHiddenContainerCount => HeldContainers.Count(container => !container.Node.ActiveInHierarchy);

    protected override IEnumerable<ContainerVM> HeldContainers => _containers.Where(slot => slot.IsAlive())!;

    private Node ContainerRoot => _containerRoot ?? Node;

    public override void Init(ContainerConveyorModel prop)
    {
        base.Init(prop);
        _currentLanePosition = 0;
        _visibleLaneLength = ResolveVisibleLaneLength();
        CreateContainers();
        UpdateContainerPositions();
    }

    protected override void SetEvent() => Observable.EveryUpdate().Subscribe(_ => MoveContainers()).AddTo(this);

    private float ResolveVisibleLaneLength() => _laneBegin is null || _laneEnd is null
        ? 0
        : ContainerRoot.InverseTransformVector(_laneEnd.Position - _laneBegin.Position).Length();

    private void CreateContainers()
    {
        _containers.Clear();
        foreach (var row in _prop.ContainersToSpawn)
        {
            if (TryCreateContainer(row.ShapeId, row.ContainerId, row.Capacity, ContainerRoot, out var container))
            {
                var slot = _containers.Count;
                container.Node.SetActive(false);
                _containers.Add(container);
                HandToBoard(container);
                WhenLeaving(container, () => _containers[slot] = null);
            }
        }

        _totalLaneLength = MathF.Max(_visibleLaneLength, _containerMergin * _containers.Count);
    }

    private void MoveContainers()
    {
        _currentLanePosition = Maths.Repeat(_currentLanePosition + _laneSpeed * Clock.DeltaTime, _totalLaneLength);
        UpdateContainerPositions();
        _conveyorRenderer?.TextureOffset = new Vector2(Clock.Time * _conveyorMaterialMoveScale % 1, 0);
    }

    private void UpdateContainerPositions()
    {
        for (var slot = 0; slot < _containers.Count && _totalLaneLength > 0; slot++)
        {
            // A tapped container steps off the belt a moment before its state says so.
            if (_containers[slot] is { IsDestroyed: false } container && container.Node.IsWithin(ContainerRoot))
            {
                var start = _totalLaneLength / _containers.Count * (slot + 0.5f);
                Carry(container, Maths.Repeat(start + _currentLanePosition, _totalLaneLength));
            }
        }
    }

    private void Carry(ContainerVM container, float distance)
    {
        var direction = _moveDirection == Vector3.Zero ? Vector3.UnitZ : _moveDirection.Normalized();
        container.Node.LocalPosition = direction * (distance - _visibleLaneLength / 2) + Vector3.Up * _heightOffset;

        var isVisible = distance <= _visibleLaneLength;
        container.Node.SetActive(isVisible);
        if (isVisible)
        {
            UpdateContainerTapAvailability(container);
            container.UpdateVisibility();
        }
    }

    private void UpdateContainerTapAvailability(ContainerVM container) =>
        container.SetTapEnabledByExternal(_canTapArea is null || container.IsOverlapping(_canTapArea));
}

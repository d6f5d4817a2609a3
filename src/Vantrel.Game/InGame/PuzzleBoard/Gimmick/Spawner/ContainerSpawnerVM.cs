namespace Vantrel.InGame;

/// <summary>A garage that lets out one container at a time, and shrinks away behind the last one.</summary>
public sealed partial class ContainerSpawnerVM : ContainerSourceVM<ContainerSpawnerModel>
{
    private Dictionary<int, int> _plannedCapacitiesBySpawnDataId = [];
    private ContainerVM? _currentContainer;
    private Tween? _entranceTween;
    private int _spawnIndex;

    /// <summary>Where a container comes out, and which way it faces.</summary>
    public required Node _spawnStart { get; init; }

    /// <summary>Where it comes to rest.</summary>
    public required Node _spawnEnd { get; init; }

    public float _moveDuration { get; init; } = 0.5f;

    public Ease _moveEase { get; init; } = Ease.OutCubic;

    public Vector3 _startScale { get; init; }

    public float _scaleDuration { get; init; } = 0.3f;

    public Ease _scaleEase { get; init; } = Ease.OutBack;

    /// <summary>Holds the count, and keeps facing the same way however the spawner stands.</summary>
    public Node? _counterRoot { get; init; }

    public Label? _remainingCountText { get; init; }

    /// <summary>The containers still inside, without the one at the mouth.</summary>
    public int RemainingContainerCount => HasModel ? _prop.SpawnDatas.Count - _spawnIndex : 0;

    protected override IEnumerable<ContainerVM> HeldContainers => _currentContainer.IsAlive() ? [_currentContainer] : [];

    public override void Init(ContainerSpawnerModel prop)
    {
        base.Init(prop);
        _counterRoot?.Rotation = Quaternion.Identity;
        _spawnIndex = 0;
        ShowRemainingCount();
        SpawnFirstAsync(DestroyToken).Forget();
    }

    public void SetSpawnCapacities(IReadOnlyDictionary<int, int>? plannedCapacitiesBySpawnDataId) =>
        _plannedCapacitiesBySpawnDataId = plannedCapacitiesBySpawnDataId?.ToDictionary() ?? [];

    public List<ContainerSpawnerDTO> GetPendingSpawnDatas() => HasModel ? [.. _prop.SpawnDatas.Skip(_spawnIndex)] : [];

    public void NotifyContainerLeaveStarted(ContainerVM container) => RequestSpawnNext(container);

    /// <summary>Lets out the next container, if this is the one at the mouth. Any later signal from it is ignored.</summary>
    public void RequestSpawnNext(ContainerVM? container)
    {
        if (container is null || container != _currentContainer)
        {
            return;
        }

        // A container that is tapped on its way out must not be dragged back by its entrance.
        _entranceTween?.Complete();
        _currentContainer = null;
        SpawnNext();
    }

    private async Task SpawnFirstAsync(CancellationToken token)
    {
        // The palette and the planned capacities arrive later in the board's set-up.
        await Wait.NextFrame(token);
        SpawnNext();
    }

    private void SpawnNext()
    {
        while (RemainingContainerCount > 0)
        {
            var row = _prop.SpawnDatas[_spawnIndex++];
            ShowRemainingCount();
            if (TryCreateContainer(row.ShapeId, row.ContainerId, row.Capacity, Node, out var container))
            {
                Release(container, row);
                return;
            }
        }

        TryDespawn();
    }

    private void Release(ContainerVM container, ContainerSpawnerDTO row)
    {
        var root = container.Node;
        root.SetPose(_spawnStart.Position, _spawnStart.Rotation);
        container.SetSpawnSourceSpawner(this);
        if (row.Capacity <= 0 && _plannedCapacitiesBySpawnDataId.TryGetValue(row.Id, out var planned))
        {
            container.SetCapacity(planned);
        }

        HandToBoard(container);
        root.LocalScale = _startScale;
        _entranceTween = new Sequence()
            .Append(root.TweenLocalMove(Node.InverseTransformPoint(_spawnEnd.Position), _moveDuration).WithEase(_moveEase))
            .Join(root.TweenScale(Vector3.One, _scaleDuration).WithEase(_scaleEase))
            .OnComplete(container.UpdateVisibility)
            .TiedTo(this)
            .Play();

        _currentContainer = container;
        container.State
            .Where(state => state == ContainerState.MovingToEdge)
            .Subscribe(_ => RequestSpawnNext(container))
            .AddTo(container);
    }

    private void ShowRemainingCount() => _remainingCountText?.Text = $"{RemainingContainerCount}";
}

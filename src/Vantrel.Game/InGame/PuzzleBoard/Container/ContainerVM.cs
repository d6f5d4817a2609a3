using System.Runtime.CompilerServices;

namespace Vantrel.InGame;

/// <summary>
/// A van: it waits on the board until its way is free, drives to a holder when tapped, takes pieces of its id and
/// leaves when full. This file holds its identity and life cycle.
/// </summary>
public sealed partial class ContainerVM : VM<ContainerModel>
{
    private readonly ReactiveProperty<ContainerState> _state = new(ContainerState.None);
    private int _id;
    private ContainerLengthType _containerLengthType = ContainerLengthType.Short;
    private bool _isMoving;
    private bool _canBeShuffled = true;
    private bool _isSpawnedByGimmick;
    private int _sourceLaneId;
    private ContainerSpawnerVM? _spawnSourceSpawner;

    /// <summary>Stands in for the mystery flag until a model is bound.</summary>
    public bool _isHidden { get; init; }

    /// <summary>Everything that turns, pops and nudges as one, while the container itself keeps its place.</summary>
    public Node? _meshRoot { get; init; }

    /// <summary>Tilts when the container is hit and breathes while it is docked.</summary>
    public Node? _rotRoot { get; init; }

    public float _containerTopPosY { get; init; }

    /// <summary>The colour id, or one of the special ids below 0.</summary>
    public int ID => _id;

    public ContainerLengthType ContainerLengthType => _containerLengthType;

    public int ShapeId => (int)_containerLengthType;

    public ReadOnlyReactiveProperty<ContainerState> State => _state;

    /// <summary>The container's row in the stage's layout; -1 when a gimmick made it.</summary>
    public int LayoutIndex { get; set; } = -1;

    public int ShuffleCount { get; private set; }

    public bool IsHidden => _isHidden;

    /// <summary>True during a drive, flight, nudge, bounce, tilt or departure; presses are dropped meanwhile.</summary>
    public bool IsMoving => _isMoving;

    public Node? MeshRoot => _meshRoot;

    public float HolderDockingScale => _prop?.HolderDockingScale ?? ContainerModel.DEFAULT_HOLDER_DOCKING_SCALE;

    public bool IsTimeLimitContainer => _id == ContainerService.TimeLimitContainerId;

    public bool IsCountLimitContainer => _id == ContainerService.CountLimitContainerId;

    public bool IsVipContainer => _id == ContainerService.VipContainerId;

    public bool IsSpecialContainer => ContainerService.IsSpecialGameplayId(_id);

    public bool IsMystery => _prop?.IsMystery.CurrentValue ?? _isHidden;

    public override void Init(ContainerModel model)
    {
        base.Init(model);
        Node.Name = $"{Node.Name}_{RuntimeHelpers.GetHashCode(this)}";
        if (_collision is not null && Layers.IndexOf(Const.InteractableLayer) is >= 0 and var layer)
        {
            _collision.Node.Layer = layer;
        }

        RefreshColliderEnabledState();
        CacheColliderDefaults();
        ApplyPathSpeedFromMaster();

        SetMoveSuccessSmokeActive(false);
        SetMountedVisualVisible(true);
        SetInHolderDecorationsVisible(true);
        ApplyShadowVisibility();
        SyncVisualRotationToLogicalImmediate();
        RefreshArrowVisibility();
        _amount?.SetActive(false);
        RefreshSpecialDisplay();
    }

    public void SetLength(ContainerLengthType lengthType) => _containerLengthType = lengthType;

    public void SetID(int id)
    {
        _id = id;
        RefreshLimitLightBlinkState();
    }

    public void SetCanBeShuffled(bool value) => _canBeShuffled = value;

    public void SetSourceLaneId(int laneId) => _sourceLaneId = Math.Max(laneId, 0);

    public void SetSpawnSourceSpawner(ContainerSpawnerVM spawner)
    {
        _spawnSourceSpawner = spawner;
        MarkSpawnedByGimmick();
    }

    public void MarkSpawnedByGimmick()
    {
        _isSpawnedByGimmick = true;
        EnableHeavyShadow();
    }

    public int GetTutorialTapIndex() => _prop.TutorialTapIndex;

    public float GetContainerTopY() => _containerTopPosY;

    public bool IsContainerLaneContainer() => _sourceLaneId > 0;

    /// <summary>Containers that a gimmick still hides take part too, so that a shuffle reaches what is to come.</summary>
    public bool CanParticipateInShuffle() =>
        this.IsAlive()
        && _canBeShuffled
        && !_isMoving
        && _id >= 0
        && _state.Value <= ContainerState.Pickable
        && (_isSpawnedByGimmick || Node.ActiveInHierarchy);

    public bool CanBeShuffled() => _canBeShuffled && Node.ActiveInHierarchy;

    public void IncrementShuffleCount() => ShuffleCount++;

    protected override void OnCreate()
    {
        ResolveUnwiredParts();
        _meshRootBaseLocalRotation = _meshRoot?.LocalRotation ?? Quaternion.Identity;
        SetRopeRootVisible(false);
        RefreshLimitLightBlinkState();
    }

    protected override void Bind()
    {
        base.Bind();
        _state.Where(state => state == ContainerState.InHolder).Subscribe(_ => ShowAsDocked()).AddTo(this);
        UpdateMysteryView(IsMystery, withAnimation: false);
        _prop.IsMystery.Skip(1).Subscribe(isMystery => UpdateMysteryView(isMystery, withAnimation: true)).AddTo(this);
    }

    private void ChangeState(ContainerState state)
    {
        _state.Value = state;
        RefreshArrowVisibility();
    }
}

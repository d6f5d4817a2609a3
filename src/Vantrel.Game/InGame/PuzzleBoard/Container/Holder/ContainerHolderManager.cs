/*
 * Builds a stage's row of slots, keeps the counts of held and free normal slots, and picks the
 * slot for a container. Init creates the view and the model of each slot together, so one index
 * serves both _containerHolders and the model's list. Occupancy and lock events of the slots lead
 * to RecalculateHolderCount, which publishes the counts and then refreshes the warning pulses. The
 * search for a normal slot follows the order of _loopHolders, while the published counts and the
 * full check go over the whole row.
 */
namespace Vantrel.InGame;

/// <summary>The row of holder slots: it builds them, counts them and says which one a tapped container gets.</summary>
public sealed partial class ContainerHolderManager : VM<ContainerHolderManagerModel>
{
    private readonly List<ContainerHolderVM> _containerHolders = [];
    private readonly ReactiveProperty<(int Holding, int Total)> _holderCount = new();
    private readonly ReactiveProperty<int> _remainingCnt = new();
    private readonly ReactiveProperty<bool> _hasAnyHoldingContainer = new();

    public Template<ContainerHolderVM>? _holderPrefab { get; init; }

    public float _holderSpacing { get; init; } = 1;

    public required Node _holdersRoot { get; init; }

    public Node? _exitPoint { get; init; }

    /// <summary>Every slot, in the order of creation: VIP, normal, reward.</summary>
    public IReadOnlyList<ContainerHolderVM> Holders => _containerHolders;

    /// <summary>Normal slots in use, and in all. Like the other counts it changes on docking, not on reserving.</summary>
    public ReadOnlyReactiveProperty<(int Holding, int Total)> HolderCount => _holderCount;

    /// <summary>Free normal slots.</summary>
    public ReadOnlyReactiveProperty<int> RemainingCnt => _remainingCnt;

    public ReadOnlyReactiveProperty<bool> HasAnyHoldingContainer => _hasAnyHoldingContainer;

    /// <summary>The containers that hold a slot of any kind, docked or on their way.</summary>
    public IEnumerable<ContainerVM> HoldingContainers =>
        _containerHolders.Select(holder => holder.HoldingContainer).OfType<ContainerVM>();

    public int LoopHolderCount => _loopHolders.Count;

    public int NormalLoopHolderCount => _loopHolders.Count(IsStandard);

    public override void Init(ContainerHolderManagerModel model)
    {
        _loopHolders.Clear();
        _unlockedStandbyQueue.Clear();
        _lockedStandbyQueue.Clear();
        _containerHolders.Clear();
        _holdersRoot.DestroyChildren();

        // The order of these calls fixes indexes and positions: with 1 VIP, 5 normal and 2 reward
        // slots, the VIP slot is 0, the normal ones are 1 to 5 and the reward ones 6 and 7.
        CreateHolders(ContainerHolderType.Vip, model.VipCount, model);
        CreateHolders(ContainerHolderType.Normal, model.NormalCount, model);
        CreateHolders(ContainerHolderType.Reward, model.RewardCount, model);
        CenterRow();
        RecalculateHolderCount();
        base.Init(model);
        _containerPieceServeMethodType = ContainerPieceServeMethodType.LeftmostMatchingId;
        IsLoopRunning = true;
    }

    /// <summary>
    /// Takes the first match in loop order, or null. Hold sets HoldingContainer at once, so a
    /// reserved slot is no longer offered even while its container is still on the way.
    /// </summary>
    public ContainerHolderVM? GetAvailableHolder() => _loopHolders.Find(CanAcceptStandardContainerPlacement);

    public ContainerHolderVM? GetLastAvailableHolder() => _loopHolders.FindLast(CanAcceptStandardContainerPlacement);

    /// <summary>An empty VIP slot, an unlocked one for preference.</summary>
    public ContainerHolderVM? GetVipHolder()
    {
        var empty = _containerHolders.FindAll(holder =>
            holder is { CurrentHolderType: ContainerHolderType.Vip, HoldingContainer: null });
        // VIP slots start out locked, so the fallback can return a locked one; a result does not
        // prove that the slot is open.
        return empty.Find(holder => holder.IsAvailable()) ?? empty.FirstOrDefault();
    }

    public ContainerHolderVM? GetSelectBoosterVipHolder() => GetVipHolder();

    /// <summary>
    /// A row without normal slots does not count as full, hence the first test.
    /// </summary>
    public bool IsAllContainerFull() =>
        _containerHolders.Exists(IsStandard) && !_containerHolders.Exists(CanAcceptStandardContainerPlacement);

    /// <summary>
    /// True with one free slot and also with none.
    /// </summary>
    public bool IsAboutToReachSpaceLimit() =>
        _loopHolders.Exists(IsStandard) && _loopHolders.Count(CanAcceptStandardContainerPlacement) <= 1;

    public HashSet<int> GetHoldingContainerIds() => [.. HoldingContainers.Select(container => container.ID)];

    public void PlayWarnContainer() => UpdateWarningState();

    public void StopWarnContainer() => _containerHolders.ForEach(holder => holder.StopWarningAnimation());

    protected override void Bind()
    {
        base.Bind();
        _prop.OnSortGridPieceToContainerRequest
            .Subscribe(request =>
            {
                SortPiecesToContainers(request.SortContainerCount);
                if (request.AddContainer)
                {
                    AddContainer();
                }
            })
            .AddTo(this);
        // Subscribing delivers the current count at once, so the button gets its state without
        // waiting for a change.
        _remainingCnt.Subscribe(UpdateUnlockButtonScaleState).AddTo(this);
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        _unlockBtn?.OnClick.Subscribe(_ => UnlockContainerHolder()).AddTo(this);
    }

    protected override void OnDisable() => StopUnlockButtonScaleLoop();

    /// <summary>
    /// Liveness is tested first so that the type of a destroyed slot is not read.
    /// </summary>
    private static bool IsStandard(ContainerHolderVM holder) =>
        holder.IsAlive() && holder.CurrentHolderType == ContainerHolderType.Normal;

    private static bool CanAcceptStandardContainerPlacement(ContainerHolderVM holder) =>
        IsStandard(holder) && holder.IsAvailable();

    private void CreateHolders(ContainerHolderType type, int count, ContainerHolderManagerModel model)
    {
        for (var i = 0; i < count; i++)
        {
            CreateHolder(type, model);
        }
    }

    private void CreateHolder(ContainerHolderType type, ContainerHolderManagerModel model)
    {
        // Leaving before a model is created keeps the two lists in step when no view can be made;
        // every lookup by index relies on that.
        if (_holderPrefab?.Instantiate(_holdersRoot) is not { } holder)
        {
            return;
        }

        holder.Init(model.CreateContainerHolderModel(type));
        holder.SetExitPoint(_exitPoint);
        _containerHolders.Add(holder);
        holder.OnHolderOccupancyChanged.Subscribe(_ => RecalculateHolderCount()).AddTo(this);
        holder.OnHolderLockStateChanged.Subscribe(_ => RecalculateHolderCount()).AddTo(this);
        holder.OnRewardTapped.Subscribe(_ => ShowRewardUnlockPopup(holder)).AddTo(this);
        MountToLoopAtIndex(holder, _loopHolders.Count);
    }

    private void CenterRow()
    {
        // Half the index range, so that the row is centred on its root: 4 slots with a spacing of
        // 1 stand at -1.5, -0.5, 0.5 and 1.5.
        var middle = (_containerHolders.Count - 1) / 2f;
        foreach (var (index, holder) in _containerHolders.Index())
        {
            holder.Node.LocalPosition = Vector3.UnitX * (_holderSpacing * (index - middle));
        }
    }

    /// <summary>
    /// A reserved slot counts as held here, yet reserving triggers no recount; the figures catch up
    /// when the slot, or any other, next raises an event.
    /// </summary>
    private void RecalculateHolderCount()
    {
        var holding = _containerHolders.Count(holder => IsStandard(holder) && holder.HoldingContainer is not null);
        var available = _containerHolders.Count(CanAcceptStandardContainerPlacement);
        // Locked empty slots stay out of the total: of 5 normal slots with 2 held, 1 locked and 2
        // free, this makes (2, 4) and 2 remaining.
        _holderCount.Value = (holding, holding + available);
        _remainingCnt.Value = available;
        _hasAnyHoldingContainer.Value = HoldingContainers.Any();
        UpdateWarningState();
    }

    private void UpdateWarningState()
    {
        foreach (var holder in _containerHolders)
        {
            // With one slot free, that slot pulses; with none, the second test fails throughout
            // and the pulses stop. The count is read, not computed, so it must be set before this
            // runs.
            if (_remainingCnt.Value <= 1 && CanAcceptStandardContainerPlacement(holder))
            {
                holder.PlayWarningAnimation();
            }
            else
            {
                holder.StopWarningAnimation();
            }
        }
    }
}

/*
 * Builds a stage's containers from layout rows, adopts others that arrive by message, and merges
 * their taps into OnTryPickUp. Both routes meet in SubscribeContainer, which initialises the
 * container, records it and watches its state. Each state change updates the pickable kinds and
 * the waiting flag, and reaching a holder is announced after that. Id and shape must be set before
 * a container is subscribed, because they make up its kind.
 */
namespace Vantrel.InGame;

/// <summary>Creates the layout's containers, adopts those that gimmicks make, and forwards their taps as one stream.</summary>
public sealed partial class ContainerManagerVM : VM<ContainerManagerModel>
{
    private const int NotInTutorial = -1;

    private readonly List<ContainerVM> _containers = [];
    private readonly Subject<ContainerVM> _onTryPickUp = new();
    private readonly Subject<Unit> _onContainerInHolder = new();
    private readonly ReactiveProperty<bool> _hasAnyWaitingContainer = new(true);

    /// <summary>What the board scales and centres.</summary>
    public required Node _containerRoot { get; init; }

    /// <summary>The parent of the layout's containers.</summary>
    public required Node _containerImportRoot { get; init; }

    public float _containerZOffset { get; init; }

    public Node ContainerRoot => _containerRoot;

    public Node ContainerImportRoot => _containerImportRoot;

    public float ContainerZOffset => _containerZOffset;

    /// <summary>Every container of the stage so far, the departed and destroyed ones included.</summary>
    public IReadOnlyList<ContainerVM> Containers => _containers;

    /// <summary>The kinds of container that can leave now, each once.</summary>
    public List<(int Id, int HolderCount)> CurrentPickableContainers { get; } = [];

    public IReadOnlyList<Color>? ContainerColors { get; private set; }

    public IReadOnlyList<Color>? PieceColors { get; private set; }

    public Observable<ContainerVM> OnTryPickUp => _onTryPickUp;

    public Observable<Unit> OnContainerInHolder => _onContainerInHolder;

    public ReadOnlyReactiveProperty<bool> HasAnyWaitingContainer => _hasAnyWaitingContainer;

    /// <summary>
    /// _containers keeps destroyed entries, so code that touches a container's node goes through
    /// this filter.
    /// </summary>
    private IEnumerable<ContainerVM> PresentContainers => _containers.Where(container => container.IsAlive());

    public static bool IsStageWaitingContainer(ContainerVM? container) => container?.IsWaitingForPickUp() == true;

    public static bool TryResolveContainerColor(int containerId, IReadOnlyList<Color>? colorList, out Color color) =>
        ColorPaletteManager.TryResolveColorById(colorList, containerId, out color);

    public override void Init(ContainerManagerModel model)
    {
        // Has to come first: creating the containers reads _prop.
        base.Init(model);
        CreateContainers(model.ContainerLayouts);
    }

    public void SubscribeContainer(ContainerVM container, bool isMystery, int tutorialTapIndex, bool doRotate)
    {
        container.SetDoRotate(doRotate);
        container.Init(_prop.CreateContainerModel(isMystery, tutorialTapIndex));
        // Recorded before the state is observed, because that subscription reports the current
        // state at once and the waiting flag is worked out from this list.
        _containers.Add(container);
        container.OnTryPickUp.Subscribe(_ => _onTryPickUp.OnNext(container)).AddTo(this);
        // Tied to the container, so the watch ends with it; the tap subscription above is tied to
        // this manager.
        container.State.Subscribe(state => OnContainerStateChanged(container, state)).AddTo(container);
    }

    /// <summary>Lets every waiting container test its way out again.</summary>
    public void UpdateVisibility()
    {
        // By index: a state change may make a gimmick hand over another container.
        for (var i = 0; i < _containers.Count; i++)
        {
            _containers[i].UpdateVisibility();
        }
    }

    public void AdjustAllContainerColliders()
    {
        foreach (var container in PresentContainers)
        {
            container.AdjustColliderToScale();
        }
    }

    public void SetTurboMode(bool active) => _containers.ForEach(container => container.SetTurbo(active));

    /// <summary>
    /// Null leaves nobody out.
    /// </summary>
    public void RotateWaitingDoRotateContainers(ContainerVM? ignoredContainer)
    {
        foreach (var container in PresentContainers.Where(container => container != ignoredContainer))
        {
            container.RotateBySuccessfulMoveTap();
        }
    }

    /// <summary>
    /// A docked container counts until it is solved; an inactive one does not count at all.
    /// </summary>
    public int GetUnsolvedContainerCount() =>
        PresentContainers.Count(each => each.Node.ActiveInHierarchy && each.State.CurrentValue != ContainerState.Solved);

    /// <summary>
    /// Reads the kinds afresh from the containers' present states. Two pickable containers with id
    /// 3 and 6 holders give the single entry (3, 6).
    /// </summary>
    public void RebuildCurrentPickableContainers()
    {
        CurrentPickableContainers.Clear();
        CurrentPickableContainers.AddRange(PresentContainers
            .Where(container => container.Node.ActiveInHierarchy && container.State.CurrentValue == ContainerState.Pickable)
            .Select(KindOf)
            .Distinct());
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        MessageBroker.Receive<SubscribeContainerMessage>()
            .Subscribe(message => SubscribeContainer(message.Container, message.IsMystery, NotInTutorial, doRotate: false))
            .AddTo(this);
        MessageBroker.Receive<RefreshContainerVisibilityMessage>().Subscribe(_ => UpdateVisibility()).AddTo(this);
    }

    /// <summary>
    /// The tuple compares by value, which is what lets Contains, Remove and Distinct match
    /// containers of one kind. A changed id makes a different kind.
    /// </summary>
    private static (int Id, int HolderCount) KindOf(ContainerVM container) =>
        (container.ID, ContainerService.GetHolderCount(container.ShapeId));

    private void CreateContainers(IReadOnlyList<ContainerLayoutDTO> layout)
    {
        // An empty layout creates nothing and clears nothing.
        if (layout.Count == 0)
        {
            return;
        }

        // Without a positive set id there are no palettes, and both lists are null.
        var hasPalette = _prop.ColorSetId > 0;
        ContainerColors = hasPalette ? ColorPaletteManager.I.BuildColorList(_prop.ColorSetId) : null;
        PieceColors = hasPalette ? ColorPaletteManager.I.BuildPieceColorList(_prop.ColorSetId) : null;
        ClearExistingContainers();

        // The index counts skipped rows as well: if row 1 of three is invalid, the containers get
        // the layout indexes 0 and 2.
        foreach (var (index, row) in layout.Index())
        {
            // The id is tested first, so a row with an invalid id never instantiates anything.
            if (ContainerService.IsValidGameplayId(row.ContainerId)
                && ContainerService.I.TryInstantiateContainer(row.ShapeId, _containerImportRoot, out var root, out var container))
            {
                root.LocalPosition = new Vector3(row.PosX, row.PosY, row.PosZ);
                root.LocalRotation = Rotation.Euler(new Vector3(row.RotX, row.RotY, row.RotZ));
                // Must precede SubscribeContainer, whose first state report may already enter the
                // container's kind in the pickable list.
                Configure(container, row, index);
                SubscribeContainer(container, row.IsMystery > 0, row.TutorialTapIndex, row.DoRotate > 0);
            }
        }
    }

    private void Configure(ContainerVM container, ContainerLayoutDTO row, int layoutIndex)
    {
        container.SetLength((ContainerLengthType)row.ShapeId);
        container.SetID(row.ContainerId);
        container.SetConfiguredCapacity(row.Capacity);
        // Reads the capacity back from the container, so the line above has to run first.
        container.SetCapacity(container.ConfiguredCapacity);
        container.ConfigureSpecialSettings(timeLimit: 0, row.CountLimit);
        // When the palette has no colour for the id, no visual colour is set.
        if (TryResolveContainerColor(row.ContainerId, ContainerColors, out var color))
        {
            container.SetVisualColor(color);
        }

        container.LayoutIndex = layoutIndex;
        container.SetCanBeShuffled(row.ContainerId > 0);
    }

    private void ClearExistingContainers()
    {
        _containers.Clear();
        CurrentPickableContainers.Clear();
        // Runs on the emptied list and so sets the waiting flag to false, which starts out as
        // true.
        RefreshWaitingContainerState();
        _containerImportRoot.DestroyChildren();
    }

    private void OnContainerStateChanged(ContainerVM container, ContainerState state)
    {
        if (state == ContainerState.Pickable)
        {
            AddCurrentPickableContainer(container);
        }
        else if (state is ContainerState.UnPickable or ContainerState.MovingIntoHolder)
        {
            // Other states, such as InHolder and Solved, leave the list as it is; the kind was
            // taken out when the move began.
            RemoveCurrentPickableContainer(container);
        }

        // Refreshed before the docking is announced, so that its listeners read a current waiting
        // flag.
        RefreshWaitingContainerState();
        if (state == ContainerState.InHolder)
        {
            _onContainerInHolder.OnNext(Unit.Default);
        }
    }

    private void AddCurrentPickableContainer(ContainerVM container)
    {
        var kind = KindOf(container);
        if (!CurrentPickableContainers.Contains(kind))
        {
            CurrentPickableContainers.Add(kind);
        }
    }

    private void RemoveCurrentPickableContainer(ContainerVM container) => CurrentPickableContainers.Remove(KindOf(container));

    private void RefreshWaitingContainerState() => _hasAnyWaitingContainer.Value = _containers.Exists(IsStageWaitingContainer);
}

namespace Vantrel.InGame;

/// <summary>One slot in which a container docks. It lets go of the container the moment that is solved.</summary>
public sealed partial class ContainerHolderVM : VM<ContainerHolderModel>
{
    private readonly Subject<Unit> _onHolderOccupancyChanged = new();
    private readonly Subject<Unit> _onHolderLockStateChanged = new();
    private readonly Subject<Unit> _onRewardTapped = new();
    private readonly SerialDisposable _holdingContainerDisposables = new();
    private readonly FocusLift _focusObjectLayers = new();

    public required Node _containerRoot { get; init; }

    public Node? _destination { get; init; }

    public Node? _normalUIRoot { get; init; }

    public Node? _vipUIRoot { get; init; }

    public Node? _rewardUIRoot { get; init; }

    /// <summary>What the select booster lifts above its dim; the VIP visuals when empty.</summary>
    public IReadOnlyList<Node> _focusObjects { get; init; } = [];

    public BoxCollider? _rewardCollider { get; init; }

    /// <summary>A label that the slot keeps hidden; a docked container shows its own count.</summary>
    public Label? _amountText { get; init; }

    public Node? _solveEffectPos { get; init; }

    /// <summary>Played when a reward slot becomes a normal one.</summary>
    public Template<ParticleEmitter>? _solveEffect { get; init; }

    /// <summary>The parent of a docked container.</summary>
    public Node ContainerRoot => _containerRoot;

    /// <summary>The point on the road from which a container drives in, and to which it backs out.</summary>
    public Node? Destination => _destination;

    public Node? ExitPoint { get; private set; }

    /// <summary>The container that is docked here or on its way.</summary>
    public ContainerVM? HoldingContainer { get; private set; }

    public ContainerHolderType CurrentHolderType => _prop.HolderType.CurrentValue;

    public Observable<Unit> OnHolderOccupancyChanged => _onHolderOccupancyChanged;

    public Observable<Unit> OnHolderLockStateChanged => _onHolderLockStateChanged;

    public Observable<Unit> OnRewardTapped => _onRewardTapped;

    public override void Init(ContainerHolderModel model)
    {
        _holdingContainerDisposables.AddTo(this);
        _amountText?.Node.SetActive(false);
        CaptureWarningColors();
        StopWarningAnimation();
        base.Init(model);
    }

    public void SetExitPoint(Node? exitPoint) => ExitPoint = exitPoint;

    public bool IsAvailable() => HoldingContainer is null && !_prop.IsLocked.CurrentValue;

    public bool IsUnlockable() => _prop.CanUnlock();

    /// <summary>Reserves the slot. Nothing is announced until the container has docked.</summary>
    public void Hold(ContainerVM? container)
    {
        if (!container.IsAlive())
        {
            return;
        }

        if (HoldingContainer is not null)
        {
            Release();
        }

        HoldingContainer = container;
        _holdingContainerDisposables.Disposable = container.State
            .Where(state => state == ContainerState.Solved)
            .Subscribe(_ => Release());
    }

    public void Release()
    {
        StopWarningAnimation();
        _holdingContainerDisposables.Disposable = null;
        HoldingContainer = null;
        NotifyOccupancyChanged();
    }

    public void NotifyOccupancyChanged() => _onHolderOccupancyChanged.OnNext(Unit.Default);

    public void SetFocusLayerEnabled(bool enabled) =>
        _focusObjectLayers.Set(enabled, _focusObjects.Count > 0 ? [.. _focusObjects] : [_vipUIRoot]);

    protected override void Bind()
    {
        base.Bind();
        _prop.IsLocked.Subscribe(_ => _onHolderLockStateChanged.OnNext(Unit.Default)).AddTo(this);
        _prop.HolderType.Subscribe(UpdateTypeVisual).AddTo(this);
        _prop.HolderType
            .Pairwise()
            .Where(change => change.Previous == ContainerHolderType.Reward)
            .Subscribe(_ => PlaySolveEffect())
            .AddTo(this);
    }

    protected override void OnUpdate()
    {
        if (HasModel && CurrentHolderType == ContainerHolderType.Reward && IsRewardColliderPressed())
        {
            _onRewardTapped.OnNext(Unit.Default);
        }
    }

    protected override void OnDisable() => StopWarningAnimation();

    /// <summary>A tap through the cover of a stage that is being left would carry the offer into the next scene.</summary>
    private static bool IsBoardTapBlocked() =>
        Picking.IsPointerOverUi || (GlobalUI.I is { } ui && (ui.Popup.HasPopup || ui.PrivacySetting.HasPopup));

    private bool IsRewardColliderPressed() =>
        TouchManager.GetPhase() == TouchManager.ControlPhase.Began
        && !IsBoardTapBlocked()
        && Camera.Main is { } camera
        && Space.Raycast(camera.ScreenToRay(TouchManager.GetPosition()), out var hit)
        && hit.Collider == _rewardCollider;

    private void UpdateTypeVisual(ContainerHolderType type)
    {
        _normalUIRoot?.SetActive(type == ContainerHolderType.Normal);
        _vipUIRoot?.SetActive(type == ContainerHolderType.Vip);
        _rewardUIRoot?.SetActive(type == ContainerHolderType.Reward);
        _rewardCollider?.Enabled = type == ContainerHolderType.Reward;
        if (type != ContainerHolderType.Normal)
        {
            StopWarningAnimation();
        }
    }

    private void PlaySolveEffect()
    {
        var position = (_solveEffectPos ?? Node).Position;
        _solveEffect?.PlayOnce(position);
        InGameWorldEffectView.I?.PlayContainerSolveParticle(position);
        QVAudioManager.Instance?.PlaySE(SoundPath.SE_SOLVE);
    }
}

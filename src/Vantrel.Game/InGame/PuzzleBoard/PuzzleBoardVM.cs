/*
 * Holds the board's parts and connects their events to the game rules. Bind and SetEvent subscribe
 * to the model, the containers, the piece server and the message broker; the handlers update
 * progress first and then ask whether the stage is cleared or failed. OnUpdate drives the turbo
 * time and the refit after a change of screen size. OnDisable abandons a running booster choice,
 * and OnDestroy releases the ropes, the visibility watches and the timer.
 */
namespace Vantrel.InGame;

/// <summary>The board of one stage: it builds the puzzle, answers taps and boosters, and decides clear and fail.</summary>
public sealed partial class PuzzleBoardVM : VM<PuzzleBoardModel>
{
    private readonly List<SubPieceServerVM> _subPieceServers = [];
    private readonly ReactiveProperty<bool> _isSolved = new();
    private readonly Subject<FailReason> _onFailRequest = new();

    public required Camera _camera { get; init; }

    public required ContainerHolderManager _containerHolderManager { get; init; }

    public required ContainerTutorialManagerVM _containerTutorialManager { get; init; }

    public required ContainerManagerVM _containerManager { get; init; }

    public required GimmickManagerVM _gimmickManager { get; init; }

    public required PieceServerVM _pieceServer { get; init; }

    public required ThemeManager _themeManager { get; init; }

    /// <summary>The parent of the containers and gimmicks; it takes the stage's rotation.</summary>
    public required Node _autoScaleRoot { get; init; }

    public ContainerHolderManager ContainerHolderManager => _containerHolderManager;

    public ReadOnlyReactiveProperty<bool> IsSolved => _isSolved;

    public ReadOnlyReactiveProperty<bool> UsingBoosterState => _prop.UsingBooster;

    /// <summary>
    /// The pattern is false while _prop is still null, so this can be asked before Init.
    /// </summary>
    public bool IsUsingBooster => _prop is { UsingBooster.Value: true };

    public Observable<FailReason> OnFailRequest => _onFailRequest;

    public FailReason LastFailReason { get; set; }

    /// <summary>The containers that still exist, on the board, in a slot or on their way out.</summary>
    private IEnumerable<ContainerVM> PresentContainers => _containerManager.Containers.Where(container => container.IsAlive());

    /// <summary>Without those under an elevator, which would stay flat and invisible if they were moved.</summary>
    private IEnumerable<ContainerVM> WaitingContainers =>
        PresentContainers.Where(container => container.IsWaitingForPickUp() && container.IsColliderEnabledByAllSources());

    protected override void Bind()
    {
        base.Bind();
        _prop.OnUnlockContainerRequest.Subscribe(_ => _containerHolderManager.UnlockContainerHolder()).AddTo(this);
        // This is a reactive property, so SetTurboMode also runs at once with the current value.
        _prop.OnUsedTurboBooster.Subscribe(SetTurboMode).AddTo(this);
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        // While a booster is in use a tap is not a normal pick-up; the select booster listens to
        // the same stream with its own subscription.
        _containerManager.OnTryPickUp.Where(_ => !IsUsingBooster).Subscribe(tapped => OnTryPickUp(tapped, false)).AddTo(this);
        // Catches containers that appear after Init, which has registered those present at the
        // time.
        MessageBroker.Receive<SubscribeContainerMessage>()
            .Subscribe(message => RegisterSpecialContainer(message.Container))
            .AddTo(this);
        // Fires only on the step from true to false, so the board is judged again as soon as a
        // booster ends.
        _prop.UsingBooster.Pairwise().Where(run => run.Previous && !run.Current).Subscribe(_ => CheckForFail(false)).AddTo(this);
        MessageBroker.Receive<OnContainerSolvedMessage>().Subscribe(_ => HandleContainerSolved()).AddTo(this);
        MessageBroker.Receive<OnContainerPieceServedMessage>().Subscribe(_ => HandlePieceServed()).AddTo(this);

        // Pairwise compares neighbouring counts: 1 to 0 asks for a clear check, while a count that
        // starts at 0 does not.
        _pieceServer.PieceCount.Pairwise()
            .Where(count => count.Previous > 0 && count.Current == 0)
            .Subscribe(_ => CheckForClear())
            .AddTo(this);
        // Skips the value that a reactive property replays on subscribing, so only real changes
        // refresh the animations.
        _pieceServer.PieceCount.Skip(1).Subscribe(_ => _containerHolderManager.RefreshInHolderAnimations()).AddTo(this);
        _pieceServer.OnPieceSpawned.Subscribe(_ => CheckForFail(false)).AddTo(this);
        _pieceServer.OnPieceGroupAcceptedFromSub.Subscribe(_ => HandleGroupHandedOver()).AddTo(this);
    }

    protected override void OnUpdate()
    {
        if (!HasModel)
        {
            return;
        }

        if (_prop.OnUsedTurboBooster.Value)
        {
            _prop.UpdateTurboTime(Clock.DeltaTime);
        }

        // The flag is tested first, so with the fit switched off a size change is not consumed.
        if (_enableQuadViewportFit && ConsumeScreenSizeChanged())
        {
            RequestDeferredQuadFit();
        }
    }

    /// <summary>
    /// Without this, a choice in progress would keep its focus and go on waiting for a tap on a
    /// disabled board.
    /// </summary>
    protected override void OnDisable() => AbandonSelectBoosterSelection();

    protected override void OnDestroy()
    {
        ClearContainerRopes();
        ClearTimeLimitRepresentativeVisibilitySubscriptions();
        _timeLimitContainerTimer?.Dispose();
        base.OnDestroy();
    }

    private void SetTurboMode(bool isOn)
    {
        _containerManager.SetTurboMode(isOn);
        _gimmickManager.SetTurboMode(isOn);
    }

    private void HandleContainerSolved()
    {
        CheckPieceServerSpeedUp();
        CheckForClear();
    }

    private void HandlePieceServed()
    {
        // Raised before the gate progress and the fail check, so that both work from a total that
        // includes this piece.
        _servedPieceCountToContainers++;
        UpdateSubPieceServerGateProgress(false);
        CheckForFail(false);
    }

    private void HandleGroupHandedOver()
    {
        // The quota is used up before the fail check, which then sees the state after the
        // handover.
        ConsumeOpeningSpeedBoostQuota();
        CheckForFail(false);
    }
}

/*
 * Sorts a layout's containers into those riding on the platform and those flattened beneath it,
 * and brings the lower ones into play once no container on top is still waiting to be picked up.
 * Init has to run before BindContainers, because the footprint test uses extents that are measured
 * from the layout row. After binding, every state change of a top container leads through
 * TryStartReveal to one sequence of lift, unfold and shrink. CompleteReveal then restores the
 * hidden containers and switches the node off.
 */
namespace Vantrel.InGame;

/// <summary>A platform with containers on it and under it. When the last on top leaves, it frees the others.</summary>
public sealed partial class ContainerElevatorVM : BaseGimmickVM<ContainerElevatorModel>
{
    /// <summary>A container that is laid out higher than this rides on top.</summary>
    private const float TopLayoutHeight = 0.5f;

    private readonly List<ContainerVM> _topContainers = [];
    /// <summary>
    /// Scale is the local scale from before the flattening: its y is the target of the unfolding
    /// tween, and the whole vector is set again at the end.
    /// </summary>
    private readonly List<(ContainerVM Container, Vector3 Scale)> _hiddenContainers = [];
    private readonly CompositeDisposable _topContainerSubscriptions = [];
    private Action<bool>? _onRevealStateChanged;
    private Vector3 _initialLocalPosition;
    private Tween? _revealSequence;
    private bool _isRevealStarted;
    private bool _hasRevealStateNotification;

    public float _liftDistance { get; init; } = 1;

    public float _liftDuration { get; init; } = 0.3f;

    public float _restoreDuration { get; init; } = 0.28f;

    public float _despawnDuration { get; init; } = 0.22f;

    public Ease _liftEase { get; init; } = Ease.OutCubic;

    public Ease _restoreEase { get; init; } = Ease.OutBack;

    public Ease _despawnEase { get; init; } = Ease.InBack;

    public float _mountedContainerVisualOffsetY { get; init; } = 0.08f;

    public override void Init(ContainerElevatorModel prop)
    {
        ApplyLayout(prop.Layout);
        // The lift goes to this height plus _liftDistance, so a platform at y 2 rises to 3 with
        // the default distance.
        _initialLocalPosition = Node.LocalPosition;
        base.Init(prop);
    }

    /// <summary>Takes the layout's containers that stand on the platform. The callback hears the reveal start and end.</summary>
    public void BindContainers(
        IReadOnlyList<ContainerVM> containers,
        IReadOnlyList<ContainerLayoutDTO> containerLayouts,
        Action<bool>? onRevealStateChanged)
    {
        _onRevealStateChanged = onRevealStateChanged;
        _isRevealStarted = false;
        _topContainerSubscriptions.Clear();
        _topContainers.Clear();
        _hiddenContainers.Clear();
        foreach (var container in containers.Where(container => container.IsAlive() && ContainsContainer(container)))
        {
            // An index outside the layouts gives null, and such a container is neither mounted nor
            // hidden. The height test is strict: 0.6 rides on top, while exactly 0.5 goes
            // underneath.
            switch (containerLayouts.ElementAtOrDefault(container.LayoutIndex))
            {
                case { PosY: > TopLayoutHeight }:
                    Mount(container);
                    break;
                case not null:
                    Hide(container);
                    break;
            }
        }

        if (_hiddenContainers.Count > 0)
        {
            MessageBroker.Publish(new RefreshContainerVisibilityMessage());
        }

        // Skip(1) passes over the first value that each subscription receives, so only later ones
        // reach the handler. The state at binding time is judged once, by the TryStartReveal call
        // below, when both lists are complete.
        foreach (var container in _topContainers)
        {
            _topContainerSubscriptions.Add(container.State.Skip(1).Subscribe(_ => OnTopContainerChanged(container)));
        }

        // With nothing on top there is no subscription to set the reveal off, so a platform that
        // only hides containers starts right here.
        TryStartReveal();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _revealSequence?.Kill();
        _topContainerSubscriptions.Dispose();
        // Evens out a start that was reported without its end, or the manager would go on counting
        // this elevator as revealing.
        ReportReveal(false);
    }

    private static void SetPlayable(ContainerVM container, bool isPlayable)
    {
        container.SetColliderEnabledByExternal(isPlayable);
        container.SetTapEnabledByExternal(isPlayable);
        container.SetMountedVisualVisible(isPlayable);
    }

    private void Mount(ContainerVM container)
    {
        container.Node.LocalPosition = container.Node.LocalPosition.WithY(0);
        container.ApplyElevatorMountedVisual(_mountedContainerVisualOffsetY);
        _topContainers.Add(container);
    }

    private void Hide(ContainerVM container)
    {
        // The scale is stored before y becomes 0, since afterwards there would be no height left
        // to restore.
        _hiddenContainers.Add((container, container.Node.LocalScale));
        SetPlayable(container, false);
        container.Node.LocalScale = container.Node.LocalScale.WithY(0);
    }

    private void OnTopContainerChanged(ContainerVM container)
    {
        // The platform would come up through one that waits for the helicopter. Its state changes again when it has landed.
        if (!container.IsWaitingForBoosterTransportPickup)
        {
            TryStartReveal();
        }
    }

    private void TryStartReveal()
    {
        // Exists is false for an empty list, so without this check a platform with no containers
        // at all would reveal itself.
        var isEmpty = _topContainers.Count + _hiddenContainers.Count == 0;
        if (!_isRevealStarted && !isEmpty && !_topContainers.Exists(container => container.IsWaitingForPickUp()))
        {
            StartRevealSequence();
        }
    }

    private void StartRevealSequence()
    {
        // Set before anything is reported, so that a state change raised from within the callback
        // can't start a second reveal.
        _isRevealStarted = true;
        _revealSequence?.Kill();
        ReportReveal(true);

        // Joined tweens run beside the lift, and the appended shrink waits for the longest of
        // them. With the default durations the lift ends at 0.3 s, the unfolding at 0.28 s and the
        // shrink at 0.52 s.
        var reveal = new Sequence()
            .Append(Node.TweenLocalMoveY(_initialLocalPosition.Y + _liftDistance, _liftDuration).WithEase(_liftEase))
            .Join(Tween.Value(0, 1, _liftDuration, FadeShadow).WithEase(_shadowFadeEase));
        foreach (var (container, scale) in _hiddenContainers)
        {
            // Only the visual comes back here. Collider and tap stay off until CompleteReveal, so
            // a half-unfolded container can't be played.
            container.SetMountedVisualVisible(true);
            reveal.Join(container.Node.TweenScaleY(scale.Y, _restoreDuration).WithEase(_restoreEase));
        }

        _revealSequence = reveal
            .Append(Node.TweenScale(Vector3.Zero, _despawnDuration).WithEase(_despawnEase))
            .OnComplete(CompleteReveal)
            .OnKill(() => ReportReveal(false))
            .TiedTo(this)
            .Play();
    }

    private void CompleteReveal()
    {
        // All of them are solid before any looks ahead, or one could see a free way through another and lose its cover.
        var revealed = _hiddenContainers.FindAll(hidden => hidden.Container.IsAlive());
        foreach (var (container, scale) in revealed)
        {
            container.Node.LocalScale = scale;
            container.SetColliderEnabledByExternal(true);
        }

        revealed.ForEach(hidden => SetPlayable(hidden.Container, true));
        MessageBroker.Publish(new RefreshContainerVisibilityMessage());
        ReportReveal(false);
        Node.SetActive(false);
    }

    /// <summary>
    /// Passes on changes only. Completion, kill and destruction can each report an end, and the
    /// manager adds or subtracts one per call, so a repeated false would cancel another elevator's
    /// reveal.
    /// </summary>
    private void ReportReveal(bool isRevealing)
    {
        if (_hasRevealStateNotification != isRevealing)
        {
            _hasRevealStateNotification = isRevealing;
            _onRevealStateChanged?.Invoke(isRevealing);
        }
    }
}

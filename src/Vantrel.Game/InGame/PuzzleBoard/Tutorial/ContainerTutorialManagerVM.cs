namespace Vantrel.InGame;

/// <summary>Points the tutorial finger at the container to tap next, in the order of the layout's tap indexes.</summary>
public sealed class ContainerTutorialManagerVM : VM<ContainerTutorialManagerModel>
{
    private ContainerManagerVM? _containerManager;
    private IDisposable? _guidedContainerStateSubscription;
    private ContainerVM? _pointedContainer;

    public Vector3 _cursorWorldOffset { get; init; }

    /// <summary>An offset that turns and scales with the container.</summary>
    public Vector3 _cursorLocalOffset { get; init; }

    public void SetContainerManager(ContainerManagerVM containerManager) => _containerManager = containerManager;

    public void StartTutorial()
    {
        GuideNextContainer();
        MessageBroker.Publish(new TutorialMessageActivationMessage(false));
    }

    public void GuideNextContainer() => TryShowTutorialTap(_containerManager?.Containers, true);

    /// <summary>Points at one of the containers, without moving on afterwards.</summary>
    public bool ShowTutorialTap(IEnumerable<ContainerVM> targetContainers) => TryShowTutorialTap(targetContainers, false);

    public void HideTutorialTap()
    {
        StopGuidedContainerStateSubscription();
        _pointedContainer = null;
        MessageBroker.Publish(new DisableTutorialCursorMessage());
    }

    /// <summary>
    /// Puts the finger back on its container. It is placed in pixels, so a change of camera or window loses it.
    /// </summary>
    public void RefreshCursor()
    {
        if (_pointedContainer.IsAlive() && Camera.Main is { } camera)
        {
            var point = _pointedContainer.Node.TransformPoint(_cursorLocalOffset) + _cursorWorldOffset;
            MessageBroker.Publish(new ShowTutorialCursorMessage(camera.WorldToScreen(point).XY));
        }
    }

    protected override void OnDisable() => HideTutorialTap();

    private static ContainerVM? ResolveTutorialTapTarget(IEnumerable<ContainerVM>? targetContainers) => targetContainers?
        .Where(container => container.IsWaitingForPickUp() && container.GetTutorialTapIndex() > 0)
        .MinBy(container => container.GetTutorialTapIndex());

    private bool TryShowTutorialTap(IEnumerable<ContainerVM>? targetContainers, bool continueTutorialSequence)
    {
        StopGuidedContainerStateSubscription();
        _pointedContainer = ResolveTutorialTapTarget(targetContainers);
        if (_pointedContainer is null)
        {
            HideTutorialTap();
            return false;
        }

        if (continueTutorialSequence)
        {
            _guidedContainerStateSubscription = _pointedContainer.State
                .Where(state => state == ContainerState.MovingToEdge)
                .Subscribe(_ =>
                {
                    HideTutorialTap();
                    GuideNextContainer();
                });
        }

        RefreshCursor();
        return true;
    }

    private void StopGuidedContainerStateSubscription()
    {
        _guidedContainerStateSubscription?.Dispose();
        _guidedContainerStateSubscription = null;
    }
}

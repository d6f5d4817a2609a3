namespace Vantrel.InGame;

// The arrow that shows which way a waiting container will go.
public sealed partial class ContainerVM
{
    private bool _useLaneArrow;

    public Node? _arrowRoot { get; init; }

    public Node? _arrow { get; init; }

    /// <summary>Shown instead on a turning container.</summary>
    public Node? _rotateArrow { get; init; }

    /// <summary>Shown instead on a lane container, also while it queues.</summary>
    public Node? _laneArrow { get; set; }

    public void SetUseLaneArrow(bool useLaneArrow)
    {
        _useLaneArrow = useLaneArrow;
        RefreshArrowVisibility();
    }

    public void RefreshArrowVisibility()
    {
        var isOpen = _useLaneArrow ? CanShowLaneArrow() : IsTapEnabledByAllSources();
        SetArrowVisible(isOpen && !IsMystery && !_isMoving && IsWaitingForPickUp());
    }

    private bool CanShowLaneArrow() => _tapDisableReasons.Count == 0;

    private void SetArrowVisible(bool visible)
    {
        var isStraight = visible && !_useLaneArrow && !DoRotate;
        _arrowRoot?.SetActive(isStraight);
        _arrow?.SetActive(isStraight);
        _rotateArrow?.SetActive(visible && !_useLaneArrow && DoRotate);
        _laneArrow?.SetActive(visible && _useLaneArrow);
    }
}

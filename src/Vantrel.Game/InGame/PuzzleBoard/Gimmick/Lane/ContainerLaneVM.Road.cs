/*
 * Shows the road only as far as the queue reaches, and swings the gate as containers leave.
 * RefreshLane hands over the queue's length for the clip, and OnContainerLeaveStarted opens the
 * gate and schedules its closing, or the lane's despawn after the last container. Both schedules
 * share _gateCloseTween, so a newer one replaces the older.
 */
using Vantrel.Engine.Splines;

namespace Vantrel.InGame;

// The road, which ends behind the last container, and the gate at its mouth.
public sealed partial class ContainerLaneVM
{
    /// <summary>
    /// The road's width before any scaling, read once. Scaling the current width instead would
    /// compound: a road of 2 at scale 0.5 would be 1 after one call and 0.5 after the next.
    /// </summary>
    private float? _baseRoadSize;
    private float _roadWidthScale = 1;
    private Tween? _roadClipTween;
    private Tween? _gateCloseTween;

    public SplineRoad? _road { get => field ??= Node.GetInChildren<SplineRoad>(); init; }

    public PieceServerGateVM? _gate { get => field ??= Node.GetInChildren<PieceServerGateVM>(includeInactive: true); init; }

    public float _roadTailPadding { get; init; } = 0.2f;

    public float _roadClipTweenDuration { get; init; } = 0.2f;

    public float _roadClipTweenDelay { get; init; }

    /// <summary>How long the gate stays fully open behind a container.</summary>
    public float _gateCloseDelay { get; init; } = 0.45f;

    public float _despawnDelay { get; init; } = 0.05f;

    public float _despawnDuration { get; init; } = 0.25f;

    public Ease _despawnEase { get; init; } = Ease.InBack;

    private float GateSwingTime => _gate?.RotateDuration ?? 0;

    /// <summary>A road's width is in world units, so it has to be told of the board's scale.</summary>
    public void ApplyRoadWidthScale(float widthScale)
    {
        // A mirrored board has a negative scale, so -0.5 counts as 0.5, and the floor keeps the
        // width above zero.
        _roadWidthScale = MathF.Max(MathF.Abs(widthScale), MinLength);
        UpdateRoadSize();
    }

    private void UpdateRoadSize()
    {
        if (_road is not null)
        {
            _baseRoadSize ??= _road.Width;
            _road.Width = _baseRoadSize.Value * _roadWidthScale;
            _road.Rebuild();
        }
    }

    private void UpdateRoadClipRange(float roadLength, bool immediate) =>
        SetRoadClipTo(_spline?.Travel(roadLength) ?? 0, immediate);

    private void SetRoadClipTo(float target, bool immediate)
    {
        if (_road is not { } road)
        {
            return;
        }

        // Stopped even for an immediate change, or the old tween would go on writing ClipTo over
        // the new value.
        _roadClipTween?.Kill();
        if (immediate || _roadClipTweenDuration <= 0)
        {
            road.ClipTo = target;
            return;
        }

        _roadClipTween = Tween.To(() => road.ClipTo, value => road.ClipTo = value, target, _roadClipTweenDuration)
            .WithDelay(_roadClipTweenDelay)
            .WithEase(_packEase)
            .TiedTo(this);
    }

    /// <summary>The gate stands over the head's nose, and must not take the taps that are meant for it.</summary>
    private void DisableGateInteractions()
    {
        _gate?.Node.GetAllInChildren<BoxCollider>(includeInactive: true).ForEach(collider => collider.Enabled = false);
        _gate?.Node.GetAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.RaycastTarget = false);
    }

    /// <summary>
    /// The count is read when this runs, so a delayed closing shows the queue as it is by then.
    /// </summary>
    private void ApplyGateState(bool isOpen, bool immediate)
    {
        _gate?.Node.SetActive(true);
        _gate?.ApplyState(isActive: true, isOpen, RemainingContainerCount, immediate);
    }

    private void ScheduleGateClose() => ReplaceGateClose(GateClosing());

    /// <summary>
    /// Closes the gate, lets it finish its swing, then shrinks the lane and deactivates it. With
    /// the default delays and a swing of 0.3 s, closing starts at 0.75 s, the shrink at 1.1 s, and
    /// the lane is gone at 1.35 s.
    /// </summary>
    private void ScheduleDespawn() => ReplaceGateClose(GateClosing()
        .AppendInterval(GateSwingTime + MathF.Max(_despawnDelay, 0))
        .Append(Node.TweenScale(Vector3.Zero, _despawnDuration).WithEase(_despawnEase))
        .OnComplete(() => Node.SetActive(false)));

    /// <summary>
    /// The swing time is added because the gate is still opening when the wait begins; only then
    /// does the delay of standing fully open count.
    /// </summary>
    private Sequence GateClosing() => new Sequence()
        .AppendInterval(MathF.Max(_gateCloseDelay, 0) + GateSwingTime)
        .AppendCallback(() => ApplyGateState(isOpen: false, immediate: false));

    private void ReplaceGateClose(Sequence closing)
    {
        // A container that leaves during the wait starts it afresh, so the gate doesn't close on
        // it by the earlier schedule.
        _gateCloseTween?.Kill();
        _gateCloseTween = closing.TiedTo(this).Play();
    }
}

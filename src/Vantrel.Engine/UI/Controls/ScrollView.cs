namespace Vantrel.Engine.UI;

/// <summary>
/// Moves a child that is taller than its own rectangle by drag and wheel, with a glide after the release and a spring at the
/// ends. While it is disabled the content stays wherever code puts it.
/// </summary>
public sealed class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    /// <summary>The share of its speed that a glide keeps after a second.</summary>
    private const float GlideRetention = 0.08f;
    private const float SpringRate = 14f;
    private const float RubberStiffness = 0.55f;
    private const float VelocityResponse = 20f;
    private const float RestSpeed = 4f;
    private const float RestDistance = 0.05f;
    private const float WheelStep = 110f;
    private const float WheelRate = 18f;

    private bool _isDragging;
    private float _dragOffset;
    private float _previousOffset;
    private float _velocity;
    private float _wheelRemaining;

    /// <summary>The child that moves.</summary>
    public required RectNode Content { get; init; }

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset
    {
        get => CurrentOffset;
        set
        {
            StopMovement();
            CurrentOffset = _dragOffset = _previousOffset = value;
        }
    }

    public float MaxOffset => MathF.Max(Content.Height - ViewLength, 0f);

    /// <summary>The offset as a fraction: 0 at the top, 1 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0f ? Math.Clamp(Offset / MaxOffset, 0f, 1f) : 0f;
        set => Offset = Math.Clamp(value, 0f, 1f) * MaxOffset;
    }

    /// <summary>The height of the window onto the content.</summary>
    public float ViewLength => RectNode.Height;

    private float CurrentOffset
    {
        get => Content.LocalPosition.Y + Content.Rect.Max.Y - RectNode.Rect.Max.Y;
        set => Content.AnchoredPosition += Vector2.UnitY * (value - CurrentOffset);
    }

    public void StopMovement() => (_velocity, _wheelRemaining) = (0f, 0f);

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        Offset = CurrentOffset;
        _isDragging = true;
        Follow(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _isDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        var target = Math.Clamp(CurrentOffset + _wheelRemaining - (notches * WheelStep), 0f, MaxOffset);
        (_velocity, _wheelRemaining) = (0f, target - CurrentOffset);
    }

    protected override void OnDisable()
    {
        _isDragging = false;
        StopMovement();
    }

    protected override void OnUpdate()
    {
        var seconds = Clock.UnscaledDeltaTime;
        if (seconds <= 0f)
        {
            return;
        }

        if (_isDragging)
        {
            _velocity = float.Lerp((CurrentOffset - _previousOffset) / seconds, _velocity, Decay(VelocityResponse, seconds));
        }
        else if (MathF.Abs(_wheelRemaining) > RestDistance)
        {
            var step = _wheelRemaining * (1f - Decay(WheelRate, seconds));
            _wheelRemaining -= step;
            CurrentOffset += step;
        }
        else
        {
            Glide(seconds);
        }

        _previousOffset = CurrentOffset;
    }

    private static float Decay(float rate, float seconds) => MathF.Exp(-rate * seconds);

    private float Overshoot(float offset) => offset - Math.Clamp(offset, 0f, MaxOffset);

    private void Follow(PointerEvent pointer)
    {
        var moved = RectNode.ScreenToLocal(pointer.Position) - RectNode.ScreenToLocal(pointer.Position - pointer.Delta);
        _dragOffset += moved.Y;

        // Past an end the content follows ever less, like a rubber band.
        var overshoot = Overshoot(_dragOffset);
        var stretch = overshoot * RubberStiffness;
        CurrentOffset = _dragOffset - overshoot + (stretch / (1f + (MathF.Abs(stretch) / MathF.Max(ViewLength, 1f))));
    }

    private void Glide(float seconds)
    {
        var offset = CurrentOffset + (_velocity * seconds);
        var overshoot = Overshoot(offset);
        if (overshoot == 0f && _velocity == 0f)
        {
            return;
        }

        _velocity *= overshoot == 0f ? MathF.Pow(GlideRetention, seconds) : Decay(2f * SpringRate, seconds);
        _velocity = MathF.Abs(_velocity) < RestSpeed ? 0f : _velocity;
        var remaining = MathF.Abs(overshoot) < RestDistance ? 0f : overshoot * Decay(SpringRate, seconds);
        CurrentOffset = offset - overshoot + remaining;
    }
}

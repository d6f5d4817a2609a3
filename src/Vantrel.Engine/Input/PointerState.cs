namespace Vantrel.Engine;

/// <summary>
/// Turns the platform's mouse events into one phase a frame. Presses and releases queue up, so a click that is shorter
/// than a frame still has a frame of Began and a frame of Ended.
/// </summary>
public sealed class PointerState
{
    private readonly Queue<(bool IsDown, Vector2 Position, bool IsInterruption)> _changes = [];
    private Vector2 _latestPosition;
    private bool _isLatestDown;
    private float _pendingWheel;

    public PointerPhase Phase { get; private set; }

    public Vector2 Position { get; private set; }

    public Vector2 Delta { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public bool IsHeld => Phase is PointerPhase.Began or PointerPhase.Moved or PointerPhase.Stationary;

    /// <summary>The right mouse button, which presses nothing.</summary>
    public bool IsSecondaryHeld { get; set; }

    /// <summary>This frame's Ended is not the player letting go, so it clicks nothing.</summary>
    internal bool WasInterrupted { get; private set; }

    public void Press(Vector2 position) => SetDown(true, position);

    /// <summary>Harmless when nothing is held.</summary>
    public void Release(Vector2 position) => SetDown(false, position);

    public void Move(Vector2 position) => _latestPosition = position;

    public void Scroll(float notches) => _pendingWheel += notches;

    /// <summary>Ends a press whose release will never be seen.</summary>
    internal void Interrupt()
    {
        SetDown(false, _latestPosition, isInterruption: true);
        IsSecondaryHeld = false;
    }

    internal void BeginFrame()
    {
        var previous = Position;
        if (_changes.TryDequeue(out var change))
        {
            Position = change.Position;
            Phase = change.IsDown ? PointerPhase.Began : PointerPhase.Ended;
        }
        else
        {
            Position = _latestPosition;
            var heldPhase = Position == previous ? PointerPhase.Stationary : PointerPhase.Moved;
            Phase = IsHeld ? heldPhase : PointerPhase.None;
        }

        WasInterrupted = change.IsInterruption;
        Delta = Phase == PointerPhase.Began ? Vector2.Zero : Position - previous;
        Wheel = _pendingWheel;
        _pendingWheel = 0;
    }

    private void SetDown(bool isDown, Vector2 position, bool isInterruption = false)
    {
        _latestPosition = position;
        if (isDown != _isLatestDown)
        {
            _isLatestDown = isDown;
            _changes.Enqueue((isDown, position, isInterruption));
        }
    }
}

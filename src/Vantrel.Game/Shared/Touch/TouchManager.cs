/*
 * Reduces the engine's pointer phases to four and reports the pointer's position, or (-1, -1)
 * while there is no touch.
 */
namespace Shared.Utility;

/// <summary>The first touch on the screen, wherever it falls.</summary>
public static class TouchManager
{
    public const float INVAILD_PINCH_DISTANCE = -1f;
    public const int INVALID_TOUCH_ID = -1;

    public static readonly Vector2 INVAILD_POSITION = new(-1f, -1f);

    public enum ControlPhase
    {
        None,
        Began,
        Moved,
        Ended,
    }

    /// <summary>
    /// A finger held still also counts as Moved, so callers get one phase from Began until Ended.
    /// </summary>
    public static ControlPhase GetPhase() => Pointer.Phase switch
    {
        PointerPhase.Began => ControlPhase.Began,
        PointerPhase.Moved or PointerPhase.Stationary => ControlPhase.Moved,
        PointerPhase.Ended => ControlPhase.Ended,
        _ => ControlPhase.None,
    };

    /// <summary>
    /// The position is still the real one in the Ended phase.
    /// </summary>
    public static Vector2 GetPosition() => GetPhase() == ControlPhase.None ? INVAILD_POSITION : Pointer.Position;
}

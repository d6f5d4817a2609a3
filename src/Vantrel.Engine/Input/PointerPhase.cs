namespace Vantrel.Engine;

/// <summary>What the one touch, the left mouse button, is doing in this frame.</summary>
public enum PointerPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}

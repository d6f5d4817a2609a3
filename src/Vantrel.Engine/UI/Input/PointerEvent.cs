namespace Vantrel.Engine.UI;

/// <summary>What the pointer did, in pixels of the screen from its lower left corner.</summary>
/// <param name="Delta">The movement since the last event of a drag; as a drag begins, since the press.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

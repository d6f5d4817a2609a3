namespace Shared.UI.SlideBox;

/// <summary>Moves the content of an index from one slot to another; when forced, without animation.</summary>
public readonly record struct SlideEvent(int Index, int From, int To, bool IsForce);

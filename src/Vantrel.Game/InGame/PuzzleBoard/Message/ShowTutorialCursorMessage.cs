namespace Vantrel.InGame.Message;

/// <summary>Puts the tutorial finger on a point of the screen, in pixels.</summary>
public sealed record ShowTutorialCursorMessage(Vector2 ScreenPosition);

namespace Vantrel.InGame.Message;

/// <summary>Takes the tutorial finger away.</summary>
public sealed record DisableTutorialCursorMessage;

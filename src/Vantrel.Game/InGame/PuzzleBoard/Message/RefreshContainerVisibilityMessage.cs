namespace Vantrel.InGame.Message;

/// <summary>Something on the board has changed, so every container should look again whether its way is free.</summary>
public sealed record RefreshContainerVisibilityMessage;

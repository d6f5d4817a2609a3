namespace Vantrel.InGame.Message;

/// <summary>A container has docked and only one slot is still free.</summary>
public sealed record OnSpaceLimitReachingMessage;

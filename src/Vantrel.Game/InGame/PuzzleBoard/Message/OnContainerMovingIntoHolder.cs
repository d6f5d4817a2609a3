namespace Vantrel.InGame.Message;

/// <summary>A container has been sent to a slot.</summary>
public sealed record OnContainerMovingIntoHolder;

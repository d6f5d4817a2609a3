namespace Vantrel.InGame.Message;

/// <summary>A piece has arrived in a container.</summary>
public sealed record OnContainerPieceServedMessage(ContainerVM Container);

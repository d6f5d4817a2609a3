namespace Vantrel.InGame.Message;

/// <summary>A gimmick hands a container that it has made to the board.</summary>
public sealed record SubscribeContainerMessage(ContainerVM Container, bool IsMystery);

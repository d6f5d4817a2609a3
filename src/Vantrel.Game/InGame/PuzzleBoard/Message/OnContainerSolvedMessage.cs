namespace Vantrel.InGame.Message;

/// <summary>A container is full and about to leave.</summary>
public sealed record OnContainerSolvedMessage(int ContainerId, ContainerLengthType ContainerLengthType);

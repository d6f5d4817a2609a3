namespace Vantrel.InGame;

/// <summary>A lane's path and the containers that queue on it, head first.</summary>
public sealed class ContainerLaneModel(ContainerLaneDTO? laneData, IReadOnlyList<ContainerLaneContainerDTO>? containersToSpawn)
    : BaseGimmickModel
{
    public ContainerLaneDTO? LaneData { get; } = laneData;

    public IReadOnlyList<ContainerLaneContainerDTO> ContainersToSpawn { get; } = containersToSpawn ?? [];
}

namespace Vantrel.InGame;

/// <summary>The containers on a belt, in order.</summary>
public sealed class ContainerConveyorModel(IReadOnlyList<ContainerConveyorDTO>? containersToSpawn) : BaseGimmickModel
{
    public IReadOnlyList<ContainerConveyorDTO> ContainersToSpawn { get; } = containersToSpawn ?? [];
}

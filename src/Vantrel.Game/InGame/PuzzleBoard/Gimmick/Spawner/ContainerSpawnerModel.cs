namespace Vantrel.InGame;

/// <summary>The containers that a spawner releases, in order.</summary>
public sealed class ContainerSpawnerModel(IReadOnlyList<ContainerSpawnerDTO> spawnDatas) : BaseGimmickModel
{
    public IReadOnlyList<ContainerSpawnerDTO> SpawnDatas { get; } = spawnDatas;

    public List<int> GetAllContainerIDs() => [.. SpawnDatas.Select(row => row.ContainerId)];
}

namespace Shared.Database.Game;

/// <summary>A container that a spawner brings onto the board.</summary>
public sealed class ContainerSpawnerDTO : MasterVO
{
    public int ContainerSpawnerId { get; set; }

    public int ContainerId { get; set; }

    public int ShapeId { get; set; }

    /// <summary>0 or less is planned when the stage starts.</summary>
    public int Capacity { get; set; }
}

public sealed class ContainerSpawnerDAO() : MasterDAO<ContainerSpawnerDTO>("container_spawner");

namespace Shared.Database.Game;

/// <summary>A container that waits in a lane.</summary>
public sealed class ContainerLaneContainerDTO : MasterVO
{
    public int ContainerLaneId { get; set; }

    public int ContainerId { get; set; }

    public int ShapeId { get; set; }

    /// <summary>0 or less is planned when the stage starts.</summary>
    public int Capacity { get; set; }
}

public sealed class ContainerLaneContainerDAO() : MasterDAO<ContainerLaneContainerDTO>("container_lane_container");

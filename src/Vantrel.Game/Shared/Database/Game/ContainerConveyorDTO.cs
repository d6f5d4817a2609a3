namespace Shared.Database.Game;

/// <summary>A container that rides a looping belt.</summary>
public sealed class ContainerConveyorDTO : MasterVO
{
    public int ContainerConveyorId { get; set; }

    public int ContainerId { get; set; }

    public int ShapeId { get; set; }

    /// <summary>0 or less is planned when the stage starts.</summary>
    public int Capacity { get; set; }
}

public sealed class ContainerConveyorDAO() : MasterDAO<ContainerConveyorDTO>("container_conveyor");

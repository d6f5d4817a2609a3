namespace Shared.Database.Game;

/// <summary>Containers tied together.</summary>
public sealed class ContainerRopeDTO : MasterVO
{
    public int ContainerRopeId { get; set; }

    /// <summary>Rows of the stage's layout, counted from 1. The first holds the others.</summary>
    public string ConnectedContainerId { get; set; } = "";
}

public sealed class ContainerRopeDAO() : MasterDAO<ContainerRopeDTO>("container_rope");

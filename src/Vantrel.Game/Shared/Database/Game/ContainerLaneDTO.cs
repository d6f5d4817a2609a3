/*
 * Carries the rows of the "container_lane" table, with SplineData kept as text, unparsed here.
 */
namespace Shared.Database.Game;

/// <summary>The path of a lane.</summary>
public sealed class ContainerLaneDTO : MasterVO
{
    public int ContainerLaneId { get; set; }

    public string SplineData { get; set; } = "";
}

public sealed class ContainerLaneDAO() : MasterDAO<ContainerLaneDTO>("container_lane");

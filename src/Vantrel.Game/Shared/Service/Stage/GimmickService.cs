/*
 * Reads gimmick and container rows straight from the game master on each call, with nothing
 * cached. The methods that return lists give the caller a new list, empty when the id matches no
 * row, while the single-row lookups return null.
 */
namespace Shared.Service.InGame;

/// <summary>Looks up the gimmicks of a stage and the containers that they bring.</summary>
public sealed class GimmickService : Singleton<GimmickService>
{
    private static GameMasterModel Master => DBModel.I.Game;

    /// <summary>
    /// Unlike the container lists below, these rows keep the table's order.
    /// </summary>
    public List<GimmickLayoutDTO> GetGimmickLayout(int layoutId) =>
        [.. Master.GimmickLayout.Values.Where(row => row.LayoutId == layoutId)];

    public List<ContainerSpawnerDTO> GetContainerSpawner(int spawnerId) =>
        [.. Master.ContainerSpawner.Values.Where(row => row.ContainerSpawnerId == spawnerId).OrderBy(row => row.Id)];

    public List<ContainerConveyorDTO> GetContainerConveyor(int conveyorId) =>
        [.. Master.ContainerConveyor.Values.Where(row => row.ContainerConveyorId == conveyorId).OrderBy(row => row.Id)];

    /// <summary>
    /// When several rows share the lane id, the one with the lowest Id wins.
    /// </summary>
    public ContainerLaneDTO? GetContainerLane(int laneId) =>
        Master.ContainerLane.Values.Where(row => row.ContainerLaneId == laneId).MinBy(row => row.Id);

    public List<ContainerLaneContainerDTO> GetContainerLaneContainers(int laneId) =>
        [.. Master.ContainerLaneContainer.Values.Where(row => row.ContainerLaneId == laneId).OrderBy(row => row.Id)];

    public List<ContainerRopeDTO> GetContainerRope(int ropeId) =>
        [.. Master.ContainerRope.Values.Where(row => row.ContainerRopeId == ropeId).OrderBy(row => row.Id)];

    /// <summary>The introduction that is shown on a level, if it has one.</summary>
    public GimmickPopDTO? GetGimmickPop(int stageId) =>
        Master.GimmickPop.Values.FirstOrDefault(row => row.UnlockStageLevel == stageId);
}

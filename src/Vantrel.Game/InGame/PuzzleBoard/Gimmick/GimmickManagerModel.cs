/*
 * Holds a stage's gimmick rows and builds models from them by looking up the master rows of a
 * gimmick id in GimmickService. The manager's view model asks for these models while it places
 * gimmicks, and GetAllContainerID walks the same rows to list the container ids. Nothing is cached
 * here, so each call does its lookups again.
 */
namespace Vantrel.InGame;

/// <summary>A stage's gimmick layout, and the models of the gimmicks that it places.</summary>
public sealed class GimmickManagerModel(IReadOnlyList<GimmickLayoutDTO> gimmickLayouts) : Model
{
    public IReadOnlyList<GimmickLayoutDTO> GimmickLayouts { get; } = gimmickLayouts;

    public ContainerSpawnerModel CreateContainerSpawnerModel(int gimmickId) =>
        new(GimmickService.I.GetContainerSpawner(gimmickId));

    public ContainerConveyorModel CreateContainerConveyorModel(int gimmickId) =>
        new(GimmickService.I.GetContainerConveyor(gimmickId));

    public ContainerLaneModel CreateContainerLaneModel(int gimmickId) =>
        new(GimmickService.I.GetContainerLane(gimmickId), GimmickService.I.GetContainerLaneContainers(gimmickId));

    /// <summary>The id of every container that the gimmicks will ever make, repeats included.</summary>
    public List<int> GetAllContainerID() => [.. GimmickLayouts.SelectMany(ContainerIdsOf)];

    /// <summary>
    /// Elevators end in the empty default because they take over containers of the board and make
    /// none. Casting an undefined number to the enum doesn't throw, so unknown types end there too.
    /// </summary>
    private IEnumerable<int> ContainerIdsOf(GimmickLayoutDTO layout) => (GimmickType)layout.GimmickType switch
    {
        GimmickType.ContainerSpawner => CreateContainerSpawnerModel(layout.GimmickId).GetAllContainerIDs(),
        GimmickType.ContainerConveyor => GimmickService.I.GetContainerConveyor(layout.GimmickId).Select(row => row.ContainerId),
        GimmickType.ContainerLane => GimmickService.I.GetContainerLaneContainers(layout.GimmickId).Select(row => row.ContainerId),
        _ => [],
    };
}

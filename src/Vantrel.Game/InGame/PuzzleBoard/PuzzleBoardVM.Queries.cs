namespace Vantrel.InGame;

// Counts over the whole stage: the board, the gimmicks and every belt.
public sealed partial class PuzzleBoardVM
{
    private readonly HashSet<int> _stagePieceIds = [];

    /// <summary>The rows that the layout's containers were made from, by <see cref="ContainerVM.LayoutIndex"/>.</summary>
    public IReadOnlyList<ContainerLayoutDTO> ContainerLayouts => _prop.ContainerManager.ContainerLayouts;

    /// <summary>The containers still to be filled, those that gimmicks have yet to release included.</summary>
    public int GetUnsolvedContainerCount() =>
        _containerManager.GetUnsolvedContainerCount() + _gimmickManager.GetRemainingContainerCount();

    public int GetRemainingPieceCount()
    {
        var ids = GetStageValidationIds();
        return ids.Count > 0 ? ids.Sum(CountPiecesForID) : _pieceServer.PieceCount.CurrentValue;
    }

    public bool HasAvailableContainerHolder() => _containerHolderManager.GetAvailableHolder() is not null;

    /// <summary>The pieces of an id that are on the belts or still to come.</summary>
    public int CountPiecesForID(int id) =>
        _pieceServer.CountPiecesWithID(id) + _subPieceServers.Sum(feeder => feeder.CountPiecesWithID(id));

    /// <summary>The pieces of an id that are not yet promised to a container.</summary>
    public int CountAssignablePiecesForID(int id) =>
        _pieceServer.CountUnreservedPiecesWithID(id) + _subPieceServers.Sum(feeder => feeder.CountUnreservedPiecesWithID(id));

    /// <summary>Every id that a piece or a container of the stage has.</summary>
    public HashSet<int> GetStageValidationIds()
    {
        var onBoard = _containerManager.Containers.Count > 0
            ? PresentContainers.Select(container => container.ID)
            : ContainerLayouts.Select(row => row.ContainerId);
        var containerIds = onBoard
            .Concat(GetStageSpawnerEntries().Select(row => row.ContainerId))
            .Concat(GetStageConveyorEntries().Select(row => row.ContainerId))
            .Concat(GetStageLaneEntries().Select(row => row.ContainerId));
        return [.. _stagePieceIds, .. containerIds.Where(ContainerService.IsValidGameplayId)];
    }

    private void AddStagePieceIds(IEnumerable<int> ids) =>
        _stagePieceIds.UnionWith(ids.Where(ContainerService.IsValidGameplayId));

    private void AddStagePieceIdsFromMaster(string pieceIdMaster) => AddStagePieceIds(PieceIdList.Parse(pieceIdMaster));

    private List<ContainerSpawnerDTO> GetStageSpawnerEntries() =>
        [.. GimmickIdsOf(GimmickType.ContainerSpawner).SelectMany(GimmickService.I.GetContainerSpawner)];

    private List<ContainerConveyorDTO> GetStageConveyorEntries() =>
        [.. GimmickIdsOf(GimmickType.ContainerConveyor).SelectMany(GimmickService.I.GetContainerConveyor)];

    private List<ContainerLaneContainerDTO> GetStageLaneEntries() =>
        [.. GimmickIdsOf(GimmickType.ContainerLane).SelectMany(GimmickService.I.GetContainerLaneContainers)];

    private IEnumerable<int> GimmickIdsOf(GimmickType type) =>
        _prop.GimmickManager.GimmickLayouts.Where(row => row.GimmickType == (int)type).Select(row => row.GimmickId);
}

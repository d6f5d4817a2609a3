namespace Shared.Database.Rules;

/// <summary>What the tables put on each level's board: its vans, its belt, its passengers and its ropes.</summary>
internal sealed class LevelShapes(MasterCheck check)
{
    /// <summary>Far below any belt that a level lays, and above one of points in the same place.</summary>
    public const float ShortestBelt = 1;

    private readonly ILookup<int, ContainerLayoutDTO> _layouts =
        check.Table<ContainerLayoutDTO>().Rows.ToLookup(row => row.LayoutId);

    private readonly ILookup<int, GimmickLayoutDTO> _gimmicks =
        check.Table<GimmickLayoutDTO>().Rows.ToLookup(row => row.LayoutId);

    private readonly ILookup<int, ContainerRopeDTO> _ropes =
        check.Table<ContainerRopeDTO>().Rows.ToLookup(row => row.ContainerRopeId);

    private readonly ILookup<int, PieceContentDTO> _pieces = check.Table<PieceContentDTO>().Rows.ToLookup(row => row.ContentId);

    private readonly ILookup<int, PieceserverContentDTO> _belts =
        check.Table<PieceserverContentDTO>().Rows.ToLookup(row => row.ContentId);

    private readonly ILookup<int, ContainerSpawnerDTO> _spawners =
        check.Table<ContainerSpawnerDTO>().Rows.OrderBy(row => row.Id).ToLookup(row => row.ContainerSpawnerId);

    private readonly ILookup<int, ContainerConveyorDTO> _conveyors =
        check.Table<ContainerConveyorDTO>().Rows.OrderBy(row => row.Id).ToLookup(row => row.ContainerConveyorId);

    private readonly ILookup<int, ContainerLaneContainerDTO> _lanes =
        check.Table<ContainerLaneContainerDTO>().Rows.OrderBy(row => row.Id).ToLookup(row => row.ContainerLaneId);

    private readonly Dictionary<GimmickType, ILookup<int, Van>> _gimmickVans = new()
    {
        [GimmickType.ContainerSpawner] = check.Table<ContainerSpawnerDTO>().Rows
            .ToLookup(row => row.ContainerSpawnerId, row => new Van(row.ContainerId, row.Capacity)),
        [GimmickType.ContainerConveyor] = check.Table<ContainerConveyorDTO>().Rows
            .ToLookup(row => row.ContainerConveyorId, row => new Van(row.ContainerId, row.Capacity)),
        [GimmickType.ContainerLane] = check.Table<ContainerLaneContainerDTO>().Rows
            .ToLookup(row => row.ContainerLaneId, row => new Van(row.ContainerId, row.Capacity)),
    };

    /// <summary>Each level with the stage that the game plays for it: the first of its id.</summary>
    /// <remarks>A level without a stage is the reference rule's to report.</remarks>
    public IEnumerable<(StageNormalOrderDTO Order, StageNormalDTO Stage)> Levels()
    {
        var stages = check.Table<StageNormalDTO>().Rows.DistinctBy(stage => stage.StageId).ToDictionary(stage => stage.StageId);
        return
            from order in check.Table<StageNormalOrderDTO>().Rows
            where stages.ContainsKey(order.StageId)
            select (order, stages[order.StageId]);
    }

    /// <summary>What the judge finds in each level, in the order of <see cref="Levels"/>.</summary>
    /// <remarks>
    /// Levels are judged apart, on every core, as a campaign may have thousands: the judge reads the tables and nothing else.
    /// </remarks>
    public IEnumerable<(StageNormalOrderDTO Order, T Found)> JudgeEach<T>(Func<StageNormalOrderDTO, StageNormalDTO, T> judge)
    {
        var levels = Levels().ToArray();
        var found = new T[levels.Length];
        OnEveryCore.For(levels.Length, i => found[i] = judge(levels[i].Order, levels[i].Stage));
        return levels.Select((level, i) => (level.Order, found[i]));
    }

    /// <summary>The vans of the layout, which skips rows of no colour, and those that its gimmicks bring.</summary>
    public List<Van> Vans(StageNormalDTO stage) =>
    [
        .. _layouts[stage.ContainerLayoutId].Where(row => row.ContainerId != 0).Select(row => new Van(row.ContainerId, row.Capacity)),
        .. GimmicksOf(stage).SelectMany(gimmick => _gimmickVans.TryGetValue((GimmickType)gimmick.GimmickType, out var vans)
            ? vans[gimmick.GimmickId]
            : []),
    ];

    /// <summary>The rows of the level's vans and belts, as the board reads them.</summary>
    /// <remarks>The board takes the first main belt and every feeder; a main belt without pieces carries none.</remarks>
    public LevelRows Rows(StageNormalDTO stage)
    {
        var pieces = _pieces[stage.PieceContentId].OrderBy(row => row.PieceserverId).ToList();
        var main = pieces.Where(row => row.PieceserverId == 0).Take(1);
        return new LevelRows
        {
            Layout = Layout(stage),
            Spawners = [.. GimmickRows(stage, GimmickType.ContainerSpawner, _spawners)],
            Conveyors = [.. GimmickRows(stage, GimmickType.ContainerConveyor, _conveyors)],
            Lanes = [.. GimmickRows(stage, GimmickType.ContainerLane, _lanes)],
            Belts = [.. main.Concat(pieces.Where(row => row.PieceserverId > 0)).Select(row => PieceIdList.Parse(row.PieceData))],
            TimeLimitSeconds = stage.TimelimitcontainerTime,
        };
    }

    /// <summary>The rows of the level's layout, in the order of their ids, as the board reads them.</summary>
    public List<ContainerLayoutDTO> Layout(StageNormalDTO stage) => [.. _layouts[stage.ContainerLayoutId].OrderBy(row => row.Id)];

    /// <summary>A main belt without a path of its own is the game's default loop.</summary>
    public bool IsBeltTooShort(StageNormalDTO stage) =>
        _belts[stage.PieceserverContentId].FirstOrDefault(row => row.PieceserverId == 0) is { } main
        && PathSize.Parse(main.SplineData) is { Length: > 0 } points
        && PathSize.Of(points, isClosed: true).Length < ShortestBelt;

    public bool HasRopeCycle(StageNormalDTO stage)
    {
        List<(int Parent, int Child)> ties =
        [
            .. from gimmick in GimmicksOf(stage)
               where gimmick.GimmickType == (int)GimmickType.ContainerRope
               from tie in TiesOf(_ropes[gimmick.GimmickId])
               select tie,
        ];

        // What cannot be untied from the loose ends inwards is a cycle.
        while (ties.FindIndex(tie => !ties.Exists(other => other.Parent == tie.Child)) is >= 0 and var loose)
        {
            ties.RemoveAt(loose);
        }

        return ties.Count > 0;
    }

    private static IEnumerable<(int Parent, int Child)> TiesOf(IEnumerable<ContainerRopeDTO> rows) =>
        ContainerRopeRows.TryResolveContainerRopeLayoutIndexes(rows, out int parent, out var children)
            ? children.Select(child => (parent, child))
            : [];

    private IEnumerable<T> GimmickRows<T>(StageNormalDTO stage, GimmickType type, ILookup<int, T> rows) =>
        GimmicksOf(stage).Where(gimmick => gimmick.GimmickType == (int)type).SelectMany(gimmick => rows[gimmick.GimmickId]);

    private IEnumerable<GimmickLayoutDTO> GimmicksOf(StageNormalDTO stage) =>
        stage.GimmickLayoutId == 0 ? [] : _gimmicks[stage.GimmickLayoutId];

    /// <param name="Capacity">Zero or less is planned from the passengers as the level starts.</param>
    public readonly record struct Van(int ContainerId, int Capacity);
}

namespace Shared.Database.Game;

/// <summary>What each level of a game master brings onto the board, counted once for all the levels that share rows.</summary>
internal sealed class LevelMeasure
{
    private readonly ILookup<int, ContainerLayoutDTO> _layouts;
    private readonly ILookup<int, GimmickLayoutDTO> _gimmicks;
    private readonly Dictionary<int, int> _spawnerVans;
    private readonly Dictionary<int, int> _conveyorVans;
    private readonly Dictionary<int, int> _laneVans;
    private readonly Dictionary<int, int> _ropes;
    private readonly ILookup<int, PieceContentDTO> _pieceContents;
    private readonly Dictionary<int, float> _beltLengths;
    private readonly Dictionary<int, float> _laneLengths;

    public LevelMeasure(GameMasterModel master)
    {
        _layouts = master.ContainerLayout.Values.ToLookup(row => row.LayoutId);
        _gimmicks = master.GimmickLayout.Values.ToLookup(row => row.LayoutId);
        _spawnerVans = CountBy(master.ContainerSpawner.Values, row => row.ContainerSpawnerId);
        _conveyorVans = CountBy(master.ContainerConveyor.Values, row => row.ContainerConveyorId);
        _laneVans = CountBy(master.ContainerLaneContainer.Values, row => row.ContainerLaneId);
        _ropes = CountBy(master.ContainerRope.Values, row => row.ContainerRopeId);
        _pieceContents = master.PieceContent.Values.ToLookup(row => row.ContentId);
        _beltLengths = SumBy(master.PieceserverContent.Values, row => row.ContentId, row => row.SplineData);
        _laneLengths = SumBy(master.ContainerLane.Values, row => row.ContainerLaneId, row => row.SplineData);
    }

    public long Vans(StageNormalDTO stage) =>
        _layouts[stage.ContainerLayoutId].LongCount() + GimmicksOf(stage).Sum(VansOf);

    public int Gimmicks(StageNormalDTO stage) => GimmicksOf(stage).Count();

    public long Ropes(StageNormalDTO stage) =>
        GimmicksOf(stage).Where(Is(GimmickType.ContainerRope)).Sum(gimmick => (long)_ropes.GetValueOrDefault(gimmick.GimmickId));

    /// <summary>The belts beside the main one, each with its own pieces.</summary>
    public int Feeders(StageNormalDTO stage) => _pieceContents[stage.PieceContentId].Count(row => row.PieceserverId > 0);

    public float PathLength(StageNormalDTO stage) =>
        _beltLengths.GetValueOrDefault(stage.PieceserverContentId)
        + GimmicksOf(stage).Where(Is(GimmickType.ContainerLane)).Sum(lane => _laneLengths.GetValueOrDefault(lane.GimmickId));

    private IEnumerable<GimmickLayoutDTO> GimmicksOf(StageNormalDTO stage) => _gimmicks[stage.GimmickLayoutId];

    private long VansOf(GimmickLayoutDTO gimmick) => (GimmickType)gimmick.GimmickType switch
    {
        GimmickType.ContainerSpawner => _spawnerVans.GetValueOrDefault(gimmick.GimmickId),
        GimmickType.ContainerConveyor => _conveyorVans.GetValueOrDefault(gimmick.GimmickId),
        GimmickType.ContainerLane => _laneVans.GetValueOrDefault(gimmick.GimmickId),
        _ => 0,
    };

    private static Func<GimmickLayoutDTO, bool> Is(GimmickType type) => gimmick => gimmick.GimmickType == (int)type;

    private static Dictionary<int, int> CountBy<T>(IEnumerable<T> rows, Func<T, int> key) =>
        rows.CountBy(key).ToDictionary();

    private static Dictionary<int, float> SumBy<T>(IEnumerable<T> rows, Func<T, int> key, Func<T, string> splineData) =>
        rows.GroupBy(key).ToDictionary(group => group.Key, group => group.Sum(row => LevelBounds.LengthOf(splineData(row))));
}

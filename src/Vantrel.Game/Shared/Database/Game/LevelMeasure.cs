using Vantrel.Engine.Splines;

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
    private readonly Dictionary<(int Content, int Belt), SplinePoint[]> _belts;
    private readonly Dictionary<int, PathSize> _lanes;

    public LevelMeasure(GameMasterModel master)
    {
        _layouts = master.ContainerLayout.Values.ToLookup(row => row.LayoutId);
        _gimmicks = master.GimmickLayout.Values.ToLookup(row => row.LayoutId);
        _spawnerVans = CountBy(master.ContainerSpawner.Values, row => row.ContainerSpawnerId);
        _conveyorVans = CountBy(master.ContainerConveyor.Values, row => row.ContainerConveyorId);
        _laneVans = CountBy(master.ContainerLaneContainer.Values, row => row.ContainerLaneId);
        _ropes = CountBy(master.ContainerRope.Values, row => row.ContainerRopeId);
        _pieceContents = master.PieceContent.Values.ToLookup(row => row.ContentId);

        // The rows that the board builds its paths from: the first belt of each id, the lane row with the least id.
        _belts = master.PieceserverContent.Values.DistinctBy(row => (row.ContentId, row.PieceserverId))
            .ToDictionary(row => (row.ContentId, row.PieceserverId), row => PathSize.Parse(row.SplineData));
        _lanes = master.ContainerLane.Values.GroupBy(row => row.ContainerLaneId)
            .ToDictionary(lanes => lanes.Key, lanes => LaneOf(lanes.MinBy(row => row.Id)!));
    }

    public long Vans(StageNormalDTO stage) =>
        _layouts[stage.ContainerLayoutId].LongCount() + GimmicksOf(stage).Sum(VansOf);

    public int Gimmicks(StageNormalDTO stage) => GimmicksOf(stage).Count();

    public long Ropes(StageNormalDTO stage) =>
        GimmicksOf(stage).Where(Is(GimmickType.ContainerRope)).Sum(gimmick => (long)_ropes.GetValueOrDefault(gimmick.GimmickId));

    /// <summary>The belts beside the main one, each with its own pieces.</summary>
    public int Feeders(StageNormalDTO stage) => FeedersOf(stage).Count();

    /// <summary>Every path that the board lays, each built anew however many share a row.</summary>
    public PathSize Paths(StageNormalDTO stage)
    {
        var main = BeltOf(stage, 0);
        var feeders = FeedersOf(stage).Select(feeder => PathSize.OfFeeder(BeltOf(stage, feeder.PieceserverId), main));
        var lanes = GimmicksOf(stage).Where(Is(GimmickType.ContainerLane))
            .Select(lane => _lanes.GetValueOrDefault(lane.GimmickId));
        return feeders.Concat(lanes).Aggregate(PathSize.Of(main, isClosed: true), (total, path) => total + path);
    }

    private SplinePoint[] BeltOf(StageNormalDTO stage, int belt) =>
        _belts.GetValueOrDefault((stage.PieceserverContentId, belt)) ?? [];

    private IEnumerable<PieceContentDTO> FeedersOf(StageNormalDTO stage) =>
        _pieceContents[stage.PieceContentId].Where(row => row.PieceserverId > 0);

    private static PathSize LaneOf(ContainerLaneDTO lane) => PathSize.Of(PathSize.Parse(lane.SplineData), isClosed: false);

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
}

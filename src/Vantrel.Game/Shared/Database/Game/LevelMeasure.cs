using System.Collections.Concurrent;
using Vantrel.Engine.Splines;

namespace Shared.Database.Game;

/// <summary>
/// What each level of a game master brings onto the board, counted once for all the levels that share rows: a stage's paths
/// once however many levels play it, a main belt once however many feeders meet it, a feeder once for its belt. Levels may
/// be measured at once, from any thread: a measure that two of them race for is the same whichever makes it.
/// </summary>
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
    private readonly ConcurrentDictionary<int, BezierPath?> _mains = [];
    private readonly ConcurrentDictionary<(int Content, int Belt), PathSize> _feeders = [];
    private readonly ConcurrentDictionary<int, long> _pieces = [];
    private readonly ConcurrentDictionary<StageNormalDTO, PathSize> _paths = new(ReferenceEqualityComparer.Instance);

    public LevelMeasure(GameMasterModel master)
    {
        _layouts = master.ContainerLayout.Values.ToLookup(row => row.LayoutId);
        _gimmicks = master.GimmickLayout.Values.ToLookup(row => row.LayoutId);
        _spawnerVans = CountBy(master.ContainerSpawner.Values, row => row.ContainerSpawnerId);
        _conveyorVans = CountBy(master.ContainerConveyor.Values, row => row.ContainerConveyorId);
        _laneVans = CountBy(master.ContainerLaneContainer.Values, row => row.ContainerLaneId);
        _ropes = master.ContainerRope.Values.GroupBy(row => row.ContainerRopeId)
            .ToDictionary(rows => rows.Key, rows => RopesOf(rows));
        _pieceContents = master.PieceContent.Values.ToLookup(row => row.ContentId);

        // The rows that the board builds its paths from: the first belt of each id, the lane row with the least id. Reading
        // a long campaign's belts is most of the making of a measure, so they are read on every core.
        _belts = ReadOnEveryCore(
            master.PieceserverContent.Values.DistinctBy(row => (row.ContentId, row.PieceserverId)),
            row => (row.ContentId, row.PieceserverId),
            row => PathSize.Parse(row.SplineData));
        _lanes = master.ContainerLane.Values.GroupBy(row => row.ContainerLaneId)
            .ToDictionary(lanes => lanes.Key, lanes => LaneOf(lanes.MinBy(row => row.Id)!));
    }

    public long Vans(StageNormalDTO stage) =>
        _layouts[stage.ContainerLayoutId].LongCount() + GimmicksOf(stage).Sum(VansOf);

    public int Gimmicks(StageNormalDTO stage) => GimmicksOf(stage).Count();

    public long Ropes(StageNormalDTO stage) =>
        GimmicksOf(stage).Where(Is(GimmickType.ContainerRope)).Sum(gimmick => (long)_ropes.GetValueOrDefault(gimmick.GimmickId));

    /// <summary>The pieces that the level's belts bring, each of which a sort may build at once.</summary>
    public long Pieces(StageNormalDTO stage) =>
        _pieces.GetOrAdd(stage.PieceContentId, content => _pieceContents[content].Sum(PiecesOf));

    /// <summary>The belts beside the main one, each with its own pieces.</summary>
    public int Feeders(StageNormalDTO stage) => FeedersOf(stage).Count();

    /// <summary>Every path that the board lays, each counted as often as the board builds it, however many share a row.</summary>
    public PathSize Paths(StageNormalDTO stage) => _paths.GetOrAdd(stage, MeasurePaths);

    private PathSize MeasurePaths(StageNormalDTO stage)
    {
        var content = stage.PieceserverContentId;
        List<PathSize> feeders = [.. FeedersOf(stage).Select(feeder => FeederOf(content, feeder.PieceserverId))];
        var lanes = GimmicksOf(stage).Where(Is(GimmickType.ContainerLane))
            .Select(lane => _lanes.GetValueOrDefault(lane.GimmickId));
        return feeders.Concat(lanes).Aggregate(MainSizeOf(content), (total, path) => total + path);
    }

    // Measured after the feeders, so that a main belt that they made the board lay is not measured again.
    private PathSize MainSizeOf(int content)
    {
        var points = BeltOf(content, 0);
        return _mains.GetValueOrDefault(content) is { } main
            ? new PathSize(points.Length, main.Length)
            : PathSize.Of(points, isClosed: true);
    }

    private PathSize FeederOf(int content, int belt) =>
        _feeders.GetOrAdd((content, belt), key => PathSize.OfFeeder(BeltOf(key.Content, key.Belt), () => MainOf(key.Content)));

    private BezierPath? MainOf(int content) => _mains.GetOrAdd(content, key => PathSize.MainOf(BeltOf(key, 0)));

    private SplinePoint[] BeltOf(int content, int belt) => _belts.GetValueOrDefault((content, belt)) ?? [];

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

    private static long PiecesOf(PieceContentDTO row) => PieceIdList.Parse(row.PieceData).Length;

    // A rope's rows tie one parent to each child that they name, however many rows there are.
    private static int RopesOf(IEnumerable<ContainerRopeDTO> rows) =>
        ContainerRopeRows.TryResolveContainerRopeLayoutIndexes(rows, out _, out var children) ? children.Count : 0;

    private static Dictionary<int, int> CountBy<T>(IEnumerable<T> rows, Func<T, int> key) =>
        rows.CountBy(key).ToDictionary();

    /// <summary>Each row's value by its key, which no two rows share, the values made on every core.</summary>
    private static Dictionary<TKey, TValue> ReadOnEveryCore<TRow, TKey, TValue>(
        IEnumerable<TRow> rows, Func<TRow, TKey> key, Func<TRow, TValue> read)
        where TKey : notnull
    {
        TRow[] all = [.. rows];
        var values = new TValue[all.Length];
        OnEveryCore.For(all.Length, i => values[i] = read(all[i]));
        var byKey = new Dictionary<TKey, TValue>(all.Length);
        for (int i = 0; i < all.Length; i++)
        {
            byKey.Add(key(all[i]), values[i]);
        }

        return byKey;
    }
}

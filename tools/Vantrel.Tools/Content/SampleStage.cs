/*
 * Collects vans and gimmicks through chained calls, turns them into master rows and opens the
 * stage on a board. Each container, whether a van or one inside a gimmick, goes through AddPieces,
 * which takes the next colour and queues its pieces. Vans, gimmick placements and gates wait in
 * fields until ToMaster, while the rows of the gimmicks' own tables go into _master at once.
 * Finish the chain before ToMaster, make the game from its result, and only then call Open.
 */
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Content;

/// <summary>
/// A stage with gimmicks that is laid out in code, beside the game's own levels. Its pieces come in the order in which its
/// containers were added, and its colours go round in that order too.
/// </summary>
public sealed class SampleStage(float scale)
{
    /// <summary>
    /// Joins the stage's layout, gimmick and belt rows to each other. Gimmick ids count up from it
    /// too, so the packaged content must not use 9100 or the ids just after it in those tables.
    /// </summary>
    private const int StageId = 9100;
    private const int ColorCount = 4;
    private const int GroupsOnMainBelt = 24;
    private const float OnTop = 1;

    private const string LeftFeeder =
        """[{"p":[-4.4,0,8],"hIn":[-4.4,0,9],"hOut":[-4.4,0,7]},{"p":[-4.4,0,4.6],"hIn":[-4.4,0,5.6],"hOut":[-4.4,0,3.5]},"""
        + """{"p":[-3.2,0,2],"hIn":[-3.9,0,2.5],"hOut":[-2.7,0,1.3]}]""";

    private readonly List<ContainerLayoutDTO> _vans = [];
    private readonly List<GimmickLayoutDTO> _gimmicks = [];
    /// <summary>
    /// One colour id for each holder of each container, in the order of adding; ToMaster deals this
    /// list out to the belts.
    /// </summary>
    private readonly List<int> _groups = [];
    private MasterContent _master = MasterContent.Packaged;
    private (string Steps, bool StartsOpen)[] _gates = [];
    private int _containerCount;

    public SampleStage Van(ContainerLengthType shape, float x, float z, float yaw, bool isOnTop = false)
    {
        _vans.Add(new ContainerLayoutDTO
        {
            LayoutId = StageId,
            ContainerId = AddPieces(shape),
            ShapeId = (int)shape,
            PosX = x,
            PosY = isOnTop ? OnTop : 0,
            PosZ = z,
            RotY = yaw,
        });
        return this;
    }

    public SampleStage Spawner(float x, float z, float yaw, params ContainerLengthType[] shapes)
    {
        var id = Place(GimmickType.ContainerSpawner, x, z, yaw).GimmickId;
        return Add(shapes, shape => new ContainerSpawnerDTO
        {
            ContainerSpawnerId = id,
            ContainerId = AddPieces(shape),
            ShapeId = (int)shape,
        });
    }

    public SampleStage Conveyor(float x, float z, float yaw, params ContainerLengthType[] shapes)
    {
        var id = Place(GimmickType.ContainerConveyor, x, z, yaw).GimmickId;
        return Add(shapes, shape => new ContainerConveyorDTO
        {
            ContainerConveyorId = id,
            ContainerId = AddPieces(shape),
            ShapeId = (int)shape,
        });
    }

    /// <summary>A straight lane with its mouth at the given place.</summary>
    public SampleStage Lane(float x, float z, float yaw, params ContainerLengthType[] shapes)
    {
        // The lane's own row and the rows of its containers are in two tables, and this id ties
        // them together.
        var id = Place(GimmickType.ContainerLane, x, z, yaw).GimmickId;
        _master = _master.WithAddedRows(new ContainerLaneDTO { ContainerLaneId = id, SplineData = "" });
        return Add(shapes, shape => new ContainerLaneContainerDTO
        {
            ContainerLaneId = id,
            ContainerId = AddPieces(shape),
            ShapeId = (int)shape,
        });
    }

    public SampleStage Elevator(float x, float z, float width, float depth)
    {
        // Place returns the object that is already in _gimmicks, so a size set here still reaches
        // the rows that ToMaster writes.
        var row = Place(GimmickType.ContainerElevator, x, z, 0);
        (row.ScaleX, row.ScaleZ) = (width, depth);
        return this;
    }

    /// <summary>
    /// Rows are places among the Van calls, counted from 1, with the parent first: Rope(3, 1, 2)
    /// writes "3 1 2".
    /// </summary>
    public SampleStage Rope(int parentRow, params int[] childRows)
    {
        _master = _master.WithAddedRows(new ContainerRopeDTO
        {
            ContainerRopeId = Place(GimmickType.ContainerRope, 0, 0, 0).GimmickId,
            ConnectedContainerId = string.Join(' ', [parentRow, .. childRows]),
        });
        return this;
    }

    /// <summary>Gives the left and then the right feeder a gate.</summary>
    public SampleStage Gates(params (string Steps, bool StartsOpen)[] gates)
    {
        _gates = gates;
        return this;
    }

    /// <summary>The game's content with this stage's rows in it.</summary>
    public MasterContent ToMaster()
    {
        // Beyond the first 24, groups go to the feeders in pairs by turns: the 25th and 26th left,
        // the 27th and 28th right, the 29th and 30th left again. With 24 or fewer, neither feeder
        // gets a belt row.
        var fed = _groups.Skip(GroupsOnMainBelt).Chunk(2).Index().ToLookup(pair => pair.Index % 2, pair => pair.Item);
        // The place in this array becomes PieceserverId: 0 for the main belt, then 1 and 2, which
        // must match the index + 1 in Feeder. The lookup yields the left feeder first because pair
        // 0 is the first it meets.
        IEnumerable<int>[] belts = [_groups.Take(GroupsOnMainBelt), .. fed.Select(feeder => feeder.SelectMany(ids => ids))];
        return _master
            .WithAddedRows(_vans)
            .WithAddedRows(_gimmicks)
            .WithAddedRows(belts.Select(Belt))
            .WithAddedRows(Feeder(0, LeftFeeder), Feeder(1, ""));
    }

    /// <summary>Starts the stage in a game that was made with <see cref="ToMaster"/>.</summary>
    public PuzzleBoardVM Open(HeadlessGame game, string? initialRows = null)
    {
        var stage = new StageNormalDTO
        {
            ContainerLayoutId = StageId,
            GimmickLayoutId = StageId,
            PieceContentId = StageId,
            PieceserverContentId = StageId,
            ColorSetId = 1,
        };

        // The board centres the vans alone. Undoing that keeps the stage's origin in the middle of the car park.
        var footprint = _vans.Select(FootprintOf).Aggregate((a, b) => a.Including(b));
        // The footprint is unscaled, so its centre is multiplied here, and Z changes sign: a
        // centre at Z -1.4 with scale 1.25 gives an offset of 1.75. The Aggregate above throws on
        // an empty list, so a stage needs at least one van.
        var order = new StageNormalOrderDTO
        {
            ContainerScale = scale,
            ContainerCenterOffsetX = footprint.Center.X * scale,
            ContainerCenterOffsetZ = -footprint.Center.Z * scale,
            ContainerholderCount = 4,
            RewardContainerholderCount = 2,
            VipContainerholderCount = 1,
        };
        // Any string, even an empty one, sets the flag; only null leaves it false.
        var model = new PuzzleBoardModel(stage, order, initialRows is not null, initialContainerLayoutRows: initialRows ?? "");
        return game.OpenBoard(model);
    }

    private static PieceContentDTO Belt(IEnumerable<int> ids, int index) =>
        new() { ContentId = StageId, PieceserverId = index, PieceData = string.Join(' ', ids) };

    private static Bounds FootprintOf(ContainerLayoutDTO van)
    {
        // The node has no parent, so its world matrix is just the van's own place and turn. Height
        // stays 0, as Open uses only the X and Z of the centre.
        var pose = new Node { LocalPosition = new(van.PosX, 0, van.PosZ), LocalEulerAngles = new(0, van.RotY, 0) };
        return ContainerService.I.GetContainerPrefab(van.ShapeId)!._collision!.LocalBounds.Transformed(pose.WorldMatrix);
    }

    /// <summary>
    /// A feeder has a gate only if Gates gave one at its index, so a single gate goes to the left
    /// feeder alone.
    /// </summary>
    private PieceserverContentDTO Feeder(int index, string spline) => new()
    {
        ContentId = StageId,
        PieceserverId = index + 1,
        SplineData = spline,
        HasGate = index < _gates.Length ? 1 : 0,
        GateRequiredPieceCount = _gates.ElementAtOrDefault(index).Steps ?? "",
        IsGateOpen = _gates.ElementAtOrDefault(index).StartsOpen ? 1 : 0,
    };

    private SampleStage Add<T>(ContainerLengthType[] shapes, Converter<ContainerLengthType, T> toRow)
        where T : MasterVO, new()
    {
        // ConvertAll runs toRow once for each shape, in order. That matters because the converters
        // call AddPieces, and a second run would queue the pieces twice and shift later colours.
        _master = _master.WithAddedRows(Array.ConvertAll(shapes, toRow));
        return this;
    }

    /// <summary>Adds the pieces for one more container, and gives its colour id.</summary>
    private int AddPieces(ContainerLengthType shape)
    {
        // Ids run from 1 to 4 and start over: the fifth container has a count of 4 before the
        // increment, and 4 % 4 + 1 gives 1.
        var id = _containerCount++ % ColorCount + 1;
        _groups.AddRange(Enumerable.Repeat(id, ContainerService.GetHolderCount(shape)));
        return id;
    }

    private GimmickLayoutDTO Place(GimmickType type, float x, float z, float yaw)
    {
        _gimmicks.Add(new GimmickLayoutDTO
        {
            LayoutId = StageId,
            GimmickType = (int)type,
            GimmickId = StageId + _gimmicks.Count,
            PosX = x,
            PosZ = z,
            RotY = yaw,
        });
        return _gimmicks[^1];
    }
}

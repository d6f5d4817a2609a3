/*
 * Builds the master rows of a set of levels in the constructor and hands them over in ApplyTo. The
 * constructor takes each level through stage, layout, belts and gimmicks, which all append to the
 * one mixed list _rows; the introductions come last, from all the recipes together. ApplyTo then
 * picks the rows out by type, so a row type without a line there would be dropped without an
 * error. Rows of one type keep the order in which they were added.
 */
using System.Text.Json;
using Vantrel.Engine.Splines;
using Vantrel.Tools.Content;

namespace Vantrel.Tools.Levels;

/// <summary>The rows of the master tables that make up some levels. A level's number is its key in every table.</summary>
public sealed partial class LevelTables
{
    /// <summary>
    /// Levels whose recipe sets no palette take turns through 1 to 3: level 3 gets 3, and level 4
    /// gets 1 again.
    /// </summary>
    private const int Palettes = 3;
    private const float OnTopOfLift = 1;

    private readonly List<MasterVO> _rows = [];

    public LevelTables(IReadOnlyList<Level> levels, IReadOnlyList<BoosterDTO> boosters)
    {
        // First throws when the boosters hold no Select row, so no tables can be built without
        // one.
        int selectLevel = boosters.First(row => row.BoosterId == (int)BoosterType.Select).UnlockStageLevel;
        foreach (var level in levels)
        {
            AddStage(level);
            // Rows follow the order of level.Layout, and must, because the rope rows and the
            // tutorial's tap index name a van by its place there.
            _rows.AddRange(level.Layout.Select(van => LayoutRow(level, van, level.Number == selectLevel)));
            AddBelts(level);
            AddGimmicks(level);
        }

        _rows.AddRange(Introductions.For([.. levels.Select(level => level.Recipe)]));
    }

    /// <summary>Puts these rows in the place of the content's own levels.</summary>
    public MasterContent ApplyTo(MasterContent master) => master
        .WithRows(_rows.OfType<StageNormalOrderDTO>())
        .WithRows(_rows.OfType<StageNormalDTO>())
        .WithRows(_rows.OfType<ContainerLayoutDTO>())
        .WithRows(_rows.OfType<PieceserverContentDTO>())
        .WithRows(_rows.OfType<PieceContentDTO>())
        .WithRows(_rows.OfType<GimmickLayoutDTO>())
        .WithRows(_rows.OfType<ContainerSpawnerDTO>())
        .WithRows(_rows.OfType<ContainerConveyorDTO>())
        .WithRows(_rows.OfType<ContainerLaneDTO>())
        .WithRows(_rows.OfType<ContainerLaneContainerDTO>())
        .WithRows(_rows.OfType<ContainerRopeDTO>())
        .WithRows(_rows.OfType<GimmickPopDTO>());

    /// <summary>Adding 0 turns the -0 that rounding can leave into 0.</summary>
    private static float Tidy(float value, int digits = 3) => MathF.Round(value, digits) + 0f;

    /// <summary>
    /// Rounds before wrapping, so that 359.97 becomes 360 and then 0; rounding only afterwards
    /// would leave 360.
    /// </summary>
    private static float TidyYaw(float yaw) => Tidy(Maths.Repeat(Tidy(yaw, 1), 360), 1);

    /// <summary>The same for every van of a length, so that a shuffle can swap them.</summary>
    private static int CapacityOf(Van van) => van.Groups * ConveyorTemplates.PiecesAbreast;

    private static string PathText(BezierPath path)
    {
        // The names p, hIn and hOut go into the JSON as they stand, so renaming them changes the
        // data.
        return JsonSerializer.Serialize(
            from point in path.Points
            select new { p = Cells(point.Position), hIn = Cells(point.InHandle), hOut = Cells(point.OutHandle) });

        static float[] Cells(Vector3 point) => [Tidy(point.X, 2), 0, Tidy(point.Z, 2)];
    }

    /// <summary>Where its layout row puts the van.</summary>
    public static Vector3 PlaceOf(Van van) => new(
        Tidy(van.Spot.Center.X),
        van is { Fixture: not null, IsHidden: false } ? OnTopOfLift : 0,
        Tidy(van.Spot.Center.Y));

    private static ContainerLayoutDTO LayoutRow(Level level, Van van, bool teachesSelect)
    {
        var (id, place) = (level.IdOf(van), PlaceOf(van));
        // The special ids bring a shape of their own in place of the spot's. TutorialTapIndex
        // counts from 1 through the whole layout in the tutorial level, while in the level that
        // teaches Select it is 1 for a single van. If no van there is blocked, FindVanToAirlift
        // gives null and the rows keep 0.
        return new ContainerLayoutDTO
        {
            LayoutId = level.Number,
            ContainerId = id,
            ShapeId = id switch
            {
                ContainerService.TimeLimitContainerId => ContainerService.TimeLimitShapeId,
                ContainerService.CountLimitContainerId => ContainerService.CountLimitShapeId,
                ContainerService.VipContainerId => ContainerService.VipShapeId,
                _ => (int)van.Spot.Shape,
            },
            Capacity = CapacityOf(van),
            IsMystery = van.IsMystery ? 1 : 0,
            PosX = place.X,
            PosY = place.Y,
            PosZ = place.Z,
            RotY = TidyYaw(van.Spot.Yaw),
            DoRotate = van.IsTurning ? 1 : 0,
            CountLimit = id == ContainerService.CountLimitContainerId ? level.Puzzle.CountLimit : 0,
            TutorialTapIndex = level.Number == Campaign.TutorialLevel ? level.Layout.IndexOf(van) + 1
                : teachesSelect && van == FindVanToAirlift(level) ? 1
                : 0,
        };
    }

    /// <summary>A van that is boxed in, and whose pieces are the first on the belt.</summary>
    private static Van FindVanToAirlift(Level level) => level.Layout
        .Where(van => level.Jam.FindBlockers(van, isReversed: false).Length > 0)
        .MaxBy(van => level.Puzzle.Queues[0].Take(level.Puzzle.Columns / 2).Count(id => id == level.IdOf(van)))!;

    private void AddStage(Level level)
    {
        // The board centres the layout's vans alone. The offset centres them together with the gimmicks.
        var vans = level.Layout.Select(van => van.Spot.Footprint.Bounds).Aggregate((all, bounds) => all.Union(bounds));
        // With the vans centred on (1, 2), the whole jam on (0, 0) and a scale of 0.8, the row
        // gets X 0.8 and Z -1.6, as Z is negated below.
        var offset = (vans.Center - level.Jam.Bounds.Center) * level.Jam.Scale;
        var order = Progression.OrderRow(level.Number, level.Grade.Label);
        order.ContainerScale = level.Jam.Scale;
        (order.ContainerCenterOffsetX, order.ContainerCenterOffsetZ) = (Tidy(offset.X), Tidy(-offset.Y));
        _rows.Add(order);
        // The level's number is also the id of its contents and layouts, which is how this row
        // finds the others. GimmickLayoutId is 0 unless some van has a fixture or is a rope
        // parent.
        _rows.Add(new StageNormalDTO
        {
            StageId = level.Number,
            PieceContentId = level.Number,
            PieceserverContentId = level.Number,
            ContainerLayoutId = level.Number,
            ColorSetId = level.Recipe.Palette > 0 ? level.Recipe.Palette : (level.Number - 1) % Palettes + 1,
            GimmickLayoutId = level.Jam.Vans.Exists(van => van.Fixture is not null || van.IsRopeParent) ? level.Number : 0,
            TimelimitcontainerTime = level.Puzzle.TimeLimit,
        });
    }

    /// <summary>The loop starts empty, so that a level opens with its crowd rushing in.</summary>
    private void AddBelts(Level level)
    {
        // The loop's row leaves PieceserverId unset; the feeders number theirs from 1.
        _rows.Add(new PieceserverContentDTO { ContentId = level.Number, SplineData = PathText(level.Recipe.Loop.Path) });
        // A feeder and its queue are matched by index alone, so Feeders and Queues have to keep
        // the same order.
        foreach (var (index, feeder) in level.Puzzle.Feeders.Index())
        {
            // A GateStep of 0 means no gate, and IsGateOpen is then 0 even if StartsOpen is set.
            _rows.Add(new PieceserverContentDTO
            {
                ContentId = level.Number,
                PieceserverId = index + 1,
                SplineData = PathText(feeder.Path),
                HasGate = feeder.GateStep > 0 ? 1 : 0,
                GateRequiredPieceCount = $"{feeder.GateStep}",
                IsGateOpen = feeder is { GateStep: > 0, StartsOpen: true } ? 1 : 0,
            });
            string ids = string.Join(' ', level.Puzzle.Queues[index]);
            _rows.Add(new PieceContentDTO { ContentId = level.Number, PieceserverId = index + 1, PieceData = ids });
        }
    }
}

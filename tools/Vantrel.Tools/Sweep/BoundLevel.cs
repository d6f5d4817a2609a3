using System.Text.Json;
using Vantrel.Engine.Splines;
using Vantrel.InGame;
using Vantrel.Tools.Content;

namespace Vantrel.Tools.Sweep;

/// <summary>
/// The busiest shipped level remade at the level bounds: the most vans, gimmicks, ropes, feeders, pieces, slots and points of
/// belt, from the level's own rows and the gimmicks of other levels. It need not be solvable, only what the game would build.
/// </summary>
internal static class BoundLevel
{
    /// <summary>Rows of the layout that one rope ties together: a parent and its children.</summary>
    private const int RopeChildren = 3;

    /// <summary>How far apart a copied feeder enters beside its own, in the units of the belt's points.</summary>
    private const float FeederStep = 1.4f;

    public static MasterContent Grow(MasterContent content)
    {
        var stage = Busiest(content);
        var gimmicks = Gimmicks(content, stage);
        var layout = Layout(content, stage, GimmickVans(content, gimmicks)).ToList();
        var belts = Belts(content, stage);
        return content
            .WithRows(Keep(content.Rows<ContainerLayoutDTO>(), row => row.LayoutId != stage.ContainerLayoutId).Concat(layout))
            .WithRows(Keep(content.Rows<GimmickLayoutDTO>(), row => row.LayoutId != stage.GimmickLayoutId).Concat(gimmicks))
            .WithRows(Ropes(content, gimmicks, layout))
            .WithRows(Keep(content.Rows<PieceContentDTO>(), row => row.ContentId != stage.PieceContentId)
                .Concat(Pieces(content, stage)))
            .WithRows(Keep(content.Rows<PieceserverContentDTO>(), row => row.ContentId != stage.PieceserverContentId)
                .Concat(belts))
            .WithRows(Orders(content, stage));
    }

    /// <summary>The stage with the most vans and pieces, which the sweep plays as its level.</summary>
    private static StageNormalDTO Busiest(MasterContent content)
    {
        var vans = content.Rows<ContainerLayoutDTO>().CountBy(row => row.LayoutId).ToDictionary();
        var pieces = content.Rows<PieceContentDTO>().GroupBy(row => row.ContentId)
            .ToDictionary(rows => rows.Key, rows => rows.Sum(row => PieceIdList.Parse(row.PieceData).Length));
        return content.Rows<StageNormalDTO>()
            .MaxBy(stage => vans.GetValueOrDefault(stage.ContainerLayoutId) + pieces.GetValueOrDefault(stage.PieceContentId))!;
    }

    /// <summary>The stage's ropes and, up to the bound, other levels' gimmicks of every other kind in turn.</summary>
    private static List<GimmickLayoutDTO> Gimmicks(MasterContent content, StageNormalDTO stage)
    {
        var rows = content.Rows<GimmickLayoutDTO>();
        var own = rows.Where(row => row.LayoutId == stage.GimmickLayoutId).ToList();
        var others = rows.Where(row => row.LayoutId != stage.GimmickLayoutId && row.GimmickType != (int)GimmickType.ContainerRope)
            .GroupBy(row => row.GimmickType)
            .SelectMany(kind => kind.Select((row, place) => (row, place)))
            .OrderBy(entry => entry.place)
            .Select(entry => entry.row);
        var vans = GimmickVans(content, own);
        foreach (var gimmick in others.Where(_ => own.Count < LevelBounds.Gimmicks))
        {
            var more = GimmickVans(content, [gimmick]);
            if (vans + more <= LevelBounds.Vans / 2)
            {
                (vans, gimmick.LayoutId) = (vans + more, stage.GimmickLayoutId);
                own.Add(gimmick);
            }
        }

        return [.. own.Select(row => Unkeyed(row))];
    }

    private static int GimmickVans(MasterContent content, IEnumerable<GimmickLayoutDTO> gimmicks)
    {
        var ids = gimmicks.Select(row => (row.GimmickType, row.GimmickId)).ToHashSet();
        return content.Rows<ContainerSpawnerDTO>().Count(row => ids.Contains(((int)GimmickType.ContainerSpawner, row.ContainerSpawnerId)))
            + content.Rows<ContainerConveyorDTO>().Count(row => ids.Contains(((int)GimmickType.ContainerConveyor, row.ContainerConveyorId)))
            + content.Rows<ContainerLaneContainerDTO>().Count(row => ids.Contains(((int)GimmickType.ContainerLane, row.ContainerLaneId)));
    }

    /// <summary>The stage's vans, and copies of them stacked on top, as the game stacks vans, until the board holds its most.</summary>
    private static IEnumerable<ContainerLayoutDTO> Layout(MasterContent content, StageNormalDTO stage, int gimmickVans)
    {
        var own = content.Rows<ContainerLayoutDTO>().Where(row => row.LayoutId == stage.ContainerLayoutId).ToList();
        return Enumerable.Range(0, LevelBounds.Vans - gimmickVans).Select(place => Unkeyed(own[place % own.Count], row =>
        {
            row.PosY += place / own.Count;
            row.TutorialTapIndex = place < own.Count ? row.TutorialTapIndex : 0;
        }));
    }

    /// <summary>Each of the stage's ropes ties its parent to the vans nearest it, together as many as a board ties.</summary>
    private static List<ContainerRopeDTO> Ropes(MasterContent content, List<GimmickLayoutDTO> gimmicks, List<ContainerLayoutDTO> layout)
    {
        var ropes = gimmicks.Where(row => row.GimmickType == (int)GimmickType.ContainerRope).Select(row => row.GimmickId).ToHashSet();
        var rows = content.Rows<ContainerRopeDTO>();
        var children = LevelBounds.Ropes / Math.Max(1, ropes.Count);
        var tied = new HashSet<int>();
        foreach (var rope in rows.Where(row => ropes.Contains(row.ContainerRopeId)))
        {
            var parent = PieceIdList.Parse(rope.ConnectedContainerId)[0];
            tied.Add(parent);
            var at = layout[parent - 1];
            var nearest = Enumerable.Range(1, layout.Count)
                .Where(place => !tied.Contains(place) && layout[place - 1].PosY == at.PosY)
                .OrderBy(place => Math.Abs(layout[place - 1].PosX - at.PosX) + Math.Abs(layout[place - 1].PosZ - at.PosZ))
                .Take(children)
                .ToList();
            tied.UnionWith(nearest);
            rope.ConnectedContainerId = string.Join(' ', nearest.Prepend(parent));
        }

        return [.. rows.Select(row => Unkeyed(row))];
    }

    /// <summary>The most pieces, in the stage's own colours and order, shared by the most feeders.</summary>
    private static IEnumerable<PieceContentDTO> Pieces(MasterContent content, StageNormalDTO stage)
    {
        var own = content.Rows<PieceContentDTO>().Where(row => row.ContentId == stage.PieceContentId).ToList();
        var colours = own.SelectMany(row => PieceIdList.Parse(row.PieceData)).ToList();
        var each = LevelBounds.Pieces / LevelBounds.Feeders;
        return Enumerable.Range(1, LevelBounds.Feeders).Select(feeder => new PieceContentDTO
        {
            ContentId = stage.PieceContentId,
            PieceserverId = feeder,
            PieceData = string.Join(' ', Enumerable.Range(feeder * each, each).Select(place => colours[place % colours.Count])),
        });
    }

    /// <summary>
    /// The stage's main belt cut into as many points as the bound leaves, its shape unchanged, and its feeders copied beside
    /// themselves up to the most feeders.
    /// </summary>
    private static List<PieceserverContentDTO> Belts(MasterContent content, StageNormalDTO stage)
    {
        var own = content.Rows<PieceserverContentDTO>().Where(row => row.ContentId == stage.PieceserverContentId).ToList();
        var feeders = own.Where(row => row.PieceserverId > 0).ToList();
        List<PieceserverContentDTO> grown = [.. Enumerable.Range(0, LevelBounds.Feeders).Select(place =>
            Unkeyed(feeders[place % feeders.Count], row =>
            {
                row.PieceserverId = place + 1;
                var side = Math.Sign(Points(row)[0].Position.X) is 0 ? 1 : -Math.Sign(Points(row)[0].Position.X);
                row.SplineData = Write(Points(row).Select(point =>
                    point.Map(at => at + new Vector3(side * FeederStep * (place / feeders.Count), 0, 0))));
            }))];
        var main = own.First(row => row.PieceserverId == 0);
        var left = LevelBounds.PathPoints - grown.Sum(row => Points(row).Length);
        grown.Insert(0, Unkeyed(main, row => row.SplineData = Write(Cut(Points(main), left))));
        return grown;
    }

    /// <summary>A closed path of the same shape in <paramref name="points"/> points or fewer, each segment cut alike.</summary>
    private static IEnumerable<SplinePoint> Cut(SplinePoint[] path, int points)
    {
        var pieces = Math.Max(1, points / path.Length);
        for (var segment = 0; segment < path.Length; segment++)
        {
            var (from, to) = (path[segment], path[(segment + 1) % path.Length]);
            var (a, b, c, d) = (from.Position, from.OutHandle, to.InHandle, to.Position);
            var inHandle = from.InHandle;
            for (var piece = 0; piece < pieces; piece++)
            {
                // Splits off the first 1/(pieces - piece) of what remains of the segment.
                var t = 1f / (pieces - piece);
                var (ab, bc, cd) = (Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), Vector3.Lerp(c, d, t));
                var (abc, bcd) = (Vector3.Lerp(ab, bc, t), Vector3.Lerp(bc, cd, t));
                var at = Vector3.Lerp(abc, bcd, t);
                yield return new SplinePoint(a, inHandle, ab);
                (a, b, c, inHandle) = (at, bcd, cd, abc);
            }
        }
    }

    /// <summary>The most slots; the scale stays the level's own, at which the whole board shows.</summary>
    private static IEnumerable<StageNormalOrderDTO> Orders(MasterContent content, StageNormalDTO stage) =>
        content.Rows<StageNormalOrderDTO>().Select(order => order.StageId != stage.StageId ? Unkeyed(order) : Unkeyed(order, row =>
        {
            row.RewardContainerholderCount = Math.Max(0, row.RewardContainerholderCount);
            row.VipContainerholderCount = Math.Max(0, row.VipContainerholderCount);
            row.ContainerholderCount = LevelBounds.Slots - row.RewardContainerholderCount - row.VipContainerholderCount;
        }));

    private static SplinePoint[] Points(PieceserverContentDTO row) => PathSize.Parse(row.SplineData);

    private static string Write(IEnumerable<SplinePoint> points) => JsonSerializer.Serialize(points.Select(point => new Dictionary<string, float[]>
    {
        ["p"] = Numbers(point.Position),
        ["hIn"] = Numbers(point.InHandle),
        ["hOut"] = Numbers(point.OutHandle),
    }));

    private static float[] Numbers(Vector3 at) => [Round(at.X), Round(at.Y), Round(at.Z)];

    private static float Round(float number) => MathF.Round(number, 3);

    private static IEnumerable<T> Keep<T>(List<T> rows, Func<T, bool> isKept)
        where T : MasterVO => rows.Where(isKept).Select(row => Unkeyed(row));

    /// <summary>A copy of the row, changed, to be numbered again by its place.</summary>
    private static T Unkeyed<T>(T row, Action<T>? change = null)
        where T : MasterVO
    {
        var copy = JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(row))!;
        copy.Id = 0;
        change?.Invoke(copy);
        return copy;
    }
}

using System.Text.Json;
using Vantrel.InGame;
using Vantrel.Tools.Content;

namespace Vantrel.Tools.Sweep;

/// <summary>
/// The busiest shipped level remade at the level bounds: the most vans, gimmicks, ropes, feeders, pieces, slots and points of
/// belt, from the level's own rows and the gimmicks of other levels. It need not be solvable, only what the game would build.
/// </summary>
internal static partial class BoundLevel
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
        var ids = gimmicks.Select(row => ((GimmickType)row.GimmickType, row.GimmickId)).ToHashSet();
        return Count<ContainerSpawnerDTO>(row => (GimmickType.ContainerSpawner, row.ContainerSpawnerId))
            + Count<ContainerConveyorDTO>(row => (GimmickType.ContainerConveyor, row.ContainerConveyorId))
            + Count<ContainerLaneContainerDTO>(row => (GimmickType.ContainerLane, row.ContainerLaneId));

        int Count<T>(Func<T, (GimmickType, int)> gimmick)
            where T : MasterVO, new() => content.Rows<T>().Count(row => ids.Contains(gimmick(row)));
    }

    /// <summary>The stage's vans, and copies stacked on them as the game stacks vans, until the board holds its most.</summary>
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
    private static List<ContainerRopeDTO> Ropes(
        MasterContent content, List<GimmickLayoutDTO> gimmicks, List<ContainerLayoutDTO> layout)
    {
        var ropes = gimmicks.Where(row => row.GimmickType == (int)GimmickType.ContainerRope)
            .Select(row => row.GimmickId)
            .ToHashSet();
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

    /// <summary>The most slots; the scale stays the level's own, at which the whole board shows.</summary>
    private static IEnumerable<StageNormalOrderDTO> Orders(MasterContent content, StageNormalDTO stage) =>
        content.Rows<StageNormalOrderDTO>().Select(order => order.StageId != stage.StageId
            ? Unkeyed(order)
            : Unkeyed(order, row =>
        {
            row.RewardContainerholderCount = Math.Max(0, row.RewardContainerholderCount);
            row.VipContainerholderCount = Math.Max(0, row.VipContainerholderCount);
            row.ContainerholderCount = LevelBounds.Slots - row.RewardContainerholderCount - row.VipContainerholderCount;
        }));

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

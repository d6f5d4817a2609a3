using System.Diagnostics.CodeAnalysis;

namespace Vantrel.InGame;

// Old ids flow to new ids. Keeping an id costs 1 and changing it nothing, so the cheapest flow changes the most.
public static partial class ContainerShufflePlanner
{
    /// <summary>Gives out each id exactly as often as its count says.</summary>
    public static bool TryBuildAssignment(
        IReadOnlyList<int>? sourceIds,
        IReadOnlyDictionary<int, int>? targetCountsById,
        [NotNullWhen(true)] out int[]? assignedIds,
        out int changedCount)
    {
        (assignedIds, changedCount) = (null, 0);
        targetCountsById ??= new Dictionary<int, int>();
        return sourceIds?.Count == targetCountsById.Values.Sum()
            && TryBuildAssignmentWithTargetCapacities(sourceIds, targetCountsById, out assignedIds, out changedCount);
    }

    /// <summary>Gives out each id at most as often as its limit says.</summary>
    public static bool TryBuildAssignmentWithTargetCapacities(
        IReadOnlyList<int>? sourceIds,
        IReadOnlyDictionary<int, int>? targetCapacitiesById,
        [NotNullWhen(true)] out int[]? assignedIds,
        out int changedCount)
    {
        (assignedIds, changedCount) = (null, 0);
        if (sourceIds == null || targetCapacitiesById == null || RouteIds(sourceIds, targetCapacitiesById) is not { } newIds)
        {
            return false;
        }

        assignedIds = [.. sourceIds.Select(id => newIds[id].Dequeue())];
        changedCount = assignedIds.Where((id, index) => id != sourceIds[index]).Count();
        return true;
    }

    /// <summary>The new ids for the containers of each old id, ascending; null when some container cannot be placed.</summary>
    private static Dictionary<int, Queue<int>>? RouteIds(IReadOnlyList<int> sourceIds, IReadOnlyDictionary<int, int> limits)
    {
        const int Source = 0;
        var counts = BuildIdCounts(sourceIds);
        var olds = counts.Keys.Order().Select((id, i) => (Id: id, Node: 1 + i)).ToArray();
        var news = limits.Keys.Order().Select((id, i) => (Id: id, Node: 1 + olds.Length + i)).ToArray();
        int sink = olds.Length + news.Length + 1;

        var network = new MinCostMaxFlow(sink + 1);
        foreach (var (id, node) in olds)
        {
            network.AddEdge(Source, node, counts[id], 0);
        }

        foreach (var (id, node) in news)
        {
            network.AddEdge(node, sink, limits[id], 0);
        }

        var routes = new List<(int OldId, int NewId, MinCostMaxFlow.Edge Edge)>();
        foreach (var from in olds)
        {
            foreach (var to in news)
            {
                routes.Add((from.Id, to.Id, network.AddEdge(from.Node, to.Node, counts[from.Id], from.Id == to.Id ? 1 : 0)));
            }
        }

        if (!network.TryGetMinCostFlow(Source, sink, sourceIds.Count, out _, out _))
        {
            return null;
        }

        var newIds = counts.Keys.ToDictionary(id => id, _ => new Queue<int>());
        foreach (var (oldId, newId, edge) in routes)
        {
            for (int sent = MinCostMaxFlow.GetReverseCapacity(edge); sent > 0; sent--)
            {
                newIds[oldId].Enqueue(newId);
            }
        }

        return newIds;
    }
}

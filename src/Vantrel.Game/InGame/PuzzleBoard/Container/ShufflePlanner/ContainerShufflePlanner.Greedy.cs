/*
 * Builds a plan in one pass and prepares the tables that both planners read. PlanTables turns the
 * containers into arrays by target id and into groups of equal need, largest need first. The
 * greedy method lets each group take the ids that change most of its members, subtracts the
 * containers and pieces used, and gives what remains to the containers without a need. Nothing is
 * taken back, so it can fail or change fewer containers than the exact search.
 */
namespace Vantrel.InGame;

// The quick plan, and the tables that it shares with the exact search.
public static partial class ContainerShufflePlanner
{
    /// <summary>Lets the containers that need most pieces choose their ids first, with no look ahead.</summary>
    public static bool TryBuildGreedyCapacityAwareIds(
        IReadOnlyList<ShuffleContainer> containers,
        IReadOnlyDictionary<int, int>? assignablePiecesById,
        IReadOnlyDictionary<int, int>? baseFixedRemainingCapacitiesById,
        out int[] shuffledIds,
        out int changedCount)
    {
        // Groups overwrite this array one after another, so after a false result it may hold half
        // a plan. FindBestPlan uses it only on true.
        shuffledIds = CurrentIds(containers);
        changedCount = 0;
        var tables = new PlanTables(containers, assignablePiecesById, baseFixedRemainingCapacitiesById);
        int[] counts = [.. tables.Counts];
        int[] capacities = [.. tables.Capacities];
        foreach (var group in tables.PositiveGroups)
        {
            var limits = tables.ById(group.LimitsWithin(counts, capacities));
            // The limits are upper bounds and may add up to more than the group holds. If earlier
            // groups have taken too much, this fails even where another split would have worked.
            if (!TryBuildAssignmentWithTargetCapacities(group.SourceIds, limits, out var assignedIds, out int changed))
            {
                return false;
            }

            Place(assignedIds, group.Indexes, shuffledIds);
            changedCount += changed;
            foreach (int id in assignedIds)
            {
                int target = Array.IndexOf(tables.TargetIds, id);
                counts[target]--;
                capacities[target] -= group.FixedRemainingCapacity;
            }
        }

        if (tables.ZeroGroupIndexes.Length > 0)
        {
            // The leftover counts must be used up exactly here; otherwise the result would not be
            // a rearrangement of the old ids.
            if (!TryBuildAssignment(tables.ZeroGroupSourceIds, tables.ById(counts), out var assignedIds, out int changed))
            {
                return false;
            }

            Place(assignedIds, tables.ZeroGroupIndexes, shuffledIds);
            changedCount += changed;
        }

        return changedCount >= MinChangedCount;
    }

    /// <summary>The fixed containers that need equally many pieces.</summary>
    private readonly record struct PositiveCapacityGroup(int GroupId, int FixedRemainingCapacity, int[] Indexes, int[] SourceIds)
    {
        public int Size => Indexes.Length;

        /// <summary>How many members each target id can take, given its free containers and spare pieces.</summary>
        public int[] LimitsWithin(int[] counts, int[] capacities)
        {
            // With 3 containers of an id free, 7 pieces and a need of 3, the limit is min(3, 7 /
            // 3) = 2. The need must be above zero, which the filter on PositiveGroups ensures.
            int need = FixedRemainingCapacity;
            return [.. counts.Zip(capacities, (count, pieces) => Math.Min(count, pieces / need))];
        }
    }

    /// <summary>The input in the form the plans work on: per-id arrays run parallel to <see cref="TargetIds"/>.</summary>
    private sealed class PlanTables
    {
        public PlanTables(
            IReadOnlyList<ShuffleContainer> containers,
            IReadOnlyDictionary<int, int>? assignable,
            IReadOnlyDictionary<int, int>? owed)
        {
            int[] ids = CurrentIds(containers);
            var idCounts = BuildIdCounts(ids);
            TargetIds = [.. idCounts.Keys.Order()];
            Counts = [.. TargetIds.Select(id => idCounts[id])];
            // With 10 assignable pieces and 4 owed, 6 can be promised here. An id that owes more
            // than it has gets 0 rather than a negative limit.
            Capacities = [.. TargetIds.Select(id => Math.Max(0, CountOf(assignable, id) - Math.Max(0, CountOf(owed, id))))];

            var byCapacity = Enumerable.Range(0, ids.Length).ToLookup(index => containers[index].FixedRemainingCapacity);
            // The group id equals the position in this list, and the exact search uses it as an
            // index.
            PositiveGroups =
            [
                .. byCapacity
                    .Where(group => group.Key > 0)
                    .OrderByDescending(group => group.Key)
                    .Select((group, groupId) => new PositiveCapacityGroup(groupId, group.Key, [.. group], IdsAt(group))),
            ];
            // A lookup returns an empty sequence for a missing key, so this also works when every
            // container has a need.
            ZeroGroupIndexes = [.. byCapacity[0]];
            ZeroGroupSourceIds = IdsAt(ZeroGroupIndexes);

            int[] IdsAt(IEnumerable<int> indexes) => [.. indexes.Select(index => ids[index])];
        }

        public int[] TargetIds { get; }

        /// <summary>Containers of each id.</summary>
        public int[] Counts { get; }

        /// <summary>Pieces of each id that are not owed elsewhere.</summary>
        public int[] Capacities { get; }

        public List<PositiveCapacityGroup> PositiveGroups { get; }

        public int[] ZeroGroupIndexes { get; }

        public int[] ZeroGroupSourceIds { get; }

        public Dictionary<int, int> ById(int[] values) =>
            TargetIds.Zip(values).Where(pair => pair.Second > 0).ToDictionary(pair => pair.First, pair => pair.Second);
    }
}

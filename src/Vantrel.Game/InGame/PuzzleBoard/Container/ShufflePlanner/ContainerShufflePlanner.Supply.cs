/*
 * Compares the pieces that containers would need under a set of ids with the pieces that can be
 * assigned. BuildDemand adds the containers' needs to what is owed elsewhere, and IsCovered checks
 * the sum for each id. The fallback uses this check in a loop: it shuffles the movable containers
 * without piece limits, tests the result, and on failure locks one container to its current id
 * before trying again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantrel.InGame;

// Piece supply against demand, and the last resort: lock containers in place until the rest can be shuffled safely.
public static partial class ContainerShufflePlanner
{
    /// <summary>How often each colour id occurs; special ids are not counted.</summary>
    public static Dictionary<int, int> BuildIdCounts(IEnumerable<int> ids)
    {
        var counts = new Dictionary<int, int>();
        foreach (int id in ids)
        {
            AddCount(counts, id, 1);
        }

        return counts;
    }

    /// <summary>
    /// Entries with an id or value of zero or less are skipped. A container with such an id is
    /// therefore missing from the counts, and an assignment that includes it fails because the
    /// totals no longer match.
    /// </summary>
    public static void AddCount(IDictionary<int, int>? counts, int id, int value)
    {
        if (counts != null && id > 0 && value > 0)
        {
            counts[id] = counts.TryGetValue(id, out int count) ? count + value : value;
        }
    }

    /// <summary>Whether the pieces already owed to containers outside the shuffle exist.</summary>
    public static bool AreBaseFixedCapacitiesValid(
        IReadOnlyDictionary<int, int>? assignablePiecesById, IReadOnlyDictionary<int, int>? baseFixedRemainingCapacitiesById) =>
        IsCovered(BuildDemand([], [], baseFixedRemainingCapacitiesById), assignablePiecesById);

    /// <summary>Whether the new ids are the old ones rearranged, with enough pieces for every fixed container.</summary>
    public static bool IsCapacitySafePermutation(
        IReadOnlyList<ShuffleContainer>? containers,
        IReadOnlyList<int>? shuffledIds,
        IReadOnlyDictionary<int, int>? assignablePiecesById,
        IReadOnlyDictionary<int, int>? baseFixedRemainingCapacitiesById)
    {
        if (containers == null || shuffledIds == null || containers.Count != shuffledIds.Count)
        {
            return false;
        }

        // Sorting both sides compares how often each id occurs, whatever the positions. Ids of
        // zero or less are left out, as they are in the counts.
        var before = CurrentIds(containers).Where(id => id > 0).Order();
        var after = shuffledIds.Where(id => id > 0).Order();
        return before.SequenceEqual(after)
            && IsCovered(BuildDemand(containers, shuffledIds, baseFixedRemainingCapacitiesById), assignablePiecesById);
    }

    public static bool TryBuildCapacityAwareFallbackIds(
        IReadOnlyList<ShuffleContainer> containers,
        IReadOnlyDictionary<int, int>? assignablePiecesById,
        IReadOnlyDictionary<int, int>? baseFixedRemainingCapacitiesById,
        [NotNullWhen(true)] out int[]? shuffledIds,
        out int changedCount,
        out bool usedFixedCapacityFallback)
    {
        (shuffledIds, changedCount, usedFixedCapacityFallback) = (null, 0, false);
        var locked = new HashSet<int>();
        // Each further round has locked one more container, so the loop ends. Without a new lock
        // the same input would give the same rejected plan again.
        while (true)
        {
            int[] movable = [.. Enumerable.Range(0, containers.Count).Except(locked)];
            // When the movable containers all share one id, the call succeeds with 0 changes, and
            // the minimum ends the search here.
            if (!TryBuildCandidateIds(containers, movable, out var ids, out int changed) || changed < MinChangedCount)
            {
                return false;
            }

            if (IsCapacitySafePermutation(containers, ids, assignablePiecesById, baseFixedRemainingCapacitiesById))
            {
                (shuffledIds, changedCount, usedFixedCapacityFallback) = (ids, changed, locked.Count > 0);
                return true;
            }

            if (!TryLockOverloadedFixedContainer(containers, ids, locked, assignablePiecesById, baseFixedRemainingCapacitiesById))
            {
                return false;
            }
        }
    }

    /// <summary>Locks the hungriest container among those that were given an id with too few pieces.</summary>
    public static bool TryLockOverloadedFixedContainer(
        IReadOnlyList<ShuffleContainer> containers,
        IReadOnlyList<int> shuffledIds,
        ISet<int> lockedIndexes,
        IReadOnlyDictionary<int, int>? assignablePiecesById,
        IReadOnlyDictionary<int, int>? baseFixedRemainingCapacitiesById)
    {
        int candidate = -1;
        // Starting at 0 passes over containers without a need, since locking them would not lower
        // any demand. The strict comparison below keeps the first of equally hungry containers.
        int largestCapacity = 0;
        foreach (var (id, demand) in BuildDemand(containers, shuffledIds, baseFixedRemainingCapacitiesById))
        {
            if (demand <= CountOf(assignablePiecesById, id))
            {
                continue;
            }

            for (int i = 0; i < containers.Count; i++)
            {
                if (shuffledIds[i] == id && !lockedIndexes.Contains(i) && containers[i].FixedRemainingCapacity > largestCapacity)
                {
                    candidate = i;
                    largestCapacity = containers[i].FixedRemainingCapacity;
                }
            }
        }

        // False means that no unlocked container with a need holds an overloaded id, so another
        // lock cannot be chosen.
        return candidate >= 0 && lockedIndexes.Add(candidate);
    }

    /// <summary>
    /// Owed ids come first and then container ids by position. The ordered dictionary keeps that
    /// order, which decides ties when a container is locked. If 2 pieces of an id are owed and a
    /// container given that id needs 3, its demand is 5.
    /// </summary>
    private static OrderedDictionary<int, int> BuildDemand(
        IReadOnlyList<ShuffleContainer> containers, IReadOnlyList<int> shuffledIds, IReadOnlyDictionary<int, int>? owed)
    {
        var demand = new OrderedDictionary<int, int>();
        foreach (var (id, count) in owed ?? Enumerable.Empty<KeyValuePair<int, int>>())
        {
            AddCount(demand, id, count);
        }

        for (int i = 0; i < containers.Count; i++)
        {
            AddCount(demand, shuffledIds[i], containers[i].FixedRemainingCapacity);
        }

        return demand;
    }

    /// <summary>
    /// Ids without demand are not checked, so an empty demand is covered even when there are no
    /// assignable pieces.
    /// </summary>
    private static bool IsCovered(OrderedDictionary<int, int> demand, IReadOnlyDictionary<int, int>? assignable) =>
        demand.All(entry => entry.Value <= CountOf(assignable, entry.Key));

    /// <summary>
    /// A missing dictionary and a missing id both count as 0 pieces.
    /// </summary>
    private static int CountOf(IReadOnlyDictionary<int, int>? counts, int id) => counts?.GetValueOrDefault(id) ?? 0;
}

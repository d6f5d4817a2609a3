/*
 * Chooses a new id for each container and picks the planner that fits the case.
 * TryBuildShuffledIds first rejects input that cannot be shuffled; without fixed needs it
 * rearranges all ids freely. Otherwise FindBestPlan tries the greedy plan, then the exact search
 * if a better plan is possible and the case is small, and the locking fallback only if both gave
 * nothing. CalculateMaxChangedCount supplies the upper bound that tells whether searching on is
 * worthwhile and whether the needs cost any changes.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantrel.InGame;

/// <summary>Deals the containers' ids anew, changing as many as it can without promising more pieces than exist.</summary>
public static partial class ContainerShufflePlanner
{
    /// <summary>Ids are exchanged, so a shuffle that does anything changes at least two containers.</summary>
    private const int MinChangedCount = 2;

    /// <summary>
    /// The number of splits grows quickly with groups, ids and containers, so larger cases stay
    /// with the greedy plan or the fallback.
    /// </summary>
    private const int MaxExactSearchCapacities = 4;
    private const int MaxExactSearchIds = 6;
    private const int MaxExactSearchContainers = 24;

    /// <summary>Plans one id per container. The flag tells that fixed capacities held the shuffle back.</summary>
    public static bool TryBuildShuffledIds(
        IReadOnlyList<ShuffleContainer>? containers,
        IReadOnlyDictionary<int, int>? assignablePiecesById,
        IReadOnlyDictionary<int, int>? baseFixedRemainingCapacitiesById,
        [NotNullWhen(true)] out int[]? shuffledIds,
        out bool usedFixedCapacityFallback)
    {
        shuffledIds = null;
        usedFixedCapacityFallback = false;
        // An empty list has no differing ids and also ends here. The owed pieces are checked first
        // because no shuffle of these containers could make up for a shortage there.
        if (containers == null
            || !HasDifferentIds(CurrentIds(containers))
            || !AreBaseFixedCapacitiesValid(assignablePiecesById, baseFixedRemainingCapacitiesById))
        {
            return false;
        }

        if (!containers.Any(container => container.HasFixedRemainingCapacity))
        {
            return TryBuildCandidateIds(containers, [.. Enumerable.Range(0, containers.Count)], out shuffledIds, out _);
        }

        // Ids of zero or less are not counted, so ids 0 and 1 pass the earlier check for different
        // ids but give 0 here.
        int unrestricted = CalculateMaxChangedCount(CurrentIds(containers));
        if (unrestricted < MinChangedCount)
        {
            return false;
        }

        var best = FindBestPlan(containers, assignablePiecesById, baseFixedRemainingCapacitiesById, unrestricted);
        if (best is not { } plan)
        {
            return false;
        }

        shuffledIds = plan.ShuffledIds;
        // The flag is also set without any lock when the plan falls short of the bound, for
        // example 2 changes where 4 would be possible without piece limits.
        usedFixedCapacityFallback = plan.UsedFixedCapacityFallback || plan.ChangedCount < unrestricted;
        return true;
    }

    /// <summary>Shuffles only among containers that need equally many pieces, which no piece limit can forbid.</summary>
    public static bool TryBuildCapacityGroupedIds(
        IReadOnlyList<ShuffleContainer> containers, out int[] shuffledIds, out int changedCount)
    {
        // Swapping ids between equal needs leaves the demand for each id as it was. Success does
        // not require a change: if no group holds different ids, the result is true with a count
        // of 0.
        shuffledIds = CurrentIds(containers);
        changedCount = 0;
        var groups = Enumerable.Range(0, containers.Count)
            .GroupBy(index => containers[index].FixedRemainingCapacity)
            .OrderBy(group => group.Key);
        foreach (var group in groups)
        {
            if (!TryBuildCandidateIds(containers, [.. group], out var ids, out int changed))
            {
                return false;
            }

            foreach (int index in group)
            {
                // Outside this group ids holds the current ids, so copying the whole array would
                // undo the groups done before.
                shuffledIds[index] = ids[index];
            }

            changedCount += changed;
        }

        return true;
    }

    /// <summary>The most containers that any permutation of these ids can change.</summary>
    public static int CalculateMaxChangedCount(IReadOnlyList<int>? sourceIds)
    {
        var counts = BuildIdCounts(sourceIds ?? []);
        if (sourceIds == null || counts.Count < 2)
        {
            return 0;
        }

        int commonest = counts.Values.Max();
        // An id on more than half of the containers must stay on some of them. For 1, 1, 1, 2 only
        // one container can give up another id, so 2 * (4 - 3) = 2 change; for 1, 1, 2, 2 all 4
        // can.
        return commonest > sourceIds.Count / 2 ? 2 * (sourceIds.Count - commonest) : sourceIds.Count;
    }

    /// <summary>Whether the greedy plan left room for a better one and the case is small enough to search.</summary>
    public static bool ShouldUseExactPlanner(
        IReadOnlyList<ShuffleContainer>? containers, int currentChangedCount, int unrestrictedChangedCount)
    {
        // A greedy plan that reaches the bound cannot be beaten, so no search follows.
        // FindBestPlan passes -1 when there is no greedy plan, which always lies below the bound.
        if (containers is not { Count: >= 2 and <= MaxExactSearchContainers } || currentChangedCount >= unrestrictedChangedCount)
        {
            return false;
        }

        int capacities = containers
            .Where(container => container.HasFixedRemainingCapacity)
            .DistinctBy(container => container.FixedRemainingCapacity)
            .Count();
        return capacities is >= 1 and <= MaxExactSearchCapacities
            && CurrentIds(containers).Distinct().Count() <= MaxExactSearchIds;
    }

    /// <summary>Shuffles the movable positions with no regard to piece limits; the others keep their ids.</summary>
    public static bool TryBuildCandidateIds(
        IReadOnlyList<ShuffleContainer> containers,
        IReadOnlyList<int> movableIndexes,
        [NotNullWhen(true)] out int[]? shuffledIds,
        out int changedCount)
    {
        shuffledIds = CurrentIds(containers);
        changedCount = 0;
        int[] sourceIds = [.. movableIndexes.Select(index => containers[index].CurrentId)];
        // With no movable container, or the same id on all of them, nothing can change. That
        // counts as success, so callers must look at changedCount.
        if (!HasDifferentIds(sourceIds))
        {
            return true;
        }

        // Using the ids' own counts as targets makes the result a rearrangement of them. The
        // locked containers are not in sourceIds and so give nothing away.
        if (!TryBuildAssignment(sourceIds, BuildIdCounts(sourceIds), out var assignedIds, out changedCount))
        {
            shuffledIds = null;
            return false;
        }

        Place(assignedIds, movableIndexes, shuffledIds);
        return true;
    }

    /// <summary>
    /// Null means that no planner found a plan. The first two keep within the piece limits while
    /// they build, whereas the fallback checks a finished plan.
    /// </summary>
    private static ShufflePlanCandidate? FindBestPlan(
        IReadOnlyList<ShuffleContainer> containers,
        IReadOnlyDictionary<int, int>? assignable,
        IReadOnlyDictionary<int, int>? owed,
        int unrestricted)
    {
        ShufflePlanCandidate? best = null;
        if (TryBuildGreedyCapacityAwareIds(containers, assignable, owed, out var greedyIds, out int greedyCount))
        {
            best = new ShufflePlanCandidate(greedyIds, greedyCount, false);
        }

        int current = best?.ChangedCount ?? -1;
        if (ShouldUseExactPlanner(containers, current, unrestricted)
            && TryBuildOptimalCapacityAwareIds(containers, assignable, owed, out var exactIds, out int exactCount)
            && exactCount > current)
        {
            best = new ShufflePlanCandidate(exactIds, exactCount, false);
        }

        if (best == null
            && TryBuildCapacityAwareFallbackIds(containers, assignable, owed, out var ids, out int count, out bool locked))
        {
            best = new ShufflePlanCandidate(ids, count, locked);
        }

        return best;
    }

    /// <summary>
    /// Each call makes a new array, so callers may overwrite the result as their plan.
    /// </summary>
    private static int[] CurrentIds(IReadOnlyList<ShuffleContainer> containers) =>
        [.. containers.Select(container => container.CurrentId)];

    /// <summary>
    /// The first element is read only inside the test, which does not run for an empty array, so
    /// that case gives false.
    /// </summary>
    private static bool HasDifferentIds(int[] ids) => ids.Any(id => id != ids[0]);

    /// <summary>
    /// The two lists run in parallel: assignedIds[i] goes to the container at indexes[i]. Positions
    /// not listed keep their value.
    /// </summary>
    private static void Place(int[] assignedIds, IReadOnlyList<int> indexes, int[] shuffledIds)
    {
        for (int i = 0; i < indexes.Count; i++)
        {
            shuffledIds[indexes[i]] = assignedIds[i];
        }
    }

    /// <summary>A container that takes part. One with a fixed capacity needs exactly that many more pieces.</summary>
    public readonly struct ShuffleContainer(int currentId, int fixedRemainingCapacity)
    {
        public int CurrentId { get; } = currentId;

        /// <summary>
        /// A negative need becomes 0, so such a container joins those without a fixed capacity.
        /// </summary>
        public int FixedRemainingCapacity { get; } = Math.Max(0, fixedRemainingCapacity);

        public bool HasFixedRemainingCapacity => FixedRemainingCapacity > 0;
    }

    private readonly record struct ShufflePlanCandidate(int[] ShuffledIds, int ChangedCount, bool UsedFixedCapacityFallback);
}

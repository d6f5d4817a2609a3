/*
 * Finds the plan that changes the most ids by trying the possible splits of ids among groups of
 * containers with equal need. TryBuildOptimalCapacityAwareIds makes a new planner for each call,
 * so both memos belong to one input. Solve walks the positive groups by index and ends with the
 * containers that need no pieces, handing on how many containers and pieces of each id are left.
 * The search itself keeps only counts; TryBuild then walks the winning line again from the same
 * start to turn those counts into one id per container.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantrel.InGame;

// The exact search for small cases.
public static partial class ContainerShufflePlanner
{
    public static bool TryBuildOptimalCapacityAwareIds(
        IReadOnlyList<ShuffleContainer> containers,
        IReadOnlyDictionary<int, int>? assignablePiecesById,
        IReadOnlyDictionary<int, int>? baseFixedRemainingCapacitiesById,
        [NotNullWhen(true)] out int[]? shuffledIds,
        out int changedCount)
    {
        var planner = new OptimalCapacityPlanner(containers, assignablePiecesById, baseFixedRemainingCapacitiesById);
        return planner.TryBuild(out shuffledIds, out changedCount);
    }

    /// <summary>
    /// ChangedCount covers the groups from this state to the end, not those before it. The default
    /// value means failure. The selected counts are also null for the zero group, which has no
    /// split to choose.
    /// </summary>
    private readonly record struct DpStateResult(bool Success, int ChangedCount, int[]? SelectedTargetCounts);

    private readonly record struct GroupAssignmentResult(bool Success, int ChangedCount, int[]? AssignedIds);

    /// <summary>Tries every way of sharing the ids out among the capacity groups, remembering states it has met.</summary>
    private sealed class OptimalCapacityPlanner(
        IReadOnlyList<ShuffleContainer> containers,
        IReadOnlyDictionary<int, int>? assignablePiecesById,
        IReadOnlyDictionary<int, int>? baseFixedRemainingCapacitiesById)
    {
        /// <summary>
        /// CanUse refuses a case beyond these limits. ShouldUseExactPlanner is stricter, with 4
        /// capacities and 6 ids, so these matter when the public method is called directly.
        /// </summary>
        private const int MaxExactPositiveCapacityGroups = 6;
        private const int MaxExactTargetIdCount = 8;
        /// <summary>
        /// Positive groups are numbered from 0, so -1 keeps the zero group apart from them in the
        /// shared assignment memo.
        /// </summary>
        private const int ZeroGroupId = -1;

        private readonly PlanTables _tables = new(containers, assignablePiecesById, baseFixedRemainingCapacitiesById);
        private readonly Dictionary<string, DpStateResult> _stateMemo = [];
        private readonly Dictionary<string, GroupAssignmentResult> _assignmentMemo = [];

        public bool CanUse =>
            _tables.PositiveGroups.Count is >= 1 and <= MaxExactPositiveCapacityGroups
            && _tables.TargetIds.Length <= MaxExactTargetIdCount;

        public bool TryBuild([NotNullWhen(true)] out int[]? shuffledIds, out int changedCount)
        {
            (shuffledIds, changedCount) = (null, 0);
            var (counts, capacities) = (_tables.Counts, _tables.Capacities);
            if (!CanUse || Solve(0, counts, capacities) is not { Success: true, ChangedCount: >= MinChangedCount } best)
            {
                return false;
            }

            // The search succeeded, so every step of the winning line is in the memos.
            shuffledIds = CurrentIds(containers);
            foreach (var group in _tables.PositiveGroups)
            {
                // GroupId is also the index of the group, and counts and capacities shrink here
                // just as in SolveGroup, so the key leads to the stored state. Consuming them
                // differently would leave the winning line, where the selected counts may be null.
                int[] used = Solve(group.GroupId, counts, capacities).SelectedTargetCounts!;
                TryBuildGroupAssignment(group, used, out var groupIds, out _);
                Place(groupIds!, group.Indexes, shuffledIds);
                counts = ConsumeTargetCounts(counts, used);
                capacities = ConsumeTargetCapacities(capacities, used, group.FixedRemainingCapacity);
            }

            TryBuildZeroGroupAssignment(counts, out var flexibleIds, out _);
            Place(flexibleIds!, _tables.ZeroGroupIndexes, shuffledIds);
            changedCount = best.ChangedCount;
            return true;
        }

        /// <summary>
        /// The group index and what is left settle all later choices, so different earlier choices
        /// that leave the same remainder share one result.
        /// </summary>
        private static string BuildStateKey(int groupIndex, int[] remainingCounts, int[] remainingCapacities) =>
            $"{groupIndex}|{string.Join(',', remainingCounts)}|{string.Join(',', remainingCapacities)}";

        private static string BuildAssignmentKey(int groupId, int[] targetCounts) =>
            $"{groupId}|{string.Join(',', targetCounts)}";

        private static int[] ConsumeTargetCounts(int[] remainingCounts, int[] usedCounts) =>
            ConsumeTargetCapacities(remainingCounts, usedCounts, 1);

        /// <summary>
        /// With 7 and 4 pieces left, 2 and 1 containers placed and a need of 3, the result is 1 and
        /// 1. The limits from LimitsWithin keep it from falling below zero.
        /// </summary>
        private static int[] ConsumeTargetCapacities(int[] remainingCapacities, int[] usedCounts, int fixedRemainingCapacity) =>
            [.. remainingCapacities.Zip(usedCounts, (remaining, used) => remaining - used * fixedRemainingCapacity)];

        /// <summary>Every split of what is left among the targets, in lexicographic order, in one reused array.</summary>
        private static IEnumerable<int[]> EnumerateTargetCounts(int[] maxCounts, int[] counts, int target, int left)
        {
            if (target == counts.Length)
            {
                if (left == 0)
                {
                    yield return counts;
                }

                yield break;
            }

            // With limits 2 and 1 and two members to place, this yields [1, 1] and then [2, 0]; a
            // start of 0 leads nowhere because the second target takes only one. Each slot is set
            // before the deeper call, so values from earlier splits do no harm.
            for (int count = 0; count <= Math.Min(left, maxCounts[target]); count++)
            {
                counts[target] = count;
                foreach (int[] split in EnumerateTargetCounts(maxCounts, counts, target + 1, left - count))
                {
                    yield return split;
                }
            }
        }

        private DpStateResult Solve(int groupIndex, int[] remainingCounts, int[] remainingCapacities)
        {
            string key = BuildStateKey(groupIndex, remainingCounts, remainingCapacities);
            if (!_stateMemo.TryGetValue(key, out var result))
            {
                result = groupIndex < _tables.PositiveGroups.Count
                    ? SolveGroup(_tables.PositiveGroups[groupIndex], remainingCounts, remainingCapacities)
                    : SolveZeroGroup(remainingCounts);
                _stateMemo[key] = result;
            }

            return result;
        }

        private DpStateResult SolveGroup(PositiveCapacityGroup group, int[] counts, int[] capacities)
        {
            DpStateResult best = default;
            int[] limits = group.LimitsWithin(counts, capacities);
            foreach (int[] used in EnumerateTargetCounts(limits, new int[counts.Length], 0, group.Size))
            {
                if (!TryBuildGroupAssignment(group, used, out _, out int changed))
                {
                    continue;
                }

                var rest = Solve(
                    group.GroupId + 1,
                    ConsumeTargetCounts(counts, used),
                    ConsumeTargetCapacities(capacities, used, group.FixedRemainingCapacity));
                // Success is checked before the counts are compared, because a valid plan may
                // change 0 containers, the same number that a failed default holds. On a tie the
                // earlier split stays.
                if (rest.Success && (!best.Success || rest.ChangedCount + changed > best.ChangedCount))
                {
                    // The enumerator goes on writing to the same array, so the chosen split must
                    // be copied before it is stored.
                    best = new DpStateResult(true, rest.ChangedCount + changed, [.. used]);
                }
            }

            return best;
        }

        /// <summary>
        /// These containers need no pieces, so only the leftover counts decide, and they must add
        /// up to the size of the group.
        /// </summary>
        private DpStateResult SolveZeroGroup(int[] remainingCounts) =>
            TryBuildZeroGroupAssignment(remainingCounts, out _, out int changed) ? new(true, changed, null) : default;

        private bool TryBuildGroupAssignment(
            PositiveCapacityGroup group, int[] targetCounts, out int[]? ids, out int changedCount) =>
            TryBuildAssignment(group.GroupId, group.SourceIds, targetCounts, out ids, out changedCount);

        private bool TryBuildZeroGroupAssignment(int[] targetCounts, out int[]? ids, out int changedCount) =>
            TryBuildAssignment(ZeroGroupId, _tables.ZeroGroupSourceIds, targetCounts, out ids, out changedCount);

        private bool TryBuildAssignment(
            int groupId, int[] sourceIds, int[] targetCounts, out int[]? assignedIds, out int changedCount)
        {
            // The source ids are fixed for each group id, so the key leaves them out. Failures are
            // remembered too. Callers receive the stored array itself and must only read it.
            string key = BuildAssignmentKey(groupId, targetCounts);
            if (!_assignmentMemo.TryGetValue(key, out var result))
            {
                var countsById = _tables.ById(targetCounts);
                bool success = ContainerShufflePlanner.TryBuildAssignment(sourceIds, countsById, out var ids, out int changed);
                result = _assignmentMemo[key] = new GroupAssignmentResult(success, changed, ids);
            }

            (assignedIds, changedCount) = (result.AssignedIds, result.ChangedCount);
            return result.Success;
        }
    }
}

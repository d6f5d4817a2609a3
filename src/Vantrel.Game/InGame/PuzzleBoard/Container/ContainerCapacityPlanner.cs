namespace Vantrel.InGame;

/// <summary>Shares the pieces of each id among the containers whose capacity the stage leaves open.</summary>
public static class ContainerCapacityPlanner
{
    /// <summary>A container that wants a share. Its capacity should be a multiple of <paramref name="CapacityUnit"/>.</summary>
    public readonly record struct CapacityTarget(string Key, int ContainerId, int Weight, int CapacityUnit = 1)
    {
        public int CapacityUnit { get; } = Math.Max(CapacityUnit, 1);
    }

    /// <summary>The capacity by target key. Targets whose id has no pieces to spare get no entry.</summary>
    public static Dictionary<string, int> PlanCapacities(
        IReadOnlyList<CapacityTarget>? autoTargets,
        IReadOnlyDictionary<int, int> totalPiecesById,
        IReadOnlyDictionary<int, int> fixedCapacitiesById)
    {
        var planned = new Dictionary<string, int>();
        foreach (var group in (autoTargets ?? []).GroupBy(target => target.ContainerId))
        {
            var targets = group.ToList();
            int total = totalPiecesById.GetValueOrDefault(group.Key);
            int remaining = total - fixedCapacitiesById.GetValueOrDefault(group.Key);
            int totalWeight = targets.Sum(target => Math.Max(0, target.Weight));
            if (total <= 0 || remaining <= 0 || totalWeight <= 0)
            {
                continue;
            }

            int unit = ResolveCapacityUnit(group.Key, targets);
            if (unit > 1 && remaining % unit == 0)
            {
                AssignUnitAwareCapacities(targets, remaining, totalWeight, unit, planned);
            }
            else
            {
                AssignLegacyCapacities(targets, remaining, totalWeight, planned);
            }
        }

        return planned;
    }

    /// <summary>The unit that all the targets agree on, else 1.</summary>
    public static int ResolveCapacityUnit(int containerId, IReadOnlyList<CapacityTarget> orderedTargets)
    {
        var units = orderedTargets.Select(target => Math.Max(target.CapacityUnit, 1)).Distinct().ToList();
        return units.Count == 1 ? units[0] : 1;
    }

    /// <summary>Deals whole units by weight; the units left over go to the largest remainders.</summary>
    public static void AssignUnitAwareCapacities(
        IReadOnlyList<CapacityTarget> orderedTargets,
        int remainingCapacity,
        int totalWeight,
        int capacityUnit,
        Dictionary<string, int> plannedCapacities)
    {
        int units = remainingCapacity / capacityUnit;
        var shares = orderedTargets.Select(target => (long)units * Math.Max(0, target.Weight)).ToArray();
        var dealt = shares.Select(share => (int)(share / totalWeight)).ToArray();
        var byRemainder = Enumerable.Range(0, shares.Length).OrderByDescending(index => shares[index] % totalWeight).ToArray();
        int leftover = units - dealt.Sum();
        for (int i = 0; i < leftover; i++)
        {
            dealt[byRemainder[i % byRemainder.Length]]++;
        }

        for (int i = 0; i < dealt.Length; i++)
        {
            plannedCapacities[orderedTargets[i].Key] = dealt[i] * capacityUnit;
        }
    }

    /// <summary>Rounds each share down and gives the last target the rest.</summary>
    public static void AssignLegacyCapacities(
        IReadOnlyList<CapacityTarget> orderedTargets,
        int remainingCapacity,
        int totalWeight,
        Dictionary<string, int> plannedCapacities)
    {
        int assigned = 0;
        for (int i = 0; i < orderedTargets.Count; i++)
        {
            var target = orderedTargets[i];
            int capacity = i == orderedTargets.Count - 1
                ? Math.Max(0, remainingCapacity - assigned)
                : (int)MathF.Floor((float)target.Weight / totalWeight * remainingCapacity);
            plannedCapacities[target.Key] = capacity;
            assigned += capacity;
        }
    }
}

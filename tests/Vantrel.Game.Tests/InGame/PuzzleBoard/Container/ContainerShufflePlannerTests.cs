/*
 * Checks the planner that deals the colours of the waiting vans anew. A plan may only permute the
 * existing ids, should change as many vans as possible, and must not give a van with fixed
 * remaining capacity a colour that lacks the pieces to fill it. Hand-made cases pin down the
 * separate strategies, and random small cases compare the results with a brute-force search over
 * all deals. The helpers at the end do that search.
 */
using static Vantrel.InGame.ContainerShufflePlanner;

namespace Vantrel.Game.Tests;

public class ContainerShufflePlannerTests
{
    [Theory]
    [InlineData(new[] { 1, 1, 2, 2 }, new[] { 2, 2, 1, 1 })]
    [InlineData(new[] { 1, 2, 3 }, new[] { 2, 3, 1 })]
    [InlineData(new[] { 5, 5, 7, 9 }, new[] { 7, 9, 5, 5 })]
    [InlineData(new[] { 1, 1, 1, 2 }, new[] { 1, 1, 2, 1 })]
    [InlineData(new[] { 2, 1, 1, 3 }, new[] { 1, 2, 3, 1 })]
    [InlineData(new[] { 1, 2, -2 }, null)]
    [InlineData(new[] { 4, 4 }, null)]
    public void FlexibleContainersChangeAsManyIdsAsPossible(int[] ids, int[]? expected)
    {
        // Capacity 0 makes a container flexible, so only the ids matter. With 1, 1, 1, 2 just two
        // places can change, as the single 2 can replace only one 1. A special id such as -2, or a
        // single colour, yields no plan.
        bool built = TryBuildShuffledIds([.. ids.Select(id => new ShuffleContainer(id, 0))], null, null, out var result, out _);

        Assert.Equal(expected != null, built);
        Assert.Equal(expected, result);
    }

    [Fact]
    public void TheExactSearchBeatsTheGreedyPlan()
    {
        // Greedy gives the first van id 1 and the last id 2, which uses up all 3 pieces of that
        // colour and leaves the middle van unchanged. The exact search gives the last van id 3,
        // with 8 pieces for a need of 3, so all three change.
        ShuffleContainer[] containers = [new(2, 2), new(3, 0), new(1, 3)];
        var supply = new Dictionary<int, int> { [1] = 4, [2] = 3, [3] = 8 };

        Assert.True(TryBuildGreedyCapacityAwareIds(containers, supply, null, out int[] greedy, out _));
        Assert.True(TryBuildShuffledIds(containers, supply, null, out var best, out bool heldBack));

        Assert.Equal([1, 3, 2], greedy);
        Assert.Equal([1, 2, 3], best);
        Assert.False(heldBack);
    }

    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(3, 0, false)]
    [InlineData(5, 1, false)]
    public void ASwapNeedsEnoughPiecesThatAreNotOwedElsewhere(int piecesOfTwo, int owedOfTwo, bool expected)
    {
        var supply = new Dictionary<int, int> { [1] = 5, [2] = piecesOfTwo };
        var owed = new Dictionary<int, int> { [2] = owedOfTwo };

        // After the swap van 0 needs 5 pieces of colour 2. A supply of 3 is too small, and 5 with
        // 1 owed elsewhere leaves only 4.
        Assert.Equal(expected, TryBuildShuffledIds([new(1, 5), new(2, 5)], supply, owed, out _, out _));
    }

    [Fact]
    public void TheFallbackLocksAContainerThatNoOtherIdCanFill()
    {
        // The first container needs 9 pieces and only colour 1 has that many, so it keeps its id
        // while the two flexible ones trade places.
        var supply = new Dictionary<int, int> { [1] = 9, [2] = 1, [3] = 1 };
        ShuffleContainer[] containers = [new(1, 9), new(2, 0), new(3, 0)];

        Assert.True(TryBuildCapacityAwareFallbackIds(containers, supply, null, out var ids, out _, out bool locked));

        Assert.Equal([1, 3, 2], ids);
        Assert.True(locked);
    }

    [Fact]
    public void TheGroupedVariantSwapsOnlyBetweenEqualCapacities()
    {
        Assert.True(TryBuildCapacityGroupedIds([new(1, 4), new(2, 6), new(3, 4)], out int[] ids, out int changed));

        // The containers with capacity 4 swap ids, and the one with 6 has no equal partner and
        // stays as it is.
        Assert.Equal([3, 2, 1], ids);
        Assert.Equal(2, changed);
    }

    [Fact]
    public void TheAssignmentAgreesWithBruteForce()
    {
        // The fixed seed repeats the same cases on each run, so a failure can be reproduced.
        var random = new Random(1);
        for (int round = 0; round < 300; round++)
        {
            int[] ids = RandomIds(random);
            var limits = Enumerable.Range(1, 3).ToDictionary(id => id, _ => random.Next(4));
            // Here a deal need not be a permutation of the old ids: any mix counts, as long as no
            // id is used more often than its limit.
            bool WithinLimits(int[] deal) => deal.CountBy(id => id).All(count => count.Value <= limits[count.Key]);

            bool built = TryBuildAssignmentWithTargetCapacities(ids, limits, out var assigned, out int changed);

            // The search returns -1 when no deal fits, so the planner must fail in exactly those
            // cases. A deal that changes nothing still counts as built.
            Assert.Equal(MostChanges(ids, WithinLimits), built ? changed : -1);
            Assert.True(assigned == null || (WithinLimits(assigned) && Changes(ids, assigned) == changed));
        }
    }

    [Fact]
    public void SmallPlansAreSafeAndAgreeWithBruteForce()
    {
        var random = new Random(2);
        for (int round = 0; round < 300; round++)
        {
            int[] ids = RandomIds(random);
            ShuffleContainer[] containers = [.. ids.Select(id => new ShuffleContainer(id, random.Next(4)))];
            var supply = Enumerable.Range(1, 3).ToDictionary(id => id, _ => random.Next(7));
            int Demand(int[] deal, int id) => containers.Where((_, i) => deal[i] == id).Sum(c => c.FixedRemainingCapacity);
            bool IsSafe(int[] deal) =>
                deal.Order().SequenceEqual(ids.Order()) && supply.All(stock => Demand(deal, stock.Key) <= stock.Value);

            bool built = TryBuildShuffledIds(containers, supply, null, out var plan, out _);

            // The planner also refuses when nothing can change, so no safe deal (-1) and no
            // possible change (0) both have to count as 0.
            Assert.Equal(Math.Max(0, MostChanges(ids, IsSafe)), built ? Changes(ids, plan!) : 0);
            Assert.True(plan == null || IsSafe(plan));
        }
    }

    /// <summary>
    /// The upper bound is exclusive, so there are 2 to 6 ids, few enough to try every deal.
    /// </summary>
    private static int[] RandomIds(Random random) => random.GetItems([1, 2, 3], random.Next(2, 7));

    private static int Changes(int[] before, int[] after) => before.Zip(after).Count(pair => pair.First != pair.Second);

    /// <summary>
    /// The default of -1 keeps "nothing is allowed" apart from "allowed, but without any change",
    /// which gives 0.
    /// </summary>
    private static int MostChanges(int[] ids, Func<int[], bool> isAllowed) =>
        AllDeals(ids.Length).Where(isAllowed).Select(deal => Changes(ids, deal)).DefaultIfEmpty(-1).Max();

    /// <summary>
    /// Builds each deal by adding 1, 2 or 3 to every shorter one, starting from a single empty
    /// deal. That makes 3^count deals, at most 729 for six vans.
    /// </summary>
    private static IEnumerable<int[]> AllDeals(int count) =>
        count == 0 ? [[]] : AllDeals(count - 1).SelectMany(deal => Enumerable.Range(1, 3).Select(id => (int[])[.. deal, id]));
}

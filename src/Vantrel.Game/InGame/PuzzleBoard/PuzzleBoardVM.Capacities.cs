/*
 * Decides how many pieces each container with an open capacity will take. Containers and spawner
 * rows are turned into claims with a key, a weight and a callback; Settle passes them to
 * ContainerCapacityPlanner and calls back those whose key is in the plan. Claims of spawner rows
 * write to a dictionary instead of the row, and a copy of it goes to the gimmick manager after
 * Settle. The first planning counts all pieces of an id, while planning after a shuffle counts
 * only the assignable ones and uses the room still left.
 */
using CapacityTarget = Vantrel.InGame.ContainerCapacityPlanner.CapacityTarget;

namespace Vantrel.InGame;

// Giving the containers whose capacity the stage leaves open a share of the pieces.
public sealed partial class PuzzleBoardVM
{
    /// <summary>
    /// The prefixes keep keys apart within one plan: container index 3 and spawner row 3 become
    /// "layout:3" and "spawner:3".
    /// </summary>
    private const string LayoutCapacityKeyPrefix = "layout:";
    private const string SpawnerCapacityKeyPrefix = "spawner:";
    private const string ShuffleCapacityKeyPrefix = "shuffle:";

    private readonly Dictionary<int, int> _plannedLayoutCapacitiesByLayoutIndex = [];
    private readonly Dictionary<int, int> _plannedSpawnerCapacitiesBySpawnDataId = [];

    /// <summary>Shares pieces among containers of one id, whatever capacity they had.</summary>
    public static void AssignCapacities(IReadOnlyList<ContainerVM>? containers, int totalPieceCount, int capacityUnit)
    {
        if (containers is not [var first, ..])
        {
            return;
        }

        // A fixed capacity of 0 makes each claim an open one, so present capacities are ignored.
        // All claims take the first container's id, so that they draw on one pool.
        var claims = from entry in IndexPresent(containers)
                     select ClaimOf(entry.Item, ShuffleCapacityKeyPrefix + entry.Index, 0) with { Id = first.ID };
        Settle([.. claims], _ => totalPieceCount, _ => capacityUnit);
    }

    /// <summary>Plans the open capacities again, from the pieces that are not yet promised to a container.</summary>
    public void RecalculateCapacitiesAfterShuffle()
    {
        _plannedSpawnerCapacitiesBySpawnDataId.Clear();
        var claims = new List<CapacityClaim>();
        foreach (var (index, container) in IndexPresent(_containerManager.Containers))
        {
            // Skips only containers that are already full. One with capacity 10 and 4 pieces
            // received enters as a fixed claim of 6; one without a capacity has no room and enters
            // as an open claim.
            if (container.Capacity <= 0 || RemainingRoom(container) > 0)
            {
                claims.Add(ClaimOf(container, $"{ShuffleCapacityKeyPrefix}container:{index}", RemainingRoom(container)));
            }
        }

        claims.AddRange(
            _gimmickManager.GetPendingSpawnerEntries()
                .Select(row => ClaimOf(row, ShuffleCapacityKeyPrefix + SpawnerCapacityKeyPrefix)));
        Settle(claims, CountAssignablePiecesForID, ResolveCapacityUnitForId);
        // Passes a copy, because the field is cleared and refilled at the next planning.
        _gimmickManager.SetSpawnerCapacities(new Dictionary<int, int>(_plannedSpawnerCapacitiesBySpawnDataId));
    }

    /// <summary>
    /// For each id: the pieces still to be given out, and the room of the containers that a shuffle leaves alone.
    /// </summary>
    public void BuildShuffleCapacityConstraints(
        IReadOnlyCollection<ContainerVM> shuffleableContainers,
        out Dictionary<int, int> assignablePiecesById,
        out Dictionary<int, int> baseFixedRemainingCapacitiesById)
    {
        var pending = _gimmickManager.GetPendingSpawnerEntries();
        // The two container sets may overlap, and ToDictionary throws on a repeated key, so
        // Distinct has to come first.
        assignablePiecesById = PresentContainers.Concat(shuffleableContainers)
            .Select(container => container.ID)
            .Concat(pending.Select(row => row.ContainerId))
            .Distinct()
            .ToDictionary(id => id, CountAssignablePiecesForID);
        // Pending rows with an open capacity add nothing here, as SumById drops amounts of 0 or
        // less.
        baseFixedRemainingCapacitiesById = SumById(PresentContainers.Except(shuffleableContainers)
            .Select(container => (container.ID, RemainingRoom(container)))
            .Concat(pending.Select(row => (row.ContainerId, row.Capacity))));
    }

    private static int RemainingRoom(ContainerVM container) => container.Capacity - container.ReceivedPieceCount;

    /// <summary>
    /// An id without a positive amount is missing from the result, not present as 0: (3, 6), (3, 2)
    /// and (5, 0) give only 3 with 8.
    /// </summary>
    private static Dictionary<int, int> SumById(IEnumerable<(int Id, int Amount)> amounts) =>
        amounts.Where(entry => entry.Amount > 0)
            .AggregateBy(entry => entry.Id, 0, (sum, entry) => sum + entry.Amount)
            .ToDictionary();

    /// <summary>
    /// Numbers the entries before filtering, so an index stays the position in the full list even
    /// when earlier containers are gone.
    /// </summary>
    private static IEnumerable<(int Index, ContainerVM Item)> IndexPresent(IEnumerable<ContainerVM> containers) =>
        containers.Index().Where(entry => entry.Item.IsAlive());

    private static CapacityClaim ClaimOf(ContainerVM container, string key, int fixedCapacity) =>
        new(key, container.ID, ContainerService.GetHolderCount(container.ShapeId), fixedCapacity, container.SetCapacity);

    private static void Settle(List<CapacityClaim> claims, Func<int, int> countPieces, Func<int, int> resolveUnit)
    {
        // The distinct ids let the unit and the piece count be looked up once for each id, however
        // many claims share it.
        var ids = claims.Select(claim => claim.Id).Distinct().ToList();
        var units = ids.ToDictionary(id => id, resolveUnit);
        // Open claims become targets to be planned; fixed ones reach the planner only through the
        // sum for their id.
        var targets = claims.Where(claim => claim.FixedCapacity <= 0)
            .Select(claim => new CapacityTarget(claim.Key, claim.Id, claim.Weight, units[claim.Id]));
        var planned = ContainerCapacityPlanner.PlanCapacities(
            [.. targets],
            ids.ToDictionary(id => id, countPieces),
            SumById(claims.Select(claim => (claim.Id, claim.FixedCapacity))));

        foreach (var claim in claims)
        {
            // A claim whose key the plan lacks keeps the capacity it had.
            if (planned.TryGetValue(claim.Key, out int capacity))
            {
                claim.Apply(capacity);
            }
        }
    }

    /// <summary>
    /// Applying this claim stores the number under the row's id, so the dictionary must be handed
    /// on after Settle for it to take effect.
    /// </summary>
    private CapacityClaim ClaimOf(ContainerSpawnerDTO row, string keyPrefix) => new(
        keyPrefix + row.Id,
        row.ContainerId,
        ContainerService.GetHolderCount(row.ShapeId),
        row.Capacity,
        capacity => _plannedSpawnerCapacitiesBySpawnDataId[row.Id] = capacity);

    private void CalculateContainerCapacities()
    {
        _plannedLayoutCapacitiesByLayoutIndex.Clear();
        _plannedSpawnerCapacitiesBySpawnDataId.Clear();
        var claims = new List<CapacityClaim>();
        foreach (var (index, container) in IndexPresent(_containerManager.Containers))
        {
            var claim = ClaimOf(container, LayoutCapacityKeyPrefix + index, container.Capacity);
            Action<int> remember = capacity => _plannedLayoutCapacitiesByLayoutIndex[index] = capacity;
            // The combined delegate runs in order: it notes the capacity under the layout index,
            // then sets it on the container.
            claims.Add(claim with { Apply = remember + claim.Apply });
        }

        claims.AddRange(GetStageSpawnerEntries().Select(row => ClaimOf(row, SpawnerCapacityKeyPrefix)));
        if (claims.Count > 0)
        {
            Settle(claims, CountPiecesForID, ResolveCapacityUnitForId);
            _gimmickManager.SetSpawnerCapacities(new Dictionary<int, int>(_plannedSpawnerCapacitiesBySpawnDataId));
        }
    }

    /// <summary>The width of the groups that an id comes in, when every belt that carries it agrees; else 1.</summary>
    private int ResolveCapacityUnitForId(int id)
    {
        // The set merges equal widths: two belts of width 3 give 3, widths 3 and 4 give 1, and an
        // id that no belt carries also gives 1.
        var widths = _subPieceServers.Where(feeder => feeder.CountPiecesWithID(id) > 0)
            .Select(feeder => feeder.GetHorizontalPieceCount())
            .ToHashSet();
        if (_pieceServer.CountPiecesWithID(id) > 0)
        {
            widths.Add(_pieceServer.GetHorizontalPieceCount());
        }

        return widths.Count == 1 ? widths.Single() : 1;
    }

    /// <summary>A container's call on the pieces of its id: a fixed number, or (0 or less) a share by weight.</summary>
    private sealed record CapacityClaim(string Key, int Id, int Weight, int FixedCapacity, Action<int> Apply);
}

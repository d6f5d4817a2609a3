using CapacityTarget = Vantrel.InGame.ContainerCapacityPlanner.CapacityTarget;
using StageIntegrityEntry = Vantrel.InGame.PuzzleBoardVM.StageIntegrityEntry;

namespace Shared.Database.Rules;

/// <summary>
/// The seats of one level's vans against its passengers, as the board plans them when the level opens: a van whose
/// capacity is 0 or less takes its share of its colour's passengers that no fixed capacity has claimed.
/// </summary>
internal sealed class LevelSeats
{
    private readonly Dictionary<int, int> _piecesById;
    private readonly List<Van> _vans;

    public LevelSeats(LevelRows rows)
    {
        _piecesById = rows.Belts.SelectMany(ids => ids)
            .Where(ContainerService.IsValidGameplayId)
            .CountBy(id => id)
            .ToDictionary(count => count.Key, count => count.Value * ConveyorTemplates.PiecesAbreast);

        // In the order in which the board plans them: its own vans, those that gimmicks bring at once, then the garages'.
        // A layout row of a shape that has no van builds nothing.
        var layout = rows.Layout.Index().Where(row => ContainerService.GetHolderCount(row.Item.ShapeId) > 0);
        IEnumerable<Van> vans =
        [
            .. layout.Select(row => new Van($"the van of layout row {row.Index + 1}", row.Item.ContainerId, row.Item.ShapeId, row.Item.Capacity)),
            .. rows.Conveyors.Select(row => new Van("a van of a container_conveyor row", row.ContainerId, row.ShapeId, row.Capacity)),
            .. rows.Lanes.Select(row => new Van("a van of a container_lane_container row", row.ContainerId, row.ShapeId, row.Capacity)),
            .. rows.Spawners.Select(row => new Van("a van of a container_spawner row", row.ContainerId, row.ShapeId, row.Capacity)),
        ];
        _vans = [.. vans.Where(van => ContainerService.IsValidGameplayId(van.Id))];
        Plan();
    }

    /// <summary>The passengers of an id that the belts carry.</summary>
    public int CountPieces(int id) => _piecesById.GetValueOrDefault(id);

    /// <summary>Each id of a van or a passenger, with its passengers and its vans' seats.</summary>
    public IEnumerable<StageIntegrityEntry> Entries() =>
        from id in _piecesById.Keys.Union(_vans.Select(van => van.Id)).Order()
        let vans = _vans.Where(van => van.Id == id).ToList()
        select new StageIntegrityEntry(id, CountPieces(id), vans.Sum(van => Math.Max(0, van.Seats)), vans.Count > 0);

    /// <summary>The vans that are left with no seats, by id: docked, they never fill and never leave.</summary>
    public IEnumerable<(int Id, string Van)> VansWithoutSeats() =>
        _vans.Where(van => van.Seats <= 0).Select(van => (van.Id, van.Source));

    private void Plan()
    {
        var keyed = _vans.Index().ToList();
        var targets = keyed.Where(van => van.Item.Capacity <= 0).Select(van => new CapacityTarget(
            $"{van.Index}", van.Item.Id, ContainerService.GetHolderCount(van.Item.ShapeId), UnitOf(van.Item.Id)));
        var fixedById = _vans.Where(van => van.Capacity > 0)
            .AggregateBy(van => van.Id, 0, (sum, van) => sum + van.Capacity)
            .ToDictionary();
        var planned = ContainerCapacityPlanner.PlanCapacities([.. targets], _piecesById, fixedById);
        foreach (var (index, van) in keyed)
        {
            van.Seats = van.Capacity > 0 ? van.Capacity : planned.GetValueOrDefault($"{index}");
        }
    }

    /// <summary>Every belt moves its passengers in groups of the same width, which an id on no belt does not come in.</summary>
    private int UnitOf(int id) => _piecesById.ContainsKey(id) ? ConveyorTemplates.PiecesAbreast : 1;

    /// <param name="Source">Where the van comes from, for a publisher to find it.</param>
    private sealed record Van(string Source, int Id, int ShapeId, int Capacity)
    {
        public int Seats { get; set; }
    }
}

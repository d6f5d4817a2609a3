namespace Shared.Database.Rules;

/// <summary>
/// Every level must be able to end: it needs vans to send off, and its ropes must not wait on each other, which would hold
/// every van that they tie for good. Read from the tables alone, as the board would build them.
/// </summary>
public sealed class LevelShapeRule : IMasterRule
{
    public void Check(MasterCheck check)
    {
        var shapes = new Shapes(check);

        // The game plays the first stage of an id; a level without one is the reference rule's to report.
        var stages = check.Table<StageNormalDTO>().Rows.DistinctBy(stage => stage.StageId).ToDictionary(stage => stage.StageId);
        foreach (var order in check.Table<StageNormalOrderDTO>().Rows)
        {
            if (stages.TryGetValue(order.StageId, out var stage))
            {
                var place = $"level {order.OrderId}";
                if (shapes.Vans(stage) == 0)
                {
                    check.Report(place, "it has no vans to send off, so it can be neither won nor lost");
                }

                if (shapes.HasRopeCycle(stage))
                {
                    check.Report(place, "its ropes form a cycle");
                }
            }
        }
    }

    private sealed class Shapes(MasterCheck check)
    {
        private readonly ILookup<int, ContainerLayoutDTO> _layouts =
            check.Table<ContainerLayoutDTO>().Rows.ToLookup(row => row.LayoutId);

        private readonly ILookup<int, GimmickLayoutDTO> _gimmicks =
            check.Table<GimmickLayoutDTO>().Rows.ToLookup(row => row.LayoutId);

        private readonly ILookup<int, ContainerRopeDTO> _ropes =
            check.Table<ContainerRopeDTO>().Rows.ToLookup(row => row.ContainerRopeId);

        private readonly Dictionary<GimmickType, ILookup<int, int>> _gimmickVans = new()
        {
            [GimmickType.ContainerSpawner] = VansBy(check.Table<ContainerSpawnerDTO>().Rows, row => row.ContainerSpawnerId),
            [GimmickType.ContainerConveyor] = VansBy(check.Table<ContainerConveyorDTO>().Rows, row => row.ContainerConveyorId),
            [GimmickType.ContainerLane] = VansBy(check.Table<ContainerLaneContainerDTO>().Rows, row => row.ContainerLaneId),
        };

        /// <summary>The vans of the layout, which skips rows of no colour, and those that its gimmicks bring.</summary>
        public int Vans(StageNormalDTO stage) =>
            _layouts[stage.ContainerLayoutId].Count(row => row.ContainerId != 0)
            + GimmicksOf(stage).Sum(gimmick => _gimmickVans.TryGetValue((GimmickType)gimmick.GimmickType, out var vans)
                ? vans[gimmick.GimmickId].Count()
                : 0);

        public bool HasRopeCycle(StageNormalDTO stage)
        {
            List<(int Parent, int Child)> ties =
            [
                .. from gimmick in GimmicksOf(stage)
                   where gimmick.GimmickType == (int)GimmickType.ContainerRope
                   from tie in TiesOf(_ropes[gimmick.GimmickId])
                   select tie,
            ];

            // What cannot be untied from the loose ends inwards is a cycle.
            while (ties.FindIndex(tie => !ties.Exists(other => other.Parent == tie.Child)) is >= 0 and var loose)
            {
                ties.RemoveAt(loose);
            }

            return ties.Count > 0;
        }

        private static IEnumerable<(int Parent, int Child)> TiesOf(IEnumerable<ContainerRopeDTO> rows) =>
            ContainerRopeRows.TryResolveContainerRopeLayoutIndexes(rows, out int parent, out var children)
                ? children.Select(child => (parent, child))
                : [];

        private static ILookup<int, int> VansBy<T>(IEnumerable<T> rows, Func<T, int> id) => rows.ToLookup(id, _ => 1);

        private IEnumerable<GimmickLayoutDTO> GimmicksOf(StageNormalDTO stage) =>
            stage.GimmickLayoutId == 0 ? [] : _gimmicks[stage.GimmickLayoutId];
    }
}

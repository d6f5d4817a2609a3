/*
 * Appends to the shared _rows what a level's fixtures and ropes need. AddGimmicks draws the ids
 * from one counter, fixtures first, then ropes. A gimmick gets a layout row, and its detail rows
 * repeat that row's id, which is what joins them.
 */
namespace Vantrel.Tools.Levels;

// The rows of the gimmicks, and of the vans that they bring.
public sealed partial class LevelTables
{
    /// <summary>
    /// Level 12 numbers its gimmicks from 1201, and 100 fit before the ids run into those of level
    /// 13, which start at 1301.
    /// </summary>
    private const int GimmicksPerLevel = 100;

    /// <summary>The game turns a garage by a quarter more than its row says.</summary>
    private const float GarageYaw = 90;

    private void AddGimmicks(Level level)
    {
        int id = level.Number * GimmicksPerLevel;
        foreach (var fixture in level.Jam.Fixtures)
        {
            AddFixture(level, fixture, ++id);
        }

        foreach (var parent in level.Layout.Where(van => van.IsRopeParent))
        {
            // Rows count from 1 in the order of level.Layout, the parent's first: a parent at
            // index 4 that awaits index 6 gives "5 7". A van outside the layout would come out as
            // 0.
            var rows = parent.Awaited.Prepend(parent).Select(van => level.Layout.IndexOf(van) + 1);
            _rows.Add(
                new GimmickLayoutDTO { LayoutId = level.Number, GimmickType = (int)GimmickType.ContainerRope, GimmickId = ++id });
            _rows.Add(new ContainerRopeDTO { ContainerRopeId = id, ConnectedContainerId = string.Join(' ', rows) });
        }
    }

    private void AddFixture(Level level, Fixture fixture, int gimmickId)
    {
        // A garage at yaw 30 is written as 300, since TidyYaw wraps the -60.
        _rows.Add(new GimmickLayoutDTO
        {
            LayoutId = level.Number,
            GimmickType = (int)fixture.Type,
            GimmickId = gimmickId,
            PosX = Tidy(fixture.Position.X),
            PosZ = Tidy(fixture.Position.Y),
            RotY = TidyYaw(fixture.Yaw - (fixture.Type == GimmickType.ContainerSpawner ? GarageYaw : 0)),
            ScaleX = Tidy(fixture.Platform.X),
            ScaleZ = Tidy(fixture.Platform.Y),
        });
        if (fixture.Type == GimmickType.ContainerLane)
        {
            _rows.Add(new ContainerLaneDTO { ContainerLaneId = gimmickId, SplineData = "" });
        }

        // Vans in the layout already have their row from LayoutRow.
        foreach (var van in fixture.Vans.Where(van => !van.IsInLayout))
        {
            var (id, shape, capacity) = (level.IdOf(van), (int)van.Spot.Shape, CapacityOf(van));
            // Types other than spawner and lane fall through to the conveyor.
            _rows.Add(fixture.Type switch
            {
                GimmickType.ContainerSpawner => new ContainerSpawnerDTO
                { ContainerSpawnerId = gimmickId, ContainerId = id, ShapeId = shape, Capacity = capacity },
                GimmickType.ContainerLane => new ContainerLaneContainerDTO
                { ContainerLaneId = gimmickId, ContainerId = id, ShapeId = shape, Capacity = capacity },
                _ => new ContainerConveyorDTO
                { ContainerConveyorId = gimmickId, ContainerId = id, ShapeId = shape, Capacity = capacity },
            });
        }
    }
}

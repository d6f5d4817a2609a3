/*
 * Turns layout rows into gimmicks under the import root and files each in the list of its kind.
 * CreateGimmicks sends every row to a creator chosen by its type. Spawners, conveyors and lanes
 * first get a model, which must have containers to release, and are then started through
 * StartSource; an elevator needs no more than its row.
 */
namespace Vantrel.InGame;

// Placing the gimmicks of a layout. A row without a template or without master rows places nothing.
public sealed partial class GimmickManagerVM
{
    private const float SpawnerExtraYaw = 90f;

    public Template<ContainerSpawnerVM>? _containerSpawnerPrefab { get; init; }

    public Template<ContainerConveyorVM>? _containerConveyorPrefab { get; init; }

    public Template? _containerLanePrefab { get; init; }

    public Template? _containerElevatorPrefab { get; init; }

    /// <summary>Builds the gimmicks of the given rows, or of the model's.</summary>
    public void CreateGimmicks(IReadOnlyList<GimmickLayoutDTO>? layout = null)
    {
        // Rows that are passed in are ignored as well without a model, since the creators need
        // _prop to look up their data. The lists then stay as they were.
        if (!HasModel)
        {
            return;
        }

        _containerSpawners.Clear();
        _containerConveyors.Clear();
        _containerLanes.Clear();
        _containerElevators.Clear();
        foreach (var row in layout ?? _prop.GimmickLayouts)
        {
            CreateGimmick(row);
        }
    }

    private void CreateGimmick(GimmickLayoutDTO row)
    {
        // There is no default case, so a row whose template is null matches nothing and is passed
        // over, as are ropes and unknown types.
        switch ((GimmickType)row.GimmickType)
        {
            case GimmickType.ContainerSpawner when _containerSpawnerPrefab is not null:
                CreateSpawner(_containerSpawnerPrefab, row);
                break;
            case GimmickType.ContainerConveyor when _containerConveyorPrefab is not null:
                CreateConveyor(_containerConveyorPrefab, row);
                break;
            case GimmickType.ContainerLane when _containerLanePrefab is not null:
                CreateLane(_containerLanePrefab, row);
                break;
            case GimmickType.ContainerElevator when _containerElevatorPrefab is not null:
                CreateElevator(_containerElevatorPrefab, row);
                break;
        }
    }

    private void CreateSpawner(Template template, GimmickLayoutDTO row)
    {
        // The model is checked before Place, so a row without spawn data leaves no empty node on
        // the board.
        if (_prop.CreateContainerSpawnerModel(row.GimmickId) is { SpawnDatas.Count: > 0 } model)
        {
            StartSource(Place(template, row, SpawnerExtraYaw).Require<ContainerSpawnerVM>(), model, _containerSpawners);
        }
    }

    private void CreateConveyor(Template template, GimmickLayoutDTO row)
    {
        if (_prop.CreateContainerConveyorModel(row.GimmickId) is { ContainersToSpawn.Count: > 0 } model)
        {
            StartSource(Place(template, row).Require<ContainerConveyorVM>(), model, _containerConveyors);
        }
    }

    private void CreateLane(Template template, GimmickLayoutDTO row)
    {
        if (_prop.CreateContainerLaneModel(row.GimmickId) is { LaneData: not null, ContainersToSpawn.Count: > 0 } model)
        {
            var lane = Place(template, row).GetOrAdd<ContainerLaneVM>();
            // The identity has to be set before Init, because the lane stamps its GimmickId on the
            // containers that it creates there.
            lane.SetGimmickIdentity(row.GimmickType, row.GimmickId);
            StartSource(lane, model, _containerLanes);
        }
    }

    private void CreateElevator(Template template, GimmickLayoutDTO row)
    {
        // The template is untyped, so the component is added if the instance lacks it. The
        // elevator has no containers yet; InitializeContainerElevators binds them later.
        var elevator = Place(template, row).GetOrAdd<ContainerElevatorVM>();
        elevator.SetGimmickIdentity(row.GimmickType, row.GimmickId);
        elevator.Init(new ContainerElevatorModel(row));
        _containerElevators.Add(elevator);
    }

    private Node Place(Template template, GimmickLayoutDTO row, float extraYaw = 0)
    {
        var node = template.Instantiate(_gimmickImportRoot);
        node.LocalPosition = new Vector3(row.PosX, row.PosY, row.PosZ);
        // The extra yaw adds to the row's own: a spawner with RotY 90 is turned to 180, while
        // other gimmicks keep the row's value.
        node.LocalEulerAngles = new Vector3(row.RotX, row.RotY + extraYaw, row.RotZ);
        return node;
    }

    private void StartSource<TSource, TModel>(TSource source, TModel model, List<TSource> list)
        where TSource : ContainerSourceVM<TModel>
        where TModel : BaseGimmickModel
    {
        // Colours and turbo mode go in before Init, since a source such as the lane creates its
        // containers during Init.
        source.SetPieceColors(_pieceColors);
        source.SetTurboMode(_isTurboActive);
        source.Init(model);
        list.Add(source);
    }
}

/*
 * Keeps the lists of placed gimmicks and spreads the board's settings, scale and queries over
 * them. Init places the gimmicks, and InitializeContainerElevators has to come after it, because
 * it binds containers to the elevators already listed. Colours and turbo mode are stored as well
 * as passed on, so gimmicks created later start with the current values. Destroyed gimmicks may
 * remain in the lists, and Living leaves them out at each read.
 */
namespace Vantrel.InGame;

/// <summary>The board's one way to its spawners, belts, lanes and elevators. Ropes are the board's own business.</summary>
public sealed partial class GimmickManagerVM : VM<GimmickManagerModel>
{
    private readonly List<ContainerSpawnerVM> _containerSpawners = [];
    private readonly List<ContainerConveyorVM> _containerConveyors = [];
    private readonly List<ContainerLaneVM> _containerLanes = [];
    private readonly List<ContainerElevatorVM> _containerElevators = [];
    private IReadOnlyList<Color>? _pieceColors;
    private bool _isTurboActive;
    private int _activeElevatorRevealCount;

    public required Node _gimmickRoot { get; init; }

    /// <summary>The parent of every gimmick.</summary>
    public required Node _gimmickImportRoot { get; init; }

    public Node GimmickRoot => _gimmickRoot;

    public Node GimmickImportRoot => _gimmickImportRoot;

    /// <summary>
    /// Elevators are absent because they bring no containers of their own to pass the settings on
    /// to.
    /// </summary>
    private IEnumerable<IContainerSource> ContainerSources =>
        Living<IContainerSource>([.. _containerSpawners, .. _containerConveyors, .. _containerLanes]);

    public override void Init(GimmickManagerModel prop)
    {
        base.Init(prop);
        // Has to follow base.Init, since CreateGimmicks returns at once while there is no model.
        CreateGimmicks();
    }

    public void SetPieceColors(IReadOnlyList<Color>? colors)
    {
        _pieceColors = colors;
        foreach (var source in ContainerSources)
        {
            source.SetPieceColors(colors);
        }
    }

    public void SetTurboMode(bool isTurbo)
    {
        _isTurboActive = isTurbo;
        foreach (var source in ContainerSources)
        {
            source.SetTurboMode(isTurbo);
        }
    }

    public void SetSpawnerCapacities(IReadOnlyDictionary<int, int>? plannedCapacitiesBySpawnDataId)
    {
        foreach (var spawner in Living(_containerSpawners))
        {
            spawner.SetSpawnCapacities(plannedCapacitiesBySpawnDataId);
        }
    }

    public List<ContainerSpawnerDTO> GetPendingSpawnerEntries() =>
        [.. Living(_containerSpawners).SelectMany(spawner => spawner.GetPendingSpawnDatas())];

    /// <summary>The containers still to be released. Those queued on lanes count here as well as on the board.</summary>
    public int GetRemainingContainerCount() =>
        Living(_containerSpawners).Sum(spawner => spawner.RemainingContainerCount)
        + Living(_containerConveyors).Sum(conveyor => conveyor.RemainingHiddenContainerCount)
        + Living(_containerLanes).Sum(lane => lane.RemainingContainerCount);

    /// <summary>Puts the containers on and under the elevators. The callback hears whether any of them is revealing.</summary>
    public void InitializeContainerElevators(
        IReadOnlyList<ContainerVM> containers,
        IReadOnlyList<ContainerLayoutDTO> containerLayouts,
        Action<bool>? onRevealStateChanged)
    {
        // Reset before the loop, because an elevator with nothing waiting on top reports its start
        // from within BindContainers.
        _activeElevatorRevealCount = 0;
        foreach (var elevator in Living(_containerElevators))
        {
            elevator.BindContainers(containers, containerLayouts, CountReveal);
        }

        void CountReveal(bool isRevealing)
        {
            // Two overlapping reveals take the count through 1, 2, 1, 0, and the callback hears
            // true, true, true, false. The floor at 0 absorbs the end of a reveal that began
            // before the count was reset, which would otherwise make it -1.
            _activeElevatorRevealCount = Math.Max(_activeElevatorRevealCount + (isRevealing ? 1 : -1), 0);
            onRevealStateChanged?.Invoke(_activeElevatorRevealCount > 0);
        }
    }

    public void ApplyScale(Vector3 rootScale, Vector3 importRootScale, Vector3 spawnerScale)
    {
        _gimmickRoot.LocalScale = rootScale;
        _gimmickImportRoot.LocalScale = importRootScale;
        Component[] gimmicks = [.. _containerSpawners, .. _containerConveyors, .. _containerLanes, .. _containerElevators];
        foreach (var gimmick in Living(gimmicks))
        {
            gimmick.Node.LocalScale = spawnerScale;
        }

        foreach (var lane in Living(_containerLanes))
        {
            // The lane can't take this from its node's scale, so the three nested x scales are
            // multiplied: 0.5, 0.8 and 1 give 0.4.
            lane.ApplyRoadWidthScale(rootScale.X * importRootScale.X * spawnerScale.X);
        }

        // Comes after all the scales are set, because the tiling is worked out from the platform's
        // world scale.
        foreach (var elevator in Living(_containerElevators))
        {
            elevator.RefreshBaseMaterialTiling();
        }
    }

    /// <summary>
    /// The filter is lazy, so whether a gimmick is destroyed is checked as the loop reaches it.
    /// </summary>
    private static IEnumerable<T> Living<T>(IEnumerable<T> gimmicks)
        where T : ISceneObject => gimmicks.Where(static gimmick => !gimmick.IsDestroyed);
}

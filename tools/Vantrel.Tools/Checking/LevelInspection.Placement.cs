/*
 * Checks the geometry of the opened board and words what it finds as sentences for FindFaults.
 * CheckPlacement holds the colliders of vans and garages to the bounds and compares them in pairs,
 * while CheckRopes looks for a van in the path of the one that its rope waits for. Layout indexes
 * count from 0, but the messages count rows from 1.
 */
namespace Vantrel.Tools.Checking;

// Where things stand, and the ropes between them.
public sealed partial class LevelInspection
{
    private const int BoxCorners = 8;

    /// <summary>
    /// Index 0 is named as row 1; a van with a negative index is not from the layout.
    /// </summary>
    private static string NameOf(BoxCollider collider) => collider.Node.GetInParents<ContainerVM>() switch
    {
        { LayoutIndex: >= 0 and var index } => $"the van of layout row {index + 1}",
        null => "a garage",
        _ => "a gimmick's van",
    };

    private static bool IsOnScreen(Vector3 point) => Screen.SafeArea.Contains(Camera.Main!.WorldToScreen(point).XY);

    /// <summary>The two decks of a lift share their ground, and a garage's colliders share it with its van.</summary>
    private static bool Collide(BoxCollider a, BoxCollider b)
    {
        // Without the null test, two vans outside any garage would compare equal and their overlap
        // would be missed.
        var garage = a.Node.GetInParents<ContainerSpawnerVM>();
        bool isOneGarage = garage is not null && garage == b.Node.GetInParents<ContainerSpawnerVM>();
        // Colliders of which just one is enabled are not compared, which exempts the two decks of
        // a lift.
        return !isOneGarage && a.Enabled == b.Enabled && a.WorldBox.Overlaps(b.WorldBox);
    }

    private IEnumerable<string> CheckPlacement()
    {
        var vans = board._containerManager.Containers.Where(van => van.Node.ActiveInHierarchy).Select(van => van._collision!);
        var garages = board.Node.GetAllInChildren<ContainerSpawnerVM>()
            .SelectMany(garage => garage.Node.GetAllInChildren<BoxCollider>());
        // Union keeps a collider once if both queries find it, as with a van under a garage's
        // node.
        var colliders = vans.Union(garages).ToList();
        foreach (var (index, collider) in colliders.Index())
        {
            // The game holds the layout's own vans to the car park before any board is built.
            bool isInLayout = collider.Node.GetInParents<ContainerVM>() is { LayoutIndex: >= 0 };
            var corners = Enumerable.Range(0, BoxCorners).Select(collider.Bounds.Corner);
            // A layout van is held only to the screen, other colliders to the layout area too.
            if (!corners.All(corner => (isInLayout || BoardPlan.IsInLayoutArea(corner)) && IsOnScreen(corner)))
            {
                yield return $"{NameOf(collider)} is outside the car park";
            }

            // Starting after the current index takes a pair once: three colliders give 0-1, 0-2
            // and 1-2.
            foreach (var other in colliders.Skip(index + 1).Where(other => Collide(collider, other)))
            {
                yield return $"{NameOf(collider)} overlaps {NameOf(other)}";
            }
        }
    }

    /// <remarks>Ropes that wait on each other are the game's own rule to refuse, and never reach a board.</remarks>
    private IEnumerable<string> CheckRopes()
    {
        return
            from tie in _gimmickIds[GimmickType.ContainerRope].SelectMany(TiesOf)
            where StandsInTheWay(tie.Parent, tie.Child)
            select $"the van of layout row {tie.Parent + 1} blocks row {tie.Child + 1}, for which its rope waits";

        // Parent 2 with children 4 and 5 gives (2, 4) and (2, 5); a rope that does not resolve
        // gives no ties.
        static IEnumerable<(int Parent, int Child)> TiesOf(int ropeId) => ContainerRopeRows
            .TryResolveContainerRopeLayoutIndexes(GimmickService.I.GetContainerRope(ropeId), out int parent, out var children)
            ? children.Select(child => (parent, child))
            : [];
    }

    /// <summary>
    /// Sweeps the van's box forward by the perimeter's diagonal, long enough to cross it from any
    /// point. If either van is missing, or the blocker has no collider, nothing is blocked.
    /// </summary>
    private bool StandsInTheWay(int blockerIndex, int vanIndex) =>
        FindVan(blockerIndex)?._collision is { } blocker
        && FindVan(vanIndex) is { } van
        && van._collision!.WorldBox.Sweep(van.Node.Forward, BoardPlan.Perimeter.Size.Length(), blocker.WorldBox, out _);

    private ContainerVM? FindVan(int layoutIndex) =>
        board._containerManager.Containers.FirstOrDefault(van => van.LayoutIndex == layoutIndex);
}

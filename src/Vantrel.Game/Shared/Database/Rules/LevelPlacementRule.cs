namespace Shared.Database.Rules;

/// <summary>
/// The board centres a level's vans between its edges, so one van far from the others pushes them all out: a van outside
/// the car park has no way round to the bays, and the level never ends. Each layout is placed as the board places it, on
/// a board of its own that is never shown.
/// </summary>
public sealed class LevelPlacementRule : IMasterRule
{
    private const int BoxCorners = 8;

    public void Check(MasterCheck check)
    {
        var shapes = new LevelShapes(check);
        foreach (var (order, stage) in shapes.Levels())
        {
            foreach (int row in FindVansOutside(shapes.Rows(stage).Layout, order, stage))
            {
                check.Report($"level {order.OrderId}", $"the van of layout row {row + 1} is outside the car park");
            }
        }
    }

    /// <returns>The layout indexes of the vans that stand outside the car park.</returns>
    internal static IEnumerable<int> FindVansOutside(
        IReadOnlyList<ContainerLayoutDTO> layout, StageNormalOrderDTO order, StageNormalDTO stage)
    {
        var board = new Node("PlacedLayout");
        PuzzleBoardTemplate.AddEdge(board);
        var content = board.AddChild("Content");
        content.LocalRotation = PuzzleBoardVM.ContentRotation(stage.ContainerRotateType);
        var (root, importRoot) = PuzzleBoardTemplate.AddContainerRoots(content);
        var vans = layout.Index()
            .Where(row => ContainerService.IsValidGameplayId(row.Item.ContainerId))
            .Select(row => (row.Index, Collider: Place(row.Item, importRoot)))
            .Where(van => van.Collider is not null)
            .ToList();
        PuzzleBoardVM.PlaceLayout(board, root, importRoot, order.ContainerScale, order.ContainerCenterOffsetX,
            order.ContainerCenterOffsetZ, stage.IgnoreAutoPositionY > 0.5f);
        return
            from van in vans
            where !Enumerable.Range(0, BoxCorners).Select(van.Collider!.Bounds.Corner).All(BoardPlan.IsInLayoutArea)
            select van.Index;
    }

    /// <summary>The van of a row where the board stands it, before the board centres the layout; null for no van.</summary>
    private static BoxCollider? Place(ContainerLayoutDTO row, Node importRoot)
    {
        if (ContainerService.I.GetContainerPrefabRoot(row.ShapeId)?.Build() is not { } van)
        {
            return null;
        }

        van.SetParent(importRoot, keepWorldPose: false);
        van.LocalPosition = new Vector3(row.PosX, row.PosY, row.PosZ);
        van.LocalRotation = Rotation.Euler(new Vector3(row.RotX, row.RotY, row.RotZ));
        return van.GetInChildren<ContainerVM>(includeInactive: true)?._collision;
    }
}

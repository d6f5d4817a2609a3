namespace Shared.Database.Rules;

/// <summary>
/// The board centres a level's vans between its edges, so one van far from the others pushes them all out: a van outside
/// the car park has no way round to the bays, and the level never ends. Each layout is placed as the board places it, on
/// a board of its own that is never shown.
/// </summary>
public sealed class LevelPlacementRule : IMasterRule
{
    private const int BoxCorners = 8;

    // Building a van's template costs far more than placing it, so each shape's footprint is read once.
    private readonly Dictionary<int, Footprint?> _footprints = [];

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

        _footprints.Clear();
    }

    /// <returns>The layout indexes of the vans that stand outside the car park.</returns>
    internal IEnumerable<int> FindVansOutside(IReadOnlyList<ContainerLayoutDTO> layout, StageNormalOrderDTO order, StageNormalDTO stage)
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

    /// <summary>
    /// A van's footprint where the board stands the van of a row, before it centres the layout; null for a row that builds
    /// no van.
    /// </summary>
    private BoxCollider? Place(ContainerLayoutDTO row, Node importRoot)
    {
        if (FootprintOf(row.ShapeId) is not { } footprint)
        {
            return null;
        }

        var van = importRoot.AddChild($"Van_{row.ShapeId}");
        van.LocalScale = footprint.Scale;
        van.LocalPosition = new Vector3(row.PosX, row.PosY, row.PosZ);
        van.LocalRotation = Rotation.Euler(new Vector3(row.RotX, row.RotY, row.RotZ));
        var collider = van.Add(new BoxCollider { Size = footprint.Size, Center = footprint.Center });
        van.Add(new ContainerVM { _collision = collider });
        return collider;
    }

    private Footprint? FootprintOf(int shapeId)
    {
        if (!_footprints.TryGetValue(shapeId, out var footprint))
        {
            var van = ContainerService.I.GetContainerPrefab(shapeId);
            footprint = van?._collision is { } collider ? new Footprint(van.Node.LocalScale, collider.Size, collider.Center) : null;
            _footprints[shapeId] = footprint;
        }

        return footprint;
    }

    /// <summary>The box that a van's template stands on, on a root of the template's scale.</summary>
    private sealed record Footprint(Vector3 Scale, Vector3 Size, Vector3 Center);
}

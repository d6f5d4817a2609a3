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
        var shapes = check.Shapes;
        var levels = shapes.Levels().ToArray();

        // The templates are this thread's game's, so their footprints are read here; building and placing a board touches
        // nothing that another board holds, and each is dropped once placed, so a campaign of thousands of levels is placed
        // on every core.
        ReadFootprints(check.Table<ContainerLayoutDTO>().Rows);
        var outside = new List<int>[levels.Length];
        OnEveryCore.For(levels.Length, i =>
        {
            var (order, stage) = levels[i];
            outside[i] = Build(shapes.Layout(stage), order, stage).FindVansOutside();
        });
        for (int i = 0; i < levels.Length; i++)
        {
            foreach (int row in outside[i])
            {
                check.Report($"level {levels[i].Order.OrderId}", $"the van of layout row {row + 1} is outside the car park");
            }
        }

        _footprints.Clear();
    }

    /// <returns>The layout indexes of the vans that stand outside the car park.</returns>
    internal IEnumerable<int> FindVansOutside(IReadOnlyList<ContainerLayoutDTO> layout, StageNormalOrderDTO order, StageNormalDTO stage)
    {
        ReadFootprints(layout);
        return Build(layout, order, stage).FindVansOutside();
    }

    /// <summary>Reads the footprint of each shape that the rows build a van of, which boards may then be built from at once.</summary>
    private void ReadFootprints(IEnumerable<ContainerLayoutDTO> rows)
    {
        foreach (var row in rows)
        {
            if (ContainerService.IsValidGameplayId(row.ContainerId) && !_footprints.ContainsKey(row.ShapeId))
            {
                var van = ContainerService.I.GetContainerPrefab(row.ShapeId);
                _footprints[row.ShapeId] = van?._collision is { } collider
                    ? new Footprint(van.Node.LocalScale, collider.Size, collider.Center)
                    : null;
            }
        }
    }

    /// <summary>A level's board with its vans where the layout stands them, before the board centres them.</summary>
    private PlacedBoard Build(IReadOnlyList<ContainerLayoutDTO> layout, StageNormalOrderDTO order, StageNormalDTO stage)
    {
        var board = new Node("PlacedLayout");
        PuzzleBoardTemplate.AddEdge(board);
        var content = board.AddChild("Content");
        content.LocalRotation = PuzzleBoardVM.ContentRotation(stage.ContainerRotateType);
        var (root, importRoot) = PuzzleBoardTemplate.AddContainerRoots(content);
        List<(int Index, BoxCollider Collider)> vans = [];
        foreach (var (index, row) in layout.Index())
        {
            if (ContainerService.IsValidGameplayId(row.ContainerId) && Place(row, importRoot) is { } collider)
            {
                vans.Add((index, collider));
            }
        }

        return new PlacedBoard(board, root, importRoot, order, stage, vans);
    }

    /// <summary>
    /// A van's footprint where the board stands the van of a row, before it centres the layout; null for a row that builds
    /// no van.
    /// </summary>
    private BoxCollider? Place(ContainerLayoutDTO row, Node importRoot)
    {
        if (_footprints[row.ShapeId] is not { } footprint)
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

    private sealed record PlacedBoard(
        Node Board, Node Root, Node ImportRoot, StageNormalOrderDTO Order, StageNormalDTO Stage, List<(int Index, BoxCollider Collider)> Vans)
    {
        /// <summary>Centres the layout as the board does; touches nothing but this board, so boards may be placed at once.</summary>
        public List<int> FindVansOutside()
        {
            PuzzleBoardVM.PlaceLayout(Board, Root, ImportRoot, Order.ContainerScale, Order.ContainerCenterOffsetX,
                Order.ContainerCenterOffsetZ, Stage.IgnoreAutoPositionY > 0.5f);
            return
            [
                .. from van in Vans
                   where !Enumerable.Range(0, BoxCorners).Select(van.Collider.Bounds.Corner).All(BoardPlan.IsInLayoutArea)
                   select van.Index,
            ];
        }
    }

    /// <summary>The box that a van's template stands on, on a root of the template's scale.</summary>
    private sealed record Footprint(Vector3 Scale, Vector3 Size, Vector3 Center);
}

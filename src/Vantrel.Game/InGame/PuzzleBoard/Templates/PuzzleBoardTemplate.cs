namespace Vantrel.InGame;

/// <summary>
/// The whole 3D side of a stage: camera, landscape, edge, slots and belts, ready for <see cref="PuzzleBoardVM.Init"/>.
/// </summary>
public static class PuzzleBoardTemplate
{
    public const string Path = "Prefabs/InGame/PuzzleBoard";

    private const float CameraDistance = 45;
    private const float EdgeThickness = 0.1f;
    private const float EdgeHeight = 4;
    private const float FitHalfWidth = 5.35f;

    /// <summary>The board pitches its content root by -90 degrees, and this lays the containers flat again.</summary>
    public const float ImportRootPitch = 90;

    [Template(Path)]
    public static PuzzleBoardVM Build()
    {
        Const.DefineLayers();
        var root = new Node("PuzzleBoard");
        var content = root.AddChild("Content");
        var containers = AddContainerManager(content);
        var gimmicks = AddPart<GimmickManagerVM>(content, "GimmickManager", Vector3.Zero);
        var landscape = root.AddChild(LandscapeView.Create(Landscapes.Meadow).Node).Require<LandscapeView>();
        var theme = root.AddChild("Theme");
        AddEdge(root);
        root.AddChild(WorldEffectsTemplate.Build().Node);
        root.Add(new PuzzleBoardMasterTool { _containerManager = containers, _gimmickManager = gimmicks });

        return root.Add(new PuzzleBoardVM
        {
            _camera = AddCamera(root),
            _autoScaleRoot = content,
            _containerManager = containers,
            _gimmickManager = gimmicks,
            _containerHolderManager = AddPart<ContainerHolderManager>(root, "ContainerHolderManager", BoardPlan.SlotRow),
            _pieceServer = AddPart<PieceServerVM>(root, "PieceServer", BoardPlan.Conveyor),
            _subPieceServerPrefab = Templates.Load<SubPieceServerVM>("Prefabs/InGame/SubPieceServer"),
            _containerRopePrefab = Templates.Load<ContainerRope>("Prefabs/InGame/Gimmick/ContainerRope"),
            _containerTutorialManager = root.Add(new ContainerTutorialManagerVM { _cursorLocalOffset = new Vector3(0, 0.4f, 0) }),
            _themeManager = theme.Add(new ThemeManager { _themeRoot = theme }),
            _selectBoosterFocusController = root.Add(new SelectBoosterFocusController { _dimAlpha = 0.55f }),
            _chickenYard = Props.ChickenTemplate.AddYard(root),
            _backgroundSprites = Landscapes.All,
            _backgroundImage = landscape,
            _backgroundColorImage = landscape.Ground,
            _quadFitPoints =
            [
                root.AddChild("FitLeft", Vector3.Left * FitHalfWidth),
                root.AddChild("FitRight", Vector3.Right * FitHalfWidth),
            ],

            // Long enough to bring the feeders' pieces into view, and too short for any to reach the main conveyor unseen.
            _isPrewarm = true,
            _prewarmTime = 1.6f,
        });
    }

    private static T AddPart<T>(Node parent, string name, Vector3 position)
        where T : Component
    {
        var part = Templates.Load<T>("Prefabs/InGame/" + name)?.Instantiate(parent)
            ?? throw new InvalidOperationException($"The board needs the template {name}.");
        part.Node.LocalPosition = position;
        return part;
    }

    private static Camera AddCamera(Node root)
    {
        var node = root.AddChild("Camera");
        node.LocalRotation = Rotation.Euler(BoardPlan.CameraPitch, 0, 0);
        node.LocalPosition = BoardPlan.CameraTarget - node.Forward * CameraDistance;
        return node.Add(new Camera
        {
            IsMain = true,
            IsOrthographic = true,
            OrthographicSize = BoardPlan.CameraSize,
            FarClip = 2 * CameraDistance,
            Background = Landscapes.Meadow.Ground,
        });
    }

    private static ContainerManagerVM AddContainerManager(Node content)
    {
        var node = content.AddChild("ContainerManager");
        var (containerRoot, importRoot) = AddContainerRoots(node);
        return node.Add(new ContainerManagerVM { _containerRoot = containerRoot, _containerImportRoot = importRoot });
    }

    /// <summary>The node that the board scales and moves to place its vans, and below it the one that they stand on.</summary>
    internal static (Node Root, Node ImportRoot) AddContainerRoots(Node parent)
    {
        var containerRoot = parent.AddChild("ContainerRoot");
        var importRoot = containerRoot.AddChild("ContainerImportRoot");
        importRoot.LocalRotation = Rotation.Euler(ImportRootPitch, 0, 0);
        return (containerRoot, importRoot);
    }

    /// <summary>The bars round the car park, which stop a van's drive and between which the board centres its vans.</summary>
    internal static void AddEdge(Node root)
    {
        var area = BoardPlan.Perimeter;
        var edge = root.AddChild("Edge");
        edge.Add(new PuzzleBoardPerimeterPath());

        // Each bar is longer than its side, so that no ray slips out through a corner.
        var across = new Vector3(area.Width + EdgeThickness, EdgeHeight, EdgeThickness);
        var along = new Vector3(EdgeThickness, EdgeHeight, area.Height + EdgeThickness);
        AddBar("Far", area.Center with { Y = area.Max.Y }, across);
        AddBar("Near", area.Center with { Y = area.Min.Y }, across);
        AddBar("Left", area.Center with { X = area.Min.X }, along);
        AddBar("Right", area.Center with { X = area.Max.X }, along);

        void AddBar(string name, Vector2 center, Vector3 size)
        {
            var bar = edge.AddChild(name, BoardPlan.OnGround(center));
            bar.Add(new BoxCollider { Size = size });
            bar.Add(new PuzzleBoardEdgeCollider());
        }
    }
}

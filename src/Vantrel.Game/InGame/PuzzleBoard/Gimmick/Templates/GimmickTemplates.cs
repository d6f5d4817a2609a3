/*
 * Puts together the node trees of the gimmicks: a template method makes a root, hangs models,
 * colliders and anchor nodes on it, and returns the component that drives them, with its
 * references and tuning set. Manager takes four of these methods as its prefabs, while Rope is
 * reached by its own path. Model adds the renderers, and most shapes and sizes come from
 * GimmickMeshes. Values set here replace a component's own defaults, as they do for the rope.
 */
using Vantrel.Engine.Splines;

namespace Vantrel.InGame;

/// <summary>The garage, the belt, the side road, the lift and the rope, and the manager that places them.</summary>
public static class GimmickTemplates
{
    /// <summary>
    /// Feeds the lane's speed and, negated, the scroll of the tread, so that one change keeps both
    /// in step.
    /// </summary>
    private const float BeltSpeed = 0.9f;
    private const float LiftSeconds = 0.65f;
    private const float ContainerWidth = 0.62f;

    /// <summary>One chevron a unit, pointing along +x.</summary>
    private static readonly Material BeltTread = Material.Matte with
    {
        Texture = BeltLooks.Pattern(uv => Color.White.Darker(0.3f * (1 - BeltLooks.Band(uv.X + MathF.Abs(uv.Y - 0.5f), 0.08f)))),
        TextureScale = new Vector2(GimmickMeshes.BeltLength, 1),
    };

    /// <summary>A grating, to hint at the room below.</summary>
    private static readonly Material Grating = Material.Matte with
    {
        Texture = BeltLooks.Pattern(uv => Color.White.Darker(0.3f * BeltLooks.Band(uv.X, 0.28f) * BeltLooks.Band(uv.Y, 0.28f))),
        TextureScale = new Vector2(4),
    };

    [Template("Prefabs/InGame/GimmickManager")]
    public static GimmickManagerVM Manager()
    {
        var node = new Node("GimmickManager");
        var root = node.AddChild("GimmickRoot");
        var importRoot = root.AddChild("GimmickImportRoot");
        importRoot.LocalEulerAngles = new Vector3(PuzzleBoardTemplate.ImportRootPitch, 0, 0);
        // The prefabs are handed over as methods, not as finished nodes.
        return node.Add(new GimmickManagerVM
        {
            _gimmickRoot = root,
            _gimmickImportRoot = importRoot,
            _containerSpawnerPrefab = new(Spawner),
            _containerConveyorPrefab = new(Conveyor),
            _containerLanePrefab = new Template<ContainerLaneVM>(Lane),
            _containerElevatorPrefab = new Template<ContainerElevatorVM>(Elevator),
        });
    }

    [Template("Prefabs/InGame/Gimmick/ContainerSpawner")]
    public static ContainerSpawnerVM Spawner()
    {
        const float Size = GimmickMeshes.GarageSize;
        // Math.Max falls back to the default layer if the lookup gives a negative index.
        var root = new Node("ContainerSpawner") { Layer = Math.Max(Layers.IndexOf(Const.InteractableLayer), Layers.Default) };
        // Both colliders sit on the root, not on the garage model, so they stay put while a bump
        // tilts _rotRoot.
        root.Add(new BoxCollider { Size = new Vector3(Size, 0.5f, Size), Center = Vector3.Up * 0.25f });

        // The bay blocks the way even while its container is still coming out. It is low, so that taps reach the container.
        var bayCenter = Vector3.Forward * (Size + GimmickMeshes.BayLength) / 2;
        // The centre is (0.96 + 1.64) / 2 = 1.3 out, so the box runs from the garage's front at
        // 0.48 to 2.12. Centred on y = 0, it reaches only 0.1 up.
        root.Add(new BoxCollider { Size = new Vector3(ContainerWidth, 0.2f, GimmickMeshes.BayLength), Center = bayCenter });

        Model(root, "Bay", GimmickMeshes.Bay).Node.LocalPosition = Vector3.Forward * (Size / 2);
        var garage = Model(root, "Garage", GimmickMeshes.Garage).Node;
        // Under the garage, so the count tilts and shrinks with it.
        var counter = garage.AddChild("Counter", new Vector3(0, GimmickMeshes.GarageHeight, -0.08f));
        // SpawnStart stays at the root's origin, inside the garage, so a container drives out
        // through the door to the middle of the bay.
        return root.Add(new ContainerSpawnerVM
        {
            _spawnStart = root.AddChild("SpawnStart"),
            _spawnEnd = root.AddChild("SpawnEnd", bayCenter),
            _rotRoot = garage,
            _counterRoot = counter,
            _remainingCountText = GimmickSigns.Counter(counter, "Sprites/Gimmick/counter"),
        });
    }

    [Template("Prefabs/InGame/Gimmick/ContainerConveyor")]
    public static ContainerConveyorVM Conveyor()
    {
        var root = new Node("ContainerConveyor");
        Model(root, "Frame", GimmickMeshes.BeltFrame);

        // A container can be tapped once it is clear of the hoods, which is when it first reaches into this box.
        var tapLength = GimmickMeshes.BeltLength - GimmickMeshes.HoodLength - 2 * ContainerWidth;
        // The tap box is 6 - 0.9 - 2 * 0.62 = 3.86 long, so it ends 1.93 from the middle. The
        // hoods end at 3 - 0.45 = 2.55, which leaves one container width of 0.62 between them.
        return root.Add(new ContainerConveyorVM
        {
            _containerRoot = root.AddChild("ContainerRoot"),
            _conveyorRenderer = Model(root, "Surface", GimmickMeshes.BeltSurface, BeltTread),
            _laneBegin = root.AddChild("LaneBegin", Vector3.Left * GimmickMeshes.BeltLength / 2),
            _laneEnd = root.AddChild("LaneEnd", Vector3.Right * GimmickMeshes.BeltLength / 2),
            _canTapArea = root.AddChild("TapArea").Add(new BoxCollider { Size = new Vector3(tapLength, 0.2f, 0.5f) }),
            _moveDirection = Vector3.Right,
            _heightOffset = GimmickMeshes.BeltHeight,
            _containerMergin = 0.95f,
            _laneSpeed = BeltSpeed,
            _conveyorMaterialMoveScale = -BeltSpeed,
        });
    }

    [Template("Prefabs/InGame/Gimmick/ContainerLane")]
    public static ContainerLaneVM Lane()
    {
        var root = new Node("ContainerLane");
        var spline = root.Add(new Spline(
            [SplinePoint.Smooth(Vector3.Zero, Vector3.Back), SplinePoint.Smooth(Vector3.Back * 7, Vector3.Back)]));
        // The road and the lane's component hold the same spline, so a new course for one is a new
        // course for both.
        var road = new SplineRoad { Spline = spline, Width = 0.88f, Height = 0.02f, Paint = BeltLooks.Slate, KerbShare = 0.06f };
        return root.Add(new ContainerLaneVM
        {
            _spline = spline,
            _road = Model(root, "Road", null, Material.Matte).Node.Add(road),
            _containerRoot = root.AddChild("ContainerRoot"),
            _gate = root.AddChild(GateTemplates.Lane().Node).Require<PieceServerGateVM>(),
            _headOffset = 0.15f,
        });
    }

    [Template("Prefabs/InGame/Gimmick/ContainerElevator")]
    public static ContainerElevatorVM Elevator()
    {
        var root = new Node("ContainerElevator");
        var sides = root.AddChild("Sides");
        var pit = Model(root, "Pit", Mesh.Quad, Material.Translucent);
        pit.Tint = Palette.Ink.WithAlpha(0.85f);
        // Lays the upright quad flat, to be seen from above.
        pit.Node.LocalEulerAngles = new Vector3(90, 0, 0);
        return root.Add(new ContainerElevatorVM
        {
            _base = Model(root, "Platform", GimmickMeshes.Platform, Grating).Node,
            _sidesRoot = sides,
            _leftSide = Side("Left", 0),
            _rightSide = Side("Right", 0),
            _topSide = Side("Top", 90),
            _bottomSide = Side("Bottom", 90),
            _shadow = pit,
            _shadowWorldY = 0.025f,
            _shadowScalePlus = 0.22f,
            _boundsPadding = 0,
            _mountedContainerVisualOffsetY = GimmickMeshes.PlatformHeight,

            // A slow start lets the last container drive off before the platform comes up through it.
            _liftEase = Ease.InOutCubic,
            _liftDuration = LiftSeconds,
            _liftDistance = 1.4f,
            _restoreEase = Ease.InOutCubic,
            _restoreDuration = LiftSeconds,
        });

        Node Side(string name, float yaw)
        {
            var side = Model(sides, name, GimmickMeshes.PlatformEdge).Node;
            side.LocalEulerAngles = new Vector3(0, yaw, 0);
            // The bar becomes 0.11 wide and 0.14 high, so as built it stands 0.06 above the
            // platform's 0.08. Its length stays along z, which is why the top and bottom sides
            // need a yaw of 90.
            side.LocalScale = new Vector3(0.11f, 0.14f, 1);
            return side;
        }
    }

    [Template("Prefabs/InGame/Gimmick/ContainerRope")]
    public static ContainerRope Rope()
    {
        var root = new Node("ContainerRope");
        var padlock = root.AddChild("Padlock");
        // The scale goes on the sign's face, because the rope tweens the padlock node's own scale
        // to zero when it breaks.
        GimmickSigns.Sign(padlock, Icons.Lock).LocalScale = new Vector3(0.7f);
        // The rope is straight at a stretch of 0.6 and asks to break at 1.6, so it is seen taut
        // for the last whole unit. At 14 ranges a second, tension goes from none to full in about
        // 0.07 seconds. Keep the break distance the larger, or the rope goes before it is
        // straight.
        return root.Add(new ContainerRope
        {
            _rod = Model(root, "Hook", GimmickMeshes.RopeHook).Node,
            _padlock = padlock,
            _lineColor = VanPaint.Rope,
            _lineWidth = 0.11f,
            _restUpOffset = 0.3f,
            _straightenExtraDistance = 0.6f,
            _breakExtraDistance = 1.6f,
            _tensionResponse = 14,
        });
    }

    /// <summary>
    /// Returns the renderer rather than the node, so callers can set a tint or keep it, and go
    /// through Node to pose it.
    /// </summary>
    private static MeshRenderer Model(Node parent, string name, Mesh? mesh, Material? material = null) =>
        parent.AddChild(name).Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Plastic });
}

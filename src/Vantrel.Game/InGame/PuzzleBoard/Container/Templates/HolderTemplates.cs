namespace Vantrel.InGame;

/// <summary>The row of slots, and the helicopter that serves its VIP slot.</summary>
public static class HolderTemplates
{
    private const float SlotPitch = 1.28f;

    private static readonly Color Paving = Color.Hex(0xDDD0B6);
    private static readonly Color VipFloor = Color.Hex(0xFFE08A);
    private static readonly Color VipLine = Color.Hex(0xEDA514);

    [Template("Prefabs/InGame/ContainerHolderManager")]
    public static Node Row()
    {
        var root = new Node("ContainerHolderManager");
        root.Add(new ContainerHolderManager
        {
            _holdersRoot = root.AddChild("Holders"),
            _holderPrefab = new Template<ContainerHolderVM>(Slot),
            _holderSpacing = SlotPitch,
            _selectBoosterHelicopterPrefab = new Template<Helicopter>(BuildHelicopter),
            _sortPiecePickInterval = 0.03f,
        });
        return root;
    }

    private static ContainerHolderVM Slot()
    {
        var root = new Node("Holder");
        var normal = root.AddChild("Normal");
        var outline = Bay(normal, Paving, Color.White);
        var glow = normal.AddChild("Glow")
            .Add(new MeshRenderer { Mesh = SlotMeshes.Glow, Material = Material.Translucent, Tint = Color.Hex(0xFF4D5A) });

        return root.Add(new ContainerHolderVM
        {
            _containerRoot = root.AddChild("Dock", Vector3.UnitZ * -0.06f),
            _destination = root.AddChild("Destination", Vector3.UnitZ * (BoardPlan.RoadZ - BoardPlan.SlotRow.Z)),
            _normalUIRoot = normal,
            _vipUIRoot = VipBay(root),
            _rewardUIRoot = RewardBay(root),
            _rewardCollider = root.Add(new BoxCollider { Size = new Vector3(SlotMeshes.Width, 0.2f, SlotMeshes.Length) }),
            _warningOutline = outline,
            _warningGlow = glow,
            _warnEase = Ease.InOutSine,
            _warnGlowAlpha = 0.5f,
            _solveEffect = ContainerEffects.Solve,
        });
    }

    /// <summary>Paints a parking bay and returns its outline.</summary>
    private static MeshRenderer Bay(Node parent, Color floor, Color line)
    {
        Mark(parent.AddChild("Floor"), SlotMeshes.Floor, floor);
        return Mark(parent.AddChild("Line"), SlotMeshes.Line, line);
    }

    private static MeshRenderer Mark(Node node, Mesh mesh, Color color) =>
        node.Add(new MeshRenderer { Mesh = mesh, Material = Material.Matte, Tint = color, CastsShadow = false });

    private static Node VipBay(Node root)
    {
        var bay = root.AddChild("Vip");
        Bay(bay, VipFloor, VipLine);
        Mark(bay.AddChild("Crown", Vector3.UnitZ * 0.33f), SlotMeshes.Crown, VipLine);

        var lettering = bay.AddChild(Canvas.CreateInWorld("Lettering"));
        lettering.LocalPosition = new Vector3(0, 0.03f, -0.22f);
        lettering.LocalEulerAngles = new Vector3(90, 0, 0);
        lettering.Child("Text").Size(104, 64).Label("VIP", TextStyle.Default.Sized(50).Outlined(Color.Hex(0xB06A00)));
        return bay;
    }

    private static Node RewardBay(Node root)
    {
        var bay = root.AddChild("Reward");
        Bay(bay, Paving.Lighter(0.35f), Color.White);
        bay.AddChild("Plus").Add(new MeshRenderer { Mesh = SlotMeshes.PlusButton });
        return bay;
    }

    private static Helicopter BuildHelicopter()
    {
        const float CargoScale = 1.4f;
        const float Crab = 40;
        const float CargoDrop = HelicopterMeshes.MagnetDrop + VanShape.RimHeight * CargoScale;
        var root = new Node("Helicopter");
        root.Add(new MeshRenderer { Mesh = HelicopterMeshes.Body });
        var rotor = root.AddChild("Rotor", HelicopterMeshes.RotorHub);
        rotor.Add(new MeshRenderer { Mesh = HelicopterMeshes.Rotor });
        rotor.Add(new MeshRenderer { Mesh = HelicopterMeshes.RotorDisc, Material = Material.Translucent });
        var tailRotor = root.AddChild("TailRotor", HelicopterMeshes.TailHub);
        tailRotor.LocalScale = new Vector3(0.26f);
        tailRotor.Add(new MeshRenderer { Mesh = HelicopterMeshes.Rotor });
        root.Add(new Animator { DefaultState = "Fly" }.Loop("Fly", 0.28f, t =>
        {
            rotor.LocalRotation = Rotation.Euler(0, 360 * t, 0);
            tailRotor.LocalRotation = Rotation.Euler(0, 0, 90) * rotor.LocalRotation;
        }));

        return root.Add(new Helicopter
        {
            _containerRoot = root.AddChild("Cargo", Vector3.Down * CargoDrop),
            _carriedContainerLocalScale = new Vector3(CargoScale),

            // Flying a little sideways shows the helicopter's flank, and the van below it.
            _yawOffset = -Crab,
            _carriedContainerLocalEulerAngles = new Vector3(0, Crab, 0),

            // Below the screen at the van's depth is under the ground. This lifts it along the camera's line of sight.
            _appearWorldOffset = Rotation.Euler(BoardPlan.CameraPitch, 0, 0) * Vector3.UnitZ * -9,
            _appearViewportY = -0.3f,
            _exitViewportX = -0.3f,
        });
    }
}

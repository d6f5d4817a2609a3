/*
 * Builds the manager of the slot row and supplies it with templates for a slot and for the
 * helicopter. Both templates wrap a method, so Row itself creates neither. A slot carries its
 * normal, VIP and reward bays together and passes them to its ContainerHolderVM. The helicopter is
 * built from meshes, a looping rotor animation and a cargo node whose offset, scale and angle must
 * agree with each other.
 */
namespace Vantrel.InGame;

/// <summary>The row of slots, and the helicopter that serves its VIP slot.</summary>
public static class HolderTemplates
{
    private const float SlotPitch = 1.28f;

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
        // The renderer is kept, not just the node, because it also serves as the warning outline.
        var normal = Bay(root, "Normal", SlotMeshes.Normal);
        // A child of the normal bay, so it cannot show while that bay is inactive.
        var glow = normal.Node.AddChild("Glow")
            .Add(new MeshRenderer { Mesh = SlotMeshes.Glow, Material = Material.Translucent, Tint = Color.Hex(0xFF4D5A) });

        // The destination turns a board depth into an offset from the slot: with the road at 5 and
        // the row at 3 it would lie at 2. This holds only while slots stand at the row's depth,
        // unturned and unscaled. The reward collider sits on the slot's root, so switching off the
        // reward bay does not switch it off.
        return root.Add(new ContainerHolderVM
        {
            _containerRoot = root.AddChild("Dock", Vector3.UnitZ * -0.06f),
            _destination = root.AddChild("Destination", Vector3.UnitZ * (BoardPlan.RoadZ - BoardPlan.SlotRow.Z)),
            _normalUIRoot = normal.Node,
            _vipUIRoot = VipBay(root),
            _rewardUIRoot = Bay(root, "Reward", SlotMeshes.Reward).Node,
            _rewardCollider = root.Add(new BoxCollider { Size = new Vector3(SlotMeshes.Width, 0.2f, SlotMeshes.Length) }),
            _warningOutline = normal,
            _warningGlow = glow,
            _warnEase = Ease.InOutSine,
            _warnGlowAlpha = 0.5f,
            _solveEffect = ContainerEffects.Solve,
        });
    }

    private static MeshRenderer Bay(Node root, string name, Mesh mesh) =>
        root.AddChild(name).Add(new MeshRenderer { Mesh = mesh, Material = Material.Matte, CastsShadow = false });

    private static Node VipBay(Node root)
    {
        var bay = Bay(root, "Vip", SlotMeshes.Vip).Node;
        var lettering = bay.AddChild(Canvas.CreateInWorld("Lettering"));
        lettering.LocalPosition = new Vector3(0, 0.03f, -0.22f);
        // A quarter turn about X lays the upright canvas flat on the bay, and the small lift above
        // keeps the two surfaces from coinciding.
        lettering.LocalEulerAngles = new Vector3(90, 0, 0);
        lettering.Child("Text").Size(104, 64).Label("VIP", TextStyle.Default.Sized(50).Outlined(Color.Hex(0xB06A00)));
        return bay;
    }

    private static Helicopter BuildHelicopter()
    {
        const float CargoScale = 1.4f;
        const float Crab = 40;
        // The rim height is multiplied by the cargo scale because the van is enlarged while it
        // hangs. A rim at 0.5 would add 0.7 to the magnet's drop.
        const float CargoDrop = HelicopterMeshes.MagnetDrop + VanShape.RimHeight * CargoScale;
        var root = new Node("Helicopter");
        root.Add(new MeshRenderer { Mesh = HelicopterMeshes.Body });
        var rotor = root.AddChild("Rotor", HelicopterMeshes.RotorHub);
        rotor.Add(new MeshRenderer { Mesh = HelicopterMeshes.Rotor });
        rotor.Add(new MeshRenderer { Mesh = HelicopterMeshes.RotorDisc, Material = Material.Translucent });
        var tailRotor = root.AddChild("TailRotor", HelicopterMeshes.TailHub);
        tailRotor.LocalScale = new Vector3(0.26f);
        tailRotor.Add(new MeshRenderer { Mesh = HelicopterMeshes.Rotor });
        // As t goes from 0 to 1 the rotor makes one full turn and ends as it began, so the loop
        // has no jump.
        root.Add(new Animator { DefaultState = "Fly" }.Loop("Fly", 0.28f, t =>
        {
            rotor.LocalRotation = Rotation.Euler(0, 360 * t, 0);
            // Spins the mesh about its own axis first and then tips that axis onto its side; the
            // reverse order would make it tumble. It reads the main rotor's rotation, so it must
            // follow the line that sets it.
            tailRotor.LocalRotation = Rotation.Euler(0, 0, 90) * rotor.LocalRotation;
        }));

        root.Add(new EntranceSound(SoundBank.Helicopter));
        // The yaw offset and the cargo's angle cancel out, -40 and 40, so the van keeps the
        // heading it would have without the sideways flight. Change both through Crab. The appear
        // offset runs 9 units back along the view: at a pitch of 60 degrees it would raise the
        // helicopter by about 7.8. Viewport values of -0.3 lie outside the screen, whose edges are
        // 0 and 1.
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

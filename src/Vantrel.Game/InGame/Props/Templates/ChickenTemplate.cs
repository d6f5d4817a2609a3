/*
 * Assembles the chicken from its meshes, with its collider, feathers, animator and worm, and wires
 * the parts into the Chicken component. The nesting keeps movements apart: the root holds the
 * place and facing, the mesh root is shaken, the body is posed by the animator, and wings and eyes
 * ride on the body. The animator is written as functions of a state's progress from 0 to 1, and
 * switches state on the trigger and bool that Chicken sets. AddYard puts the result on a board,
 * together with the ChickenYard that looks after it.
 */
namespace Vantrel.InGame.Props;

/// <summary>The chicken, and the worm that it never quite gets.</summary>
public static class ChickenTemplate
{
    private const string IdleState = "Idle";
    private const string StartledState = "Startled";
    private const float Yaw = 218f;
    private const float Scale = 1.15f;

    private static readonly Material Down = Material.Matte with { Emission = Color.Hex(0x2A2418) };

    /// <summary>
    /// Lean in degrees over one idle loop: three dips to 48, the first from 0.55, which is about
    /// 2.5 seconds into the loop of 4.5.
    /// </summary>
    private static readonly Curve Peck = new(
        (0f, 0f), (0.55f, 0f), (0.6f, 48f), (0.64f, 25f), (0.68f, 48f), (0.72f, 25f), (0.76f, 48f), (0.84f, 0f));

    /// <summary>
    /// Turn in degrees. It is back at 0 by 0.5, before the first peck at 0.55, so the chicken pecks
    /// straight ahead.
    /// </summary>
    private static readonly Curve LookAround = new(
        (0.05f, 0f), (0.1f, -45f), (0.25f, -45f), (0.3f, 20f), (0.45f, 20f), (0.5f, 0f));

    private static readonly ParticleStyle Feathers = new()
    {
        Colors = [Color.White, ChickenMeshes.Plumage, Color.Hex(0xF0B265)],
        Sprite = Sprite.Require("Sprites/InGame/feather"),
        Burst = 12,
        Lifetime = (0.7f, 1.2f),
        Size = (0.3f, 0.45f),
        Speed = (3f, 6.5f),
        Spread = 85f,
        Drag = 4f,
        Gravity = 2.5f,
        Angle = (0f, 360f),
        Spin = (-200f, 200f),
    };

    [Template("Prefabs/InGame/Chicken")]
    public static Chicken Build()
    {
        var root = new Node(nameof(Chicken)) { LocalRotation = Rotation.Euler(0f, Yaw, 0f), LocalScale = new Vector3(Scale) };
        var meshRoot = root.AddChild("MeshRoot");
        var body = AddPart(meshRoot, ChickenMeshes.Body, Vector3.Zero, castsShadow: true);
        var wings = Mirrored(ChickenMeshes.Wing, new Vector3(0.29f, 0.55f, 0f));
        var eyes = Mirrored(ChickenMeshes.Eye, new Vector3(0.095f, 0.88f, 0.265f));
        var pupils = Mirrored(ChickenMeshes.Pupil, new Vector3(0.1f, 0.91f, 0.31f));
        // The worm hangs from the root and not from the mesh root, so it stays put while the
        // chicken shakes, pecks or leaps.
        AddWorm(root);

        // Taller than the area that speeds the belts up, so that a press lands here first.
        root.Add(new BoxCollider { Size = new Vector3(0.85f, 1.1f, 0.85f), Center = new Vector3(0f, 0.55f, 0f) });
        return root.Add(new Chicken
        {
            _eyeLeftOut = eyes[0],
            _eyeRightOut = eyes[1],
            _eyeLeftIn = pupils[0],
            _eyeRightIn = pupils[1],
            _animator = root.Add(Animate(body, wings)),
            _meshRoot = meshRoot,
            _clickDetector = root.Add<ClickDetector>(),
            _hitEffect = root.AddChild("Feathers", new Vector3(0f, 0.6f, 0f)).Add(new ParticleEmitter { Style = Feathers }),
            _eyeShockDuration = 0.2f,
            _eyeShockOutScale = 1.45f,
            _eyeShockInScale = 1.6f,
            _shakeDuration = 0.8f,
            _shakeScale = 0.05f,
            _spawnAnimationCoolDown = 0.8f,
        });

        // Index 0 is the side with negative x and index 1 the other. The eye properties and the
        // wing angles in Pose rely on this order.
        Node[] Mirrored(Mesh mesh, Vector3 right) =>
            [AddPart(body, mesh, right with { X = -right.X }), AddPart(body, mesh, right)];
    }

    public static ChickenYard AddYard(Node board)
    {
        var chicken = Build();
        // The yard shares the chicken's node, so when SettleBeside moves its own node, the chicken
        // goes with it.
        return board.AddChild(chicken.Node).Add(new ChickenYard { Chicken = chicken });
    }

    private static Node AddPart(Node parent, Mesh mesh, Vector3 position, bool castsShadow = false) =>
        parent.AddChild("Part", position).Add(new MeshRenderer { Mesh = mesh, Material = Down, CastsShadow = castsShadow }).Node;

    private static void AddWorm(Node root)
    {
        var worm = root.AddChild("Worm", new Vector3(0f, 0.04f, 0.68f));
        var line = worm.Add(new LineRenderer { Width = 0.06f, Color = Palette.Pink });
        // Nothing else applies the points, so the call is needed here. Only the outer radius is
        // changed; the inner radius of 0.02 still fits inside 0.09.
        worm.Add(new RoundedSquareSpiralPositionsAuthoring { _lineRenderer = line, _outerRadius = 0.09f }).ApplyPositions();
    }

    private static Animator Animate(Node body, Node[] wings)
    {
        return new Animator { DefaultState = IdleState }
            .Loop(IdleState, 4.5f, t => Pose(lift: 0f, Peck.At(t), LookAround.At(t), flap: 0f))
            .Loop(StartledState, 0.26f, t => Pose(0.16f * float.SinPi(t), lean: -14f, turn: 0f, float.SinPi(t)))
            .State(Chicken.HitTrigger, 0.6f, Leap, next: IdleState)
            .OnTrigger(Chicken.HitTrigger, play: Chicken.HitTrigger)
            .OnBool(Chicken.SpawnBool, true, play: StartledState)
            .OnBool(Chicken.SpawnBool, false, play: IdleState);

        // Halfway, the body is 1.3 up, leans -20 degrees and has turned 360 * 0.875 = 315. At the
        // end lift, lean and flap are back at 0 and the turn is full, so idle takes over without a
        // jump. The wings beat five times.
        void Leap(float t) =>
            Pose(1.3f * float.SinPi(t), -20f * float.SinPi(t), 360f * Ease.OutCubic.At(t), MathF.Abs(float.SinPi(t * 5f)));

        // Every state sets all of these values, so nothing is left over from the state before. The
        // wings turn by opposite angles to open on both sides.
        void Pose(float lift, float lean, float turn, float flap)
        {
            body.LocalPosition = Vector3.UnitY * lift;
            body.LocalRotation = Rotation.Euler(lean, turn, 0f);
            wings[0].LocalRotation = Rotation.Euler(0f, 0f, -120f * flap);
            wings[1].LocalRotation = Rotation.Euler(0f, 0f, 120f * flap);
        }
    }
}

namespace Vantrel.InGame;

/// <summary>
/// The jelly figures. They lean back, so that the camera above and before them sees their faces. Each special one has an
/// outline of its own, so that it is told from the plain ones by more than colour.
/// </summary>
public static class PieceMeshes
{
    public const float Height = 0.41f;

    private const float Lean = 28;
    private const int Sides = 8;
    private const int ShadowSides = 6;

    /// <summary>Turns a disc that lies on the ground to face the camera, given the lean.</summary>
    private const float FacePitch = Lean - BoardPlan.CameraPitch - 32;

    /// <summary>Keeps a figure from hiding the face of the one behind it.</summary>
    private static readonly Vector3 Squat = new(0.98f, 0.88f, 0.92f);

    private static readonly Vector2[] Egg =
    [
        new(0, 0), new(0.115f, 0.025f), new(0.16f, 0.12f), new(0.155f, 0.24f),
        new(0.122f, 0.34f), new(0.065f, 0.395f), new(0, Height),
    ];

    /// <summary>Casts about as much shadow as the egg, in a dozen triangles.</summary>
    private static readonly Vector2[] Spindle = [new(0, -0.03f), new(0.185f, 0.19f), new(0, Height + 0.03f)];

    /// <summary>The camera sees a figure's front, which gets less sun than a van's roof; this makes the two match.</summary>
    private static readonly Paint BrightTint = new(new Color(1.12f, 1.12f, 1.12f), TintWeight: 1);

    /// <summary>Takes its colour from the renderer's tint.</summary>
    public static Mesh Plain { get; } = Figure(builder => builder.Lathe(Vector3.Zero, Egg, BrightTint, Sides));

    /// <summary>An alarm clock, for the ambulance.</summary>
    public static Mesh TimeLimit { get; } = Figure(AddAlarmClock);

    /// <summary>A square badge, for the police van.</summary>
    public static Mesh CountLimit { get; } = Figure(AddBadge);

    /// <summary>Royalty, for the limousine.</summary>
    public static Mesh Vip { get; } = Figure(AddRoyal);

    private static Mesh Figure(Action<MeshBuilder> addBody)
    {
        var (builder, shadow) = (new MeshBuilder(), new MeshBuilder());
        using (Pose(shadow))
        {
            shadow.Lathe(Vector3.Zero, Spindle, Paint.Tint, ShadowSides);
        }

        using (Pose(builder))
        {
            addBody(builder);
            AddEye(builder, -1);
            AddEye(builder, 1);
        }

        return builder.ShadowedBy(shadow).Build();
    }

    private static void AddAlarmClock(MeshBuilder builder)
    {
        using (builder.At(new(0, 0.235f, -0.13f), new(FacePitch, 0, 0)))
        {
            builder.Cylinder(new(0, -0.12f, 0), new(0, -0.01f, 0), 0.168f, VanPaint.TimeLimitTrim, segments: 14)
                .Flat(Outline.Circle(0.142f, 14), -0.005f, VanPaint.TimeLimit);
            Vector2[] hands = [new(-0.075f, -0.03f), new(0, -0.085f), new(0.055f, -0.04f)];
            builder.Stroke(hands, 0.028f, 0, VanPaint.TimeLimitTrim, closed: false);
            foreach (int side in (int[])[-1, 1])
            {
                builder.Sphere(new(side * 0.11f, -0.06f, 0.17f), 0.062f, VanPaint.TimeLimit, segments: 8);
            }
        }
    }

    private static void AddBadge(MeshBuilder builder)
    {
        // White round navy, like the van's roof: navy alone would sink into the belt.
        using (builder.At(new(0, 0.235f, -0.13f), new(FacePitch, 0, 0)))
        {
            builder.Extrude(Outline.Rectangle(0.32f, 0.36f, 0.06f, 2), -0.12f, -0.01f, VanPaint.CountLimitTrim)
                .Flat(Outline.Rectangle(0.275f, 0.315f, 0.04f, 2), -0.005f, VanPaint.CountLimit)
                .Flat([.. Outline.Star(0.062f, 0.03f).Select(point => point - Vector2.UnitY * 0.085f)], 0, VanPaint.VipTrim);
        }
    }

    private static void AddRoyal(MeshBuilder builder)
    {
        builder.Lathe(Vector3.Zero, Egg, VanPaint.Vip, Sides);
        using (builder.At(new(0, 0.43f, -0.1f), new(FacePitch, 0, 0)))
        {
            Vector2[] crown =
            [
                new(-0.1f, -0.06f), new(0.1f, -0.06f), new(0.135f, 0.1f), new(0.06f, 0.03f),
                new(0, 0.125f), new(-0.06f, 0.03f), new(-0.135f, 0.1f),
            ];
            builder.Extrude(crown, -0.04f, 0, VanPaint.VipTrim);
        }
    }

    private static MeshBuilder.PoseScope Pose(MeshBuilder builder) => builder.At(new(0, 0.03f, -0.08f), new(Lean, 0, 0), Squat);

    // Flat discs cost a fraction of spheres, and are only ever seen from the front.
    private static void AddEye(MeshBuilder builder, int side)
    {
        using (builder.At(new(side * 0.062f, 0.285f, -0.158f), new(FacePitch, side * -8, 0), new(1, 1, 1.2f)))
        {
            builder.Flat(Outline.Circle(0.058f, Sides), 0, Color.White);
            using (builder.At(new(side * -0.006f, 0.004f, -0.006f)))
            {
                builder.Flat(Outline.Circle(0.032f, 8), 0, VanPaint.Ink);
            }
        }
    }
}

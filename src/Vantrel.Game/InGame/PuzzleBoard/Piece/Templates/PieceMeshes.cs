namespace Vantrel.InGame;

/// <summary>The jelly figures. They lean back, so that the camera above and before them sees their faces.</summary>
public static class PieceMeshes
{
    public const float Height = 0.41f;

    private const float Lean = 28;
    private const int Sides = 10;

    /// <summary>Turns a disc that lies on the ground to face the camera, given the lean.</summary>
    private const float FacePitch = Lean - BoardPlan.CameraPitch - 32;

    /// <summary>Keeps a figure from hiding the face of the one behind it.</summary>
    private static readonly Vector3 Squat = new(0.98f, 0.88f, 0.92f);

    private static readonly Vector2[] Egg =
    [
        new(0, 0), new(0.115f, 0.025f), new(0.16f, 0.12f), new(0.155f, 0.24f),
        new(0.122f, 0.34f), new(0.065f, 0.395f), new(0, Height),
    ];

    /// <summary>The camera sees a figure's front, which gets less sun than a van's roof; this makes the two match.</summary>
    private static readonly Paint BrightTint = new(new Color(1.12f, 1.12f, 1.12f), TintWeight: 1);

    /// <summary>Takes its colour from the renderer's tint.</summary>
    public static Mesh Plain { get; } = Figure(BrightTint, _ => { });

    /// <summary>A medic, for the ambulance.</summary>
    public static Mesh TimeLimit { get; } = Figure(VanPaint.TimeLimit, builder =>
    {
        builder.Cone(new(0, 0.345f, 0), new(0, 0.45f, 0), 0.125f, VanPaint.TimeLimitTrim, tipRadius: 0.105f, segments: 8);
        using (builder.At(new(0, 0.135f, -0.175f), new(FacePitch, 0, 0)))
        {
            builder.Flat(Outline.Rectangle(0.13f, 0.045f), 0, VanPaint.TimeLimitTrim)
                .Flat(Outline.Rectangle(0.045f, 0.12f), 0, VanPaint.TimeLimitTrim);
        }
    });

    /// <summary>An officer, for the police van.</summary>
    public static Mesh CountLimit { get; } = Figure(VanPaint.CountLimit, builder =>
    {
        builder.Cone(new(0, 0.35f, 0), new(0, 0.42f, 0), 0.115f, VanPaint.CountLimitTrim, tipRadius: 0.09f, segments: 8);
        using (builder.At(new(0, 0.135f, -0.175f), new(FacePitch, 0, 0)))
        {
            builder.Flat(Outline.Star(0.065f, 0.032f), 0, VanPaint.VipTrim);
        }
    });

    /// <summary>Royalty, for the limousine.</summary>
    public static Mesh Vip { get; } = Figure(VanPaint.Vip, builder =>
    {
        using (builder.At(new(0, 0.43f, -0.1f), new(FacePitch, 0, 0)))
        {
            Vector2[] crown =
            [
                new(-0.1f, -0.06f), new(0.1f, -0.06f), new(0.135f, 0.1f), new(0.06f, 0.03f),
                new(0, 0.125f), new(-0.06f, 0.03f), new(-0.135f, 0.1f),
            ];
            builder.Extrude(crown, -0.04f, 0, VanPaint.VipTrim);
        }
    });

    private static Mesh Figure(Paint body, Action<MeshBuilder> dress)
    {
        var builder = new MeshBuilder();
        using (builder.At(new(0, 0.03f, -0.08f), new(Lean, 0, 0), Squat))
        {
            builder.Lathe(Vector3.Zero, Egg, body, Sides);
            AddEye(builder, -1);
            AddEye(builder, 1);
            dress(builder);
        }

        return builder.Build();
    }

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

namespace Vantrel.InGame;

/// <summary>What sets one kind of van apart. Each mesh costs a draw call, so all kinds share their other parts.</summary>
public sealed class VanModel
{
    private const float BeaconSpread = 0.115f;

    private VanModel(VanShape shape, MeshBuilder body, Color? livery = null, Mesh? emblem = null)
    {
        Shape = shape;
        Livery = livery ?? Color.White;
        Body = body.Build();
        Emblem = emblem;
    }

    public static VanModel Short { get; } = Plain(VanShape.Short);

    public static VanModel Middle { get; } = Plain(VanShape.Middle);

    public static VanModel Long { get; } = Plain(VanShape.Long);

    public static VanModel Ambulance { get; } =
        Emergency(VanShape.Long, VanPaint.TimeLimit, VanPaint.TimeLimitTrim, VanSigns.ClockFace);

    public static VanModel Police { get; } = Emergency(VanShape.Middle, VanPaint.CountLimit, VanPaint.CountLimitTrim);

    public static VanModel Limousine { get; } =
        new(VanShape.Long, VanBody.Start(VanShape.Long, VanPaint.VipTrim), VanPaint.Vip, VanSigns.Star);

    /// <summary>The light of one beacon: a bright core in a halo that fades outwards.</summary>
    public static Mesh BeaconGlow { get; } = BuildBeaconGlow();

    public VanShape Shape { get; }

    /// <summary>The tint of a van that takes no colour from the palette.</summary>
    public Color Livery { get; }

    public Mesh Body { get; }

    /// <summary>Painted at both ends of the deck, before and behind the arrow.</summary>
    public Mesh? Emblem { get; }

    /// <param name="side">-1 for the red beacon on the left, 1 for the blue one.</param>
    public static Vector3 Beacon(VanShape shape, int side) => shape.Roof + new Vector3(side * BeaconSpread, 0.04f, 0);

    private static VanModel Plain(VanShape shape) => new(shape, VanBody.Start(shape, Paint.LightTint(0.1f)));

    private static VanModel Emergency(VanShape shape, Color livery, Color trim, Mesh? emblem = null)
    {
        var lamp = new Vector3(0.19f, 0.1f, 0.12f);
        var body = VanBody.Start(shape, trim)
            .RoundedBox(shape.Roof, new Vector3(0.44f, 0.06f, 0.14f), 0.02f, VanPaint.Chrome, 1)
            .RoundedBox(Beacon(shape, -1), lamp, 0.04f, VanPaint.RedLight.Darker(0.2f), 2)
            .RoundedBox(Beacon(shape, 1), lamp, 0.04f, VanPaint.BlueLight.Darker(0.2f), 2);
        return new VanModel(shape, body, livery, emblem);
    }

    private static Mesh BuildBeaconGlow()
    {
        var builder = new MeshBuilder();
        var middle = builder.AddVertex(Vector3.Zero, Vector3.UnitY, Paint.LightTint(0.7f));
        var core = Ring(0.09f, new Paint(Color.White.WithAlpha(0.85f), 1));
        var halo = Ring(0.27f, new Paint(Color.White.WithAlpha(0), 1));
        for (var i = 0; i < core.Length; i++)
        {
            var next = (i + 1) % core.Length;
            builder.AddTriangle(middle, core[i], core[next]);
            builder.AddQuad(core[i], core[next], halo[next], halo[i]);
        }

        return builder.Build();

        int[] Ring(float radius, Paint paint) =>
            [.. Outline.Circle(radius, 12).Select(point => builder.AddVertex(BoardPlan.OnGround(point), Vector3.Up, paint))];
    }
}

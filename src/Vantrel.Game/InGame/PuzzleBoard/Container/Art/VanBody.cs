using static Vantrel.InGame.VanShape;

namespace Vantrel.InGame;

/// <summary>Models a van: a rounded tub on four wheels, a glass cab in front and an open bed behind.</summary>
public static class VanBody
{
    private const float CornerRadius = 0.11f;
    private const float WheelRadius = 0.11f;
    private const float Clearance = 0.07f;

    // A van on the board is forty to eighty pixels wide: there, corners of two steps and bevels of one look round.
    private const int CornerSegments = 2;
    private const int BevelSegments = 1;

    private static readonly int[] Sides = [-1, 1];

    /// <summary>The cover that hides the seats until the van has docked, centred on the bed.</summary>
    public static Mesh Deck { get; } = new MeshBuilder()
        .Flat(BedPlan(Middle, -RimWidth), 0, Paint.DarkTint(0.07f))
        .Build();

    /// <summary>A padded sheet over the bed of a mystery van, centred on the bed.</summary>
    public static Mesh Tarpaulin { get; } = new MeshBuilder()
        .Extrude(BedPlan(Middle, 0.04f), -0.12f, 0.08f, VanPaint.Tarpaulin, bevel: 0.06f)
        .Build();

    public static Mesh Seat { get; } = new MeshBuilder()
        .RoundedBox(new(0, 0.02f, 0), new(0.17f, 0.05f, 0.16f), 0.025f, Paint.DarkTint(0.14f), 1)
        .RoundedBox(new(0, 0.06f, 0.07f), new(0.17f, 0.1f, 0.045f), 0.02f, Paint.LightTint(0.2f), 1)
        .Build();

    /// <summary>Fits the deck or the tarpaulin, which are cut for the middle van, to another.</summary>
    public static Vector3 CoverScale(VanShape shape) => new(1, 1, (shape.BedLength - RimWidth) / (Middle.BedLength - RimWidth));

    /// <param name="trim">The paint of the roof and of the bed's rim.</param>
    public static MeshBuilder Start(VanShape shape, Paint trim)
    {
        var builder = new MeshBuilder();
        var plan = Outline.Rectangle(BodyWidth, shape.Nose - shape.Tail, CornerRadius, CornerSegments);
        builder.Extrude(plan, Clearance, FloorHeight, Paint.Tint, bevel: 0.04f, BevelSegments);
        AddBed(builder, shape, trim);
        AddCab(builder, shape, trim);
        AddAxle(builder, shape.Nose - 0.2f);
        AddAxle(builder, shape.Tail + 0.2f);
        foreach (var side in Sides)
        {
            AddLamps(builder, shape, side * 0.165f);
            builder.RoundedBox(new(0, 0.12f, side * (shape.Nose - 0.02f)), new(0.47f, 0.07f, 0.09f), 0.03f, VanPaint.Chrome, 1);
        }

        return builder.ShadowedBy(Silhouette(shape));
    }

    /// <summary>Tub, rim and cab as sharp blocks, which the shadows' blur rounds off.</summary>
    private static MeshBuilder Silhouette(VanShape shape)
    {
        var builder = new MeshBuilder();
        AddBlock(0, 0, BodyWidth, shape.Nose - shape.Tail, FloorHeight);
        AddBlock(0, shape.Roof.Z, BodyWidth - 0.08f, 0.14f, RoofHeight);
        AddBlock(0, shape.Tail + RimWidth / 2, BodyWidth, RimWidth, RimHeight);
        foreach (var side in Sides)
        {
            AddBlock(side * (BodyWidth - RimWidth) / 2, shape.BedCenter, RimWidth, shape.BedLength, RimHeight);
        }

        return builder;

        void AddBlock(float x, float z, float width, float length, float top) =>
            builder.RoundedBox(new(x, (Clearance + top) / 2, z), new(width, top - Clearance, length), 0, Paint.Tint);
    }

    private static Vector2[] BedPlan(VanShape shape, float oversize) =>
        Outline.Rectangle(BodyWidth + oversize, shape.BedLength + oversize, CornerRadius + oversize / 2, CornerSegments);

    private static Vector2[] Plan(float width, float back, float front, float radius)
    {
        var center = new Vector2(0, (back + front) / 2);
        return [.. Outline.Rectangle(width, front - back, radius, CornerSegments).Select(point => point + center)];
    }

    private static void AddBed(MeshBuilder builder, VanShape shape, Paint trim)
    {
        var plan = BedPlan(shape, -RimWidth);
        using (builder.At(Vector3.UnitZ * shape.BedCenter))
        {
            builder.Wall(plan, RimWidth, FloorHeight - 0.04f, RimHeight, trim, BevelSegments);
            builder.Flat(plan, FloorHeight + 0.004f, Paint.DarkTint(0.42f));
        }
    }

    // The windscreen leans far back, so that it shows from above whichever way the van faces.
    private static void AddCab(MeshBuilder builder, VanShape shape, Paint trim)
    {
        const float GlassTop = RoofHeight - 0.04f;
        var back = shape.BedFront - 0.01f;
        var sill = Plan(BodyWidth - 0.05f, back, shape.Nose - 0.045f, 0.07f);
        var eaves = Plan(BodyWidth - 0.12f, back, back + 0.125f, 0.05f);
        AddGlass(builder, sill, FloorHeight - 0.005f, eaves, GlassTop);
        var roof = Plan(BodyWidth - 0.08f, back - 0.01f, back + 0.13f, 0.055f);
        builder.Extrude(roof, GlassTop, RoofHeight, trim, bevel: 0.03f, BevelSegments);
    }

    private static void AddGlass(MeshBuilder builder, Vector2[] sill, float bottom, Vector2[] eaves, float top)
    {
        var rings = new (int Low, int High)[sill.Length];
        for (var i = 0; i < sill.Length; i++)
        {
            var (low, high) = (new Vector3(sill[i].X, bottom, sill[i].Y), new Vector3(eaves[i].X, top, eaves[i].Y));
            var along = sill[(i + 1) % sill.Length] - sill[(i + sill.Length - 1) % sill.Length];
            var normal = Vector3.Cross(high - low, new Vector3(along.X, 0, along.Y)).Normalized();
            var sky = Color.Lerp(VanPaint.Glass, VanPaint.GlassShine, low.X < 0 ? 0.55f : 0.1f);
            rings[i] = (builder.AddVertex(low, normal, VanPaint.Glass), builder.AddVertex(high, normal, sky));
        }

        for (var i = 0; i < rings.Length; i++)
        {
            var next = rings[(i + 1) % rings.Length];
            builder.AddQuad(rings[i].Low, next.Low, next.High, rings[i].High);
        }
    }

    // The lamps are a few pixels across, where more triangles would not show.
    private static void AddLamps(MeshBuilder builder, VanShape shape, float x) =>
        builder
            .Ellipsoid(new(x, 0.235f, shape.Nose - 0.02f), new(0.062f, 0.055f, 0.04f), VanPaint.Headlight, 6)
            .RoundedBox(new(x, 0.24f, shape.Tail + 0.008f), new(0.1f, 0.06f, 0.04f), 0, VanPaint.RedLight);

    // The two wheels of an axle are one cylinder, whose middle the tub hides from above: half the triangles of two. A tyre
    // shows too few pixels of its side for a rounded rim to tell.
    private static void AddAxle(MeshBuilder builder, float z)
    {
        Vector3 OnAxle(float x) => new(x, WheelRadius, z);
        var reach = Width / 2 + 0.008f;
        builder.Cylinder(OnAxle(-reach), OnAxle(reach), WheelRadius, VanPaint.Tyre, segments: 8);
        foreach (var side in Sides)
        {
            using (builder.At(OnAxle(side * (Width / 2 + 0.01f)), new Vector3(0, 0, -90 * side)))
            {
                builder.Flat(Outline.Circle(WheelRadius / 2, 8), 0, VanPaint.Chrome);
            }
        }
    }
}

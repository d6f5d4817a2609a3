/*
 * Builds the gimmicks' meshes in code and keeps them in static properties, which GimmickTemplates
 * puts on renderers. Simple shapes are made in place, while longer ones have a Build method that
 * adds coloured parts to one MeshBuilder, some of them inside an At scope that shifts and turns
 * what is added until its using block ends. GimmickTemplates also reads several of the public
 * sizes for colliders, anchors and offsets, so a change here can alter play as well as looks.
 */
namespace Vantrel.InGame;

/// <summary>The models of the gimmicks, at the scale of the containers' templates.</summary>
public static class GimmickMeshes
{
    public const float GarageSize = 0.96f;
    public const float GarageHeight = 0.72f;
    public const float BayLength = 1.64f;
    public const float BeltLength = 6f;
    public const float BeltWidth = 1.7f;
    public const float BeltHeight = 0.04f;
    public const float HoodLength = 0.9f;
    public const float PlatformHeight = 0.08f;

    private const float PaintHeight = 0.02f;

    /// <summary>
    /// The colours must stay above the mesh properties: static initializers run from top to bottom,
    /// and the Build methods would otherwise read colours that are not yet set.
    /// </summary>
    private static readonly Color Roof = Color.Hex(0x4C74E0);
    private static readonly Color Plaster = Color.Hex(0xFFF8E6);
    private static readonly Color Doorway = Color.Hex(0x22284A);
    private static readonly Color Steel = Color.Hex(0x97A3CE);

    /// <summary>Its door looks along +z.</summary>
    public static Mesh Garage { get; } = BuildGarage();

    /// <summary>The marked place before a garage, from the origin along +z.</summary>
    public static Mesh Bay { get; } = BuildBay();

    /// <summary>The sides of a belt that runs along x, and the hoods under which its containers come and go.</summary>
    public static Mesh BeltFrame { get; } = BuildBeltFrame();

    /// <summary>
    /// Apart from BeltFrame, so that the surface can have a renderer and tread material of its own.
    /// </summary>
    public static Mesh BeltSurface { get; } =
        new MeshBuilder().Flat(Outline.Rectangle(BeltLength, BeltWidth), BeltHeight, BeltLooks.Slate.Lighter(0.2f)).Build();

    /// <summary>One unit square.</summary>
    public static Mesh Platform { get; } = new MeshBuilder().Extrude(Outline.Rectangle(1, 1), 0, PlatformHeight, Steel).Build();

    /// <summary>A bar with warning stripes, one unit along each axis.</summary>
    public static Mesh PlatformEdge { get; } = BuildPlatformEdge();

    /// <summary>
    /// Centred on the origin, because the rope puts this node's position right on the last point of
    /// its line.
    /// </summary>
    public static Mesh RopeHook { get; } = new MeshBuilder()
        .Torus(Vector3.Zero, 0.085f, 0.035f, VanPaint.Chrome, segments: 12)
        .Sphere(Vector3.Zero, 0.07f, VanPaint.Rope, segments: 8)
        .Build();

    private static Mesh BuildGarage()
    {
        const int AwningStripes = 5;
        const float Front = GarageSize / 2;
        var builder = new MeshBuilder()
            .RoundedBox(new(0, 0.3f, 0), new(GarageSize - 0.1f, 0.6f, GarageSize - 0.1f), 0.06f, Plaster)
            .RoundedBox(new(0, 0.25f, Front - 0.09f), new(0.7f, 0.5f, 0.1f), 0.04f, Doorway)
            .RoundedBox(new(0, 0.34f, 0), new(GarageSize - 0.08f, 0.17f, 0.44f), 0.02f, VanPaint.GlassShine, edgeSegments: 1)
            .RoundedBox(new(0, 0.34f, -0.2f), new(0.44f, 0.17f, 0.48f), 0.02f, VanPaint.GlassShine, edgeSegments: 1)
            .RoundedBox(new(0, GarageHeight - 0.1f, -0.04f), new(GarageSize, 0.2f, GarageSize - 0.08f), 0.09f, Roof);
        for (var i = 0; i < AwningStripes; i++)
        {
            var width = GarageSize / AwningStripes;
            // Stripes are 0.96 / 5 = 0.192 wide, with centres from 0.192 * 0.5 - 0.48 = -0.384 to
            // 0.384, so the row spans the front exactly. The 22 degree turn slopes the awning.
            using (builder.At(new(width * (i + 0.5f) - Front, GarageHeight - 0.1f, Front - 0.04f), new(22, 0, 0)))
            {
                builder.RoundedBox(Vector3.Zero, new(width, 0.08f, 0.28f), 0.035f, i % 2 == 0 ? Palette.Orange : Color.White, 2);
            }
        }

        return builder.Build();
    }

    private static Mesh BuildBay()
    {
        var builder = new MeshBuilder();
        // The centre at 0.72 and the length of 1.84 make the outline run from -0.2 to 1.64: it
        // starts a little under the garage and ends exactly at BayLength.
        using (builder.At(Vector3.Forward * (BayLength / 2 - 0.1f)))
        {
            var outline = Outline.Rectangle(0.84f, BayLength + 0.2f, 0.14f);
            builder.Flat(outline, PaintHeight, Steel).Wall(outline, 0.06f, 0, 0.05f, BeltLooks.Hazard);
        }

        return builder.Build();
    }

    private static Mesh BuildBeltFrame()
    {
        var builder = new MeshBuilder();
        // The same sign picks the long side in z and the end in x, so each pass builds one rail
        // and one hood.
        foreach (var side in (int[])[-1, 1])
        {
            builder.RoundedBox(new(0, 0.04f, side * BeltWidth / 2), new(BeltLength, 0.1f, 0.12f), 0.04f, BeltLooks.Hazard, 2);
            using (builder.At(new(side * BeltLength / 2, 0, 0)))
            {
                // Each hood is centred on an end of the belt, so half of it, 0.45, covers the
                // belt. The doorway's -side puts it on the face that looks inwards.
                builder.Extrude(Outline.Rectangle(HoodLength, BeltWidth + 0.3f, 0.18f), 0, 0.76f, Roof, bevel: 0.12f)
                    .RoundedBox(new(-side * HoodLength / 2, 0.3f, 0), new(0.04f, 0.6f, BeltWidth - 0.1f), 0.02f, Doorway, 1);
                foreach (var x in (float[])[-0.2f, 0.05f])
                {
                    // No side factor here: the chevrons on both hoods point along +x, the way the
                    // belt runs. They lie 0.01 above the hood's top to stay visible.
                    builder.Stroke([new(x, 0.3f), new(x + 0.2f, 0), new(x, -0.3f)], 0.09f, 0.77f, Color.White, closed: false);
                }
            }
        }

        return builder.Build();
    }

    private static Mesh BuildPlatformEdge()
    {
        const int Stripes = 11;
        var builder = new MeshBuilder();
        for (var i = 0; i < Stripes; i++)
        {
            // Centres run from 0.5 / 11 - 0.5 = -0.455 to 0.455, so the stripes fill one unit in
            // z. With y at 0.5 the bar stands on its origin and grows upwards when scaled.
            var center = new Vector3(0, 0.5f, (i + 0.5f) / Stripes - 0.5f);
            builder.RoundedBox(center, new(1, 1, 1f / Stripes), 0, i % 2 == 0 ? BeltLooks.Hazard : Doorway);
        }

        return builder.Build();
    }
}

/*
 * Builds each plant and small ground prop once, when the class is first used, as a mesh standing
 * on y = 0 that all its placements share. Parts painted with Paint follow the renderer's tint,
 * while bark, stems, fruit and snow have fixed colours. Simple models are chained straight on a
 * MeshBuilder; Cluster repeats a small one three times, Dotted adds balls to a finished one, and
 * the Build methods loop over tiers, fronds or lobes.
 */
namespace Vantrel.InGame;

/// <summary>Models of what grows or lies about. Their main colour is the renderer's tint.</summary>
public static class PlantMeshes
{
    /// <summary>
    /// Bark and Stem must stay above the meshes: static initialisers run in order, and a mesh built
    /// earlier would get the default colour.
    /// </summary>
    private static readonly Color Bark = Color.Hex(0xA9744F);
    private static readonly Color Stem = Color.Hex(0x4DB35A);

    public static Mesh RoundTree { get; } = new MeshBuilder()
        .Cone(Vector3.Zero, new(0, 0.8f, 0), 0.14f, Bark, tipRadius: 0.09f, segments: 7)
        .Sphere(new(0, 1.3f, 0), 0.54f, Paint.LightTint(0.08f), 14)
        .Sphere(new(-0.36f, 0.98f, -0.1f), 0.38f, Paint.Tint, 10)
        .Sphere(new(0.34f, 0.98f, -0.16f), 0.4f, Paint.Tint, 10)
        .Sphere(new(0.04f, 1f, 0.38f), 0.38f, Paint.DarkTint(0.05f), 10)
        .Build();

    /// <summary>
    /// Takes the centre of the top ball of RoundTree, so the two must change together. That ball
    /// has radius 0.54 and the apples sit at 0.53, which leaves them half sunk. RoundTree must be
    /// declared first.
    /// </summary>
    public static Mesh AppleTree { get; } = Dotted(RoundTree, new(0, 1.3f, 0), 0.53f, 0.075f, Color.Hex(0xFF5A54));

    public static Mesh Fir { get; } = BuildFir(isSnowy: false);

    public static Mesh SnowyFir { get; } = BuildFir(isSnowy: true);

    public static Mesh Palm { get; } = BuildPalm();

    public static Mesh Bush { get; } = new MeshBuilder()
        .Sphere(new(0, 0.24f, 0.04f), 0.33f, Paint.LightTint(0.08f), 12)
        .Sphere(new(-0.29f, 0.13f, -0.06f), 0.23f, Paint.Tint, 10)
        .Sphere(new(0.28f, 0.14f, -0.08f), 0.25f, Paint.Tint, 10)
        .Build();

    /// <summary>
    /// The centre is that of the biggest ball of Bush, and 0.32 lies just inside its radius of
    /// 0.33.
    /// </summary>
    public static Mesh FloweringBush { get; } = Dotted(Bush, new(0, 0.24f, 0.04f), 0.32f, 0.055f, Color.Hex(0xFFE9F3));

    /// <summary>
    /// Petals lie on the tip of the stem at 0.14 and the yellow middle 0.01 higher, so that it
    /// isn't hidden in the same plane.
    /// </summary>
    public static Mesh Flowers { get; } = Cluster(builder => builder
        .Cone(Vector3.Zero, new(0, 0.14f, 0), 0.02f, Stem, segments: 3)
        .Flat(Outline.Rounded(Outline.Star(0.15f, 0.05f), 0.03f, 2), 0.14f, Paint.Tint)
        .Flat(Outline.Circle(0.033f, 6), 0.15f, Color.Hex(0xFFB62E)));

    /// <summary>
    /// The cap ends at 0.2 + 0.08 = 0.28, so the white spot at 0.285 just clears it.
    /// </summary>
    public static Mesh Toadstools { get; } = Cluster(builder => builder
        .Cone(Vector3.Zero, new(0, 0.2f, 0), 0.06f, Color.Hex(0xFFF3DF), tipRadius: 0.04f, segments: 6)
        .Ellipsoid(new(0, 0.2f, 0), new(0.15f, 0.08f, 0.15f), Paint.Tint, 8)
        .Flat(Outline.Circle(0.035f, 6), 0.285f, Color.White));

    /// <summary>
    /// The stones reach from -0.11 to 0.17, so they look bedded in the ground.
    /// </summary>
    public static Mesh Rocks { get; } = Cluster(
        builder => builder.Ellipsoid(new(0, 0.03f, 0), new(0.19f, 0.14f, 0.16f), Paint.Tint, 8));

    public static Mesh Leaves { get; } = Cluster(builder =>
        builder.Flat(
            Outline.Rounded([new(0, -0.12f), new(0.07f, 0), new(0, 0.12f), new(-0.07f, 0)], 0.04f, 1), 0.01f, Paint.Tint));

    public static Mesh Grass { get; } = new MeshBuilder()
        .Cone(new(-0.04f, 0, 0), new(-0.13f, 0.2f, 0), 0.04f, Paint.Tint, segments: 4)
        .Cone(Vector3.Zero, new(0, 0.28f, 0.02f), 0.045f, Paint.Tint, segments: 4)
        .Cone(new(0.04f, 0, 0), new(0.13f, 0.18f, 0), 0.04f, Paint.Tint, segments: 4)
        .Build();

    public static Mesh Starfish { get; } = new MeshBuilder()
        .Extrude(Outline.Rounded(Outline.Star(0.22f, 0.08f), 0.025f, 1), 0, 0.04f, Paint.Tint)
        .Build();

    public static Mesh Pumpkin { get; } = BuildPumpkin();

    /// <summary>Three of something, in different sizes.</summary>
    private static Mesh Cluster(Action<MeshBuilder> addOne)
    {
        var builder = new MeshBuilder();
        foreach (var (x, z, size) in new[] { (-0.1f, 0.1f, 1f), (0.18f, 0.02f, 0.8f), (-0.02f, -0.17f, 0.65f) })
        {
            // The turn depends on the size, so that the copies don't look alike: sizes 1, 0.8 and
            // 0.65 give 400, 320 and 260 degrees. Leaving the using block ends the placement
            // before the next copy.
            using (builder.At(new(x, 0, z), new(0, 400 * size, 0), new Vector3(size)))
            {
                addOne(builder);
            }
        }

        return builder.Build();
    }

    /// <summary>A plant with fruit or blossoms over the top of one of its balls.</summary>
    private static Mesh Dotted(Mesh plant, Vector3 center, float radius, float dotRadius, Color color)
    {
        // Successive dots turn by this angle, so they spread round the ball without lining up in
        // columns.
        const float goldenAngle = 137.5f;
        var builder = new MeshBuilder().Append(plant);
        for (int dot = 0; dot < 7; dot++)
        {
            // Each dot leans 9 degrees further from the top, from 22 for the first to 76 for the
            // seventh. All stay below 90 and thus on the upper half.
            builder.Sphere(
                center + Rotation.Euler(22 + dot * 9, dot * goldenAngle, 0) * Vector3.Up * radius, dotRadius, color, 6);
        }

        return builder.Build();
    }

    private static Mesh BuildFir(bool isSnowy)
    {
        var builder = new MeshBuilder().Cone(Vector3.Zero, new(0, 0.5f, 0), 0.12f, Bark, tipRadius: 0.1f, segments: 6);
        for (int tier = 0; tier < 3; tier++)
        {
            // The tiers have radii 0.62, 0.47 and 0.32 and start at 0.35, 0.83 and 1.31. Each is
            // 0.85 high, so it reaches into the next one and leaves no gap.
            float radius = 0.62f - 0.15f * tier;
            var foot = new Vector3(0, 0.35f + 0.48f * tier, 0);
            Vector2[] profile = [new(0, 0), new(radius * 0.9f, 0), new(radius, 0.08f), new(radius * 0.45f, 0.5f), new(0, 0.85f)];
            builder.Lathe(foot, profile, Paint.LightTint(0.06f * tier), 12);
            if (isSnowy)
            {
                // The snow starts on the green slope, which is about 0.76 of the radius wide at
                // height 0.26, and runs outside it up to a tip 0.05 higher. A narrower profile
                // would vanish inside the green.
                builder.Lathe(foot, [new(radius * 0.76f, 0.26f), new(radius * 0.48f, 0.53f), new(0, 0.9f)], Color.White, 12);
            }
        }

        return builder.Build();
    }

    private static Mesh BuildPalm()
    {
        const int fronds = 7;
        var crown = new Vector3(0.22f, 1.55f, 0);
        // The trunk is two cones that meet here, which makes it curve towards the crown.
        var bend = new Vector3(0.04f, 0.75f, 0);
        var builder = new MeshBuilder()
            .Cone(Vector3.Zero, bend, 0.14f, Bark.Lighter(0.15f), tipRadius: 0.1f, segments: 7)
            .Cone(bend, crown, 0.11f, Bark.Lighter(0.25f), tipRadius: 0.07f, segments: 7)
            .Sphere(crown + Vector3.Up * 0.06f, 0.1f, Bark, 6);
        for (int frond = 0; frond < fronds; frond++)
        {
            using (builder.At(crown, new(18, frond * 360f / fronds, 0)))
            {
                // The frond starts almost at the crown, as 0.45 - 0.44 = 0.01, and points
                // outwards. Odd fronds are lighter, to set neighbours apart.
                builder.Ellipsoid(new(0, 0.04f, 0.45f), new(0.16f, 0.06f, 0.44f), Paint.LightTint(frond % 2 * 0.12f), 8);
            }
        }

        return builder.Build();
    }

    private static Mesh BuildPumpkin()
    {
        var builder = new MeshBuilder().Cone(new(0, 0.3f, 0), new(0.04f, 0.48f, 0), 0.05f, Stem, tipRadius: 0.03f, segments: 5);
        foreach (var lobe in Outline.Circle(0.12f, 6))
        {
            // The lobes are wider than their distance from the middle, 0.17 against 0.12, so they
            // overlap there and leave no hole.
            builder.Ellipsoid(BoardPlan.OnGround(lobe, 0.18f), new(0.17f, 0.2f, 0.17f), Paint.Tint, 8);
        }

        return builder.Build();
    }
}

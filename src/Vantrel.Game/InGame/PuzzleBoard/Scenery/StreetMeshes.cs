/*
 * Builds the flat ground as two meshes: Ground, made once and tinted by each landscape, and the
 * result of Build, which has the landscape's own colours painted in. Build adds paving, road, car
 * park and ponds to one MeshBuilder. Nearly coplanar layers are kept apart by small multiples of
 * Coat, so heights decide what covers what and the order of calls does not. Plan shapes are
 * Vector2 outlines whose Y is the world's z.
 */
namespace Vantrel.InGame;

/// <summary>The flat parts of a landscape: open ground, the road, the paving, the car park and the ponds.</summary>
public static class StreetMeshes
{
    /// <summary>From the middle of the road to the outer edge of its pavements.</summary>
    public const float PavementReach = 1.35f;

    /// <summary>
    /// Open ground lies a little below the paved surfaces, which are at about 0. Props and ponds
    /// are set on this level.
    /// </summary>
    public const float GroundLevel = -0.05f;

    private const float WorldSize = 160;
    /// <summary>
    /// The height step between two flat layers. Layers at equal height would flicker through each
    /// other.
    /// </summary>
    private const float Coat = 0.002f;

    /// <summary>Open ground in mown stripes, to be tinted.</summary>
    public static Mesh Ground { get; } = BuildGround();

    /// <summary>
    /// Rect's second coordinate is z: the first pond spans x from -14.6 to -9.6 and z from -9.6 to
    /// -6.
    /// </summary>
    public static IReadOnlyList<Rect> Ponds { get; } = [new(-14.6f, -9.6f, 5, 3.6f), new(11.4f, 7.6f, 4.4f, 3)];

    public static Mesh Build(Landscape landscape)
    {
        var builder = new MeshBuilder();
        AddPaving(builder, landscape.Paving);
        AddRoad(builder, landscape.Road);
        AddCarPark(builder, landscape.CarPark);
        foreach (var pond in Ponds)
        {
            AddPond(builder, pond, landscape);
        }

        return builder.Build();
    }

    /// <summary>
    /// Outlines are made round the origin and then moved to the middle of the area.
    /// </summary>
    private static Vector2[] Around(Rect area, float cornerRadius = 0) =>
        [.. Outline.Rectangle(area.Width, area.Height, cornerRadius, 6).Select(point => point + area.Center)];

    private static Vector2[] Band(float centerZ, float width) =>
        Around(new Rect(-WorldSize / 2, centerZ - width / 2, WorldSize, width));

    private static Mesh BuildGround()
    {
        const float stripe = 1.25f;
        var builder = new MeshBuilder();
        // Makes 160 / 1.25 = 128 stripes. Each index gives the middle of its stripe, and odd ones
        // are slightly darker.
        for (int index = 0; index < WorldSize / stripe; index++)
        {
            builder.Flat(Band(index * stripe - WorldSize / 2, stripe), GroundLevel, Paint.DarkTint(index % 2 * 0.025f));
        }

        return builder.Build();
    }

    private static void AddPaving(MeshBuilder builder, Color color)
    {
        const float slab = 0.9f;
        var plaza = Around(BoardPlan.Plaza, 0.9f);
        // The plaza is a block from the ground up to 0. The darker shapes reach 0.12 further out
        // and lie lower, so only their rims show as kerbs; the plaza's rim is below the pavement,
        // so it doesn't cross it.
        builder.Extrude(plaza, GroundLevel, 0, color)
            .Flat(Outline.Grown(plaza, 0.12f), -3 * Coat, color.Darker(0.1f))
            .Flat(Band(BoardPlan.RoadZ, 2 * PavementReach), -Coat, color)
            .Flat(Band(BoardPlan.RoadZ, 2 * PavementReach + 0.24f), -4 * Coat, color.Darker(0.1f));
        // Joints begin one slab beyond the plaza and are mirrored to the left, which relies on a
        // plaza centred on x = 0. They cross the whole band at height 0, where the road's higher
        // coats cover their middle.
        for (float x = BoardPlan.Plaza.Max.X + slab; x < WorldSize / 4; x += slab)
        {
            builder.Stroke([new(x, -PavementReach), new(x, PavementReach)], 0.035f, 0, color.Darker(0.07f), closed: false);
            builder.Stroke([new(-x, -PavementReach), new(-x, PavementReach)], 0.035f, 0, color.Darker(0.07f), closed: false);
        }
    }

    private static void AddRoad(MeshBuilder builder, Color color)
    {
        const float dashPitch = 0.9f;
        const float crossingX = 8.6f;
        var paint = color.Lighter(0.72f);
        // The white strip is 0.14 wider than the road above it, which leaves a line of 0.07 along
        // each side.
        builder.Flat(Band(BoardPlan.RoadZ, BoardPlan.RoadWidth + 0.14f), Coat, Color.White)
            .Flat(Band(BoardPlan.RoadZ, BoardPlan.RoadWidth), 2 * Coat, color);
        for (float x = -WorldSize / 4; x < WorldSize / 4; x += dashPitch)
        {
            // Leaves out dashes near both crossings. A dash at -8.5 is 0.1 from the crossing and
            // is skipped; the next, at -7.6, is 1.0 away and is drawn.
            if (Math.Abs(Math.Abs(x) - crossingX) > dashPitch)
            {
                builder.Flat(Around(new Rect(x - 0.22f, BoardPlan.RoadZ - 0.035f, 0.44f, 0.07f)), 3 * Coat, paint);
            }
        }

        for (int bar = 0; bar < 4; bar++)
        {
            // The four bars run from -0.5 to 3 * 0.28 + 0.16 - 0.5 = 0.5, so they are centred on
            // the road.
            float z = BoardPlan.RoadZ - 0.5f + bar * 0.28f;
            builder.Flat(Around(new Rect(crossingX - 0.5f, z, 1, 0.16f)), 3 * Coat, paint);
            builder.Flat(Around(new Rect(-crossingX - 0.5f, z, 1, 0.16f)), 3 * Coat, paint);
        }
    }

    private static void AddCarPark(MeshBuilder builder, Color color)
    {
        const float tile = 0.945f;
        var park = BoardPlan.CarPark;
        var outline = Around(park, 0.6f);
        builder.Flat(outline, Coat, color).Wall(outline, 0.16f, 0, 0.08f, Color.White);

        // A faint grid gives the floor a scale without competing with the vans.
        var joint = color.Lighter(0.22f);
        // Stopping half a tile early avoids a sliver at the far edge. A park 4 wide gets joints at
        // 0.945, 1.89 and 2.835, but none at 3.78.
        for (float x = park.Min.X + tile; x < park.Max.X - tile / 2; x += tile)
        {
            builder.Stroke([new(x, park.Min.Y), new(x, park.Max.Y)], 0.035f, 2 * Coat, joint, closed: false);
        }

        for (float z = park.Min.Y + tile; z < park.Max.Y - tile / 2; z += tile)
        {
            builder.Stroke([new(park.Min.X, z), new(park.Max.X, z)], 0.035f, 2 * Coat, joint, closed: false);
        }
    }

    private static void AddPond(MeshBuilder builder, Rect area, Landscape landscape)
    {
        // The sine gives the ellipse three bulges, and the width shifts them so that ponds of
        // different widths differ in shape. The shore reaches at most 0.46 * 1.08 = 0.497 of the
        // size from the middle, so it stays within the area.
        Vector2[] shore =
        [
            .. Outline.Circle(0.46f, 40).Select(point =>
                area.Center + point * area.Size * (1 + 0.08f * MathF.Sin(3 * MathF.Atan2(point.Y, point.X) + area.Width))),
        ];
        builder.Flat(shore, GroundLevel + Coat, landscape.Water.Lighter(0.3f))
            .Flat(Outline.Grown(shore, -0.35f), GroundLevel + 2 * Coat, landscape.Water)
            .Wall(shore, 0.2f, GroundLevel, 0.04f, landscape.Paving);
        // These offsets don't scale with the pond, so a much smaller pond would have glints on its
        // shore.
        foreach (var ripple in new Vector2[] { new(-0.9f, 0.35f), new(0.5f, 0.6f), new(0.1f, -0.45f) })
        {
            var glint = new Rect(area.Center + ripple, new Vector2(0.6f, 0.08f));
            builder.Flat(Around(glint, 0.035f), GroundLevel + 3 * Coat, landscape.Water.Lighter(0.6f));
        }
    }
}

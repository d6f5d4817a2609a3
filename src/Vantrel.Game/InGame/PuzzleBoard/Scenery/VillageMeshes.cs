/*
 * Builds houses, street furniture and a few beach and winter figures, once each, as shared meshes
 * standing on y = 0. BuildHouse stacks walls, door, windows and a gable roof for any width and
 * number of storeys, and BuildFence sets out pickets. Both pass their finished mesh through
 * Sunlit, which rewrites its normals; the other models are used as built. Paint marks the parts
 * that take the tint, such as roofs and doors, and the fixed colours stay the same in every
 * landscape.
 */
namespace Vantrel.InGame;

/// <summary>Models of what people have built. Each faces -z, towards the camera, and its main colour is the tint.</summary>
public static class VillageMeshes
{
    /// <summary>
    /// The rail is exactly this long and centred, so fences placed this far apart join up.
    /// </summary>
    public const float FenceLength = 1.5f;

    /// <summary>
    /// These colours must stay above the meshes, whose initialisers read them in order of
    /// declaration.
    /// </summary>
    private static readonly Color Plaster = Color.Hex(0xFFF7E8);
    private static readonly Color Glass = Color.Hex(0x8FD3FA);
    private static readonly Color Wood = Color.Hex(0xC98B57);
    private static readonly Color Iron = Color.Hex(0x4B557D);

    public static Mesh Cottage { get; } = BuildHouse(width: 2.5f, storeys: 1);

    public static Mesh TownHouse { get; } = BuildHouse(width: 2.1f, storeys: 2);

    public static Mesh Fence { get; } = BuildFence();

    /// <summary>
    /// The glowing ball spans 1.26 to 1.58, so it overlaps both the post below and the cap above.
    /// </summary>
    public static Mesh Lamp { get; } = new MeshBuilder()
        .Cone(Vector3.Zero, new(0, 0.2f, 0), 0.11f, Iron, tipRadius: 0.05f, segments: 8)
        .Cylinder(Vector3.Zero, new(0, 1.3f, 0), 0.04f, Iron, segments: 6)
        .Sphere(new(0, 1.42f, 0), 0.16f, Color.Hex(0xFFF2B0), 10)
        .Cone(new(0, 1.54f, 0), new(0, 1.66f, 0), 0.1f, Iron, segments: 8)
        .Build();

    /// <summary>
    /// The backrest is on the +z side, so the seat is open towards the camera.
    /// </summary>
    public static Mesh Bench { get; } = new MeshBuilder()
        .RoundedBox(new(0, 0.24f, 0), new(0.95f, 0.07f, 0.32f), 0.03f, Wood, 1)
        .RoundedBox(new(0, 0.46f, 0.17f), new(0.95f, 0.22f, 0.06f), 0.03f, Wood, 1)
        .RoundedBox(new(-0.36f, 0.15f, 0.04f), new(0.07f, 0.3f, 0.32f), 0.02f, Iron, 1)
        .RoundedBox(new(0.36f, 0.15f, 0.04f), new(0.07f, 0.3f, 0.32f), 0.02f, Iron, 1)
        .Build();

    /// <summary>
    /// A towel in a pale tint lies beside the pole. The canopy is three rings that share the radii
    /// 0.46 and 0.26, so they meet without gaps while the middle one stays white.
    /// </summary>
    public static Mesh Parasol { get; } = new MeshBuilder()
        .Flat(Outline.Rectangle(0.5f, 1.05f, 0.06f), 0.01f, Paint.LightTint(0.45f))
        .Cylinder(new(0.3f, 0, 0.2f), new(0.3f, 1.3f, 0.2f), 0.03f, Color.White, segments: 6)
        .Lathe(new(0.3f, 0.92f, 0.2f), [new(0, 0), new(0.64f, 0), new(0.46f, 0.15f)], Paint.Tint, 14)
        .Lathe(new(0.3f, 0.92f, 0.2f), [new(0.46f, 0.15f), new(0.26f, 0.25f)], Color.White, 14)
        .Lathe(new(0.3f, 0.92f, 0.2f), [new(0.26f, 0.25f), new(0, 0.31f)], Paint.Tint, 14)
        .Build();

    /// <summary>
    /// The last cone lies on its side and serves as the pennant, pointing from the pole towards +x.
    /// </summary>
    public static Mesh Sandcastle { get; } = new MeshBuilder()
        .RoundedBox(new(0, 0.1f, 0), new(0.6f, 0.24f, 0.3f), 0.04f, Paint.Tint, 1)
        .Cone(new(-0.3f, 0, -0.05f), new(-0.3f, 0.36f, -0.05f), 0.15f, Paint.Tint, tipRadius: 0.11f, segments: 8)
        .Cone(new(0.3f, 0, -0.05f), new(0.3f, 0.36f, -0.05f), 0.15f, Paint.Tint, tipRadius: 0.11f, segments: 8)
        .Cone(new(0, 0, 0.08f), new(0, 0.55f, 0.08f), 0.19f, Paint.Tint, tipRadius: 0.12f, segments: 8)
        .Cylinder(new(0, 0.5f, 0.08f), new(0, 0.95f, 0.08f), 0.015f, Color.White, segments: 4)
        .Cone(new(0, 0.86f, 0.08f), new(0.24f, 0.86f, 0.08f), 0.07f, Color.Hex(0xFF6F6F), segments: 4)
        .Build();

    /// <summary>
    /// Only the scarf and the hat take the tint. Nose and eyes are on the -z side.
    /// </summary>
    public static Mesh Snowman { get; } = new MeshBuilder()
        .Sphere(new(0, 0.24f, 0), 0.3f, Color.White, 12)
        .Sphere(new(0, 0.68f, 0), 0.21f, Color.White, 12)
        .Torus(new(0, 0.52f, 0), 0.18f, 0.055f, Paint.Tint, 10)
        .Cone(new(0, 0.82f, 0.05f), new(0, 1.1f, 0.16f), 0.15f, Paint.Tint, segments: 8)
        .Cone(new(0, 0.71f, -0.18f), new(0, 0.73f, -0.38f), 0.04f, Color.Hex(0xFF922E), segments: 5)
        .Sphere(new(-0.08f, 0.79f, -0.16f), 0.028f, Iron, 5)
        .Sphere(new(0.08f, 0.79f, -0.16f), 0.028f, Iron, 5)
        .Build();

    private static Mesh BuildHouse(float width, int storeys)
    {
        const float depth = 1.7f;
        const float storey = 1.05f;
        // Gives 1.5 for one storey and 2.55 for two. Windows and roof are placed to match, so a
        // change of storey height carries through.
        float eaves = 0.45f + storey * storeys;
        var builder = new MeshBuilder()
            .RoundedBox(new(0, eaves / 2, 0), new(width, eaves, depth), 0.08f, Plaster, 2)
            .RoundedBox(new(0, 0.04f, -depth / 2 - 0.12f), new(0.75f, 0.1f, 0.4f), 0.04f, Plaster.Darker(0.1f), 1)
            .RoundedBox(new(0, 0.48f, -depth / 2), new(0.46f, 0.82f, 0.1f), 0.05f, Paint.DarkTint(0.15f), 1);
        for (int floor = 0; floor < storeys; floor++)
        {
            // Windows sit at heights 0.65 and 1.70. At 0.31 of the width they clear the door even
            // on the narrower house: 0.651 - 0.25 = 0.40 against the door's half width of 0.23.
            AddWindow(builder, new(-width * 0.31f, 0.65f + storey * floor, -depth / 2));
            AddWindow(builder, new(width * 0.31f, 0.65f + storey * floor, -depth / 2));
        }

        // Lets AddGableRoof count its heights from the eaves.
        using (builder.At(Vector3.Up * eaves))
        {
            AddGableRoof(builder, width, depth);
        }

        // Comes last, so that roof, door and windows get the changed normals too.
        return Sunlit(builder.Build());
    }

    /// <summary>
    /// The frame is 0.04 deep on each side of the centre, and the panes lie at 0.045, just in front
    /// of it. The gap of 0.04 between them shows the frame as a bar.
    /// </summary>
    private static void AddWindow(MeshBuilder builder, Vector3 center) => builder
        .RoundedBox(center, new(0.5f, 0.58f, 0.08f), 0.04f, Paint.LightTint(0.5f), 1)
        .Quad(center + new Vector3(-0.1f, 0, -0.045f), new(0.16f, 0.44f), Glass)
        .Quad(center + new Vector3(0.1f, 0, -0.045f), new(0.16f, 0.44f), Glass);

    /// <summary>The gable faces the camera, so that one slope is in the sun and the other in the shade.</summary>
    private static void AddGableRoof(MeshBuilder builder, float width, float depth)
    {
        const float pitch = 36;
        const int courses = 3;
        float rise = width / 2 * MathF.Tan(pitch * Maths.DegreesToRadians);
        // The length of one slope plus an overhang of 0.25, split into courses. For a width of 2.5
        // the slope is 1.25 / cos 36° = 1.545, so a course is about 0.6.
        float course = (width / 2 / MathF.Cos(pitch * Maths.DegreesToRadians) + 0.25f) / courses;
        // Extrude works upwards from a flat outline. The turn stands the triangle up, so that its
        // second coordinate becomes height and its thickness runs along the depth of the house.
        using (builder.At(Vector3.Zero, new(-90, 0, 0)))
        {
            builder.Extrude([new(-width / 2, -0.05f), new(width / 2, -0.05f), new(0, rise)], -depth / 2, depth / 2, Plaster);
        }

        builder.Cylinder(new(0, rise * 0.3f, -depth / 2), new(0, rise * 0.3f, -depth / 2 - 0.03f), 0.16f, Glass, segments: 10)
            .Capsule(
                new(0, rise + 0.12f, -depth / 2 - 0.08f), new(0, rise + 0.12f, depth / 2 + 0.08f), 0.1f, Paint.LightTint(0.2f), 8)
            .RoundedBox(new(width * 0.27f, rise * 0.9f, 0.35f), new(0.32f, 0.8f, 0.32f), 0.05f, Plaster.Darker(0.06f), 1);
        foreach (float side in new[] { -1f, 1f })
        {
            // Turns about the ridge, with opposite signs so that both sides slope down and
            // outwards.
            using (builder.At(new(0, rise + 0.05f, 0), new(0, 0, -side * pitch)))
            {
                for (int row = 0; row < courses; row++)
                {
                    // Rows are counted from the ridge downwards, with middles at 0.5, 1.5 and 2.5
                    // courses. Each lies 0.03 lower than the one above and is 0.06 longer than a
                    // course, so upper rows overlap lower ones like tiles.
                    var center = new Vector3(side * course * (row + 0.5f), 0.04f - 0.03f * row, 0);
                    builder.RoundedBox(center, new(course + 0.06f, 0.14f, depth + 0.26f), 0.06f, Paint.DarkTint(0.04f * row), 1);
                }
            }
        }
    }

    private static Mesh BuildFence()
    {
        const int pickets = 5;
        var builder = new MeshBuilder().RoundedBox(new(0, 0.26f, 0.04f), new(FenceLength, 0.09f, 0.04f), 0.01f, Color.White, 1);
        for (int picket = 0; picket < pickets; picket++)
        {
            // Pickets stand in the middle of five equal parts, from -0.6 to 0.6 at steps of 0.3.
            // The half step left at each end keeps the spacing even across joined fences.
            var foot = new Vector3(FenceLength * ((picket + 0.5f) / pickets - 0.5f), 0, 0);
            builder.Lathe(foot, [new(0.07f, 0), new(0.07f, 0.42f), new(0, 0.52f)], Color.White, 5);
        }

        return Sunlit(builder.Build());
    }

    /// <summary>
    /// The sun stands behind the scene and would leave every front grey, so their normals are leant towards the sky.
    /// </summary>
    private static Mesh Sunlit(Mesh model)
    {
        var builder = new MeshBuilder();
        foreach (var vertex in model.Vertices)
        {
            // Only normals with a negative z change, and more so the more they face the camera. A
            // front normal (0, 0, -1) becomes (0, 2.2, -1), or about (0, 0.91, -0.41) once
            // normalised; sides, tops and backs stay as they were.
            var normal = vertex.Normal + Vector3.Up * (2.2f * Math.Max(0, -vertex.Normal.Z));
            builder.AddVertex(vertex.Position, normal.Normalized(), vertex.Paint);
        }

        // Vertices were added in their old order, so the old indices still fit.
        for (int index = 0; index < model.Indices.Length; index += 3)
        {
            builder.AddTriangle(model.Indices[index], model.Indices[index + 1], model.Indices[index + 2]);
        }

        return builder.Build();
    }
}

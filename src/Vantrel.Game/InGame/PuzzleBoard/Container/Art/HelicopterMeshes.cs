/*
 * Builds the body with its cable and magnet, the blades, and a translucent disc for their blur,
 * once each. The blades and the disc are modelled around the origin, so they have to be placed at
 * RotorHub to meet the mast on the body. Static initialisers run from top to bottom, so the hub
 * and the colours must stay above the meshes that read them.
 */
namespace Vantrel.InGame;

/// <summary>A toy helicopter with its nose along +z and a magnet on a cable below it.</summary>
public static class HelicopterMeshes
{
    /// <summary>How far below the cabin's centre the magnet's face is.</summary>
    public const float MagnetDrop = 2.1f;

    public static readonly Vector3 RotorHub = new(0, 0.78f, -0.05f);
    public static readonly Vector3 TailHub = new(0.12f, 0.42f, -1.78f);

    private static readonly Color Yellow = Color.Hex(0xFFCB2E);
    private static readonly Color Canopy = Color.Hex(0x2F7FE0);
    private static readonly Color Red = Color.Hex(0xFF4D5A);

    public static Mesh Body { get; } = BuildBody();

    /// <summary>Turns about y.</summary>
    public static Mesh Rotor { get; } = BuildRotor();

    /// <summary>The blur of the turning blades.</summary>
    public static Mesh RotorDisc { get; } =
        new MeshBuilder().Flat(Outline.Circle(1.42f, 32), 0, Color.White.WithAlpha(0.2f)).Build();

    private static Mesh BuildBody()
    {
        // The parts below the cabin overlap so that no gap shows: the cable ends at y = -2.0,
        // inside the red block from -2.04 to -1.88, and the chrome plate runs from -2.02 down to
        // the magnet's face at -2.1.
        var builder = new MeshBuilder()
            .Ellipsoid(Vector3.Zero, new(0.56f, 0.54f, 0.82f), Yellow, 40)
            .Ellipsoid(new(0, 0.13f, 0.38f), new(0.46f, 0.43f, 0.52f), Canopy, 40)
            .Cone(new(0, 0.08f, -0.5f), new(0, 0.26f, -1.75f), 0.3f, Yellow, tipRadius: 0.09f, segments: 28)
            .Ellipsoid(new(0, 0.42f, -1.78f), new(0.07f, 0.36f, 0.2f), Red, 20)
            .Ellipsoid(new(0, 0.23f, -1.42f), new(0.44f, 0.045f, 0.14f), Red, 20)
            .Ellipsoid(new(0, 0.48f, -0.15f), new(0.27f, 0.19f, 0.42f), Red, 28)
            .Cylinder(new(0, 0.5f, RotorHub.Z), RotorHub, 0.06f, VanPaint.Tyre, segments: 8)
            .Cylinder(Vector3.Zero, new(0, -MagnetDrop + 0.1f, 0), 0.03f, VanPaint.Tyre, segments: 6)
            .Cylinder(new(0, -MagnetDrop + 0.06f, 0), new(0, -MagnetDrop + 0.22f, 0), 0.24f, Red, bevel: 0.07f)
            .Cylinder(new(0, -MagnetDrop, 0), new(0, -MagnetDrop + 0.08f, 0), 0.27f, VanPaint.Chrome, bevel: 0.02f);
        foreach (var x in (float[])[-0.52f, 0.52f])
        {
            builder.Capsule(new(x, -0.66f, -0.5f), new(x, -0.66f, 0.6f), 0.06f, VanPaint.Chrome, 8);
            foreach (var z in (float[])[-0.25f, 0.3f])
            {
                builder.Cylinder(new(x * 0.6f, -0.35f, z), new(x, -0.66f, z), 0.04f, VanPaint.Chrome, segments: 6);
            }
        }

        return builder.Build();
    }

    private static Mesh BuildRotor()
    {
        var builder = new MeshBuilder().Sphere(Vector3.Zero, 0.13f, Red, 20);
        foreach (var yaw in (float[])[0, 120, 240])
        {
            using (builder.At(Vector3.Zero, new Vector3(0, yaw, 0)))
            {
                // A blade spans 0.07 to 1.17 from the axis and its red tip 1.15 to 1.39, inside
                // the disc's radius of 1.42. The tip is slightly wider and thicker, so it covers
                // the white where the two overlap.
                builder.RoundedBox(new(0, 0, 0.62f), new(0.17f, 0.04f, 1.1f), 0.02f, Color.White, 1);
                builder.RoundedBox(new(0, 0, 1.27f), new(0.175f, 0.045f, 0.24f), 0.02f, Red, 1);
            }
        }

        return builder.Build();
    }
}

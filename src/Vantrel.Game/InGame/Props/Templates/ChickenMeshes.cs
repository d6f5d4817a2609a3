/*
 * Builds the chicken's meshes once, for ChickenTemplate to place. Body, neck, beak, comb, tail and
 * legs are one mesh that moves as a whole, while wing, eye and pupil are separate so that they can
 * turn or swell by themselves. Each of those is even from left to right, so one mesh serves both
 * sides.
 */
namespace Vantrel.InGame.Props;

/// <summary>The chicken's parts. It stands on the origin and looks along z.</summary>
internal static class ChickenMeshes
{
    public static readonly Color Plumage = Color.Hex(0xFFF3DC);

    /// <summary>
    /// Static initializers run from top to bottom, so the colours must stay above the meshes that
    /// use them.
    /// </summary>
    private static readonly Color Buff = Color.Hex(0xF0B265);
    private static readonly Color Comb = Color.Hex(0xFF3B4A);
    private static readonly Color Horn = Color.Hex(0xFFA41F);

    public static Mesh Body { get; } = BuildBody();

    /// <summary>Hangs from its shoulder.</summary>
    public static Mesh Wing { get; } =
        new MeshBuilder().Ellipsoid(new(0f, -0.1f, -0.04f), new(0.06f, 0.16f, 0.21f), Buff, segments: 10).Build();

    /// <summary>
    /// Centred on its own origin, so that scaling its node makes it swell in place.
    /// </summary>
    public static Mesh Eye { get; } = new MeshBuilder().Sphere(Vector3.Zero, 0.075f, Color.White, segments: 10).Build();

    public static Mesh Pupil { get; } = new MeshBuilder().Sphere(Vector3.Zero, 0.045f, Palette.Ink, segments: 8).Build();

    private static Mesh BuildBody()
    {
        var builder = new MeshBuilder()
            .Ellipsoid(new(0f, 0.42f, -0.04f), new(0.3f, 0.28f, 0.35f), Plumage)
            .Capsule(new(0f, 0.55f, 0.1f), new(0f, 0.8f, 0.15f), 0.19f, Plumage)
            .Cone(new(0f, 0.77f, 0.29f), new(0f, 0.76f, 0.5f), 0.08f, Horn, segments: 8)
            .Ellipsoid(new(0f, 0.65f, 0.33f), new(0.045f, 0.08f, 0.04f), Comb, segments: 8);
        // Each round adds a comb lobe and a tail feather. The indices -1, 0 and 1 give lobes at
        // heights 0.99, 1.03 and 0.99, and feather tips at x -0.12, 0 and 0.12, with the middle
        // one highest.
        for (var index = -1; index <= 1; index++)
        {
            var dip = 0.04f * Math.Abs(index);
            builder.Ellipsoid(new(0f, 1.03f - dip, 0.11f + (index * 0.1f)), new(0.045f, 0.1f, 0.065f), Comb, segments: 8);
            builder.Capsule(new(0f, 0.5f, -0.28f), new(index * 0.12f, 0.72f - dip, -0.46f), 0.07f, Buff, segments: 8);
        }

        foreach (var x in (float[])[-0.11f, 0.11f])
        {
            builder.Cylinder(new(x, 0f, 0.02f), new(x, 0.22f, 0f), 0.028f, Horn, segments: 6);
            builder.Ellipsoid(new(x, 0.02f, 0.09f), new(0.075f, 0.025f, 0.12f), Horn, segments: 8);
        }

        return builder.Build();
    }
}

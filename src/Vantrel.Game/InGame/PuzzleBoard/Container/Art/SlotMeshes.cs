namespace Vantrel.InGame;

/// <summary>The paint on the ground of a holder slot, and the button that stands on a reward slot.</summary>
public static class SlotMeshes
{
    public const float Width = 1.16f;
    public const float Length = 2.5f;

    private const float LineWidth = 0.055f;

    private static readonly Vector2[] Plan = Outline.Rectangle(Width - LineWidth, Length - LineWidth, 0.2f, cornerSegments: 6);

    public static Mesh Floor { get; } = new MeshBuilder().Flat(Plan, 0.012f, Paint.Tint).Build();

    public static Mesh Glow { get; } = new MeshBuilder().Flat(Plan, 0.018f, Paint.Tint).Build();

    public static Mesh Line { get; } = new MeshBuilder().Stroke(Plan, LineWidth, 0.024f, Paint.Tint).Build();

    public static Mesh Crown { get; } = BuildCrown();

    public static Mesh PlusButton { get; } = BuildPlusButton();

    private static Mesh BuildCrown()
    {
        Vector2[] crown =
        [
            new(-0.25f, -0.16f), new(0.25f, -0.16f), new(0.33f, 0.2f), new(0.14f, 0.05f),
            new(0, 0.28f), new(-0.14f, 0.05f), new(-0.33f, 0.2f),
        ];
        return new MeshBuilder().Flat(Outline.Rounded(crown, 0.025f), 0.024f, Paint.Tint).Build();
    }

    private static Mesh BuildPlusButton()
    {
        const float Top = 0.17f;
        var green = Color.Hex(0x4FCB3A);
        var builder = new MeshBuilder()
            .Extrude(Outline.Rectangle(0.76f, 0.8f, 0.24f, 5), 0, 0.08f, Color.Hex(0x23791F), bevel: 0.02f)
            .Extrude(Outline.Rectangle(0.68f, 0.72f, 0.2f, 5), 0.05f, Top, green, bevel: 0.07f, bevelSegments: 3);
        builder.Flat(Outline.Rectangle(0.42f, 0.14f, 0.05f), Top + 0.005f, Color.White);
        builder.Flat(Outline.Rectangle(0.125f, 0.47f, 0.05f), Top + 0.005f, Color.White);
        return builder.Build();
    }
}

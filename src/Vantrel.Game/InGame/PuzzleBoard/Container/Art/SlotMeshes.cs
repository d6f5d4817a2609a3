/*
 * Composes each slot from a shared bay, a floor with a line stroked round it, and tops two of them
 * with a crown or a plus button. Height alone orders the flat layers: floor at 0.012, glow at
 * 0.018, line and crown at 0.024, so the glow covers the floor but not the line. Plan and the
 * colours must stay above the meshes, which read them as they initialise.
 */
namespace Vantrel.InGame;

/// <summary>The three kinds of holder slot, each one mesh and so one draw call.</summary>
public static class SlotMeshes
{
    public const float Width = 1.16f;
    public const float Length = 2.5f;

    private const float LineWidth = 0.055f;
    private const float LineHeight = 0.024f;

    private static readonly Color Paving = Color.Hex(0xDDD0B6);
    private static readonly Color VipFloor = Color.Hex(0xFFE08A);
    private static readonly Color VipLine = Color.Hex(0xEDA514);
    /// <summary>
    /// Half of the line lies outside this outline, so the outline is one line width smaller: 1.105
    /// + 0.055 gives the full 1.16.
    /// </summary>
    private static readonly Vector2[] Plan = Outline.Rectangle(Width - LineWidth, Length - LineWidth, 0.2f, cornerSegments: 6);

    /// <summary>Only its line takes the tint.</summary>
    public static Mesh Normal { get; } = Bay(Paving, Paint.Tint).Build();

    public static Mesh Vip { get; } = Bay(VipFloor, VipLine).AddCrown().Build();

    public static Mesh Reward { get; } = Bay(Paving.Lighter(0.35f), Color.White).AddPlusButton().Build();

    public static Mesh Glow { get; } = new MeshBuilder().Flat(Plan, 0.018f, Paint.Tint).Build();

    private static MeshBuilder Bay(Color floor, Paint line) =>
        new MeshBuilder().Flat(Plan, 0.012f, floor).Stroke(Plan, LineWidth, LineHeight, line);

    private static MeshBuilder AddCrown(this MeshBuilder builder)
    {
        Vector2[] crown =
        [
            new(-0.25f, -0.16f), new(0.25f, -0.16f), new(0.33f, 0.2f), new(0.14f, 0.05f),
            new(0, 0.28f), new(-0.14f, 0.05f), new(-0.33f, 0.2f),
        ];
        using (builder.At(Vector3.UnitZ * 0.33f))
        {
            return builder.Flat(Outline.Rounded(crown, 0.025f), LineHeight, VipLine);
        }
    }

    private static MeshBuilder AddPlusButton(this MeshBuilder builder)
    {
        const float Top = 0.17f;
        var green = Color.Hex(0x4FCB3A);
        // The green cap starts at 0.05, inside the base that ends at 0.08, so no gap shows between
        // them. The white bars can cross at one height because they share a colour.
        return builder
            .Extrude(Outline.Rectangle(0.76f, 0.8f, 0.24f, 5), 0, 0.08f, Color.Hex(0x23791F), bevel: 0.02f)
            .Extrude(Outline.Rectangle(0.68f, 0.72f, 0.2f, 5), 0.05f, Top, green, bevel: 0.07f, bevelSegments: 3)
            .Flat(Outline.Rectangle(0.42f, 0.14f, 0.05f), Top + 0.005f, Color.White)
            .Flat(Outline.Rectangle(0.125f, 0.47f, 0.05f), Top + 0.005f, Color.White);
    }
}

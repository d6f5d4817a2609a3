/*
 * Holds the fixed looks of the stages as data: ground and street colours, and the props to
 * scatter, grouped as trees, shrubs and litter. Each Prop pairs a mesh from PlantMeshes or
 * VillageMeshes with a radius and one or more tints, which colour only the parts of the model
 * painted with Paint. ThemeTemplates picks an entry from All by background id and hands it to a
 * LandscapeView.
 */
using static Vantrel.InGame.PlantMeshes;
using static Vantrel.InGame.VillageMeshes;

namespace Vantrel.InGame;

/// <summary>The landscapes that stages are set in.</summary>
public static class Landscapes
{
    /// <summary>
    /// Shared by several landscapes. Static initialisers run from top to bottom, so these two must
    /// stay above the landscapes that use them, or null would end up in their lists.
    /// </summary>
    private static readonly Prop Stones = new(Rocks, 0.3f, 0xC9CEDC, 0xB7BED1);
    private static readonly Prop GreenBush = new(Bush, 0.5f, 0x3DB85A, 0x55C455, 0x2FA862);

    /// <summary>
    /// Colours that are not set here, such as the paving, keep the defaults of Landscape. The radii
    /// follow the models: the balls of RoundTree reach about 0.75 from the trunk. GreenBush takes
    /// two of the four shrub entries.
    /// </summary>
    public static Landscape Meadow { get; } = new()
    {
        Ground = Color.Hex(0xB4E592),
        Roofs = [0xFF7468, 0x5AA9F5, 0xFFB347],
        Trees = [new(RoundTree, 0.75f, 0x3FBF5F, 0x5BCB52, 0x32AE68), new(AppleTree, 0.75f, 0x49C25A), new(Fir, 0.65f, 0x2FA56B)],
        Shrubs = [GreenBush, new(FloweringBush, 0.5f, 0x44BB5C), GreenBush, Stones],
        Litter = [new(Flowers, 0.25f, 0xFFFFFF, 0xFFE27A, 0xFFB3D6), new(Grass, 0.2f, 0x84CF6B)],
    };

    /// <summary>
    /// Palm is entered twice with different greens, beside a parasol that counts as a tree. The
    /// sandcastle's radius of 0.45 is its corner tower's offset of 0.3 plus that tower's radius of
    /// 0.15.
    /// </summary>
    public static Landscape Beach { get; } = new()
    {
        Ground = Color.Hex(0xFBE3A4),
        Paving = Color.Hex(0xFFF6E6),
        CarPark = Color.Hex(0xCBE3EE),
        Road = Color.Hex(0x69809E),
        Water = Color.Hex(0x4FD6E8),
        Roofs = [0x3CC8D8, 0xFF8674, 0x5A9BF0],
        Trees =
        [
            new(Palm, 0.85f, 0x3CC46A, 0x5ACD58),
            new(Palm, 0.85f, 0x35B877),
            new(Parasol, 0.7f, 0xFF6F6F, 0x4FB1FF, 0xFFA63D),
        ],
        Shrubs = [new(Bush, 0.5f, 0x5CC878), new(Sandcastle, 0.45f, 0xFFD684), new(Rocks, 0.3f, 0xE2C79B)],
        Litter = [new(Starfish, 0.2f, 0xFF8F70, 0xFFA9C6), new(Grass, 0.2f, 0xB9D47A)],
    };

    public static Landscape Autumn { get; } = new()
    {
        Ground = Color.Hex(0xDDE59A),
        Paving = Color.Hex(0xF8E6CC),
        CarPark = Color.Hex(0xDCD8EA),
        Road = Color.Hex(0x77708F),
        Roofs = [0xC9584A, 0x7C6BB0, 0x4E9A8F],
        Trees = [new(RoundTree, 0.75f, 0xF59A36, 0xE9663E, 0xF6C143), new(RoundTree, 0.75f, 0xF08238), new(Fir, 0.65f, 0x5C9E5C)],
        Shrubs = [new(Bush, 0.5f, 0xE0783C, 0xB9B647), new(Pumpkin, 0.35f, 0xFF922E), new(Toadstools, 0.3f, 0xF0524F)],
        Litter = [new(Leaves, 0.3f, 0xF09A3E, 0xE2703F), new(Grass, 0.2f, 0xC2BC5E)],
    };

    /// <summary>
    /// The tints of the snowman reach only its scarf and hat, as its balls are plain white. The
    /// snow on the firs is part of their mesh, so their tints stay green.
    /// </summary>
    public static Landscape Winter { get; } = new()
    {
        Ground = Color.Hex(0xEDF6FF),
        Paving = Color.Hex(0xDDE6F5),
        CarPark = Color.Hex(0xBFCCE8),
        Road = Color.Hex(0x66729C),
        Water = Color.Hex(0xA9DFF8),
        Roofs = [0xE8635F, 0x5C8FD6, 0x54A88F],
        Trees = [new(SnowyFir, 0.65f, 0x2F9E78, 0x3AAE86, 0x2B8F80)],
        Shrubs = [new(Bush, 0.5f, 0xFFFFFF, 0xDFEEFF), new(Snowman, 0.35f, 0xF0524F, 0x4FA0F0), Stones],
        Litter = [new(Grass, 0.2f, 0xB5D2EC), new(Rocks, 0.3f, 0xFFFFFF)],
    };

    public static Landscape Blossom { get; } = new()
    {
        Ground = Color.Hex(0xB5EBC0),
        Paving = Color.Hex(0xFCEDE8),
        CarPark = Color.Hex(0xDDD8F2),
        Road = Color.Hex(0x7B75A3),
        Roofs = [0xA585E8, 0xF582AE, 0x56BFC4],
        Trees = [new(RoundTree, 0.75f, 0xFFB0D2, 0xFF9CC4, 0xFFD3E4), new(RoundTree, 0.75f, 0xFFBFDC, 0xD9B5FA)],
        Shrubs = [new(FloweringBush, 0.5f, 0x52C487), new(Bush, 0.5f, 0x5CCB8E, 0xC9A6F5), new(Toadstools, 0.3f, 0xB388F0)],
        Litter = [new(Leaves, 0.3f, 0xFFC4DE), new(Flowers, 0.25f, 0xFFFFFF, 0xCDB0FF), new(Grass, 0.2f, 0x86D6A0)],
    };

    /// <summary>In the order of the background ids.</summary>
    public static IReadOnlyList<Landscape> All { get; } = [Meadow, Beach, Autumn, Winter, Blossom];
}

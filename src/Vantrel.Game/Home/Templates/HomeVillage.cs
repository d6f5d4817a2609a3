/*
 * Covers the drum with props in 72 rows, on both sides of a strip left free along the middle.
 * Plant calls PlantRow for each row and side; that picks what stands on the verge and on the plots
 * further out, and Place sets it on the curved surface. Lamps and house plots follow a fixed
 * pattern, while tints, trees, undergrowth and the kind of house are drawn from Rng.
 */
namespace Vantrel.Home;

/// <summary>Plants trees, houses and flowers all round the home screen's drum.</summary>
internal static class HomeVillage
{
    /// <summary>
    /// A row is 360 / 72 = 5 degrees. Keep this a multiple of RowsPerLamp and RowsPerHouse, or
    /// their patterns break where the last row meets the first.
    /// </summary>
    private const int Rows = 72;
    private const float VergeX = 2.45f;
    private const float FirstPlotX = 4.4f;
    private const float PlotWidth = 3.6f;
    private const int RowsPerLamp = 6;
    private const int RowsPerHouse = 6;

    private static readonly Color[] Greens = [Color.Hex(0x3FBF63), Color.Hex(0x2FB06B), Color.Hex(0x62CB52)];
    private static readonly Color[] Brights = [Palette.Red, Palette.Blue, Palette.Orange, Palette.Purple, Palette.Pink];
    private static readonly Color[] Petals = [Color.White, Color.Hex(0xFFE36E), Color.Hex(0xFFB3DC)];

    public static void Plant(Node drum)
    {
        for (var row = 0; row < Rows; row++)
        {
            PlantRow(drum, row, side: -1);
            PlantRow(drum, row, side: 1);
        }
    }

    /// <summary>
    /// side is -1 or 1 and mirrors x across the middle.
    /// </summary>
    private static void PlantRow(Node drum, int row, int side)
    {
        if (row % RowsPerLamp == 0)
        {
            Place(drum, VillageMeshes.Lamp, Color.White, side * (VergeX - 0.2f), row, scale: 1f);
        }
        else
        {
            PlantUndergrowth(drum, side * (VergeX + Rng.Range(0.1f, 0.4f)), row + Rng.Range(-0.3f, 0.3f));
        }

        for (var plot = 0; FirstPlotX + (plot * PlotWidth) < HomeMapTemplate.HalfWidth; plot++)
        {
            var x = side * (FirstPlotX + (plot * PlotWidth));
            // Only even plots get houses, all in the same rows on one side: 5, 11, 17 and so on
            // for side 1, and 1, 7, 13 for side -1, so that houses do not face each other.
            if ((row + side + (plot * 3)) % RowsPerHouse == 0 && plot % 2 == 0)
            {
                var house = Rng.Value < 0.6f ? VillageMeshes.Cottage : VillageMeshes.TownHouse;
                Place(drum, house, Brights.RandomAt(), x, row, scale: 0.66f);
            }
            else if (Rng.Value < 0.6f)
            {
                PlantTree(drum, x + Rng.Range(-0.6f, 0.8f) * side, row + Rng.Range(-0.2f, 0.2f));
            }

            if (plot < 2)
            {
                PlantUndergrowth(drum, x + Rng.Range(-1f, 1f), row + 0.5f);
            }
        }
    }

    private static void PlantTree(Node drum, float x, float row)
    {
        // RoundTree is listed twice to give it two chances in four.
        Mesh[] trees = [PlantMeshes.RoundTree, PlantMeshes.RoundTree, PlantMeshes.AppleTree, PlantMeshes.Fir];
        Place(drum, trees.RandomAt()!, Greens.RandomAt(), x, row, Rng.Range(0.75f, 1.05f));
    }

    private static void PlantUndergrowth(Node drum, float x, float row)
    {
        // One draw decides, and the bounds add up: 62% flowers, 20% bushes, and the remaining 18%
        // flowering bushes.
        var (mesh, tints) = Rng.Value switch
        {
            < 0.62f => (PlantMeshes.Flowers, Petals),
            < 0.82f => (PlantMeshes.Bush, Greens),
            _ => (PlantMeshes.FloweringBush, Greens),
        };
        Place(drum, mesh, tints.RandomAt(), x, row, Rng.Range(0.75f, 1.1f));
    }

    private static void Place(Node drum, Mesh mesh, Color tint, float x, float row, float scale)
    {
        // Row 18 gives 90 degrees. The same turn moves the prop round the drum and tilts it, so it
        // stands upright on the surface. Fractions and rows below 0 work too: -0.3 is -1.5
        // degrees.
        var turn = Rotation.Euler(360f * row / Rows, 0f, 0f);
        var prop = drum.AddChild("Prop", turn * new Vector3(x, HomeMapTemplate.Radius, 0f));
        prop.LocalRotation = turn;
        prop.LocalScale = new Vector3(scale);
        prop.Add(new MeshRenderer { Mesh = mesh, Material = Material.Matte, Tint = tint });
    }
}

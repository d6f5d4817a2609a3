/*
 * Fills the drum once with randomly drawn props, so the scenery differs from run to run. Plant
 * walks the rows and, on both sides of each, calls PlantVerge for the strip nearest the middle and
 * PlantPlots for the land farther out. These choose a mesh, a tint and a position, and hand them
 * to Place, which turns the row into an angle round the drum. Props become children of the drum
 * and so move with it; a second call would add a second set.
 */
namespace Vantrel.Home;

/// <summary>Plants trees, houses and flowers all round the home screen's drum.</summary>
internal static class HomeVillage
{
    /// <summary>
    /// One turn of 360 degrees is split into 72 rows of 5 degrees. The RowsPer periods divide 72
    /// exactly, so the pattern meets itself where row 71 joins row 0.
    /// </summary>
    private const int Rows = 72;
    private const float VergeX = 2.25f;
    private const float MeadowX = 3.6f;

    // The side buttons float over the meadow, so the houses keep beyond it, where only a wide window shows them.
    private const float FirstPlotX = 7.6f;
    private const float PlotWidth = 3.6f;
    private const int RowsPerLamp = 6;
    private const int RowsPerMeadowTree = 3;
    private const int RowsPerHouse = 6;

    private static readonly Color[] Greens = [Color.Hex(0x3FBF63), Color.Hex(0x2FB06B), Color.Hex(0x62CB52)];
    private static readonly Color[] Brights = [Palette.Red, Palette.Blue, Palette.Orange, Palette.Purple, Palette.Pink];
    private static readonly Color[] Petals = [Color.White, Color.Hex(0xFFE36E), Color.Hex(0xFFB3DC)];

    public static void Plant(Node drum)
    {
        for (var row = 0; row < Rows; row++)
        {
            foreach (var side in (int[])[-1, 1])
            {
                PlantVerge(drum, row, side);
                PlantPlots(drum, row, side);
            }
        }
    }

    private static void PlantVerge(Node drum, int row, int side)
    {
        if (row % RowsPerLamp == 0)
        {
            Place(drum, VillageMeshes.Lamp, Color.White, side * VergeX, row, scale: 1f);
        }

        // Trees fall on rows 1, 4, 7 for side -1 and 2, 5, 8 for side 1, so the sides are
        // staggered. No such row is a multiple of 3, so a tree never shares a row with a lamp.
        if ((row + side) % RowsPerMeadowTree == 0)
        {
            PlantTree(drum, side * Rng.Range(MeadowX, MeadowX + 1.2f), row, size: 0.8f);
        }
        else
        {
            PlantUndergrowth(drum, side * Rng.Range(VergeX + 0.4f, MeadowX + 1.6f), row + Rng.Range(-0.3f, 0.3f));
        }
    }

    private static void PlantPlots(Node drum, int row, int side)
    {
        for (var plot = 0; FirstPlotX + (plot * PlotWidth) < HomeMapTemplate.HalfWidth; plot++)
        {
            var x = side * (FirstPlotX + (plot * PlotWidth));
            // Houses take even plots only: rows 5, 11, 17 on side 1, and rows 1, 7, 13 on side -1.
            // Other plots get a tree or stay empty.
            if ((row + side + (plot * 3)) % RowsPerHouse == 0 && plot % 2 == 0)
            {
                var house = Rng.Value < 0.6f ? VillageMeshes.Cottage : VillageMeshes.TownHouse;
                Place(drum, house, Brights.RandomAt(), x, row, scale: 0.66f);
            }
            else if (Rng.Value < 0.6f)
            {
                // Multiplying by side mirrors the uneven range, so trees lean outward on both
                // sides.
                PlantTree(drum, x + (Rng.Range(-0.6f, 0.8f) * side), row + Rng.Range(-0.2f, 0.2f), size: 1f);
            }

            if (plot == 0)
            {
                PlantUndergrowth(drum, x + Rng.Range(-1f, 1f), row + 0.5f);
            }
        }
    }

    private static void PlantTree(Node drum, float x, float row, float size)
    {
        // RoundTree fills two of the four entries, which makes it the likelier draw.
        Mesh[] trees = [PlantMeshes.RoundTree, PlantMeshes.RoundTree, PlantMeshes.AppleTree, PlantMeshes.Fir];
        Place(drum, trees.RandomAt()!, Greens.RandomAt(), x, row, size * Rng.Range(0.75f, 1.05f));
    }

    private static void PlantUndergrowth(Node drum, float x, float row)
    {
        // The limits are cumulative: flowers below 0.62, a bush from there to 0.82, a flowering
        // bush above. Each mesh brings its own set of tints.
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
        // Row 18 gives 90 degrees. The same turn moves the prop round the X axis and tilts it, so
        // its foot stays towards the axis; x is unaffected, and fractional rows work.
        var turn = Rotation.Euler(360f * row / Rows, 0f, 0f);
        var prop = drum.AddChild("Prop", turn * new Vector3(x, HomeMapTemplate.Radius, 0f));
        prop.LocalRotation = turn;
        prop.LocalScale = new Vector3(scale);
        prop.Add(new MeshRenderer { Mesh = mesh, Material = Material.Matte, Tint = tint });
    }
}

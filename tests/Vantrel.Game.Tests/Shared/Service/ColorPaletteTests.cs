/*
 * Checks how palette rows become a colour list, and which list is used when a palette has no rows.
 */
namespace Vantrel.Game.Tests;

public class ColorPaletteTests
{
    [Fact]
    public void ColoursGoByPositionAndWhatDoesNotReadIsWhite()
    {
        using var game = HeadlessGame.WithServices(MasterContent.Packaged.WithRows(
            new ColorPaletteDTO { PaletteId = 7, ColorId = 9, ColorCode = "nonsense" },
            new ColorPaletteDTO { PaletteId = 7, ColorId = 2, ColorCode = "#F00" },
            new ColorPaletteDTO { PaletteId = 7, ColorId = 5, ColorCode = "blue" }));

        var colors = ColorPaletteManager.I.BuildColorList(7);

        // Rows are sorted by ColorId, so 2, 5 and 9 give red, blue and the unreadable white.
        Assert.Equal([Color.Hex(0xFF0000), Color.Hex(0x0000FF), Color.White], colors);
        // Of the ids -2 to 4 only 1 to 3 resolve: an id is a one-based position, not a ColorId.
        Assert.Equal([1, 2, 3], Enumerable.Range(-2, 7).Where(id => ColorPaletteManager.TryResolveColorById(colors, id, out _)));
    }

    [Fact]
    public void APaletteWithoutRowsFallsBackOnTheStockMaterials()
    {
        using var game = HeadlessGame.WithServices();

        var colors = ColorPaletteManager.I.BuildColorList(404);

        Assert.Equal((20, Color.Hex(0x2F9BFF), Color.White), (colors.Count, colors[1], colors[^1]));
    }
}

/*
 * Carries the rows of the "color_palette" table, with ColorCode kept as unparsed text that is
 * empty until set.
 */
namespace Shared.Database.Game;

/// <summary>One colour of a palette.</summary>
public sealed class ColorPaletteDTO : MasterVO
{
    public int PaletteId { get; set; }

    public int ColorId { get; set; }

    public string ColorCode { get; set; } = "";
}

public sealed class ColorPaletteDAO() : MasterDAO<ColorPaletteDTO>("color_palette");

/*
 * Palette rows become a colour list in BuildColorList, which builds each palette once and keeps it
 * in _paletteCache until ClearCache. A palette with rows gives one entry per row, in row order;
 * one without rows gives 20 entries taken from materials through ResolveSlotColor.
 * BuildColorListFromColorSet uses that same resolver for a container's eight slots, but takes its
 * lookup from the caller and caches nothing.
 */
namespace Shared.Service.InGame;

/// <summary>Turns a palette's rows into a list of colours, in which colour id n is the n-th entry.</summary>
public sealed class ColorPaletteManager : Singleton<ColorPaletteManager>
{
    public const int DefaultPaletteColorCount = 8;
    public const int FallbackContainerColorCount = 20;

    private readonly Dictionary<int, IReadOnlyList<Color>> _paletteCache = [];

    /// <summary>
    /// Ids count from 1, unlike the index that GetColor takes. A null list fails the comparison, so
    /// it gives false and Color.Clear, as an id out of range does.
    /// </summary>
    public static bool TryResolveColorById(IReadOnlyList<Color>? colors, int colorId, out Color color)
    {
        bool exists = colorId >= 1 && colorId <= colors?.Count;
        color = exists ? colors![colorId - 1] : Color.Clear;
        return exists;
    }

    /// <summary>Reads an HTML colour, by code or by name. What does not read is white.</summary>
    public static bool TryParseColorCode(string? colorCode, out Color color)
    {
        if (Color.TryParse(colorCode, out color) || HtmlColorNames.TryGet(colorCode, out color))
        {
            return true;
        }

        color = Color.White;
        return false;
    }

    /// <summary>
    /// When an id repeats, the last row wins. A code that does not read is still stored, as white,
    /// so each row's id has an entry.
    /// </summary>
    public static Dictionary<int, Color> BuildColorLookup(IEnumerable<ColorPaletteDTO> palettes)
    {
        var lookup = new Dictionary<int, Color>();
        foreach (var row in palettes)
        {
            TryParseColorCode(row.ColorCode, out var color);
            lookup[row.ColorId] = color;
        }

        return lookup;
    }

    /// <summary>
    /// The container material is tried first; the piece's own material is asked for only when there
    /// is none.
    /// </summary>
    public static bool TryResolveMaterialFallbackColor(int pieceId, out Color color) =>
        TryGetMaterialDiffuseColor(StockMaterials.Load(StockMaterials.ContainerPath(pieceId)), out color)
        || TryGetMaterialDiffuseColor(PieceService.I.GetPieceMaterial(pieceId), out color);

    public static bool TryGetMaterialDiffuseColor(Material? material, out Color color)
    {
        color = material?.Color.WithAlpha(1) ?? Color.Clear;
        return material is not null;
    }

    /// <summary>The palette's colours. Every caller gets the same list.</summary>
    public IReadOnlyList<Color> BuildColorList(int paletteId)
    {
        if (!_paletteCache.TryGetValue(paletteId, out var colors))
        {
            var rows = NormalStageService.I.GetColorPalettes(paletteId);
            colors = BuildSequentialColorList(paletteId, rows, BuildColorLookup(rows), FallbackContainerColorCount);
            // Later changes to the rows stay unseen until ClearCache.
            _paletteCache[paletteId] = colors;
        }

        return colors;
    }

    public IReadOnlyList<Color> BuildPieceColorList(int paletteId) => BuildColorList(paletteId);

    /// <summary>The entry at an index counted from 0, or else the first.</summary>
    public Color GetColor(int paletteId, int colorId)
    {
        var colors = BuildColorList(paletteId);
        // Index 0 exists for any palette, since one without rows still gets its fallback entries.
        return colors[colorId >= 0 && colorId < colors.Count ? colorId : 0];
    }

    public void ClearCache() => _paletteCache.Clear();

    public Color ResolveSlotColor(int paletteId, int slotIndex, int colorId, IReadOnlyDictionary<int, Color> colorLookup)
    {
        if (colorId > 0 && colorLookup.TryGetValue(colorId, out var color))
        {
            return color;
        }

        // An id missing from the lookup picks the material of that id, while an unset id (0 or
        // less) picks the one numbered like the slot. White is the last resort.
        return TryResolveMaterialFallbackColor(colorId > 0 ? colorId : slotIndex, out color) ? color : Color.White;
    }

    public List<Color> BuildColorListFromColorSet(
        int paletteId, ContainerColorSetDTO colorSet, IReadOnlyDictionary<int, Color> colorLookup)
    {
        int[] ids =
        [
            colorSet.Color1, colorSet.Color2, colorSet.Color3, colorSet.Color4,
            colorSet.Color5, colorSet.Color6, colorSet.Color7, colorSet.Color8,
        ];
        // Slots count from 1, so a 0 in Color3 resolves to container material 003.
        return [.. ids.Select((id, index) => ResolveSlotColor(paletteId, index + 1, id, colorLookup))];
    }

    private List<Color> BuildSequentialColorList(
        int paletteId, IReadOnlyList<ColorPaletteDTO> palettes, Dictionary<int, Color> colorLookup, int minimumFallbackCount)
    {
        if (palettes.Count > 0)
        {
            // Position follows the rows, not ColorId, so id n is the n-th entry only if the ids
            // run 1, 2, 3 without gaps.
            return [.. palettes.Select(row => colorLookup[row.ColorId])];
        }

        int count = Math.Max(DefaultPaletteColorCount, minimumFallbackCount);
        return [.. Enumerable.Range(1, count).Select(id => ResolveSlotColor(paletteId, id, id, colorLookup))];
    }
}

namespace Shared.Service.InGame;

/// <summary>Keeps one copy of a material for each colour, so that everything of that colour draws together.</summary>
public sealed class MaterialManager : Singleton<MaterialManager>, IDisposable
{
    private readonly Dictionary<(Material Source, Color Color), Material> _materialCache = [];

    /// <summary>
    /// A material has one colour, which goes by all of <see cref="EntityColorApplier.DefaultColorProperties"/>. Asking
    /// for other properties only leaves it as it is.
    /// </summary>
    public static Material? ApplyColor(Material? material, Color color, params string[]? colorPropertyNames)
    {
        bool namesItsColor = colorPropertyNames is null or []
            || colorPropertyNames.Intersect(EntityColorApplier.DefaultColorProperties).Any();
        return material is not null && namesItsColor ? material with { Color = color } : material;
    }

    public Material? GetColoredMaterial(Material? source, Color color, params string[]? colorPropertyNames)
    {
        if (source is null || ApplyColor(source, color, colorPropertyNames) is not { } colored)
        {
            return null;
        }

        _materialCache.TryAdd((source, colored.Color), colored);
        return _materialCache[(source, colored.Color)];
    }

    public void Dispose() => _materialCache.Clear();
}

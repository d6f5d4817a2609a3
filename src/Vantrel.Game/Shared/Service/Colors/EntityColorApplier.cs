/*
 * Gives renderers a material from MaterialManager's cache, so that those with the same source and
 * colour share one instance, and computes darker variants of a colour. ApplyColorToRenderers
 * passes each renderer to ApplyColor; the shade methods only return a colour.
 */
namespace Shared.Service.InGame;

/// <summary>Colours renderers through shared materials, and derives shades of a colour.</summary>
public static class EntityColorApplier
{
    public static IReadOnlyList<string> DefaultColorProperties { get; } = ["_Color", "_BaseColor", "_DiffuseColor", "_MainColor"];

    public static void ApplyColor(
        MeshRenderer? renderer,
        Color color,
        Material? sourceMaterial,
        MaterialManager? manager,
        params string[]? colorPropertyNames)
    {
        // With no renderer, manager or source material, the renderer keeps the material it has.
        if (renderer is not null && manager?.GetColoredMaterial(sourceMaterial, color, colorPropertyNames) is { } material)
        {
            renderer.Material = material;
        }
    }

    public static void ApplyColorToRenderers(
        MeshRenderer?[]? renderers,
        Color color,
        Material? sourceMaterial,
        MaterialManager? manager,
        params string[]? colorPropertyNames)
    {
        foreach (var renderer in renderers ?? [])
        {
            ApplyColor(renderer, color, sourceMaterial, manager, colorPropertyNames);
        }
    }

    /// <summary>
    /// Cubing darkens middling channels most: 0.5 becomes 0.125, while 0 and 1 stay. Alpha is put
    /// back because the product changes it too.
    /// </summary>
    public static Color CalculateShadowColor(Color baseColor) => (baseColor * baseColor * baseColor).WithAlpha(baseColor.A);

    /// <summary>Darkens a colour by a random amount, so that a crowd does not look stamped out.</summary>
    public static Color ApplyRandomMultiplier(Color color, bool useRandomMultiplier, float minScale, float maxScale)
    {
        if (!useRandomMultiplier)
        {
            return color;
        }

        float amount = Maths.Approximately(minScale, maxScale) ? minScale : Rng.Range(minScale, maxScale);
        // The amount is subtracted, not multiplied: 0.1 turns 0.5 into 0.4 in each channel, and
        // alpha stays.
        return new Color(color.R - amount, color.G - amount, color.B - amount, color.A);
    }
}

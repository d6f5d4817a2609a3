namespace Vantrel.Desktop.Tests;

internal static class ColorExtensions
{
    /// <summary>By default, as near as a button's shading stays to its colour.</summary>
    public static bool IsNear(this Color color, Color other, float tolerance = 0.15f) =>
        Vector4.Distance(color.ToVector(), other.ToVector()) < tolerance;
}

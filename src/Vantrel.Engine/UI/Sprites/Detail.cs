namespace Vantrel.Engine.UI;

/// <summary>
/// The ladder of resolutions at which pictures are rasterised. Its coarse steps let many sizes share one picture, and bound
/// the work that resizing the window can cause.
/// </summary>
internal static class Detail
{
    private const float StepsPerDoubling = 3f;
    private const float Lowest = 1e-3f;

    /// <summary>The lowest step that has at least the given resolution.</summary>
    public static float RoundUp(float pixelsPerUnit) =>
        MathF.Pow(2f, MathF.Ceiling(MathF.Log2(MathF.Max(pixelsPerUnit, Lowest)) * StepsPerDoubling) / StepsPerDoubling);
}

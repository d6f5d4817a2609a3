namespace Vantrel.Engine.UI;

/// <summary>One visible character of a label, in the label's own space.</summary>
/// <param name="Bounds">The box round its ink, before <see cref="Transform"/>.</param>
/// <param name="Baseline">The height of its line's baseline.</param>
public record struct GlyphPose(Rect Bounds, float Baseline)
{
    /// <summary>Moves the character with its outline and its shadow.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;
}

/// <summary>Bends or shifts a label's characters by setting their transforms.</summary>
public delegate void GlyphHook(Span<GlyphPose> glyphs);

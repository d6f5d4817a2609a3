using SkiaSharp;

namespace Vantrel.Engine.UI;

/// <summary>One character of a font. Lengths are in ems, from the pen on the baseline, y up.</summary>
internal sealed class Glyph(SKTypeface typeface, string text, float advance, Rect ink)
{
    /// <summary>Clear room round the ink, so that its soft edge is not cut off at small sizes.</summary>
    private const float Clearance = 0.06f;

    public float Advance => advance;

    public Rect Ink => ink;

    public bool HasInk => ink.Width > 0f;

    public static SKFont CreateFont(SKTypeface face, float size) => new(face, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        LinearMetrics = true,
        Subpixel = true,
        BaselineSnap = false,
    };

    /// <summary>The area that the glyph's picture covers when it is thickened by <paramref name="outline"/>.</summary>
    public Rect Bounds(float outline)
    {
        var margin = outline + Clearance;
        return new Rect(ink.Min.X - margin, ink.Min.Y - margin, ink.Width + (2f * margin), ink.Height + (2f * margin));
    }

    /// <summary>Paints the glyph in white so that <see cref="Bounds"/> fills the given pixels.</summary>
    public void Rasterise(SKCanvas canvas, int width, int height, float outline)
    {
        const float em = 64f;
        var bounds = Bounds(outline);
        canvas.Scale(width / (bounds.Width * em), height / (bounds.Height * em));
        canvas.Translate(-bounds.Min.X * em, (bounds.Min.Y + bounds.Height) * em);

        using var font = CreateFont(typeface, em);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(text, 0f, 0f, SKTextAlign.Left, font, paint);
        if (outline > 0f)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2f * outline * em;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawText(text, 0f, 0f, SKTextAlign.Left, font, paint);
        }
    }
}

using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Vantrel.Engine.UI;

/// <summary>A typeface of the content folder. Characters that it lacks are taken from the system's fonts.</summary>
public sealed class Font
{
    /// <summary>The part of a line above the baseline, in ems.</summary>
    internal const float Ascent = 0.96f;

    /// <summary>The part of a line below the baseline, in ems.</summary>
    internal const float Descent = 0.24f;

    private const float MeasuringSize = 256f;

    private readonly Lazy<SKTypeface> _typeface;
    private readonly ConcurrentDictionary<Rune, Glyph> _glyphs = new();

    private Font(string file)
    {
        _typeface = new Lazy<SKTypeface>(() => Open(file));
    }

    /// <summary>For running text.</summary>
    public static Font Regular { get; } = new("Fonts/Fredoka-Medium.ttf");

    /// <summary>For captions, titles and numbers.</summary>
    public static Font Bold { get; } = new("Fonts/Fredoka-SemiBold.ttf");

    internal Glyph GlyphOf(Rune character) => _glyphs.GetOrAdd(character, static (rune, font) => font.Measure(rune), this);

    private static SKTypeface Open(string file) =>
        SKTypeface.FromFile(Path.Combine(App.ContentPath, file))
        ?? throw new FileNotFoundException($"The font {file} is missing from the content folder.");

    private Glyph Measure(Rune character)
    {
        using var font = Glyph.CreateFont(_typeface.Value, MeasuringSize);
        if (!font.ContainsGlyph(character.Value) && SKFontManager.Default.MatchCharacter(character.Value) is { } fallback)
        {
            font.Typeface = fallback;
        }

        var text = character.ToString();
        var advance = font.MeasureText(text, out var ink);
        var bounds = new Rect(
            ink.Left / MeasuringSize, -ink.Bottom / MeasuringSize, ink.Width / MeasuringSize, ink.Height / MeasuringSize);
        return new Glyph(font.Typeface, text, advance / MeasuringSize, bounds);
    }
}

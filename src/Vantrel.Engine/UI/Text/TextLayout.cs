using System.Runtime.InteropServices;
using System.Text;

namespace Vantrel.Engine.UI;

/// <summary>Breaks a text into lines, shrinks it until it fits and places its characters in a box.</summary>
internal sealed class TextLayout
{
    private const float SmallestScale = 0.3f;
    private const int FitSteps = 7;
    private const int LongestWord = 20;

    /// <summary>The blank part of a line, in ems, that may overhang the box: letters never fill a line's whole height.</summary>
    private const float Overhang = 0.3f;

    /// <summary>Keeps rounding from wrapping a text in a box of exactly its own width.</summary>
    private const float Tolerance = 0.01f;

    private static readonly Rune Ellipsis = new('\u2026');

    private readonly MarkupReader _reader = new();
    private readonly List<StyledCharacter> _characters = [];
    private readonly List<Line> _lines = [];
    private readonly List<PlacedCharacter> _placed = [];
    private readonly List<ShownLine> _shown = [];
    private TextStyle _style = TextStyle.Default;
    private bool _splitsWord;

    public ReadOnlySpan<PlacedCharacter> Placed => CollectionsMarshal.AsSpan(_placed);

    /// <summary>The area that the placed lines cover.</summary>
    public Rect Extent { get; private set; }

    public void SetText(string text, TextStyle style, bool readsTags)
    {
        _style = style;
        _reader.Read(text, style, readsTags, _characters);
    }

    /// <summary>The size of the unshrunk text when lines wrap at <paramref name="wrapWidth"/>.</summary>
    public Vector2 Measure(float wrapWidth)
    {
        BreakLines(wrapWidth + Tolerance);
        var size = Vector2.Zero;
        foreach (var line in _lines)
        {
            size.X = MathF.Max(size.X, line.Width);
            size.Y += HeightOf(line);
        }

        return size;
    }

    /// <summary>
    /// Places the characters, shrunk to fit if need be, and cut where even the smallest type does not fit. A side of the box
    /// that has no length sets no limit.
    /// </summary>
    public void Arrange(Rect box, Vector2 alignment, bool wraps)
    {
        var room = new Vector2(Limit(box.Width), Limit(box.Height));
        var scale = FindScale(room, wraps);
        Measure(wraps ? room.X / scale : float.PositiveInfinity);
        var size = ShowLines(room / scale) * scale;
        var corner = new Vector2(box.Min.X, box.Min.Y) + ((new Vector2(box.Width, box.Height) - size) * alignment);
        Extent = new Rect(corner.X, corner.Y, size.X, size.Y);

        _placed.Clear();
        var top = corner.Y + size.Y;
        foreach (var shown in _shown)
        {
            var height = HeightOf(shown.Line) * scale;
            var baseline = top - (height / 2f) - ((Font.Ascent - Font.Descent) / 2f * shown.Line.Size * scale);
            Place(shown, new Vector2(box.Min.X + ((box.Width - (shown.Width * scale)) * alignment.X), baseline), scale);
            top -= height;
        }
    }

    private static float Limit(float length) => length > 0f ? length : float.PositiveInfinity;

    private float HeightOf(Line line) => line.Size * (Font.Ascent + Font.Descent) * _style.LineSpacing;

    private void Place(ShownLine shown, Vector2 pen, float scale)
    {
        for (var i = shown.Line.Start; i < shown.End; i++)
        {
            pen.X += Place(_characters[i], pen, scale);
        }

        if (shown.IsCut)
        {
            Place(EllipsisFor(shown.Line), pen, scale);
        }
    }

    private float Place(StyledCharacter character, Vector2 pen, float scale)
    {
        var scaled = character with { Size = character.Size * scale };
        _placed.Add(new PlacedCharacter(scaled, pen));
        return scaled.Advance;
    }

    /// <summary>
    /// The lines that the room holds, and the size that they take: all of them, unless the text does not fit even at the
    /// smallest scale. Then it keeps the lines that fit and what fits of a line too wide, each with an ellipsis where some
    /// of the text is left out, rather than run over what lies beside the box.
    /// </summary>
    private Vector2 ShowLines(Vector2 room)
    {
        _shown.Clear();
        var height = 0f;
        foreach (var line in _lines)
        {
            if (_shown.Count > 0 && height + HeightOf(line) - (Overhang * _style.Size) > room.Y)
            {
                _shown[^1] = Cut(_shown[^1].Line, room.X);
                break;
            }

            _shown.Add(line.Width > room.X + Tolerance ? Cut(line, room.X) : new ShownLine(line, line.End, false, line.Width));
            height += HeightOf(line);
        }

        var width = 0f;
        foreach (var shown in _shown)
        {
            width = MathF.Max(width, shown.Width);
        }

        return new Vector2(width, height);
    }

    /// <summary>The line up to where it and an ellipsis fit the width, without the spaces before the ellipsis.</summary>
    private ShownLine Cut(Line line, float width)
    {
        var ellipsis = EllipsisFor(line).Advance;
        var room = width - ellipsis;
        var (end, pen) = (line.Start, 0f);
        while (end < line.End && !_characters[end].IsLineBreak && pen + _characters[end].Advance <= room + Tolerance)
        {
            pen += _characters[end++].Advance;
        }

        while (end > line.Start && _characters[end - 1].IsSpace)
        {
            pen -= _characters[--end].Advance;
        }

        return new ShownLine(line, end, true, pen + ellipsis);
    }

    private StyledCharacter EllipsisFor(Line line)
    {
        var style = _characters[line.Start];
        return style with { Rune = Ellipsis, Glyph = _style.Font.GlyphOf(Ellipsis), Link = null, IsUnderlined = false };
    }

    private float FindScale(Vector2 room, bool wraps)
    {
        if (Fits(room, wraps))
        {
            return 1f;
        }

        var (fitting, tooLarge) = (SmallestScale, 1f);
        for (var step = 0; step < FitSteps; step++)
        {
            var scale = (fitting + tooLarge) / 2f;
            (fitting, tooLarge) = Fits(room / scale, wraps) ? (scale, tooLarge) : (fitting, scale);
        }

        return fitting;
    }

    private bool Fits(Vector2 room, bool wraps)
    {
        var size = Measure(wraps ? room.X : float.PositiveInfinity);
        return !_splitsWord && size.X <= room.X + Tolerance && size.Y - (Overhang * _style.Size) <= room.Y;
    }

    private void BreakLines(float wrapWidth)
    {
        _lines.Clear();
        _splitsWord = false;
        for (var start = 0; start < _characters.Count;)
        {
            var end = FindLineEnd(start, wrapWidth);
            _lines.Add(MeasureLine(start, end));
            start = end;
        }
    }

    private int FindLineEnd(int start, float wrapWidth)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < _characters.Count; i++)
        {
            var character = _characters[i];
            if (character.IsLineBreak)
            {
                return i + 1;
            }

            width += character.Advance;
            if (width > wrapWidth && i > start && !character.IsSpace)
            {
                // A long address may be split; an ordinary word reads better shrunk.
                _splitsWord |= lastBreak == start && i - start < LongestWord;
                return lastBreak > start ? lastBreak : i;
            }

            lastBreak = character.AllowsBreakAfter ? i + 1 : lastBreak;
        }

        return _characters.Count;
    }

    private Line MeasureLine(int start, int end)
    {
        var (pen, width, size) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            var character = _characters[i];
            pen += character.Advance;
            width = character.IsSpace || character.IsLineBreak ? width : pen;
            size = character.IsLineBreak && i > start ? size : MathF.Max(size, character.Size);
        }

        return new Line(start, end, width, size);
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);

    /// <summary>A line as it is shown: up to its end, or cut short and ended with an ellipsis.</summary>
    private readonly record struct ShownLine(Line Line, int End, bool IsCut, float Width);
}

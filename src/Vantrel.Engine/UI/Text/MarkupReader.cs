using System.Globalization;
using System.Text;

namespace Vantrel.Engine.UI;

/// <summary>Reads the color, size, link, b and u tags of a text. Anything else in angle brackets is shown as it stands.</summary>
internal sealed class MarkupReader
{
    /// <summary>
    /// The most that a size tag sets, a little above the game's largest type. Each glyph is rasterised at its size, so a text
    /// from outside must not ask for pictures as large as the atlas.
    /// </summary>
    private const float LargestSize = 160f;

    private static readonly Rune Space = new(' ');

    private readonly Stack<Color> _colors = new();
    private readonly Stack<float> _sizes = new();
    private string? _link;
    private bool _isBold;
    private bool _isUnderlined;

    public void Read(ReadOnlySpan<char> text, TextStyle style, bool readsTags, List<StyledCharacter> characters)
    {
        Reset();
        characters.Clear();
        while (!text.IsEmpty)
        {
            if (readsTags && text[0] == '<' && TagEnd(text) is > 0 and var end && TryApply(text[1..end], style))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value != '\r')
            {
                characters.Add(Styled(rune, style));
            }
        }
    }

    /// <summary>
    /// Where the tag at the start of the text closes, or -1. A tag holds no opening bracket, so that the search stops at the
    /// next one and no character is searched twice.
    /// </summary>
    private static int TagEnd(ReadOnlySpan<char> text) =>
        text[1..].IndexOfAny('<', '>') is >= 0 and var end && text[end + 1] == '>' ? end + 1 : -1;

    private static bool TryParseSize(ReadOnlySpan<char> value, float baseSize, out float size)
    {
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out size))
        {
            return false;
        }

        size = Math.Min(value[^1] == '%' ? baseSize * size / 100f : size, LargestSize);
        return size > 0f;
    }

    private void Reset()
    {
        _colors.Clear();
        _sizes.Clear();
        _link = null;
        _isBold = false;
        _isUnderlined = false;
    }

    private StyledCharacter Styled(Rune rune, TextStyle style)
    {
        var glyph = (_isBold ? Font.Bold : style.Font).GlyphOf(Rune.IsControl(rune) ? Space : rune);
        var size = _sizes.TryPeek(out var tagged) ? tagged : style.Size;
        return new StyledCharacter(rune, glyph, size, _colors.TryPeek(out var color) ? color : null, _link, _isUnderlined);
    }

    private bool TryApply(ReadOnlySpan<char> tag, TextStyle style)
    {
        var equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (name)
        {
            case "color" when Color.TryParse(value, out var color):
                _colors.Push(color);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "size" when TryParseSize(value, style.Size, out var size):
                _sizes.Push(size);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            case "link" or "/link":
                _link = value.IsEmpty ? null : value.ToString();
                return true;
            case "b" or "/b":
                _isBold = name is "b";
                return true;
            case "u" or "/u":
                _isUnderlined = name is "u";
                return true;
            default:
                return false;
        }
    }
}

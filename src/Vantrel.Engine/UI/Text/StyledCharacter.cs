using System.Text;

namespace Vantrel.Engine.UI;

/// <summary>A character with the markup that applies to it. <paramref name="Color"/> is null outside a colour tag.</summary>
internal readonly record struct StyledCharacter(Rune Rune, Glyph Glyph, float Size, Color? Color, string? Link, bool IsUnderlined)
{
    public float Advance => IsLineBreak ? 0f : Glyph.Advance * Size;

    public bool IsLineBreak => Rune.Value == '\n';

    public bool IsSpace => Rune.Value == ' ';

    /// <summary>Scripts without spaces may wrap after any character.</summary>
    public bool AllowsBreakAfter => IsSpace || Rune.Value is '-' or (>= 0x3000 and <= 0x9FFF);
}

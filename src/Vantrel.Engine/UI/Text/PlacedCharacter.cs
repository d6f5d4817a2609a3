namespace Vantrel.Engine.UI;

/// <summary>A character at its final size, with its pen position on the baseline in the label's own space.</summary>
internal readonly record struct PlacedCharacter(StyledCharacter Character, Vector2 Pen)
{
    /// <summary>The character's share of its line.</summary>
    public Rect Cell => new(
        Pen.X, Pen.Y - (Font.Descent * Character.Size), Character.Advance, (Font.Ascent + Font.Descent) * Character.Size);
}

namespace Shared.UI;

/// <summary>The interface's type. Outlined white goes on colour, ink goes on cream.</summary>
public static class TextStyles
{
    /// <summary>Outlined white, readable on anything.</summary>
    public static readonly TextStyle Caption = new TextStyle { Size = 30f }.Outlined(Palette.Ink);

    public static readonly TextStyle Title = Caption.Sized(52f);

    /// <summary>A reward or a price, in gold.</summary>
    public static readonly TextStyle Amount =
        new TextStyle { Size = 54f, Color = Color.Hex(0xFFE45C) }.Outlined(Color.Hex(0x8A4B00));

    public static readonly TextStyle Heading = new() { Size = 36f, Color = Palette.Ink };

    public static readonly TextStyle Body = new() { Font = Font.Regular, Size = 28f, Color = Palette.Ink };

    public static readonly TextStyle Note = Body with { Size = 22f, Color = Palette.SoftInk };

    /// <summary>White type outlined in a deep shade of the surface that it stands on.</summary>
    public static TextStyle On(Color surface, float size) => new TextStyle { Size = size }.Outlined(Surfaces.EdgeOf(surface));
}

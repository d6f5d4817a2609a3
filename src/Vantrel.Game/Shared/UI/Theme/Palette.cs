namespace Shared.UI;

/// <summary>The interface's colours. Green goes on, orange watches an ad, red warns.</summary>
public static class Palette
{
    public static readonly Color Green = Color.Hex(0x4CD137);
    public static readonly Color Orange = Color.Hex(0xFFA41F);
    public static readonly Color Red = Color.Hex(0xFF4D5A);
    public static readonly Color Blue = Color.Hex(0x3D8BFF);
    public static readonly Color DeepBlue = Color.Hex(0x2F62D9);
    public static readonly Color Purple = Color.Hex(0x9B5CFF);
    public static readonly Color Pink = Color.Hex(0xFF7CC4);
    public static readonly Color Gold = Color.Hex(0xFFC61A);
    public static readonly Color Grey = Color.Hex(0xA3ADC6);

    /// <summary>Outlines of white type, and dark type.</summary>
    public static readonly Color Ink = Color.Hex(0x23305E);

    public static readonly Color SoftInk = Color.Hex(0x66709A);
    public static readonly Color Cream = Color.Hex(0xFFF7E6);

    /// <summary>A well or a card on cream.</summary>
    public static readonly Color Sand = Color.Hex(0xF6E5C3);

    /// <summary>What lies over the scene behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x0E1436).WithAlpha(0.76f);

    /// <summary>A darker colour that stays rich, where plain darkening would turn a warm colour muddy.</summary>
    public static Color Shade(this Color color, float amount) => Color.Lerp(color, color * color, Maths.Clamp01(amount * 1.6f))
        .Darker(amount);
}

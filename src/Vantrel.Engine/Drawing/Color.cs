/*
 * Holds a colour as four floats and converts it to and from hex codes, vectors and packed bytes.
 * Multiplying and blending go through Vector4, so they treat alpha like the other channels, and
 * values may leave the range 0 to 1 until ToByte clamps them.
 */
using System.Globalization;

namespace Vantrel.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromRgba((rgb << 8) | 0xFF);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA.</summary>
    public static bool TryParse(ReadOnlySpan<char> code, out Color color)
    {
        color = default;
        if (code is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
        {
            return false;
        }

        // Short codes double each digit, and padding with F then supplies a missing alpha as
        // opaque: #F80 becomes FF8800, then FF8800FF. Having checked the length, only alpha can be
        // missing here.
        var full = digits.Length > 4 ? digits.ToString() : string.Concat(digits.ToArray().Select(digit => $"{digit}{digit}"));
        if (!uint.TryParse(full.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
        {
            return false;
        }

        color = FromRgba(rgba);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The white takes this colour's alpha, so blending towards it leaves transparency as it was.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes in memory order R, G, B, A.</summary>
    public uint Pack() => ToByte(R) | (ToByte(G) << 8) | (ToByte(B) << 16) | (ToByte(A) << 24);

    /// <summary>
    /// Scales by alpha before rounding, while the channels are still floats; white at alpha 0.5
    /// packs as 128 in all four bytes.
    /// </summary>
    public uint PackPremultiplied() => new Color(R * A, G * A, B * A, A).Pack();

    /// <summary>#RRGGBB, as SVG and rich text write it.</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// The cast drops the fraction, so adding a half first rounds to the nearest byte: 0.5 gives
    /// 127.5 + 0.5 = 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)((Maths.Clamp01(channel) * 255f) + 0.5f);

    private static Color FromRgba(uint rgba) =>
        FromVector(new Vector4(rgba >> 24, (rgba >> 16) & 0xFF, (rgba >> 8) & 0xFF, rgba & 0xFF) / 255f);
}

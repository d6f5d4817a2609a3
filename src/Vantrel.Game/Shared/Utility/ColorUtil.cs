namespace Shared.Utility;

/// <summary>Converts and adjusts colours.</summary>
public static class ColorUtil
{
    /// <summary>Reads a code such as "#FF8800"; transparent black when it is none.</summary>
    public static Color ColorCodeToColor(string code) => Color.TryParse(code, out var color) ? color : Color.Clear;

    public static string ColorToRGBHex(Color color) => $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    public static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * byte.MaxValue);

    /// <summary>An opaque colour of the same hue and saturation, brighter by the share <paramref name="rate"/>.</summary>
    public static Color ChangeBrightness(Color color, float rate)
    {
        var brightness = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var scale = brightness > 0 ? Math.Clamp(brightness * (1 + rate), 0, 1) / brightness : 0;
        return new Color(color.R * scale, color.G * scale, color.B * scale);
    }

    public static Color CopyColor(Color color, float? r = null, float? g = null, float? b = null, float? a = null) =>
        new(r ?? color.R, g ?? color.G, b ?? color.B, a ?? color.A);
}

/*
 * Holds a width and height in pixels, and parses them from text within fixed limits.
 */
using System.Globalization;

namespace Vantrel.Desktop;

/// <summary>The size of a window or a picture, written "540x960".</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    private const int Smallest = 100;
    private const int Largest = 8192;

    public static bool TryParse(string text, out PixelSize size)
    {
        size = text.Split('x') is [var width, var height] ? new PixelSize(ParseSide(width), ParseSide(height)) : default;
        // A side that is not a number became 0, so "540x" fails here too. After a failure, size
        // may still hold the rejected numbers.
        return size is { Width: >= Smallest and <= Largest, Height: >= Smallest and <= Largest };
    }

    public override string ToString() => $"{Width}x{Height}";

    private static int ParseSide(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var side) ? side : 0;
}

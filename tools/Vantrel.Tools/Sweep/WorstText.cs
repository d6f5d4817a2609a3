using System.Text;

namespace Vantrel.Tools.Sweep;

/// <summary>
/// Texts at a length bound that cost what the longest real ones would, and a hostile server's: words of letters with spaces
/// and line breaks, so that a paragraph wraps and grows, or ideographs in the largest type that a tag may ask for, each a
/// glyph of its own to rasterise.
/// </summary>
internal static class WorstText
{
    private const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    // The common ideographs, a run that every font with Chinese or Japanese holds.
    private const int FirstIdeograph = 0x4E00;
    private const int Ideographs = 0x9FA5 - FirstIdeograph;

    private const string LargestType = "<size=100000>";

    /// <summary>A text of exactly <paramref name="length"/> characters; <paramref name="seed"/> picks its words or glyphs.</summary>
    public static string Of(int length, int seed, bool ideographs) =>
        ideographs ? Ideographic(length, seed) : Words(length, seed);

    private static string Words(int length, int seed)
    {
        var text = new StringBuilder(length + 10);
        for (var word = 0; text.Length < length; word++)
        {
            // Words of 3 to 9 letters, as in prose.
            var letters = 3 + ((seed + word) % 7);
            for (var letter = 0; letter < letters; letter++)
            {
                text.Append(Letters[(seed + word + letter) % Letters.Length]);
            }

            text.Append(word % 3 == 2 ? '\n' : ' ');
        }

        return text.ToString(0, length);
    }

    private static string Ideographic(int length, int seed)
    {
        var text = new StringBuilder(LargestType, length + LargestType.Length);
        for (var place = 0; text.Length < length; place++)
        {
            // A space now and then lets the line break as it would in a mixed text.
            text.Append(place % 12 == 11 ? ' ' : (char)(FirstIdeograph + ((seed * 997) + place) % Ideographs));
        }

        return text.ToString(0, Math.Min(length, text.Length));
    }
}

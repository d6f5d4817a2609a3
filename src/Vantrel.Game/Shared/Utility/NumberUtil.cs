namespace Shared.Utility;

/// <summary>Rounds and shortens numbers.</summary>
public static class NumberUtil
{
    private const int Thousand = 1000;
    private const int Letters = 4;

    private static readonly string[] Suffixes = ["", "k", "M", "B", "T"];

    /// <summary>
    /// A stored count plus a change, stopping at 0 and at the most that the save holds, where a plain sum would wrap round
    /// to the other sign. The content names the changes, and no amount of them may leave the player owing. A count that an
    /// earlier game let fall below 0 counts from 0.
    /// </summary>
    public static int AddWithinLimits(int count, int change) =>
        (int)Math.Clamp((long)Math.Max(count, 0) + change, 0, int.MaxValue);

    /// <summary>A count of things at a price each, stopping at the limits of an int rather than wrapping round.</summary>
    public static int TimesWithinLimits(int count, int each) =>
        (int)Math.Clamp((long)count * each, int.MinValue, int.MaxValue);

    /// <summary>Caps the number, then drops it to a multiple of <paramref name="unit"/>.</summary>
    public static int GetCappedAndRounded(int num, int limit, int unit) => Math.Min(num, limit) / unit * unit;

    /// <summary>1234 becomes "1.23k".</summary>
    public static string Shorten(double value)
    {
        if (value < 0)
        {
            return "-" + Shorten(-value);
        }

        var magnitude = 0;
        while (Math.Round(value) >= Thousand && magnitude < Suffixes.Length - 1)
        {
            value /= Thousand;
            magnitude++;
        }

        return magnitude == 0 ? FormattableString.Invariant($"{value:F0}") : To4Letters(value) + Suffixes[magnitude];
    }

    /// <summary>Three significant digits, filled up with zeros: "1.00", "12.0", "1.50".</summary>
    public static string To4Letters(double value)
    {
        var text = FormattableString.Invariant($"{value:g3}");
        if (text.Contains('.'))
        {
            return text.PadRight(Letters, '0');
        }

        return text.Length < Letters - 1 ? (text + ".").PadRight(Letters, '0') : text;
    }
}

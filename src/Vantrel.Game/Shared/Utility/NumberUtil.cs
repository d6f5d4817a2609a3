namespace Shared.Utility;

/// <summary>Rounds and shortens numbers.</summary>
public static class NumberUtil
{
    private const int Thousand = 1000;
    private const int Letters = 4;

    private static readonly string[] Suffixes = ["", "k", "M", "B", "T"];

    /// <summary>
    /// A count plus a change, stopping at the limits of what the save holds, where a plain sum would wrap round to the other
    /// sign.
    /// </summary>
    public static int AddWithinLimits(int count, int change) =>
        (int)Math.Clamp((long)count + change, int.MinValue, int.MaxValue);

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

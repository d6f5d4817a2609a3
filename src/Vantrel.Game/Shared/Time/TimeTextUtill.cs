namespace Shared.Utility;

/// <summary>Writes a remaining time as its largest units, such as "1h" and "20m".</summary>
public static class TimeTextUtill
{
    private const int UnitCount = 4;

    /// <summary>Places <paramref name="count"/> units into the format's "{0}", "{1}" and so on.</summary>
    public static string GetDisplayText(string format, int count, long seconds) =>
        string.Format(format, [.. GetLeadingUnits(seconds, count)]);

    /// <summary>Days, hours, minutes and seconds.</summary>
    internal static string[] GetUnits(long seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return [$"{span.Days}d", $"{span.Hours}h", $"{span.Minutes}m", $"{span.Seconds}s"];
    }

    internal static IEnumerable<string> GetLeadingUnits(long seconds, int count)
    {
        // A time under a minute still starts at the minutes: "0m45s".
        var first = seconds switch
        {
            >= TimeSpan.SecondsPerDay => 0,
            >= TimeSpan.SecondsPerHour => 1,
            > 0 => 2,
            _ => Math.Max(UnitCount - count, 0),
        };
        return GetUnits(seconds).Skip(first).Take(count);
    }
}

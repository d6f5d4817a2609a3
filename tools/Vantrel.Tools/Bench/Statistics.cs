/*
 * Sorts timings and picks one by nearest rank, without interpolating.
 */
namespace Vantrel.Tools.Bench;

/// <summary>Sums up a series of timings, in milliseconds.</summary>
internal static class Statistics
{
    public static double MedianMs(this IEnumerable<TimeSpan> times) => times.PercentileMs(50);

    public static double PercentileMs(this IEnumerable<TimeSpan> times, int percent)
    {
        var sorted = times.Order().ToList();
        // For 5 timings at 50 percent, 2.5 rounds up to rank 3, the middle one. An empty series
        // has no rank and throws.
        var rank = (int)Math.Ceiling(sorted.Count * percent / 100.0);
        return Math.Round(sorted[rank - 1].TotalMilliseconds, 2);
    }
}

using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vantrel.Desktop.Tests;

/// <summary>Waits for another process to get somewhere. The limit only ends a hang, so it suits a slow machine.</summary>
internal static class Eventually
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(50);

    /// <summary>The limit is on the clock: a condition that clicks or reads the screen takes longer than the pauses.</summary>
    public static void Holds(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Limit, $"Still waiting after {Limit.TotalSeconds} s for: {description}");
            Thread.Sleep(Interval);
        }
    }
}

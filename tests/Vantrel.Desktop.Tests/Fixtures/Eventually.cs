using System.Runtime.CompilerServices;

namespace Vantrel.Desktop.Tests;

/// <summary>Waits for another process to get somewhere. The limit only ends a hang, so it suits a slow machine.</summary>
internal static class Eventually
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(50);

    public static void Holds(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var waited = TimeSpan.Zero; !condition(); waited += Interval)
        {
            Assert.True(waited < Limit, $"Still waiting after {Limit.TotalSeconds} s for: {description}");
            Thread.Sleep(Interval);
        }
    }
}

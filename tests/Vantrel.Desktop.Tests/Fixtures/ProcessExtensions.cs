using System.Diagnostics;

namespace Vantrel.Desktop.Tests;

internal static class ProcessExtensions
{
    /// <summary>Asks a process to end, which unlike a kill lets it tidy up, and waits for that.</summary>
    public static void Terminate(this Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        Eventually.Holds(() => process.HasExited);
    }
}

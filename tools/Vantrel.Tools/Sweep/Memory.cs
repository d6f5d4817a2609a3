namespace Vantrel.Tools.Sweep;

/// <summary>This process's memory as the system counts it, the graphics driver's included, and the machine's load.</summary>
internal static class Memory
{
    private const string Status = "/proc/self/status";

    /// <summary>A field of the status file in MB: VmHWM, the peak of resident memory, or VmRSS, what is resident now.</summary>
    public static double Read(string field)
    {
        var line = File.ReadLines(Status).FirstOrDefault(line => line.StartsWith($"{field}:", StringComparison.Ordinal));
        var kilobytes = line?.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] is { } number ? double.Parse(number, System.Globalization.CultureInfo.InvariantCulture) : 0;
        return Math.Round(kilobytes / 1024);
    }

    /// <summary>The machine's load over the last minute: processes running or waiting to, which take frames from a game.</summary>
    public static double Load() =>
        double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
}

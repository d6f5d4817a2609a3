using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Vantrel.Desktop;

namespace Vantrel.Tools.Bench;

/// <summary>
/// A run of the desktop game with a <see cref="WindowProbe"/> in it. It gets a process of its own with the executable's
/// runtime settings, since the tool's own would change the start time, the frame times and the memory.
/// </summary>
internal static class WindowRun
{
    private const string Verb = "bench-window";
    private static readonly PixelSize Size = new(540, 960);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <param name="settingsPath">The settings to start with, such as a content server; null for the defaults.</param>
    public static BenchReport Measure(string dataPath, int level, string? settingsPath)
    {
        var runtimeSettings = Path.ChangeExtension(typeof(DesktopApp).Assembly.Location, ".runtimeconfig.json");
        string[] arguments =
        [
            "exec", "--runtimeconfig", runtimeSettings, typeof(WindowRun).Assembly.Location,
            Verb, dataPath, $"{Stopwatch.GetTimestamp()}", $"{level}", settingsPath ?? "",
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment[StartupFailure.NoMessageBoxVariable] = "1";
        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        if (!game.WaitForExit(Patience))
        {
            game.Kill();
            throw new StartupException("The game never finished its run.");
        }

        return game.ExitCode == 0
            ? JsonSerializer.Deserialize<BenchReport>(output.Result)!
            : throw new StartupException($"The game ended with exit code {game.ExitCode}.");
    }

    /// <summary>The other end of <see cref="Measure"/>.</summary>
    public static Command CreateCommand()
    {
        var dataPath = new Argument<string>("DATA");
        var launchedAt = new Argument<long>("TIMESTAMP");
        var level = new Argument<int>("LEVEL");
        var settingsPath = new Argument<string>("SETTINGS");
        var command = new Command(Verb) { dataPath, launchedAt, level, settingsPath };
        command.Hidden = true;
        command.SetAction(flags =>
        {
            var probe = new WindowProbe(flags.GetValue(launchedAt), flags.GetValue(level));
            var settings = flags.GetRequiredValue(settingsPath) is { Length: > 0 } path ? path : null;
            var options = new LaunchOptions(flags.GetRequiredValue(dataPath), settings, Size, DebugMenu: false);
            var exitCode = DesktopApp.Run(options, probe.AfterFrame);
            Console.WriteLine(JsonSerializer.Serialize(probe.Report));
            return exitCode;
        });
        return command;
    }
}

using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Vantrel.Desktop;

namespace Vantrel.Tools.Sweep;

/// <summary>
/// A run of the desktop game with a <see cref="SweepProbe"/> in it, in a process of its own with the executable's runtime
/// settings, as the benchmark runs it, so that its memory is the game's alone.
/// </summary>
internal static class SweepWindow
{
    private const string Verb = "sweep-window";
    private static readonly PixelSize Size = new(720, 1280);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>The figures that the probe wrote, a line each; the last says why, when the game ended early.</summary>
    public static List<JsonObject> Run(string dataPath, string settingsPath, string start, IEnumerable<string> screens)
    {
        var runtimeSettings = Path.ChangeExtension(typeof(DesktopApp).Assembly.Location, ".runtimeconfig.json");
        string[] arguments =
        [
            "exec", "--runtimeconfig", runtimeSettings, typeof(SweepWindow).Assembly.Location,
            Verb, dataPath, settingsPath, $"{Stopwatch.GetTimestamp()}", start, string.Join(',', screens),
        ];
        var startInfo = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        startInfo.Environment[StartupFailure.NoMessageBoxVariable] = "1";
        using var game = Process.Start(startInfo)!;
        var output = game.StandardOutput.ReadToEndAsync();
        if (!game.WaitForExit(Patience))
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            return [.. Figures(output.Result), new JsonObject { ["error"] = $"still running after {Patience.TotalMinutes} minutes" }];
        }

        List<JsonObject> figures = [.. Figures(output.Result)];
        if (game.ExitCode != 0)
        {
            figures.Add(new JsonObject { ["error"] = $"the game ended with exit code {game.ExitCode}" });
        }
        else if (!figures.Exists(SaysHowItStarted))
        {
            figures.Add(new JsonObject { ["error"] = "the game ended without measuring its start" });
        }

        return figures;
    }

    /// <summary>A start that was measured, or the reason why none was.</summary>
    private static bool SaysHowItStarted(JsonObject figure) =>
        figure.ContainsKey("start") || figure.ContainsKey("refused") || figure.ContainsKey("error");

    private static IEnumerable<JsonObject> Figures(string output) => output
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Where(line => line.StartsWith('{'))
        .Select(line => JsonNode.Parse(line)!.AsObject());

    /// <summary>The other end of <see cref="Run"/>.</summary>
    public static Command CreateCommand()
    {
        var dataPath = new Argument<string>("DATA");
        var settingsPath = new Argument<string>("SETTINGS");
        var launchedAt = new Argument<long>("TIMESTAMP");
        var start = new Argument<string>("START");
        var screens = new Argument<string>("SCREENS");
        var command = new Command(Verb) { dataPath, settingsPath, launchedAt, start, screens };
        command.Hidden = true;
        command.SetAction(flags =>
        {
            var walk = flags.GetRequiredValue(screens).Split(',', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
            var probe = new SweepProbe(flags.GetValue(launchedAt), flags.GetRequiredValue(start), walk);
            var options = new LaunchOptions(flags.GetRequiredValue(dataPath), flags.GetRequiredValue(settingsPath), Size, false);
            return DesktopApp.Run(options, probe.AfterFrame);
        });
        return command;
    }
}

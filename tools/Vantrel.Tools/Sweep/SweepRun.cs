using System.Text.Json;
using System.Text.Json.Nodes;
using Vantrel.Tools.Content;
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Sweep;

/// <summary>
/// One case played in the desktop game: its content packed as for a server, served from 127.0.0.1, and started twice on a
/// fresh data folder, first downloading it and walking the screens that show it, then again from the copy that it stored.
/// </summary>
internal static class SweepRun
{
    public const double MostPeakMb = 400;
    public const double LeastFps = 20;
    public const double MostStartSeconds = 10;

    /// <summary>The case's figures, each with its case and whether it met its goal.</summary>
    public static IEnumerable<JsonObject> Play(SweepCase sweep)
    {
        // A server is not bound by check, so the game itself is the judge of what it accepts.
        if (HeadlessGame.WhyNotStart(sweep.Content) is { } refusal)
        {
            return [Mark(sweep, new JsonObject { ["refused"] = refusal })];
        }

        using var served = new TempFolder(isOnDisk: true);
        using var data = new TempFolder(isOnDisk: true);
        new MasterPackage(sweep.Content, new GameSettings().ScrambleByte, DateTime.UtcNow).WriteTo(served.Path);
        using var server = new SweepServer(served.Path);
        var settings = Path.Combine(served.Path, SettingsFile.DefaultName);
        File.WriteAllText(settings, JsonSerializer.Serialize(new Dictionary<string, string> { ["contentServer"] = server.Address }));

        var download = SweepWindow.Run(data.Path, settings, "download", SweepWalks.Of(sweep.Name));
        var stored = SweepWindow.Run(data.Path, settings, "stored", []);
        JsonObject[] note = sweep.Note.Length > 0 ? [new JsonObject { ["note"] = sweep.Note }] : [];
        return [.. note.Concat(download).Concat(stored).Select(figure => Mark(sweep, figure))];
    }

    private static JsonObject Mark(SweepCase sweep, JsonObject figure)
    {
        var marked = new JsonObject { ["case"] = sweep.Name };
        foreach (var (name, value) in figure.ToList())
        {
            figure.Remove(name);
            marked[name] = value;
        }

        marked["met"] = Meets(marked);
        return marked;
    }

    private static bool Meets(JsonObject figure) =>
        !figure.ContainsKey("refused") && !figure.ContainsKey("error") && !figure.ContainsKey("fault")
        && Number(figure, "peakMb") < MostPeakMb
        && Number(figure, "fps", LeastFps) >= LeastFps
        && Number(figure, "seconds") < MostStartSeconds;

    private static double Number(JsonObject figure, string name, double absent = 0) =>
        figure[name]?.GetValue<double>() ?? absent;
}

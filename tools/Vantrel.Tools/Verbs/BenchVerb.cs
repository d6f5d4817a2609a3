/*
 * Prepares a save in a temporary folder, plays two windowed sessions on it and prints the second
 * one's figures as JSON, with the save time and the headless speed-up added. PrepareSave has to
 * run first, as it picks the levels and leaves the progress that the sessions start from. Progress
 * messages go to the error output, so that standard output holds only the JSON. A StartupException
 * from any of these steps becomes a message and exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Vantrel.Desktop;
using Vantrel.Tools.Bench;
using Vantrel.Tools.Driving;
using Vantrel.Tools.Playing;

namespace Vantrel.Tools.Verbs;

/// <summary><c>bench</c>: measures the game on its busiest level, and writes the figures as JSON.</summary>
internal static class BenchVerb
{
    private const int Saves = 50;

    public static Command Create()
    {
        var master = new MasterOption();
        var command = new Command("bench", "Measures frame time, garbage, draw calls, loading and memory.") { master };
        command.SetAction(flags =>
        {
            try
            {
                var content = flags.GetValue(master) is null ? null : master.LoadPlayableOrReport(flags);
                // A null content is a failure only when --master was given, and its reason has
                // then been printed; without the flag it means the packaged tables.
                if (flags.GetValue(master) is not null && content is null)
                {
                    return 1;
                }

                Console.WriteLine(JsonSerializer.Serialize(Measure(content), JsonSerializerOptions.Web));
                return 0;
            }
            catch (StartupException error)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    /// <param name="master">Tables to serve in place of the packaged ones, or null.</param>
    private static BenchReport Measure(MasterContent? master)
    {
        using var data = new TempFolder(isOnDisk: true);
        // Declared after the folder, so it is disposed before the folder is.
        using var served = master is null ? null : new BenchServer(master);
        var (levels, saveMs) = PrepareSave(data.Path, served);
        Console.Error.WriteLine($"Starting on level {levels.Opening}, playing level {levels.Busiest}.");

        // The first session leaves the start-up profile that every later one has.
        var first = WindowRun.Measure(data.Path, levels.Busiest, served?.SettingsPath);
        Console.Error.WriteLine($"First session: started in {first.StartToPlaySeconds} s, update p99 {first.UpdateP99Ms} ms.");
        var second = WindowRun.Measure(data.Path, levels.Busiest, served?.SettingsPath);
        return second with { SaveMs = saveMs, HeadlessSpeedup = MeasureSpeedup(levels.Busiest, master) };
    }

    /// <summary>Makes the save of a player who has been asked and told everything, and times the writing of its progress.</summary>
    private static (BenchLevels Levels, double SaveMs) PrepareSave(string dataPath, BenchServer? served)
    {
        var options = new GameOptions { DataPath = dataPath, Now = DateTime.Now };
        options = served is null ? options : options with { Master = served.Master, Settings = served.Settings };
        using var game = HeadlessGame.Booted(options);
        var levels = BenchLevels.Find();
        game.SkipIntroductions();
        // ToList runs the timed saves here, with counts 1 to 50. Left lazy, they would run inside
        // MedianMs, after the next line, and leave the progress at 50 instead of the opening
        // level.
        var saves = Enumerable.Range(1, Saves).Select(TimeSave).ToList();
        NormalStageService.I.SetTotalCount(levels.Opening);
        return (levels, saves.MedianMs());
    }

    private static TimeSpan TimeSave(int level)
    {
        var watch = Stopwatch.StartNew();
        NormalStageService.I.SetTotalCount(level);
        return watch.Elapsed;
    }

    /// <summary>
    /// Plays the level's solution without a window and divides game time by wall time: 120 game
    /// seconds played in 2 real ones give 60. A run that does not clear the level throws, so no
    /// figure comes from a partial play.
    /// </summary>
    private static double MeasureSpeedup(int level, MasterContent? master)
    {
        var options = master is null ? new GameOptions() : new GameOptions { Master = master };
        var run = LevelRun.Play(level, (_, _) => SolutionPlayer.For(level), options);
        return run.Result == PlayResult.Clear
            ? Math.Round(run.GameSeconds / run.WallSeconds)
            : throw new StartupException($"Level {level} was not cleared: {run}");
    }
}

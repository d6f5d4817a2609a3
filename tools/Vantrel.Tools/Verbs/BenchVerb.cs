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
        var command = new Command("bench", "Measures frame time, garbage, draw calls, loading and memory.");
        command.SetAction(_ =>
        {
            try
            {
                Console.WriteLine(JsonSerializer.Serialize(Measure(), JsonSerializerOptions.Web));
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

    private static BenchReport Measure()
    {
        using var data = new TempFolder(isOnDisk: true);
        var (levels, saveMs) = PrepareSave(data.Path);
        Console.Error.WriteLine($"Starting on level {levels.Opening}, playing level {levels.Busiest}.");

        // The first session leaves the start-up profile that every later one has.
        var first = WindowRun.Measure(data.Path, levels.Busiest);
        Console.Error.WriteLine($"First session: started in {first.StartToPlaySeconds} s, update p99 {first.UpdateP99Ms} ms.");
        var second = WindowRun.Measure(data.Path, levels.Busiest);
        return second with { SaveMs = saveMs, HeadlessSpeedup = MeasureSpeedup(levels.Busiest) };
    }

    /// <summary>Makes the save of a player who has been asked and told everything, and times the writing of its progress.</summary>
    private static (BenchLevels Levels, double SaveMs) PrepareSave(string dataPath)
    {
        using var game = HeadlessGame.Booted(new GameOptions { DataPath = dataPath, Now = DateTime.Now });
        var levels = BenchLevels.Find();
        game.SkipIntroductions();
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

    private static double MeasureSpeedup(int level)
    {
        var run = LevelRun.Play(level, (_, _) => SolutionPlayer.For(level), new GameOptions());
        return run.Result == PlayResult.Clear
            ? Math.Round(run.GameSeconds / run.WallSeconds)
            : throw new StartupException($"Level {level} was not cleared: {run}");
    }
}

/*
 * Turns the flags into game options, gives them to one MonkeyRun for the asked minutes of game
 * time, and prints its report as JSON. The exit code is 1 if the report has errors or says the run
 * got stuck, and also if the tables could not be loaded.
 */
using System.CommandLine;
using System.Text.Json;
using Vantrel.Tools.Driving;
using Vantrel.Tools.Monkey;

namespace Vantrel.Tools.Verbs;

/// <summary><c>monkey</c>: random input over the whole game, and one JSON line about what it reached and broke.</summary>
public static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the game and the input.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 5 };
        minutes.Validators.Add(flag =>
        {
            // The pattern also turns away NaN, for which both comparisons are false, besides zero,
            // negative numbers and infinity.
            if (flag.GetValueOrDefault<float>() is not (> 0 and < float.PositiveInfinity))
            {
                flag.AddError("--minutes takes a number above 0.");
            }
        });

        var master = new MasterOption();
        var command = new Command("monkey", "Sends random input over the whole game.") { seed, minutes, master };
        // A null here has already been explained on the error output.
        command.SetAction(flags => master.LoadPlayableOrReport(flags) is { } content
            ? Run(new GameOptions { Seed = flags.GetValue(seed), Master = content }, flags.GetValue(minutes))
            : 1);
        return command;
    }

    private static int Run(GameOptions options, float minutes)
    {
        using var monkey = new MonkeyRun(options);
        var report = monkey.Run(minutes);
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return report.Errors > 0 || report.Stuck ? 1 : 0;
    }
}

/*
 * Builds the play command, which runs a range of levels with a named player and prints one JSON
 * report for each. The options are validated while parsing, so the action starts with an ascending
 * range, a known player and a finite pace. It then loads the master and hands over to Run, which
 * plays through OnOwnThreads and derives the exit code from the reports.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;
using System.Text.Json.Serialization;
using Vantrel.Tools.Driving;
using Vantrel.Tools.Playing;

namespace Vantrel.Tools.Verbs;

/// <summary><c>play</c>: plays levels headless, by taps, and writes a JSON line for each.</summary>
public static class PlayVerb
{
    /// <summary>
    /// Not indented, so a report stays on one line and the output can be read line by line. Enum
    /// values are written as camel-case names rather than numbers, and null properties are left
    /// out.
    /// </summary>
    private static readonly JsonSerializerOptions LineFormat = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static Command Create()
    {
        var levels = new Option<int[]>("--levels")
        {
            Description = "One level, or a range.",
            HelpName = "A-B",
            Required = true,
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseLevels,
        };
        var player = new Option<string>("--player") { Description = "Who plays.", Required = true };
        player.AcceptOnlyFromAmong([.. Players.ByName.Keys]);
        var seed = new Option<int>("--seed") { Description = "Seeds the game and the player.", DefaultValueFactory = _ => 1 };
        var pace = new Option<float>("--pace")
        {
            Description = "Seconds between taps.",
            DefaultValueFactory = _ => LevelRun.DefaultPace,
        };
        pace.Validators.Add(flag =>
        {
            // Written as a negated range so that NaN is refused too: it fails both comparisons,
            // where a plain test for less than 0 would let it through.
            if (flag.GetValueOrDefault<float>() is not (>= 0 and < float.PositiveInfinity))
            {
                flag.AddError("--pace takes a number of seconds, 0 or more.");
            }
        });

        var master = new MasterOption();
        var command = new Command("play", "Plays levels by taps, without a window.") { levels, player, seed, pace, master };
        command.SetAction(flags => master.LoadPlayableOrReport(flags) is { } content
            ? Run(
                flags.GetRequiredValue(levels),
                Players.ByName[flags.GetRequiredValue(player)],
                new GameOptions { Seed = flags.GetValue(seed), Master = content },
                flags.GetValue(pace))
            : 1);
        return command;
    }

    /// <summary>
    /// Every level gets the same options, hence the same seed.
    /// </summary>
    private static int Run(int[] levels, Players.Factory player, GameOptions options, float pace)
    {
        int exitCode = 0;
        var reports = OnOwnThreads.Select(levels, level => LevelRun.Play(level, player, options, pace));
        foreach (var report in reports)
        {
            Console.WriteLine(JsonSerializer.Serialize(report, LineFormat));
            // A stuck or failed level sets the code to 1 and later reports keep it there, so one
            // bad level marks the whole run while the rest are still reported. Other results leave
            // the code as it is.
            exitCode = report.Result is PlayResult.Stuck or PlayResult.Error ? 1 : exitCode;
        }

        return exitCode;
    }

    /// <summary>
    /// Without a dash, ends has one item that serves as both first and last, so 7 gives [7]. 3-5
    /// gives 5 - 3 + 1 = 3 levels: 3, 4 and 5. 5-3, 0-4, -5 and 1-2-3 are refused. Since first is
    /// at least 1, the count cannot overflow.
    /// </summary>
    private static int[] ParseLevels(ArgumentResult argument)
    {
        string[] ends = argument.Tokens[0].Value.Split('-', 2);
        if (int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last) && first >= 1 && last >= first)
        {
            return [.. Enumerable.Range(first, last - first + 1)];
        }

        argument.AddError("--levels takes a level or a range of levels, such as 7 or 1-100.");
        return [];
    }
}

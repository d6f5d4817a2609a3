/*
 * Builds the sweep command, which plays the chosen cases one after another and prints a JSON
 * figure for each measurement. Case names are settled and checked against the loaded master first.
 * Each case is then built from that master and played, and its figures decide the exit code.
 * Figures go to the output stream, while progress and case names go to the error stream.
 */
using System.CommandLine;
using Vantrel.Tools.Sweep;
using Vantrel.Tools.Terminal;

namespace Vantrel.Tools.Verbs;

/// <summary><c>sweep</c>: content at its bounds, served and played in the desktop game screen by screen.</summary>
internal static class SweepVerb
{
    public static Command Create()
    {
        var cases = new Option<string[]>("--cases")
        {
            Description = "The cases to run, by name: shipped, a table's name, or all. Every one by default.",
            HelpName = "NAMES",
            AllowMultipleArgumentsPerToken = true,
        };
        var master = new MasterOption();
        var command = new Command("sweep", "Plays content at its bounds in the game, and measures each screen.") { cases, master };
        command.SetAction(flags =>
        {
            var console = flags.InvocationConfiguration;
            if (master.LoadOrReport(flags) is not { } shipped)
            {
                return 1;
            }

            var known = SweepCases.Names(shipped).ToList();
            // Names may be separated by spaces, commas or both: a,b c gives a, b and c.
            var names = flags.GetValue(cases) is { Length: > 0 } chosen
                ? chosen.SelectMany(name => name.Split(',', StringSplitOptions.RemoveEmptyEntries)).ToList()
                : known;

            // Named before any case runs, as a full sweep takes many minutes.
            if (names.Except(known).ToList() is [_, ..] unknown)
            {
                console.Error.WriteLine($"There is no case {string.Join(", ", unknown)}: the cases are {string.Join(", ", known)}.");
                return 1;
            }

            var met = true;
            using var progress = ProgressLine.On(console.Error, "Sweeping the cases", names.Count);
            foreach (var name in names)
            {
                progress.Above(() => console.Error.WriteLine($"Case {name}"));
                // ToList completes the case before the progress advances, and lets the figures be
                // both printed and judged without playing again.
                var figures = SweepRun.Play(SweepCases.Build(name, shipped)).ToList();
                progress.Advance();
                progress.Above(() => figures.ForEach(figure => console.Output.WriteLine(figure.ToJsonString())));
                // Once false, met stays false, yet later cases still run. Each figure must carry a
                // boolean met.
                met &= figures.All(figure => figure["met"]!.GetValue<bool>());
            }

            return met ? 0 : 1;
        });
        return command;
    }
}

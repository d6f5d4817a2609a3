using System.CommandLine;
using Vantrel.Tools.Sweep;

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

            var names = flags.GetValue(cases) is { Length: > 0 } chosen
                ? chosen.SelectMany(name => name.Split(',', StringSplitOptions.RemoveEmptyEntries)).ToList()
                : [.. SweepCases.Names(shipped)];
            var met = true;
            foreach (var name in names)
            {
                console.Error.WriteLine($"Case {name}");
                foreach (var figure in SweepRun.Play(SweepCases.Build(name, shipped)))
                {
                    console.Output.WriteLine(figure.ToJsonString());
                    met &= figure["met"]!.GetValue<bool>();
                }
            }

            return met ? 0 : 1;
        });
        return command;
    }
}

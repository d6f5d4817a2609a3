using System.CommandLine;
using Vantrel.Tools.Checking;

namespace Vantrel.Tools.Verbs;

/// <summary><c>check</c>: every fault in the content, in one run.</summary>
public static class CheckVerb
{
    public static Command Create()
    {
        var master = new MasterOption();
        var command = new Command("check", "Reports every fault in the tables, sprites, sounds and templates.") { master };
        command.SetAction(flags => Run(master, flags));
        return command;
    }

    private static int Run(MasterOption master, ParseResult flags) =>
        master.LoadOrReport(flags) is { } content && Passes(content, flags.InvocationConfiguration, DateTime.UtcNow) ? 0 : 1;

    /// <summary>Runs the check and prints every fault, one to a line, and then their number.</summary>
    /// <param name="packedAtUtc">The time that a pack adds to the release numbers.</param>
    /// <returns>True when the content has no faults.</returns>
    public static bool Passes(MasterContent master, InvocationConfiguration console, DateTime packedAtUtc)
    {
        var faults = ContentCheck.Run(master, packedAtUtc);
        foreach (var fault in faults)
        {
            console.Output.WriteLine(fault);
        }

        console.Error.WriteLine(faults.Count == 0 ? "The content has no faults." : $"Faults in the content: {faults.Count}");
        return faults.Count == 0;
    }
}

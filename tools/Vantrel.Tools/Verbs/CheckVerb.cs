using System.CommandLine;
using Vantrel.Tools.Checking;

namespace Vantrel.Tools.Verbs;

/// <summary><c>check</c>: every fault in the content, in one run.</summary>
internal static class CheckVerb
{
    public static Command Create()
    {
        var master = new MasterOption();
        var command = new Command("check", "Reports every fault in the tables, sprites, sounds and templates.") { master };
        command.SetAction(flags => Passes(master.Load(flags), flags.InvocationConfiguration) ? 0 : 1);
        return command;
    }

    /// <summary>Runs the check and prints every fault, one to a line, and then their number.</summary>
    /// <returns>True when the content has no faults.</returns>
    public static bool Passes(MasterContent master, InvocationConfiguration console)
    {
        var faults = ContentCheck.Run(master);
        foreach (var fault in faults)
        {
            console.Output.WriteLine(fault);
        }

        console.Error.WriteLine(faults.Count == 0 ? "The content has no faults." : $"Faults in the content: {faults.Count}");
        return faults.Count == 0;
    }
}

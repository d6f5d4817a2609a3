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

    private static int Run(MasterOption master, ParseResult flags)
    {
        var console = flags.InvocationConfiguration;
        try
        {
            return Passes(master.Load(flags), console, DateTime.UtcNow) ? 0 : 1;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A table that cannot even be read is named in a line, as every other fault is.
            console.Error.WriteLine(error.Message);
            return 1;
        }
    }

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

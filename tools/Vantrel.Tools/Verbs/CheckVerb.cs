using System.CommandLine;
using Vantrel.Tools.Checking;

namespace Vantrel.Tools.Verbs;

/// <summary><c>check</c>: every fault in the content, in one run.</summary>
public static class CheckVerb
{
    public static Command Create()
    {
        var master = new MasterOption();
        var settings = new SettingsOption();
        var command = new Command("check", "Reports every fault in the tables, sprites, sounds and templates.")
        {
            master, settings,
        };
        command.SetAction(flags => Run(master, settings, flags));
        return command;
    }

    private static int Run(MasterOption master, SettingsOption settings, ParseResult flags)
    {
        try
        {
            var terms = new PackTerms(DateTime.UtcNow, settings.ScrambleByte(flags));
            return master.LoadOrReport(flags) is { } content && Passes(content, flags.InvocationConfiguration, terms) ? 0 : 1;
        }
        catch (SettingsException error)
        {
            flags.InvocationConfiguration.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>Runs the check and prints every fault, one to a line, and then their number.</summary>
    /// <param name="terms">What a pack of the content would write with.</param>
    /// <returns>True when the content has no faults.</returns>
    public static bool Passes(MasterContent master, InvocationConfiguration console, PackTerms terms)
    {
        var faults = ContentCheck.Run(master, terms);
        foreach (var fault in faults)
        {
            console.Output.WriteLine(fault);
        }

        console.Error.WriteLine(faults.Count == 0 ? "The content has no faults." : $"Faults in the content: {faults.Count}");
        return faults.Count == 0;
    }
}

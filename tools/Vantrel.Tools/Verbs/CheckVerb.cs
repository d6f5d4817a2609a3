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

    /// <summary>Runs the check and prints every fault and note, one to a line, and then their numbers.</summary>
    /// <param name="terms">What a pack of the content would write with.</param>
    /// <returns>True when the content has no faults; notes do not count.</returns>
    public static bool Passes(MasterContent master, InvocationConfiguration console, PackTerms terms)
    {
        var found = ContentCheck.Run(master, terms, console.Error);
        foreach (var fault in found)
        {
            console.Output.WriteLine(fault);
        }

        int notes = found.Count(fault => fault.IsNote), faults = found.Count - notes;
        if (notes > 0)
        {
            console.Error.WriteLine($"Notes on the content: {notes}");
        }

        console.Error.WriteLine(faults == 0 ? "The content has no faults." : $"Faults in the content: {faults}");
        return faults == 0;
    }
}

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
        command.SetAction(flags => Run(master.Load(flags)));
        return command;
    }

    private static int Run(MasterContent master)
    {
        var faults = ContentCheck.Run(master);
        foreach (var fault in faults)
        {
            Console.WriteLine(fault);
        }

        Console.Error.WriteLine(faults.Count == 0 ? "The content has no faults." : $"Faults in the content: {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }
}

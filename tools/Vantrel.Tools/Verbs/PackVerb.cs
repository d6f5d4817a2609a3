using System.CommandLine;
using Vantrel.Tools.Content;

namespace Vantrel.Tools.Verbs;

/// <summary><c>pack OUT</c>: the static tree that a content server holds.</summary>
internal static class PackVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("OUT") { Description = "The folder to serve." };
        var master = new MasterOption();
        var settings = new Option<FileInfo>("--settings")
        {
            Description = "The settings that the game ships with, for their scramble byte.",
            HelpName = "FILE",
        };
        var env = new Option<MasterEnvType>("--env") { Description = "The environment; prd by default.", HelpName = "NAME" };
        var command = new Command("pack", "Writes the files of a content server.") { folder, master, settings, env };
        command.SetAction(flags =>
        {
            try
            {
                var scramble = SettingsFile.Load(flags.GetValue(settings)?.FullName).ScrambleByte;
                var package = new MasterPackage(master.Load(flags), scramble, DateTime.UtcNow);
                package.WriteTo(flags.GetRequiredValue(folder).FullName, flags.GetValue(env)).ForEach(Console.WriteLine);
                return 0;
            }
            catch (Exception error) when (error is SettingsException or InvalidDataException or IOException)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }
}

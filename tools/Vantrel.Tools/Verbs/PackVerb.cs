/*
 * Builds the pack command, whose action turns checked master content into the files of a content
 * server. The order is fixed: settle the scramble byte, load the master, check it, then write, so
 * a refusal at any of the first three steps returns before WriteTo. The check and the package
 * share one scramble byte and one UTC time, so what was judged is what gets packed. The lines that
 * WriteTo returns go to the output stream, and notes and failures go to the error stream.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Vantrel.Tools.Checking;
using Vantrel.Tools.Content;

namespace Vantrel.Tools.Verbs;

/// <summary><c>pack OUT</c>: the static tree that a content server holds.</summary>
public static class PackVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("OUT") { Description = "The folder to serve." };
        var master = new MasterOption();
        var settings = new SettingsOption();
        // Nullable, so that an absent option (null) stays distinct from a given byte of 0;
        // ScrambleByteAndSource chooses by that difference.
        var scrambleByte = new Option<byte?>("--scramble-byte")
        {
            Description = "The scramble byte of the game that players have, 0 to 255, in place of --settings.",
            HelpName = "N",
            CustomParser = ParseScrambleByte,
        };
        var env = new Option<MasterEnvType>("--env") { Description = "The environment; prd by default.", HelpName = "NAME" };
        var command = new Command("pack", "Checks the content and writes the files of a content server.")
        {
            folder, master, settings, scrambleByte, env,
        };
        command.SetAction(flags =>
        {
            var console = flags.InvocationConfiguration;
            try
            {
                var (scramble, source) = settings.ScrambleByteAndSource(flags, scrambleByte);
                if (master.LoadOrReport(flags) is not { } content)
                {
                    return 1;
                }

                // A player who downloads faulty content keeps it until a newer release, so none is written. The check
                // judges the release numbers by the time that this pack adds to them, and the sizes by its scramble byte.
                var terms = new PackTerms(DateTime.UtcNow, scramble);
                if (!CheckVerb.Passes(content, console, terms))
                {
                    return 1;
                }

                console.Error.WriteLine(source);
                var package = new MasterPackage(content, scramble, terms.PackedAtUtc);
                package.WriteTo(flags.GetRequiredValue(folder).FullName, flags.GetValue(env)).ForEach(console.Output.WriteLine);
                foreach (var release in package.Releases())
                {
                    console.Error.WriteLine($"Packed release {release.AndroidMasterVersion} for app version {release.AppVersion}.");
                }

                return 0;
            }
            catch (Exception error) when (error is SettingsException or InvalidDataException or IOException)
            {
                // The try spans the writing as well as the loading, so exit code 1 does not by
                // itself show that the folder was left untouched.
                console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// The range check is byte.TryParse itself: 255 parses, while 256, -1 and text do not. The null
    /// returned with an error is no value for the action, since System.CommandLine reports parse
    /// errors in place of running it.
    /// </summary>
    private static byte? ParseScrambleByte(ArgumentResult argument)
    {
        if (byte.TryParse(argument.Tokens[0].Value, out byte value))
        {
            return value;
        }

        argument.AddError("--scramble-byte takes a whole number from 0 to 255, the scrambleByte of the game's settings.");
        return null;
    }
}

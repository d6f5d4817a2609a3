/*
 * Declares the command line options, turns their values into LaunchOptions and runs the game with
 * them. The exit code of DesktopApp.Run becomes that of the process.
 */
using System.CommandLine;
using Vantrel.Desktop;

var dataFolder = new Option<DirectoryInfo>("--data-dir") { Description = "Where the save and the logs go.", HelpName = "DIR" };
var settings = new Option<FileInfo>("--settings") { Description = "A settings file to read.", HelpName = "FILE" };
var size = new SizeOption("The window's size. By default it fits the screen.");
var debugMenu = new Option<bool>("--debug-menu") { Description = "Offers the debug menu." };

var command = new RootCommand("Vantrel: tap the vans out of the jam and fill them up.") { dataFolder, settings, size, debugMenu };
// An omitted folder falls back to the default path, while an omitted settings file stays null.
// FullName makes relative paths absolute.
command.SetAction(flags => DesktopApp.Run(new LaunchOptions(
    flags.GetValue(dataFolder)?.FullName ?? DataFolder.DefaultPath,
    flags.GetValue(settings)?.FullName,
    flags.GetValue(size),
    flags.GetValue(debugMenu))));

// An exception that gets this far belongs in a crash report.
return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

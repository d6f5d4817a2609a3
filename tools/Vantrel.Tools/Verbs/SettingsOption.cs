using System.CommandLine;

namespace Vantrel.Tools.Verbs;

/// <summary><c>--settings FILE</c>: the settings that the game ships with, which decide how its master files are written.</summary>
internal sealed class SettingsOption : Option<FileInfo>
{
    public SettingsOption()
        : base("--settings")
    {
        Description = "The settings that the game ships with, for their scramble byte.";
        HelpName = "FILE";
    }

    /// <exception cref="SettingsException">The file cannot be read, or one of its keys is wrong.</exception>
    public byte ScrambleByte(ParseResult flags) => SettingsFile.Load(flags.GetValue(this)?.FullName).ScrambleByte;
}

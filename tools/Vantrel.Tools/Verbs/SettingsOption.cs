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

    /// <summary>Like <see cref="ScrambleByte(ParseResult)"/>, with a line that says which file it came from, or that none did.</summary>
    /// <exception cref="SettingsException">The file cannot be read, or one of its keys is wrong.</exception>
    public (byte Scramble, string Source) ScrambleByteAndSource(ParseResult flags)
    {
        var besideTool = Path.Combine(AppContext.BaseDirectory, SettingsFile.DefaultName);
        var path = flags.GetValue(this)?.FullName ?? (File.Exists(besideTool) ? besideTool : null);
        var scramble = SettingsFile.Load(path).ScrambleByte;
        var source = path is null
            ? $"No settings file was given with --settings: packing with the scramble byte that a game without one has, {scramble}."
            : $"Packing with the scramble byte of {path}, {scramble}.";
        return (scramble, source);
    }
}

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

    /// <summary>
    /// The byte given with this option or with <paramref name="given"/>, and a line that says where it came from. A file
    /// packed with a byte that the players' game does not have stops every start, so there is no default.
    /// </summary>
    /// <exception cref="SettingsException">Neither or both were given, or the file cannot be read.</exception>
    public (byte Scramble, string Source) ScrambleByteAndSource(ParseResult flags, Option<byte?> given)
    {
        var file = flags.GetValue(this);
        var scramble = flags.GetValue(given);
        return (file, scramble) switch
        {
            (null, null) => throw new SettingsException(
                "pack cannot tell the scramble byte of the game that players have, and a wrong one stops every start with "
                + $"error 1002: give the settings file that the game ships with, {Name} dist/{SettingsFile.DefaultName}, or "
                + $"the byte itself, {given.Name} N. A game whose settings have no scrambleByte has "
                + $"{new GameSettings().ScrambleByte}."),
            ({ }, { }) => throw new SettingsException($"Give {Name} or {given.Name}, not both."),
            (null, { } value) => (value, $"Packing with the scramble byte given with {given.Name}, {value}."),
            ({ }, null) => FromFile(file.FullName),
        };
    }

    private static (byte, string) FromFile(string path)
    {
        var scramble = SettingsFile.Load(path).ScrambleByte;
        return (scramble, $"Packing with the scramble byte of {path}, {scramble}.");
    }
}

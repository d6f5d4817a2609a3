using System.CommandLine;
using Vantrel.Tools.Driving;

namespace Vantrel.Tools.Verbs;

/// <summary><c>--master DIR</c>: the tables that a verb works on.</summary>
internal sealed class MasterOption : Option<DirectoryInfo>
{
    public MasterOption()
        : base("--master")
    {
        Description = "A folder of tables to use in place of content/master.";
        HelpName = "DIR";
        this.AcceptExistingOnly();
    }

    public MasterContent Load(ParseResult flags) =>
        flags.GetValue(this) is { } folder ? MasterContent.Load(folder.FullName) : MasterContent.Packaged;

    /// <summary>The tables, or null when one cannot even be read, which has then been named in a line.</summary>
    public MasterContent? LoadOrReport(ParseResult flags)
    {
        try
        {
            return Load(flags);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            flags.InvocationConfiguration.Error.WriteLine(error.Message);
            return null;
        }
    }

    /// <summary>
    /// The tables, or null when they cannot be read or the game cannot start on them, which has then been said in a line.
    /// </summary>
    public MasterContent? LoadPlayableOrReport(ParseResult flags)
    {
        if (LoadOrReport(flags) is not { } content)
        {
            return null;
        }

        if (flags.GetValue(this) is not null && HeadlessGame.WhyNotStart(content) is { } reason)
        {
            flags.InvocationConfiguration.Error.WriteLine($"The game cannot start on these tables: {reason}");
            return null;
        }

        return content;
    }
}

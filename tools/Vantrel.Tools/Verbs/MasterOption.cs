using System.CommandLine;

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
}

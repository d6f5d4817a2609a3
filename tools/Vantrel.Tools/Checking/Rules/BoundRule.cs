namespace Vantrel.Tools.Checking.Rules;

/// <summary>
/// The game refuses a master file past its bounds, with a table, a cell or a level past them, so such content would stop every
/// player's start.
/// </summary>
public sealed class BoundRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        foreach (var master in (MasterModel[])[DBModel.I.Version, DBModel.I.Game])
        {
            if (MasterBounds.FindExcessRows([.. master.Tables.Select(table => (table.TableName, table.Count))]) is var (name, fault))
            {
                check.Report(name, fault);
            }

            foreach (var excess in ContentBounds.FindExcess(master.Tables.Where(check.IsReadable)))
            {
                check.Report(excess.Place, excess.Fault);
            }

            // A file that is no table has been reported, and would only make the document fail to build.
            if (master.Tables.All(check.IsReadable))
            {
                CheckSize(check, master);
            }
        }

        foreach (var (level, fault) in LevelBounds.FindExcess(DBModel.I.Game))
        {
            check.Report($"level {level}", fault);
        }
    }

    private static void CheckSize(ContentCheck check, MasterModel master)
    {
        var bytes = MasterArchive.UnpackedBytes(check.Master.ToDocument(master.Tables), check.Terms.ScrambleByte);
        var files = check.Master.Files.Where(file => master.Tables.Any(table => table.TableName == file.TableName)).ToList();
        if (bytes > MasterBounds.DocumentBytes && files.MaxBy(file => file.Text.Length) is { } largest)
        {
            check.Report(
                largest.TableName,
                $"the largest table of a {master.Name} master of {bytes} bytes, more than the {MasterBounds.DocumentBytes} " +
                "that the game unpacks");
        }
    }
}

namespace Shared.API;

/// <summary>
/// The most that the game takes from one master file: room for a campaign of 2,000 levels at the shipped density (8.1 MB
/// unpacked, some 80,000 rows of layouts and 100,000 in all). The memory that a start takes grows with each of these, so past
/// them a file is refused as one the game cannot read, and check and pack refuse such content before it is served. The level
/// tables are bounded together by <see cref="Rows"/>: each alone at its own bound, in <see cref="ContentBounds"/>, has room for
/// such a campaign, but all of them at once would be some 173,000 rows, past those at which a start was measured.
/// </summary>
public static class MasterBounds
{
    /// <summary>The document as the archive holds it: JSON, scrambled, as UTF-8.</summary>
    public const int DocumentBytes = 10 << 20;

    /// <summary>Room for the document stored without compression, as the packaged content serves it.</summary>
    public const int ArchiveBytes = DocumentBytes + (1 << 20);

    /// <summary>A master archive has one entry. Each costs memory as soon as the archive is opened.</summary>
    public const int Entries = 16;

    /// <summary>The most rows of any one table: those of the layouts. Each table has its own, in <see cref="ContentBounds"/>.</summary>
    public const int RowsPerTable = 100_000;

    public const int Rows = 120_000;

    /// <summary>The table past a bound of rows and how, or null when every one is within them.</summary>
    public static (string TableName, string Fault)? FindExcessRows(IReadOnlyCollection<(string TableName, int Rows)> tables)
    {
        if (tables.FirstOrDefault(table => table.Rows > ContentBounds.RowsOf(table.TableName)) is { TableName: not null } large)
        {
            var most = ContentBounds.RowsOf(large.TableName);
            return (large.TableName, $"{large.Rows} rows, more than the {most} that the game reads of this table");
        }

        var total = tables.Sum(table => (long)table.Rows);
        if (total <= Rows)
        {
            return null;
        }

        var largest = tables.MaxBy(table => table.Rows);
        return (largest.TableName, $"{largest.Rows} rows, and the file {total} in all, more than the {Rows} that the game reads");
    }
}

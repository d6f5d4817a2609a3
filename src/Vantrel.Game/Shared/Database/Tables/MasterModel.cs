using System.Text.Json;

namespace Shared.Database;

/// <summary>A set of master tables that is downloaded as one file.</summary>
public abstract class MasterModel : BaseModel
{
    public abstract IReadOnlyList<IMasterTable> Tables { get; }

    /// <summary>The tables without a row of which the game cannot start.</summary>
    public abstract IReadOnlyList<IMasterTable> RequiredTables { get; }

    /// <summary>
    /// What the tables must keep for the game to play them: a download is held to these before it replaces anything, and a
    /// stored copy before it is read back.
    /// </summary>
    public abstract IReadOnlyList<IMasterRule> Rules { get; }

    /// <summary>The file's name in addresses and reports.</summary>
    public string Name => _masterType.ToString().ToLowerInvariant();

    protected abstract MasterType _masterType { get; }

    private bool? _storedWithDownload;

    /// <summary>
    /// False also for tables past the bounds, stored before there were any: reading them back would cost as much memory as
    /// the download did, at every start. So too for tables that break a rule, stored before the game held downloads to them:
    /// the player would otherwise be locked out until a newer release came.
    /// </summary>
    public override bool CacheFromDB() => JudgedMaster.IsJudgedByThisBuild(Name) ? CacheJudged() : CacheAndJudge();

    /// <summary>
    /// This build found the rows within the bounds when it judged them, so they are not counted again; and a level reads only
    /// its own rows of the tables that allow it.
    /// </summary>
    private bool CacheJudged() => Tables.All(table => table.Record2CacheOnDemand()) && HasRequiredRows();

    private bool CacheAndJudge() =>
        SQLiteHelper.I.CountAllData([.. Tables.Select(table => table.TableName)]) is { } stored
        && MasterBounds.FindExcessRows([.. Tables.Zip(stored, (table, rows) => (table.TableName, rows))]) is null
        && Tables.All(table => table.Record2Cache()) && HasRequiredRows()
        && Judge();

    private bool HasRequiredRows() => RequiredTables.All(table => table.Count > 0);

    /// <summary>Holds the stored tables to this build's bounds and rules, and vouches for them if they pass.</summary>
    private bool Judge()
    {
        bool isSound = FindFault() is null;
        if (isSound)
        {
            // A copy that an earlier build stored lacks what the next start's reading on demand needs.
            foreach (IMasterTable table in Tables)
            {
                _ = table.IndexStored();
            }

            JudgedMaster.Stamp(Name);
        }

        return isSound;
    }

    /// <inheritdoc cref="CacheFrom"/>
    public void CacheFromJson(JsonElement json) => CacheFrom(MasterDocument.Of(json));

    /// <summary>Fills the caches from the document's "gameMaster" member.</summary>
    /// <exception cref="InvalidDataException">
    /// A table is malformed, past the bounds or has an id twice, a required one is empty, or the tables build something past the
    /// bounds.
    /// </exception>
    public virtual void CacheFrom(MasterDocument document)
    {
        // Counted before any row is read, as each costs far more memory than its text.
        var counts = Tables.Select(table => (table.TableName, CountRows(document, table.TableName)));
        if (MasterBounds.FindExcessRows([.. counts]) is var (name, fault))
        {
            throw new InvalidDataException($"The table \"{name}\" has {fault}.");
        }

        // Tables are read at once, as each fills only its own cache.
        OnEveryCore.For(Tables.Count, i => Tables[i].CacheFrom(document));

        if (Tables.Select(FindRepeatedId).FirstOrDefault(fault => fault is not null) is { } repeated)
        {
            throw new InvalidDataException(repeated);
        }

        if (RequiredTables.FirstOrDefault(table => table.Count == 0) is { } empty)
        {
            throw new InvalidDataException($"The table \"{empty.TableName}\" has no rows.");
        }

        if (FindExcess() is { } excess)
        {
            throw new InvalidDataException(excess);
        }
    }

    /// <summary>Rows are stored by id, so a table with an id twice could never be stored.</summary>
    private static string? FindRepeatedId(IMasterTable table)
    {
        var ids = new HashSet<int>();
        return table.Rows.FirstOrDefault(row => !ids.Add(row.Id)) is { } row
            ? $"The table \"{table.TableName}\" has more than one row with the id {row.Id}."
            : null;
    }

    /// <summary>What the cached tables hold past the bounds of what the game can build from them, or null.</summary>
    // As check names it, so that a publisher finds the line of the game's error output in check's.
    protected virtual string? FindExcess() => ContentBounds.FindFirstExcess(Tables)?.ToString();

    private static int CountRows(MasterDocument document, string table) =>
        document.Kind == JsonTokenType.StartObject ? document.CountRows(table, IMasterTable.HeaderLength) : 0;

    /// <summary>
    /// Replaces the stored tables with the caches, which this build has judged, in one transaction; false if a write failed,
    /// and then nothing is replaced.
    /// </summary>
    public bool SaveAllCache()
    {
        using var replacement = BeginReplacing();
        return replacement is not null && ReplaceIn(replacement) && replacement.Commit();
    }

    /// <summary>Begins replacing the stored tables, on the host's thread; null if the save cannot be written.</summary>
    internal SQLiteHelper.TableReplacement? BeginReplacing()
    {
        // Taken first, as a table that leaves rows stored until they are asked for reads them through the host's save.
        foreach (var table in Tables)
        {
            _ = table.Rows;
        }

        return SQLiteHelper.I.BeginReplacing();
    }

    /// <summary>Writes every table, then the stamp that vouches for them, so that it is kept only with them.</summary>
    /// <remarks>Touches only the caches and the replacement, so it may run on another thread than the host's.</remarks>
    internal bool ReplaceIn(SQLiteHelper.TableReplacement replacement) =>
        Tables.All(table => table.ReplaceIn(replacement)) && JudgedMaster.Stamp(replacement, Name);

    /// <summary>
    /// Whether the tables of the last download were stored while its rules ran; null if they were not, and once taken, so
    /// that they are stored only once.
    /// </summary>
    public bool? TakeStoredWithDownload()
    {
        var stored = _storedWithDownload;
        _storedWithDownload = null;
        return stored;
    }

    /// <summary>
    /// Fills the caches from the file at the address, and stores them in the same go, kept only if they pass the bounds and
    /// rules: see <see cref="TakeStoredWithDownload"/>.
    /// </summary>
    /// <remarks>Tables that break a rule fail the download as ones past the bounds do.</remarks>
    /// <param name="vouch">What vouches for the stored tables outside them, withdrawn before they are replaced.</param>
    public Task Download(string url, Action<MasterDownloadErrorInfo>? onFailed, StoredVouch? vouch = null) =>
        new MasterAPIClient().Get(url, document => CacheKeepingRules(document, vouch), onFailed);

    /// <summary>Why the game would refuse the cached tables, in one line, or null: a bound that they pass, or else a rule.</summary>
    public string? FindFault() => FindExcess() ?? FindBrokenRule();

    private string? FindBrokenRule() => MasterCheck.Run(this).FirstOrDefault()?.ToString();

    /// <summary>
    /// Tables within the bounds are stored while the game holds them to the rules, once what vouches for the stored ones has
    /// been withdrawn: a start that ends once they are stored then leaves nothing that vouches for them.
    /// </summary>
    private void CacheKeepingRules(MasterDocument document, StoredVouch? vouch)
    {
        _storedWithDownload = null;
        CacheFrom(document);
        bool isStored = vouch?.Withdraw() ?? true;
        using var storing = isStored ? new MasterStoring(this) : null;
        if (FindBrokenRule() is { } fault)
        {
            // Rolled back first, as the save takes no other write while the tables are being written.
            storing?.Dispose();
            if (isStored)
            {
                vouch?.GiveBack();
            }

            throw new InvalidDataException(fault);
        }

        _storedWithDownload = storing?.Keep();
    }
}

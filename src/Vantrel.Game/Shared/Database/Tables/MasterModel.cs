using System.Text.Json;

namespace Shared.Database;

/// <summary>A set of master tables that is downloaded as one file.</summary>
public abstract class MasterModel : BaseModel
{
    public abstract IReadOnlyList<IMasterTable> Tables { get; }

    /// <summary>The tables without a row of which the game cannot start.</summary>
    public abstract IReadOnlyList<IMasterTable> RequiredTables { get; }

    /// <summary>The file's name in addresses and reports.</summary>
    public string Name => _masterType.ToString().ToLowerInvariant();

    protected abstract MasterType _masterType { get; }

    public override bool CacheFromDB() =>
        Tables.All(table => table.Record2Cache()) && RequiredTables.All(table => table.Count > 0);

    /// <summary>Fills the caches from the document's "gameMaster" member.</summary>
    /// <exception cref="InvalidDataException">A table is malformed, or a required one is empty.</exception>
    public virtual void CacheFromJson(JsonElement json)
    {
        foreach (IMasterTable table in Tables)
        {
            table.CacheFromJson(json);
        }

        if (RequiredTables.FirstOrDefault(table => table.Count == 0) is { } empty)
        {
            throw new InvalidDataException($"The table \"{empty.TableName}\" has no rows.");
        }
    }

    /// <summary>Replaces the stored tables with the caches; false as soon as one cannot be written.</summary>
    public bool SaveAllCache() => Tables.All(table => table.SaveAll());

    /// <summary>Fills the caches from the file at the address, and stores nothing yet.</summary>
    public Task Download(string url, Action<MasterDownloadErrorInfo>? onFailed) =>
        new MasterAPIClient().Get(url, CacheFromJson, onFailed);
}

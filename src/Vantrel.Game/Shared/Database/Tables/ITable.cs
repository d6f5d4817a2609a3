using System.Text.Json;

namespace Shared.Database;

/// <summary>An access object seen without its row type, so that a model can walk all of its tables.</summary>
public interface ITable
{
    string TableName { get; }

    IReadOnlyList<Column> Columns { get; }

    IReadOnlyList<BaseDTO> Rows { get; }

    /// <summary>The number of cached rows.</summary>
    int Count { get; }

    /// <summary>Replaces the cache with the stored rows. False, with the cache as it was, when they cannot all be read.</summary>
    bool Record2Cache();

    /// <summary>Writes every cached row; false when that failed.</summary>
    bool SaveAll();
}

/// <summary>A table of the player's save.</summary>
public interface IPlayerTable : ITable
{
    /// <summary>Creates or extends the table, and gives a single-row table its row; false when that failed.</summary>
    bool Init();
}

/// <summary>A table that is filled from a downloaded document.</summary>
public interface IMasterTable : ITable
{
    /// <summary>Fills the cache from the document's member of this table's name, if it has one.</summary>
    /// <exception cref="InvalidDataException">The member is not a table, or one of its cells does not fit its column.</exception>
    void CacheFromJson(JsonElement json);
}

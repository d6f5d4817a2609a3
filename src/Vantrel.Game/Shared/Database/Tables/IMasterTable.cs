using System.Text.Json;

namespace Shared.Database;

/// <summary>A table that is filled from a downloaded document.</summary>
public interface IMasterTable : ITable
{
    /// <summary>The elements of a table in a document that come before its rows.</summary>
    const int HeaderLength = 2;

    /// <summary>Fills the cache from the document's member of this table's name, if it has one.</summary>
    /// <exception cref="InvalidDataException">The member is not a table, or one of its cells does not fit its column.</exception>
    void CacheFrom(MasterDocument document);

    /// <summary>
    /// As <see cref="ITable.Record2Cache"/>, but a table of which a level needs only its own rows may leave the rest stored
    /// until they are asked for, its <see cref="ITable.Count"/> still theirs. Only for tables that this build has judged.
    /// </summary>
    bool Record2CacheOnDemand() => Record2Cache();

    /// <summary>Writes the cached rows in place of the stored table; false as soon as a write fails.</summary>
    /// <remarks>May run on another thread than the host's, so it touches nothing but the cache and the replacement.</remarks>
    bool ReplaceIn(SQLiteHelper.TableReplacement replacement);

    /// <summary>Readies the stored rows for being read as they are asked for; false if that failed, which costs only time.</summary>
    bool IndexStored() => true;

    /// <inheritdoc cref="CacheFrom"/>
    void CacheFromJson(JsonElement json) => CacheFrom(MasterDocument.Of(json));
}

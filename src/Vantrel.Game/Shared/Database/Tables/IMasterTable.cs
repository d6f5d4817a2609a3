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

    /// <inheritdoc cref="CacheFrom"/>
    void CacheFromJson(JsonElement json) => CacheFrom(MasterDocument.Of(json));
}

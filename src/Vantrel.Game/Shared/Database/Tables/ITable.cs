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

    /// <summary>The value of one of this table's columns in a cached row.</summary>
    object Cell(int row, Column column);

    /// <summary>The value of one of this table's columns in one of its <see cref="Rows"/>.</summary>
    object Cell(BaseDTO row, Column column);

    /// <summary>Replaces the cache with the stored rows. False, with the cache as it was, when they cannot all be read.</summary>
    bool Record2Cache();

    /// <summary>Writes every cached row; false when that failed.</summary>
    bool SaveAll();
}

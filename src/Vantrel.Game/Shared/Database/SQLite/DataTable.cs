namespace Shared.Database;

/// <summary>A query result, held in memory.</summary>
public sealed class DataTable
{
    public List<string> Columns { get; } = [];

    public List<DataRow> Rows { get; } = [];

    /// <summary>Whether the query ran to its end. This is what tells an empty table from one that could not be read.</summary>
    public bool IsComplete { get; set; }
}

namespace Shared.Database;

/// <summary>A query result, held in memory.</summary>
public sealed class DataTable
{
    public List<string> Columns { get; } = [];

    public List<DataRow> Rows { get; } = [];

    /// <summary>Whether the query ran to its end. This is what tells an empty table from one that could not be read.</summary>
    public bool IsComplete { get; set; }

    public void AddRow(object?[] values)
    {
        if (values.Length != Columns.Count)
        {
            throw new ArgumentException("The number of values in the row must match the number of column");
        }

        var row = new DataRow(values.Length);
        for (int i = 0; i < values.Length; i++)
        {
            row[Columns[i]] = values[i];
        }

        Rows.Add(row);
    }
}

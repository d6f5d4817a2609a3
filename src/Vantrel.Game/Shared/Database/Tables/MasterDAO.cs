using System.Text.Json;

namespace Shared.Database;

/// <summary>
/// The access object of a master table. In a downloaded document the table is an array: the column names, an element that is
/// not read, then one array of cells per row.
/// </summary>
public abstract class MasterDAO<T>(string tableName) : BaseDAO<T>(tableName), IMasterTable
    where T : MasterVO, new()
{
    /// <summary>Replaces the stored table with the cached rows.</summary>
    public override bool SaveAll()
    {
        // Writing over a table that would not drop would leave its old rows among the new ones.
        bool isGone = SQLiteHelper.I.DropTable(TableName) || SQLiteHelper.I.LacksTable(TableName);
        return isGone && base.SaveAll();
    }

    public void CacheFrom(MasterDocument document)
    {
        try
        {
            if (document.TryGetTable(TableName, out var reader))
            {
                Read(ref reader);
            }
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or OverflowException)
        {
            throw new InvalidDataException($"The table \"{TableName}\" cannot be read: {error.Message}", error);
        }
    }

    /// <param name="reader">On the table's first token.</param>
    private void Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new InvalidOperationException($"The table is {reader.TokenType}, not an array.");
        }

        if (!reader.Read() || reader.TokenType == JsonTokenType.EndArray)
        {
            return;
        }

        int[] positions = ReadPositions(ref reader);
        List<T> rows = [];
        for (var element = 1; reader.Read() && reader.TokenType != JsonTokenType.EndArray; element++)
        {
            if (element < IMasterTable.HeaderLength)
            {
                reader.Skip();
            }
            else
            {
                rows.Add(ReadRow(ref reader, positions));
            }
        }

        _cache = rows;
    }

    /// <returns>For each declared column, its place among the cells, or -1 when the document lacks it.</returns>
    private int[] ReadPositions(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new InvalidOperationException($"The table's names are {reader.TokenType}, not an array.");
        }

        List<string?> names = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            names.Add(reader.GetString());
        }

        return [.. Columns.Select(column => names.IndexOf(column.Name))];
    }

    /// <param name="positions">For each declared column, its place among the cells, or -1 when the document lacks it.</param>
    /// <remarks>The row goes straight into its object, as a table may have some 100,000 of them.</remarks>
    private static T ReadRow(ref Utf8JsonReader reader, int[] positions)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new InvalidOperationException($"A row is {reader.TokenType}, not an array.");
        }

        var cells = new object?[positions.Max() + 1];
        var count = 0;
        for (; reader.Read() && reader.TokenType != JsonTokenType.EndArray; count++)
        {
            if (count < cells.Length && Array.IndexOf(positions, count) >= 0)
            {
                cells[count] = MasterCell.Unwrap(ref reader);
            }
            else
            {
                reader.Skip();
            }
        }

        if (count < cells.Length)
        {
            throw new FormatException("A row has fewer cells than the table has columns.");
        }

        var dto = new T();
        IReadOnlyList<Column<T>> columns = TableSchema<T>.Columns;
        for (int i = 0; i < positions.Length; i++)
        {
            var cell = positions[i] >= 0 ? MasterCell.Convert(cells[positions[i]], columns[i].Attr) : columns[i].Default;
            columns[i].Write(dto, cell);
        }

        return dto;
    }
}

using System.Text.Json;

namespace Shared.Database;

/// <summary>
/// The access object of a master table. In a downloaded document the table is an array: the column names, an element that is
/// not read, then one array of cells per row.
/// </summary>
public abstract class MasterDAO<T>(string tableName) : BaseDAO<T>(tableName), IMasterTable
    where T : MasterVO, new()
{
    /// <summary>Replaces the stored table with the cached rows, in a transaction of its own.</summary>
    public override bool SaveAll()
    {
        // Taken first, as a table that leaves rows stored until they are asked for reads them through the host's save.
        _ = Whole;
        using var replacement = SQLiteHelper.I.BeginReplacing();
        return replacement is not null && ReplaceIn(replacement) && replacement.Commit();
    }

    public virtual bool ReplaceIn(SQLiteHelper.TableReplacement replacement) => replacement.Replace(TableName, Whole);

    public void CacheFrom(MasterDocument document)
    {
        try
        {
            if (document.TryGetTable(TableName, out var table, out var elements))
            {
                Read(table, elements);
            }
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or OverflowException)
        {
            throw new InvalidDataException($"The table \"{TableName}\" cannot be read: {error.Message}", error);
        }
    }

    /// <param name="table">The table's value, whose syntax has been checked.</param>
    /// <param name="elements">Where each of its elements lies, if the document found them.</param>
    private void Read(ReadOnlyMemory<byte> table, IReadOnlyList<Range>? elements)
    {
        var reader = new Utf8JsonReader(table.Span);
        reader.Read();
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new InvalidOperationException($"The table is {reader.TokenType}, not an array.");
        }

        if (!reader.Read() || reader.TokenType == JsonTokenType.EndArray)
        {
            return;
        }

        List<string?> names = ReadNames(ref reader);
        int[] positions = [.. Columns.Select(column => names.IndexOf(column.Name))];
        var places = elements ?? [.. MasterRows.Places(ref reader).Prepend(default)];
        var rows = places.Skip(IMasterTable.HeaderLength).ToList();
        _cache = [.. MasterRows.Read(table, rows, (cells, index) => ReadRow(cells, positions, index + 1, names))];
        OnCacheReplaced();
    }

    private static List<string?> ReadNames(ref Utf8JsonReader reader)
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

        return names;
    }

    /// <param name="positions">For each declared column, its place among the cells, or -1 when the document lacks it.</param>
    /// <param name="number">The row's place in the table, from 1, by which the fault names it.</param>
    /// <exception cref="InvalidDataException">A cell has no reading in its column; the fault names the cell.</exception>
    private T ReadRow(JsonElement cells, int[] positions, int number, List<string?> names)
    {
        if (cells.ValueKind != JsonValueKind.Array)
        {
            throw new InvalidDataException($"{MasterPlace.OfRow(TableName, number, null)}: the row is not a list of cells.");
        }

        if (cells.GetArrayLength() <= positions.Max())
        {
            throw new InvalidDataException($"{Place(cells, number, names)}: the row has fewer cells than the table has columns.");
        }

        var dto = new T();
        IReadOnlyList<Column<T>> columns = TableSchema<T>.Columns;
        int i = 0;
        try
        {
            for (; i < positions.Length; i++)
            {
                var cell = positions[i] >= 0 ? MasterCell.Convert(cells[positions[i]], columns[i].Attr) : columns[i].Default;
                columns[i].Write(dto, cell);
            }
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new InvalidDataException($"{Place(cells, number, names)}, {columns[i].Name}: {error.Message}", error);
        }

        return dto;
    }

    private string Place(JsonElement cells, int number, List<string?> names)
    {
        int at = names.IndexOf(MasterPlace.KeywordColumn);
        bool hasKeyword = at >= 0 && at < cells.GetArrayLength() && cells[at].ValueKind == JsonValueKind.String;
        return MasterPlace.OfRow(TableName, number, hasKeyword ? cells[at].GetString() : null);
    }
}

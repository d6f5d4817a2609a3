using System.Text.Json;

namespace Shared.Database;

/// <summary>
/// The access object of a master table. In a downloaded document the table is an array: the column names, an element that is
/// not read, then one array of cells per row.
/// </summary>
public abstract class MasterDAO<T>(string tableName) : BaseDAO<T>(tableName), IMasterTable
    where T : MasterVO, new()
{
    public void CacheFromJson(JsonElement json)
    {
        try
        {
            if (json.TryGetProperty(TableName, out JsonElement table) && table.GetArrayLength() > 0)
            {
                List<string?> names = [.. table[0].EnumerateArray().Select(name => name.GetString())];
                int[] positions = [.. Columns.Select(column => names.IndexOf(column.Name))];
                var rows = table.EnumerateArray().Skip(IMasterTable.HeaderLength);
                _cache = [.. rows.Select((row, index) => Row2DTO(CreateDataRow(row, positions, index + 1, names)))];
            }
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or OverflowException)
        {
            throw new InvalidDataException($"The table \"{TableName}\" cannot be read: {error.Message}", error);
        }
    }

    /// <summary>Replaces the stored table with the cached rows.</summary>
    public override bool SaveAll()
    {
        // Writing over a table that would not drop would leave its old rows among the new ones.
        bool isGone = SQLiteHelper.I.DropTable(TableName) || SQLiteHelper.I.LacksTable(TableName);
        return isGone && base.SaveAll();
    }

    /// <param name="positions">For each declared column, its place among the cells, or -1 when the document lacks it.</param>
    /// <param name="number">The row's place in the table, from 1, by which the fault names it.</param>
    /// <exception cref="InvalidDataException">A cell has no reading in its column; the fault names the cell.</exception>
    private DataRow CreateDataRow(JsonElement cells, int[] positions, int number, List<string?> names)
    {
        if (cells.ValueKind != JsonValueKind.Array)
        {
            throw new InvalidDataException($"{MasterPlace.OfRow(TableName, number, null)}: the row is not a list of cells.");
        }

        if (cells.GetArrayLength() <= positions.Max())
        {
            throw new InvalidDataException($"{Place(cells, number, names)}: the row has fewer cells than the table has columns.");
        }

        var row = new DataRow(positions.Length);
        int i = 0;
        try
        {
            for (; i < positions.Length; i++)
            {
                if (positions[i] >= 0)
                {
                    row[Columns[i].Name] = MasterCell.Convert(cells[positions[i]], Columns[i].Attr);
                }
            }
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new InvalidDataException($"{Place(cells, number, names)}, {Columns[i].Name}: {error.Message}", error);
        }

        return row;
    }

    private string Place(JsonElement cells, int number, List<string?> names)
    {
        int at = names.IndexOf(MasterPlace.KeywordColumn);
        bool hasKeyword = at >= 0 && at < cells.GetArrayLength() && cells[at].ValueKind == JsonValueKind.String;
        return MasterPlace.OfRow(TableName, number, hasKeyword ? cells[at].GetString() : null);
    }
}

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
                _cache = [.. table.EnumerateArray().Skip(IMasterTable.HeaderLength).Select(row => Row2DTO(CreateDataRow(row, positions)))];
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
    private DataRow CreateDataRow(JsonElement cells, int[] positions)
    {
        if (cells.GetArrayLength() <= positions.Max())
        {
            throw new FormatException("A row has fewer cells than the table has columns.");
        }

        var row = new DataRow(positions.Length);
        for (int i = 0; i < positions.Length; i++)
        {
            if (positions[i] >= 0)
            {
                row[Columns[i].Name] = MasterCell.Convert(cells[positions[i]], Columns[i].Attr);
            }
        }

        return row;
    }
}

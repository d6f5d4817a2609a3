using SQLitePCL;
using static Shared.Database.SQLiteHelper.Define;

namespace Shared.Database;

// Reading rows.
public sealed partial class SQLiteHelper
{
    /// <summary>Every row of the table. After a failure it holds the rows read so far, and is not complete.</summary>
    public DataTable GetAllData(string tableName) => ExecuteQuery($"SELECT * FROM {tableName};");

    /// <summary>The number of rows; 0 on any failure.</summary>
    public int CountAllData(string tableName)
    {
        DataTable result = ExecuteQuery($"SELECT COUNT(id) from {tableName};");
        return result.Rows is [var row] ? (int)(long)row.Get(result.Columns[0], 0L) : 0;
    }

    /// <summary>The number of rows of each table, in one query; null if one of them is missing or cannot be read.</summary>
    public List<int>? CountAllData(IReadOnlyCollection<string> tableNames)
    {
        DataTable result = ExecuteQuery(string.Join(" UNION ALL ", tableNames.Select(name => $"SELECT COUNT(id) FROM {name}")));
        return result.IsComplete && result.Rows.Count == tableNames.Count
            ? result.Rows.ConvertAll(row => (int)(long)row.Get(result.Columns[0], 0L))
            : null;
    }

    private DataTable ExecuteQuery(string query)
    {
        int opened = Open(out sqlite3 db);
        using (db)
        {
            using var stm = opened == SQLITE_OK ? Prepare(db, query) : null;
            return stm is null ? new DataTable() : CreateDataTable(stm);
        }
    }

    private static DataTable CreateDataTable(sqlite3_stmt stm)
    {
        var table = new DataTable();
        var values = new object?[raw.sqlite3_column_count(stm)];
        for (int i = 0; i < values.Length; i++)
        {
            table.Columns.Add(GetColumnName(stm, i));
        }

        int step;
        while ((step = ExecuteSQL(stm)) == SQLITE_ROW)
        {
            for (int i = 0; i < values.Length; i++)
            {
                values[i] = ReadValue(stm, i);
            }

            table.AddRow(values);
        }

        table.IsComplete = step == SQLITE_DONE;
        return table;
    }

    private static string GetColumnName(sqlite3_stmt stm, int index) => raw.sqlite3_column_name(stm, index).utf8_to_string();

    private static object? ReadValue(sqlite3_stmt stm, int column) => raw.sqlite3_column_type(stm, column) switch
    {
        SQLITE_INTEGER => raw.sqlite3_column_int64(stm, column),
        SQLITE_FLOAT => raw.sqlite3_column_double(stm, column),
        SQLITE_TEXT => raw.sqlite3_column_text(stm, column).utf8_to_string(),
        SQLITE_BLOB => raw.sqlite3_column_blob(stm, column).ToArray(),
        _ => null,
    };
}

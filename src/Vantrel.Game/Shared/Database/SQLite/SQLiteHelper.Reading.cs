using SQLitePCL;
using static Shared.Database.SQLiteHelper.Define;

namespace Shared.Database;

// Reading rows.
public sealed partial class SQLiteHelper
{
    /// <summary>Every row of the table. After a failure it holds the rows read so far, and is not complete.</summary>
    public DataTable GetAllData(string tableName) => ExecuteQuery($"SELECT * FROM {tableName};");

    /// <summary>
    /// Hands each row's values to the reader that <paramref name="open"/> makes for the columns' names, as the row is read, so
    /// that a large table is never held twice over. The reader is given one array, refilled for each row.
    /// </summary>
    /// <returns>Whether every row was read; after a failure some may have been handed over.</returns>
    public bool ReadAllData(string tableName, Func<IReadOnlyList<string>, Action<object?[]>> open)
    {
        int opened = Open(out sqlite3 db);
        using (db)
        {
            using var stm = opened == SQLITE_OK ? Prepare(db, $"SELECT * FROM {tableName};") : null;
            return stm is not null && ReadRows(stm, open);
        }
    }

    /// <summary>As <see cref="ReadAllData"/>, for the rows whose column holds the value, in the order of their ids.</summary>
    /// <param name="column">One of the program's own names; the value is bound, never put into the text.</param>
    public bool ReadDataWhere(string tableName, string column, long value, Func<IReadOnlyList<string>, Action<object?[]>> open)
    {
        int opened = Open(out sqlite3 db);
        using (db)
        {
            using var stm = opened == SQLITE_OK ? Prepare(db, $"SELECT * FROM {tableName} WHERE {column} = ? ORDER BY id;") : null;
            return stm is not null && raw.sqlite3_bind_int64(stm, 1, value) == SQLITE_OK && ReadRows(stm, open);
        }
    }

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
        table.IsComplete = ReadRows(stm, names =>
        {
            table.Columns.AddRange(names);
            return values =>
            {
                var row = new DataRow(values.Length);
                for (int i = 0; i < values.Length; i++)
                {
                    row[names[i]] = values[i];
                }

                table.Rows.Add(row);
            };
        });
        return table;
    }

    /// <returns>Whether the query ran to its end.</returns>
    private static bool ReadRows(sqlite3_stmt stm, Func<IReadOnlyList<string>, Action<object?[]>> open)
    {
        var names = new string[raw.sqlite3_column_count(stm)];
        for (int i = 0; i < names.Length; i++)
        {
            names[i] = GetColumnName(stm, i);
        }

        var take = open(names);
        var values = new object?[names.Length];
        int step;
        while ((step = ExecuteSQL(stm)) == SQLITE_ROW)
        {
            for (int i = 0; i < values.Length; i++)
            {
                values[i] = ReadValue(stm, i);
            }

            take(values);
        }

        return step == SQLITE_DONE;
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

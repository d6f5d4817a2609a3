using System.Globalization;
using SQLitePCL;
using static Shared.Database.SQLiteHelper.Define;

namespace Shared.Database;

// Writing rows. Every write is one transaction: all of it is stored, or none.
public sealed partial class SQLiteHelper
{
    /// <summary>Writes the rows, each in place of a stored row with its id.</summary>
    public int InsertData<T>(
        string tableName, IReadOnlyList<string> attrList, IReadOnlyList<string> nameList, IReadOnlyList<T> dtoList)
        where T : BaseDTO, new()
    {
        var columns = TableSchema<T>.Columns;
        return InTransaction(db =>
        {
            using var stm = Prepare(db, QueryBuilder.InsertDataQuery(tableName, nameList, columns.Count));
            var binders = Binders(attrList, columns);
            return stm is not null && dtoList.All(dto => ParameterBinding(stm, binders, dto));
        });
    }

    /// <summary>Gives an empty table its first row, with every column at its default.</summary>
    public int InsertInitData(string tableName) =>
        CountAllData(tableName) > 0 ? SQLITE_OK : ExecuteWithTransaction($"INSERT INTO {tableName} ( id ) VALUES ( 1 );");

    public int ExecuteWithTransaction(string query) => InTransaction(db => Run(db, query));

    private int InTransaction(Func<sqlite3, bool> write)
    {
        int opened = Open(out sqlite3 db);
        using (db)
        {
            if (opened != SQLITE_OK || !TransactionStart(db))
            {
                return Failed(db);
            }

            if (write(db) && TransactionCommit(db))
            {
                return SQLITE_OK;
            }

            // Read before the rollback, which would put its own message in place of the cause.
            Failed(db);
            TransactionRollBack(db);
            return SQLITE_ERROR;
        }
    }

    private static bool TransactionStart(sqlite3 db) => Run(db, "BEGIN;");

    private static bool TransactionCommit(sqlite3 db) => Run(db, "COMMIT;");

    private static bool TransactionRollBack(sqlite3 db) => Run(db, "ROLLBACK;");

    private static bool ExecuteReset(sqlite3_stmt stm) => raw.sqlite3_reset(stm) == SQLITE_OK;

    private static bool ExecuteBindingClear(sqlite3_stmt stm) => raw.sqlite3_clear_bindings(stm) == SQLITE_OK;

    /// <remarks>Each row's values are bound as it is written, as a master table may hold some 100,000 rows.</remarks>
    private static bool ParameterBinding<T>(sqlite3_stmt stm, Func<sqlite3_stmt, T, int>[] binders, T dto)
    {
        foreach (var bind in binders)
        {
            if (bind(stm, dto) != SQLITE_OK)
            {
                return false;
            }
        }

        return ExecuteSQL(stm) != SQLITE_ERROR && ExecuteReset(stm) && ExecuteBindingClear(stm);
    }

    /// <summary>
    /// How each column is bound, chosen once for all the rows, as a long campaign's layouts are over a million cells: a value of
    /// its column's own type as it stands, any other by its text, as it was once always bound.
    /// </summary>
    private static Func<sqlite3_stmt, T, int>[] Binders<T>(IReadOnlyList<string> attrList, IReadOnlyList<Column<T>> columns) =>
        [.. columns.Select((column, i) => Binder(i + 1, attrList[i], column))];

    private static Func<sqlite3_stmt, T, int> Binder<T>(int index, string attr, Column<T> column) => (attr, column.Getter) switch
    {
        (AttrType.PrimaryKey or AttrType.Integer, Func<T, int> whole) => (stm, row) => raw.sqlite3_bind_int64(stm, index, whole(row)),
        (AttrType.PrimaryKey or AttrType.Integer, Func<T, bool> flag) =>
            (stm, row) => raw.sqlite3_bind_int64(stm, index, flag(row) ? 1 : 0),
        (AttrType.Real, Func<T, float> number) => (stm, row) => raw.sqlite3_bind_double(stm, index, number(row)),
        (AttrType.Text, Func<T, string?> text) => (stm, row) => raw.sqlite3_bind_text(stm, index, text(row) ?? ""),
        _ => (stm, row) => Bind(stm, index, attr, Convert.ToString(column.Read(row), CultureInfo.InvariantCulture) ?? ""),
    };

    private static int Bind(sqlite3_stmt stm, int index, string attr, string value) => attr switch
    {
        AttrType.PrimaryKey or AttrType.Integer => raw.sqlite3_bind_int64(stm, index, ParseInteger(value)),
        AttrType.Real => raw.sqlite3_bind_double(stm, index, double.Parse(value, CultureInfo.InvariantCulture)),
        AttrType.Text => raw.sqlite3_bind_text(stm, index, value),
        _ => SQLITE_ERROR,
    };

    private static long ParseInteger(string value) => value switch
    {
        "True" => 1,
        "False" => 0,
        _ => long.Parse(value, CultureInfo.InvariantCulture),
    };
}

/*
 * Brings a stored table to its declared columns, or drops it. CreateTable and DropTable each open
 * a connection and dispose of it, while CreateOrExtend works on the connection it is given, so
 * that a TableReplacement can run it inside its own transaction. CreateOrExtend first asks whether
 * the table exists, then either creates it whole or counts its columns and appends the rest.
 * Stored columns are neither renamed, retyped nor removed.
 */
using System.Diagnostics.CodeAnalysis;
using SQLitePCL;
using static Shared.Database.SQLiteHelper.Define;

namespace Shared.Database;

// Creating, extending and dropping tables.
public sealed partial class SQLiteHelper
{
    /// <summary>
    /// The two error states are kept apart from NOT_EXIST_TABLE so that a failed lookup ends in
    /// SQLITE_ERROR and not in an attempt to create the table.
    /// </summary>
    private enum TableState
    {
        NOT_EXIST_TABLE,
        EXIST_TABLE,
        ERROR_PREPARE_SQL,
        ERROR_EXECUTE_SQL,
    }

    /// <summary>Creates the table, or appends the declared columns that it lacks. Columns are matched by position.</summary>
    public int CreateTable(
        string tableName, IReadOnlyList<string> attriList, IReadOnlyList<string> nameList, IReadOnlyList<string> defaultList)
    {
        int opened = Open(out sqlite3 db);
        using (db)
        {
            if (opened != SQLITE_OK)
            {
                return Failed(db, opened);
            }

            int result = CreateOrExtend(db, tableName, attriList, nameList, defaultList);
            return result == SQLITE_OK ? result : Failed(db, result);
        }
    }

    /// <summary>Whether the table was there and has been dropped.</summary>
    public bool DropTable(string tableName)
    {
        int opened = Open(out sqlite3 db);
        using (db)
        {
            // A failed open or lookup gives false just as a missing table does.
            if (opened != SQLITE_OK || IsExistTable(db, tableName) != TableState.EXIST_TABLE)
            {
                return false;
            }

            bool isDropped = Run(db, $"DROP TABLE {tableName};");
            if (!isDropped)
            {
                Failed(db);
            }

            return isDropped;
        }
    }

    /// <summary>Lets rows be found by the column without reading the whole table; true also when it already could.</summary>
    public bool CreateIndex(string tableName, string column) =>
        ExecuteWithTransaction($"CREATE INDEX IF NOT EXISTS {tableName}_{column} ON {tableName} ({column});") == SQLITE_OK;

    private static int CreateOrExtend(
        sqlite3 db, string tableName, IReadOnlyList<string> attriList, IReadOnlyList<string> nameList, IReadOnlyList<string> defaultList)
    {
        switch (IsExistTable(db, tableName))
        {
            case TableState.EXIST_TABLE:
                var definitions = QueryBuilder.GetInsertAttriList(attriList, defaultList);
                // With 3 columns stored and 5 declared, this appends those at indexes 3 and 4.
                // With 5 or more stored it changes nothing and succeeds; a null count is an error.
                return IsLackingForColumns(db, tableName, nameList, out int? prevCnt)
                    ? ResultOf(AlterTable(db, prevCnt.Value, tableName, definitions, nameList))
                    : ResultOf(prevCnt is not null);
            case TableState.NOT_EXIST_TABLE:
                string query = QueryBuilder.CreateTableQuery(tableName, attriList, nameList, defaultList);
                // An incomplete declaration gives an empty query, which counts as a failure and is
                // not run.
                return ResultOf(query.Length > 0 && Run(db, query));
            default:
                return SQLITE_ERROR;
        }
    }

    private static TableState IsExistTable(sqlite3 db, string tableName)
    {
        using var stm = Prepare(db, $"SELECT count(*) FROM sqlite_master WHERE type='table' AND name='{tableName}';");
        if (stm is null)
        {
            return TableState.ERROR_PREPARE_SQL;
        }

        if (ExecuteSQL(stm) == SQLITE_ERROR)
        {
            return TableState.ERROR_EXECUTE_SQL;
        }

        return raw.sqlite3_column_int(stm, 0) > 0 ? TableState.EXIST_TABLE : TableState.NOT_EXIST_TABLE;
    }

    /// <param name="prevCnt">How many columns are stored; null when the table cannot be read.</param>
    private static bool IsLackingForColumns(
        sqlite3 db, string tableName, IReadOnlyList<string> nameList, [NotNullWhen(true)] out int? prevCnt)
    {
        // The statement is only prepared, never stepped: the column count is known without reading
        // a row, so the condition need not match any.
        using var stm = Prepare(db, $"SELECT * FROM {tableName} WHERE {nameList[0]} = 1");
        prevCnt = stm is null ? null : raw.sqlite3_column_count(stm);
        // Comparing null gives false, so an unreadable table is not reported as lacking columns;
        // the caller must check the count for null.
        return prevCnt < nameList.Count;
    }

    private static bool AlterTable(
        sqlite3 db, int prevCnt, string tableName, List<string> definitions, IReadOnlyList<string> nameList)
    {
        // Names from prevCnt on are taken as the missing ones, so new columns must be declared
        // last. If id and a are stored and id, b, a declared, this would try to add a again and
        // fail.
        for (int i = prevCnt; i < nameList.Count; i++)
        {
            if (!Run(db, $"ALTER TABLE {tableName} ADD COLUMN {nameList[i]} {definitions[i]}"))
            {
                return false;
            }
        }

        return true;
    }
}

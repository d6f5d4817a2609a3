using static Shared.Database.SQLiteHelper.Define;

namespace Shared.Database;

// Finding out whether the file can be trusted with a save, without changing it.
public sealed partial class SQLiteHelper
{
    private const int PageSize = 4096;

    /// <summary>Whether every page in use decrypts and is in its place.</summary>
    public bool IsIntact()
    {
        // First, because reading is what undoes a write that a crash interrupted.
        var check = ExecuteQuery("PRAGMA quick_check;");
        var isSound = check is { IsComplete: true, Rows: [var verdict] } && verdict[check.Columns[0]] is "ok";

        // The library would take the stump of a file for a new database.
        return isSound && new FileInfo(DatabasePath).Length % PageSize == 0;
    }

    /// <summary>A read-only file opens without complaint, so this starts a write and takes it back.</summary>
    public bool IsWritable()
    {
        int opened = Open(out var db);
        using (db)
        {
            bool isWritable = opened == SQLITE_OK
                && TransactionStart(db)
                && Run(db, "PRAGMA user_version = 0;")
                && TransactionRollBack(db);
            if (!isWritable)
            {
                Failed(db);
            }

            return isWritable;
        }
    }
}

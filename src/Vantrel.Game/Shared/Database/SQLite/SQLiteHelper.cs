using SQLitePCL;
using static Shared.Database.SQLiteHelper.Define;

namespace Shared.Database;

/// <summary>
/// The only code that talks to SQLCipher. Every operation opens, keys and closes a connection of its own,
/// and reports failure in its result.
/// </summary>
public sealed partial class SQLiteHelper : Singleton<SQLiteHelper>
{
    private bool _migrationChecked;
    private bool _isSealed;

    static SQLiteHelper() => Batteries_V2.Init();

    /// <summary>Why the last write that failed did so, in SQLite's words.</summary>
    public string LastError { get; private set; } = "";

    /// <summary>Whether <see cref="Seal"/> has been called, after which every failure is intended.</summary>
    public bool IsSealed => _isSealed;

    /// <summary>
    /// Makes every later operation of this run fail, so that no cached row can find its way back into a wiped save.
    /// </summary>
    public void Seal() => _isSealed = true;

    /// <summary>Opens the database. The caller disposes the connection whether or not that succeeded.</summary>
    private int Open(out sqlite3 db)
    {
        if (_isSealed)
        {
            db = null!;
            return SQLITE_ERROR;
        }

        // Read before opening, so that a missing key leaves no empty database behind.
        byte[] key = System.Text.Encoding.UTF8.GetBytes(EasySaveUtility.GetDBKey());
        _migrationChecked = _migrationChecked || CheckMigration(key);
        return OpenWithKey(key, out db);
    }

    private static int OpenWithKey(byte[] key, out sqlite3 db)
    {
        int result = raw.sqlite3_open_v2(DatabasePath, out db, SQLITE_OPEN_READWRITE | SQLITE_OPEN_CREATE, null);
        return result == SQLITE_OK ? raw.sqlite3_key(db, key) : result;
    }

    /// <summary>Whether the file opens in the current cipher format, after converting it if it is in an older one.</summary>
    private static bool CheckMigration(byte[] key) => ExecuteSimpleQuery(key) || MigrateCipherDB(key);

    private static bool ExecuteSimpleQuery(byte[] key)
    {
        int opened = OpenWithKey(key, out sqlite3 db);
        using (db)
        {
            // Preparing reads the schema, which fails unless both the key and the format fit.
            using var stm = opened == SQLITE_OK ? Prepare(db, "SELECT count(*) FROM sqlite_master WHERE type='table';") : null;
            return stm is not null;
        }
    }

    private static bool MigrateCipherDB(byte[] key)
    {
        int opened = OpenWithKey(key, out sqlite3 db);
        using (db)
        {
            return opened == SQLITE_OK && ExecuteCipherMigrate(db);
        }
    }

    private static bool ExecuteCipherMigrate(sqlite3 db)
    {
        using var stm = Prepare(db, "PRAGMA cipher_migrate;");
        return stm is not null && ExecuteSQL(stm) switch
        {
            SQLITE_ROW => raw.sqlite3_column_int(stm, 0) == 0,
            SQLITE_DONE => true,
            _ => false,
        };
    }

    /// <summary>The compiled statement, or null when it does not compile.</summary>
    private static sqlite3_stmt? Prepare(sqlite3 db, string query)
    {
        if (raw.sqlite3_prepare_v2(db, query, out sqlite3_stmt stm) == SQLITE_OK)
        {
            return stm;
        }

        stm.Dispose();
        return null;
    }

    private static int ExecuteSQL(sqlite3_stmt stm)
    {
        int result = raw.sqlite3_step(stm);
        return result is SQLITE_ROW or SQLITE_DONE ? result : SQLITE_ERROR;
    }

    private static bool Run(sqlite3 db, string query)
    {
        using var stm = Prepare(db, query);
        return stm is not null && ExecuteSQL(stm) != SQLITE_ERROR;
    }

    /// <summary>Keeps the cause of a failed write for whoever reports it.</summary>
    private int Failed(sqlite3? db, int result = SQLITE_ERROR)
    {
        LastError = db is null ? "the save has been closed" : raw.sqlite3_errmsg(db).utf8_to_string();
        return result;
    }

    private static int ResultOf(bool succeeded) => succeeded ? SQLITE_OK : SQLITE_ERROR;

    /// <summary>The database file, and SQLite's own codes.</summary>
    public static class Define
    {
        public const string DB_NAME = "tmp.png";

        public const int SQLITE_OK = 0;
        public const int SQLITE_ERROR = 1;
        public const int SQLITE_ROW = 100;
        public const int SQLITE_DONE = 101;

        public const int SQLITE_INTEGER = 1;
        public const int SQLITE_FLOAT = 2;
        public const int SQLITE_TEXT = 3;
        public const int SQLITE_BLOB = 4;
        public const int SQLITE_NULL = 5;

        public const int SQLITE_OPEN_READONLY = 1;
        public const int SQLITE_OPEN_READWRITE = 2;
        public const int SQLITE_OPEN_CREATE = 4;

        public static string DatabasePath => Path.Combine(App.DataPath, DB_NAME);
    }
}

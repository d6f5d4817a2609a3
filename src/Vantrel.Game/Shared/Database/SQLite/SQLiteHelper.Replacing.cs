using SQLitePCL;
using static Shared.Database.SQLiteHelper.Define;

namespace Shared.Database;

// Replacing whole tables in one transaction, which another thread may write while the host's goes on.
public sealed partial class SQLiteHelper
{
    /// <summary>
    /// Opens a connection of its own and begins a transaction on it, on the host's thread; null when either failed, with
    /// <see cref="LastError"/> saying why.
    /// </summary>
    public TableReplacement? BeginReplacing()
    {
        int opened = Open(out sqlite3 db);
        if (opened == SQLITE_OK && TransactionStart(db))
        {
            return new TableReplacement(this, db);
        }

        Failed(db);
        db?.Dispose();
        return null;
    }

    /// <summary>
    /// Tables written in place of the stored ones, of which nothing is kept unless <see cref="Commit"/> is called. Its writes
    /// touch only its own connection, so they may run on any one thread at a time; the host's thread must not write to the
    /// database until it is committed or disposed, as the two would wait on each other.
    /// </summary>
    public sealed class TableReplacement : IDisposable
    {
        private readonly SQLiteHelper _helper;
        private readonly sqlite3 _db;
        private bool _isOpen = true;

        // A failed write may have ended the transaction, after which a later one would be kept on its own.
        private bool _hasFailed;

        internal TableReplacement(SQLiteHelper helper, sqlite3 db) => (_helper, _db) = (helper, db);

        private bool CanWrite => _isOpen && !_hasFailed;

        /// <summary>Drops the table if it is stored and writes the rows into a new one of the row type's columns.</summary>
        public bool Replace<T>(string tableName, IReadOnlyList<T> rows)
            where T : BaseDTO, new()
        {
            var (attrs, names) = (TableSchema<T>.Attrs, TableSchema<T>.Names);
            if (!CanWrite || !Run(_db, $"DROP TABLE IF EXISTS {tableName};")
                || CreateOrExtend(_db, tableName, attrs, names, TableSchema<T>.Defaults) != SQLITE_OK)
            {
                return Fail();
            }

            var columns = TableSchema<T>.Columns;
            using var stm = rows.Count > 0 ? Prepare(_db, QueryBuilder.InsertDataQuery(tableName, names, columns.Count)) : null;
            var binders = Binders(attrs, columns);
            bool isWritten = rows.Count == 0 || (stm is not null && rows.All(row => ParameterBinding(stm, binders, row)));
            return isWritten || Fail();
        }

        /// <inheritdoc cref="SQLiteHelper.CreateIndex"/>
        public bool CreateIndex(string tableName, string column) =>
            Execute($"CREATE INDEX IF NOT EXISTS {tableName}_{column} ON {tableName} ({column});");

        /// <summary>Runs one of the program's own statements; false, with the cause kept, if it failed.</summary>
        public bool Execute(string query) => (CanWrite && Run(_db, query)) || Fail();

        /// <summary>Keeps what has been written; false, with the cause kept, if that failed, and then nothing is kept.</summary>
        public bool Commit()
        {
            if (!_isOpen)
            {
                return false;
            }

            bool isCommitted = !_hasFailed && TransactionCommit(_db);
            if (!isCommitted)
            {
                Fail();
                TransactionRollBack(_db);
            }

            Close();
            return isCommitted;
        }

        /// <summary>Drops whatever has not been committed.</summary>
        public void Dispose()
        {
            if (_isOpen)
            {
                TransactionRollBack(_db);
                Close();
            }
        }

        private void Close()
        {
            _isOpen = false;
            _db.Dispose();
        }

        private bool Fail()
        {
            // The first failure's cause is the one to tell.
            if (_isOpen && !_hasFailed)
            {
                _helper.Failed(_db);
            }

            _hasFailed = true;
            return false;
        }
    }
}

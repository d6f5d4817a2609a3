using System.Runtime.ExceptionServices;

namespace Shared.Database;

/// <summary>
/// A download's tables, written in place of the stored ones on a thread of their own while the host's thread holds them to
/// the rules, and kept only once they pass: a long campaign takes as long to store as to judge. Until it is kept or disposed
/// the host's thread must not write to the database.
/// </summary>
internal sealed class MasterStoring : IDisposable
{
    private readonly SQLiteHelper.TableReplacement? _replacement;
    private readonly Thread? _writer;
    private bool _isWritten;
    private ExceptionDispatchInfo? _error;

    /// <summary>Begins the transaction on the host's thread, and the writes on another.</summary>
    public MasterStoring(MasterModel master)
    {
        // Taken here, as a table that leaves rows stored until they are asked for reads them through the host's save.
        foreach (var table in master.Tables)
        {
            _ = table.Rows;
        }

        _replacement = SQLiteHelper.I.BeginReplacing();
        if (_replacement is { } replacement)
        {
            var (name, tables) = (master.Name, master.Tables);
            _writer = new Thread(() => Write(replacement, name, tables)) { IsBackground = true, Name = "Storing the master" };
            _writer.Start();
        }
    }

    /// <summary>Waits for the writes and keeps them; false if one failed, and then nothing is kept.</summary>
    public bool Keep()
    {
        _writer?.Join();
        _error?.Throw();
        return _isWritten && _replacement!.Commit();
    }

    /// <summary>Waits for the writes, and drops them unless they have been kept.</summary>
    public void Dispose()
    {
        _writer?.Join();
        _replacement?.Dispose();
    }

    /// <summary>The stamp that vouches for the tables is written with them, so that it is kept only if they are.</summary>
    private void Write(SQLiteHelper.TableReplacement replacement, string name, IReadOnlyList<IMasterTable> tables)
    {
        try
        {
            _isWritten = tables.All(table => table.ReplaceIn(replacement))
                && JudgedMaster.Stamp(replacement, name);
        }
        catch (Exception error)
        {
            // Thrown where the writes are waited for, as it would have been had they run there.
            _error = ExceptionDispatchInfo.Capture(error);
        }
    }
}

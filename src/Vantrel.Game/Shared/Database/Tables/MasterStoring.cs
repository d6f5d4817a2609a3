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
        _replacement = master.BeginReplacing();
        if (_replacement is { } replacement)
        {
            _writer = new Thread(() => Write(master, replacement)) { IsBackground = true, Name = "Storing the master" };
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

    private void Write(MasterModel master, SQLiteHelper.TableReplacement replacement)
    {
        try
        {
            _isWritten = master.ReplaceIn(replacement);
        }
        catch (Exception error)
        {
            // Thrown where the writes are waited for, as it would have been had they run there.
            _error = ExceptionDispatchInfo.Capture(error);
        }
    }
}

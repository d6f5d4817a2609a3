namespace Shared.Database;

/// <summary>
/// Tells of the first failed write of the player's tables in a run. The services go on as if it had been kept, so the
/// game must not play on from there as if nothing had happened.
/// </summary>
public sealed class SaveFailures : Singleton<SaveFailures>
{
    private bool _isReported;

    public void Report(string tableName)
    {
        // A wiped save is sealed so that nothing writes the player back; those failures are intended.
        if (_isReported || SQLiteHelper.I.IsSealed)
        {
            return;
        }

        _isReported = true;
        string path = SQLiteHelper.Define.DatabasePath;
        Console.Error.WriteLine($"Cannot save {tableName} to {path}: {SQLiteHelper.I.LastError}");
        MessageBroker.Publish(new SaveFailedMessage(path));
    }
}

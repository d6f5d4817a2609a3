namespace Shared.Database;

/// <summary>The root of all local data: the player's save, the version tables and the game master.</summary>
public sealed partial class DBModel : Singleton<DBModel>
{
    public bool IsInitialize { get; private set; }

    public bool IsCompleteLoadMasterData { get; private set; }

    public bool IsCompleteReady => IsInitialize && IsCompleteLoadMasterData;

    public PlayerModel Player { get; } = new();

    public VersionMasterModel Version { get; } = new();

    public GameMasterModel Game { get; } = new();

    /// <summary>Puts the key file in place, then creates or extends the player tables and reads them.</summary>
    /// <exception cref="SaveFileException">There is no key, or the save cannot be read in full or written.</exception>
    public async Task Init()
    {
        if (IsInitialize)
        {
            return;
        }

        EasySaveUtility.CopyDataFile(Path.Combine(App.ContentPath, "Data", EasySaveUtility.KeyFileName));
        await Wait.NextFrame();

        OpenSave();
        IsInitialize = true;
    }

    public async Task Reset(Action? callback)
    {
        IsInitialize = false;
        IsCompleteLoadMasterData = false;
        await Init();
        callback?.Invoke();
    }

    /// <summary>With SQLite's reason, which the error output gives beside the message.</summary>
    private static SaveFileException Unwritable(string path) =>
        SaveFileException.Unwritable(path, new IOException(SQLiteHelper.I.LastError));

    private void OpenSave()
    {
        var path = SQLiteHelper.Define.DatabasePath;
        var isIntact = SQLiteHelper.I.IsIntact();

        // A file that could not even be created is not damaged.
        if ((isIntact || !File.Exists(path)) && !SQLiteHelper.I.IsWritable())
        {
            throw Unwritable(path);
        }

        if (!isIntact)
        {
            throw SaveFileException.Unreadable(path);
        }

        // The file checked out as sound, so failing to add to it is a write that failed, such as on a full disk.
        if (!Player.Init())
        {
            throw Unwritable(path);
        }

        if (!Player.CacheFromDB())
        {
            throw SaveFileException.Unreadable(path);
        }
    }
}

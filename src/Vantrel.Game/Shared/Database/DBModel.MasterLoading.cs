namespace Shared.Database;

// Bringing the master data up to date, once per start.
public sealed partial class DBModel
{
    /// <summary>
    /// Downloads the version file, then downloads the game master or reads the stored one back. After a failure, which goes to
    /// <paramref name="onFailed"/>, <see cref="IsCompleteLoadMasterData"/> stays false.
    /// </summary>
    public async Task LoadMasterData(MasterEnvType env, Action? onLoadVersion, Action<GlobalErrorType>? onFailed)
    {
        var load = new MasterLoad(env, onFailed);
        if (!await load.Download(Version, URL.GetVersionMasterURL(env)))
        {
            return;
        }

        Store(Version);
        onLoadVersion?.Invoke();

        // Stored tables that cannot be read back are as good as old ones.
        if (VersionService.I.ShouldUpdateGameMaster() || !Game.CacheFromDB())
        {
            var url = URL.GAME_MASTER_URL(env, Game.Name, VersionService.I.GetReleasedMasterEntity().AppVersion);
            int held = PlayerService.I.GameVersion;
            var vouch = new StoredVouch(() => PlayerService.I.SetGameVersion(0), () => PlayerService.I.SetGameVersion(held));
            if (!await load.Download(Game, url, vouch))
            {
                return;
            }

            StoreGameMaster();
        }

        CompleteMasterData();
        load.ReportComplete();
    }

    /// <summary>
    /// The game master let this start down in a way that no rule foresaw. Withdrawing its stored version has the next start
    /// download the server's release again, even at the same number, so that a publisher's mend reaches the player.
    /// </summary>
    public void DistrustStoredGameMaster() => PlayerService.I.SetGameVersion(0);

    /// <summary>The last step of a load, once the version and game caches are filled.</summary>
    internal void CompleteMasterData()
    {
        PlayerService.I.SetFirstAppVersion();
        IsCompleteLoadMasterData = true;
    }

    /// <summary>
    /// The versions vouch for the stored tables, so they are withdrawn first and stamped last. If the write fails or the game
    /// dies in between, this run plays from memory and the next one downloads again.
    /// </summary>
    private void StoreGameMaster()
    {
        if (!PlayerService.I.SetGameVersion(0))
        {
            return;
        }

        if (Store(Game))
        {
            PlayerService.I.SetGameVersion(VersionService.I.GetGameMasterVersion());
            VersionService.I.RefreshAppVersion();
        }
    }

    /// <summary>
    /// Nothing of the player's is lost when the tables cannot be stored, so play goes on; but a disk that is filling up should
    /// not go unmentioned.
    /// </summary>
    private static bool Store(MasterModel master)
    {
        // A download's tables are stored as they are judged, in one transaction that keeps all of them or none.
        if (master.TakeStoredWithDownload() ?? master.SaveAllCache())
        {
            return true;
        }

        Console.Error.WriteLine(
            $"Cannot store the {master.Name} master in {SQLiteHelper.Define.DatabasePath}: {SQLiteHelper.I.LastError}. " +
            "It is played from memory, and stored again at the next start.");
        return false;
    }
}

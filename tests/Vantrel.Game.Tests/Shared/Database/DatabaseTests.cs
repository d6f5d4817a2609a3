/*
 * Exercises the save database through DBModel and SQLiteHelper: values, column declarations, added
 * columns, failed writes, an older cipher format and the key file. Tests of persistence open one
 * game, change something, then call Reopen and Open to start a second one on the same data. Open
 * has to come before any use of Player, since it runs DBModel's Init to its end. Where a test
 * needs a state the game would not produce, it writes SQL directly.
 */
using System.Diagnostics;
using static Shared.Database.SQLiteHelper.Define;

namespace Vantrel.Game.Tests;

public class DatabaseTests
{
    /// <summary>
    /// Looked up on each use, so the same expression serves before and after a Reopen.
    /// </summary>
    private static PlayerModel Player => DBModel.I.Player;

    [Fact]
    public void EveryKindOfValueIsReadBackAsItWasSaved()
    {
        // Lies beyond int.MaxValue, 2,147,483,647, so a column or a conversion of 32 bits would
        // show.
        const long InTheYear2100 = 4_102_444_800;
        // The quote and the SQL after it must be stored as plain text, and the emoji checks
        // characters beyond the basic plane.
        const string Name = "Zoë'); DROP TABLE player_profile; -- 🚐";
        using var first = Open(HeadlessGame.Create());
        Assert.Equal(18, Player.Tables.Sum(table => table.Count));
        Assert.Equal(("0.0.0", "0"), (Player.PlayerInfo.Value.OldAppVersion, Player.PlayerInfo.Value.UserId));
        Player.PlayerInfo.Value.FirstBootTime = InTheYear2100;
        Player.PlayerOption.Value.SeVolume = 0.1f;
        Player.PlayerOption.Value.EnableVibe = true;
        Player.PlayerWallet.Value.Coin = -5;
        Player.PlayerProfile.Value.PlayerName = Name;
        Assert.All(Player.Tables, table => Assert.True(table.SaveAll()));

        using var second = Open(first.Reopen());

        // The count is still that of the first start, so the second start added no default rows
        // next to the saved ones.
        Assert.Equal(18, Player.Tables.Sum(table => table.Count));
        Assert.Equal(InTheYear2100, Player.PlayerInfo.Value.FirstBootTime);
        Assert.Equivalent(new { SeVolume = 0.1f, EnableVibe = true, EnableSe = false }, Player.PlayerOption.Value);
        Assert.Equal((-5, Name), (Player.PlayerWallet.Value.Coin, Player.PlayerProfile.Value.PlayerName));
    }

    [Fact]
    public void ColumnsAreDeclaredFromTheRowClass()
    {
        using var game = Open(HeadlessGame.Create());
        DBModel.I.Version.SaveAllCache();

        Assert.Equal(
            "CREATE TABLE released_master ( id INTEGER PRIMARY KEY NOT NULL, app_version TEXT NOT NULL DEFAULT '0.0.0', "
            + "ios_master_version INTEGER NOT NULL DEFAULT 0, android_master_version INTEGER NOT NULL DEFAULT 0 )",
            Sql.Tables()["released_master"]);
        Assert.Equal(["id", "keyword", "param_01"], TableSchema<PrivacySettingParamDTO>.Names);
        Assert.Equal("league__reward_id", TableSchema<LeagueRewardDTO>.Names[1]);
    }

    [Fact]
    public void ASaveFromAnOlderBuildGainsTheNewColumns()
    {
        using var first = Open(HeadlessGame.Create());
        // The table is rebuilt with two columns only, so the next Init finds a save that lacks the
        // icon and the frame.
        SQLiteHelper.I.DropTable("player_profile");
        Sql.Run("CREATE TABLE player_profile ( id INTEGER PRIMARY KEY NOT NULL, player_name TEXT NOT NULL DEFAULT 0 );");
        Sql.Run("INSERT INTO player_profile VALUES (1, 'Ada');");

        using var second = Open(first.Reopen());

        Assert.Equivalent(new { PlayerName = "Ada", IconId = 0, FrameId = 0 }, Player.PlayerProfile.Value);
        // The row in memory could have its defaults without the columns being there; a save that
        // succeeds shows the table has them.
        Assert.True(Player.PlayerProfile.SaveAll());
    }

    [Fact]
    public void AFailedCreateOrAddedColumnIsAnError()
    {
        using var game = Open(HeadlessGame.Create());
        string[] attrs = [AttrType.PrimaryKey, AttrType.Integer];

        Assert.Equal(SQLITE_OK, SQLiteHelper.I.CreateTable("t", attrs[..1], ["id"], ["1"]));
        // The table t already exists with its id, so this is the case of an added column: a second
        // id cannot be added.
        Assert.Equal(SQLITE_ERROR, SQLiteHelper.I.CreateTable("t", attrs, ["id", "id"], ["1", "0"]));
        using (new HeldLock())
        {
            // The table u is new, and creating it needs the write lock that HeldLock has on
            // another connection.
            Assert.Equal(SQLITE_ERROR, SQLiteHelper.I.CreateTable("u", attrs, ["id", "n"], ["1", "0"]));
        }
    }

    [Fact]
    public void AWriteIsStoredWholeOrNotAtAll()
    {
        using var game = Open(HeadlessGame.Create());
        // The trigger refuses row 2 only. If the rows were stored one by one, row 1 would remain,
        // so the count of 0 shows that the whole write was undone.
        Sql.Run("CREATE TRIGGER refuse BEFORE INSERT ON player_skin WHEN NEW.id = 2 BEGIN SELECT RAISE(ABORT, 'no'); END;");
        Player.PlayerSkin.Add(new PlayerSkinDTO { Id = 1 });
        Player.PlayerSkin.Add(new PlayerSkinDTO { Id = 2 });

        Assert.False(Player.PlayerSkin.SaveAll());
        Assert.Equal(0, SQLiteHelper.I.CountAllData("player_skin"));
        // Row 1 can still be saved alone, so the failed write neither dropped it from memory nor
        // left the database blocked.
        Assert.True(Player.PlayerSkin.Save(row => row.Id == 1));
        Assert.Equal(1, SQLiteHelper.I.CountAllData("player_skin"));
    }

    [Fact]
    public void ASaveInTheOlderCipherFormatIsMigratedAndRead()
    {
        using var game = HeadlessGame.Create();
        // GetDBKey is needed before Init has run, so the key file is put in place by hand.
        EasySaveUtility.CopyDataFile(Path.Combine(App.ContentPath, "Data", EasySaveUtility.KeyFileName));
        var script = $"""
            PRAGMA key = "{EasySaveUtility.GetDBKey()}";
            PRAGMA cipher_compatibility = 3;
            CREATE TABLE player_wallet ( id INTEGER PRIMARY KEY NOT NULL, coin INTEGER NOT NULL DEFAULT 0 );
            INSERT INTO player_wallet VALUES (1, 4321);
            """;
        // Runs the sqlcipher command-line program, which must be installed. The wait matters: the
        // game may open the file only once the script has finished.
        using var sqlcipher = Process.Start("sqlcipher", [Sql.DatabasePath, script]);
        sqlcipher.WaitForExit();

        Open(game);

        Assert.Equal(4321, Player.PlayerWallet.Value.Coin);
    }

    /// <summary>
    /// Null stands for a missing asset. In each case the second start must go on using the key file
    /// of the first, or the saved coins could not be decrypted.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("""{"DBKey": ""}""")]
    public void AnUnreadableKeyAssetLeavesTheGoodKeyFileInPlace(string? asset)
    {
        using var content = new TempFolder();
        Directory.CreateDirectory(content.Combine("Data"));
        if (asset is not null)
        {
            File.WriteAllText(content.Combine("Data/Data.bytes"), asset);
        }

        using var first = Open(HeadlessGame.Create());
        WalletService.I.AddCoin(7);

        using var second = Open(first.Reopen(options => options with { ContentPath = content.Path }));

        Assert.Equal(7, Player.PlayerWallet.Value.Coin);
    }

    [Fact]
    public void ADebugSwitchKeepsItsFirstDefaultAcrossStarts()
    {
        using var first = Open(HeadlessGame.Create());
        // The first call stores its default, so after the restart the stored true wins over the
        // false passed in.
        Assert.True(EasySaveUtility.Get("switch", true));

        using var second = Open(first.Reopen());

        Assert.True(EasySaveUtility.Get("switch", false));
    }

    private static HeadlessGame Open(HeadlessGame game)
    {
        game.Finish(DBModel.I.Init());
        return game;
    }

    /// <summary>Another connection in the middle of a write: reads and prepares still work, but no other write does.</summary>
    private sealed class HeldLock : IDisposable
    {
        private readonly SQLitePCL.sqlite3 _db;

        public HeldLock()
        {
            SQLitePCL.raw.sqlite3_open(Sql.DatabasePath, out _db);
            // The key has to come before any statement that touches the encrypted file. BEGIN
            // IMMEDIATE takes the write lock at once, and closing the connection in Dispose gives
            // it up.
            SQLitePCL.raw.sqlite3_exec(_db, $"PRAGMA key = \"{EasySaveUtility.GetDBKey()}\"; BEGIN IMMEDIATE;");
        }

        public void Dispose() => _db.Dispose();
    }
}

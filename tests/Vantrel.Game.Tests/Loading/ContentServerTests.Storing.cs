using static Vantrel.Game.Tests.Booting;

namespace Vantrel.Game.Tests;

public sealed partial class ContentServerTests
{
    /// <summary>
    /// A download is stored while its rules run, in one transaction. A table that cannot be stored part way through keeps none
    /// of it, and the release is played from memory and downloaded again at the next start.
    /// </summary>
    [Fact]
    public void ADownloadThatCannotBeStoredPartWayKeepsNoneOfItAndIsDownloadedAgain()
    {
        Publish("first");
        using var first = FirstStart(Options);

        // The layouts' index cannot be made while a table has its name; the tables before the layouts are written by then.
        Sql.Run("DROP INDEX container_layout_layout_id");
        Sql.Run("CREATE TABLE container_layout_layout_id (id INTEGER)");
        Sql.Run("UPDATE word SET text = 'as stored' WHERE keyword = 'release'");
        var before = StoredGameRows();
        Publish("second");
        TakeRequests();

        using var second = first.NextStart();
        Assert.Equal([VersionFile, GameFile], TakeRequests());
        Assert.Equal("second", WordService.I.GetWord("release"));
        Assert.Contains("container_layout_layout_id", SQLiteHelper.I.LastError, StringComparison.Ordinal);
        Assert.Equal(before, StoredGameRows());

        Sql.Run("DROP TABLE container_layout_layout_id");
        using var third = second.NextStart();
        Assert.Equal([VersionFile, GameFile], TakeRequests());
        Assert.Equal("second", WordService.I.GetWord("release"));
        Assert.NotEqual(before, StoredGameRows());
    }

    /// <summary>The stored rows of the game master, without the player's, whose stored version the start withdraws.</summary>
    private static List<string> StoredGameRows() => [.. StoredRows().Where(row => !row.StartsWith("player_", StringComparison.Ordinal))];

    /// <summary>
    /// The player's stored version vouches for the stored tables, so it is withdrawn before a download is stored with the
    /// stamp that says it was judged: a start that ends once they are stored leaves none that vouches for them, and the
    /// release before is not taken for them when the server goes back to it.
    /// </summary>
    [Fact]
    public void ADownloadIsStoredOnlyOnceThePlayersVersionIsWithdrawn()
    {
        Publish("first");
        using var first = FirstStart(Options);
        Sql.Run("CREATE TABLE seen (version INTEGER)");
        Sql.Run("CREATE TRIGGER seen_stamp AFTER INSERT ON judged_master WHEN NEW.name = 'game' "
            + "BEGIN INSERT INTO seen SELECT game_version FROM player_info; END");
        Publish("second");

        using var second = first.NextStart();
        Assert.Equal("second", WordService.I.GetWord("release"));
        Assert.Equal(["0"], SQLiteHelper.I.GetAllData("seen").Rows.Select(row => $"{row["version"]}"));
    }
}

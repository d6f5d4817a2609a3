/*
 * Corrupts one cell, or the whole text, of a packed game master on the local server and checks the
 * words in which the download is refused. The tests first publish a good release and start the
 * game on it, then overwrite the game file and call Download directly, so that the error callback
 * delivers the failure without another boot. The other parts of this class supply the server, the
 * options and the packing.
 */
using System.Text.Json.Nodes;
using static Vantrel.Game.Tests.Booting;

namespace Vantrel.Game.Tests;

// What a publisher reads of a download that the game refuses: the place and the fault, in words.
public sealed partial class ContentServerTests
{
    [Theory]
    [InlineData("daily_mission", 1, "reward_id", "3000000000",
        "daily_mission row 1, reward_id: 3000000000 is more than 2147483647, the most that a whole number can be")]
    [InlineData("booster", 1, "coin_price", "\"150 coins\"",
        "booster row 1, coin_price: \"150 coins\" is not a whole number: write one, without quotes")]
    [InlineData("parameter", 40, "number", "\"fast\"",
        "parameter row 40 (ingame_conveyor_speed), number: \"fast\" is not a number: write one, without quotes")]
    [InlineData("word", 1, "text", "{\"en\": \"Hi\"}",
        "word row 1 (countlimit_gameover_desc), text: {\"en\":\"Hi\"} is an object, where a text belongs")]
    [InlineData("shop", 4, "start_date", "\"2026-2-30 0:00:00\"",
        "shop row 4, start_date: \"2026-2-30 0:00:00\" is neither a date")]
    public void ARefusedDownloadIsSaidAtItsPlaceWithoutTheNameOfAnException(
        string table, int row, string column, string cell, string reason)
    {
        Publish("first");
        using var game = FirstStart(Options);
        PackGameMaster(_server.Root.Combine(GameFile), WithCell(MasterContent.Packaged, table, row, column, cell));
        MasterDownloadErrorInfo? failure = null;

        game.Finish(DBModel.I.Game.Download($"{_server.Address}/{GameFile}", error => failure = error));

        Assert.NotNull(failure);
        // Only the beginning is compared, since a reason may go on: the date case gives its text
        // just as far as "neither a date".
        Assert.StartsWith(reason, failure.Reason, StringComparison.Ordinal);
        Assert.Equal(MasterDownloadErrorKind.DecodeOrParse, failure.ErrorKind);

        // The failure report keeps the exception's name, which counts like failures together.
        Assert.Equal($"InvalidDataException: {failure.Reason}", failure.Error);
    }

    [Fact]
    public void AFileThatIsNoJsonIsSaidWithWhatBrokeIt()
    {
        Publish("first");
        using var game = FirstStart(Options);
        // The archive itself is packed properly and its text breaks off after an opening brace, so
        // it is the JSON parser that fails and not the unpacking.
        File.WriteAllBytes(_server.Root.Combine(GameFile), MasterArchive.Pack("""{"gameMaster": {""", Scramble));
        MasterDownloadErrorInfo? failure = null;

        game.Finish(DBModel.I.Game.Download($"{_server.Address}/{GameFile}", error => failure = error));

        Assert.Matches("^Json[A-Za-z]*Exception: ", failure?.Reason);
    }

    /// <param name="row">The row's place in the file, from 1.</param>
    /// <param name="cell">The cell as JSON, as a careless server may write it.</param>
    private static MasterContent WithCell(MasterContent master, string table, int row, string column, string cell)
    {
        // Rows count from 1 and the array from 0, so row 4 is changed at index 3. The cell is
        // parsed as JSON, which is why a text has to bring its own quotes: "fast" in quotes
        // becomes a string where a number belongs. A table name that is not there throws at
        // Single.
        var rows = JsonNode.Parse(master.Files.Single(file => file.TableName == table).Text)!.AsArray();
        rows[row - 1]![column] = JsonNode.Parse(cell);
        return master.With(table, rows.ToJsonString());
    }
}

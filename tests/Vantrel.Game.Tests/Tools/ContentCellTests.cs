/*
 * Checks that ContentCheck names the right cell, for cells that are wrong and for cells that the
 * game merely reads otherwise than they are written. Each of the two arrays is a list of edits,
 * which WithCells folds into the packaged content one after another, and a single run then checks
 * them together. Place builds the expected location with MasterPlace, as text that can be compared
 * with the faults. Since the edits of an array share one content, a new entry must not disturb
 * what the others expect.
 */
using System.Text.Json.Nodes;
using Vantrel.Tools.Checking;
using Vantrel.Tools.Checking.Rules;

namespace Vantrel.Game.Tests;

public sealed class ContentCellTests
{
    /// <summary>
    /// Table; the row, by its place in the file or by its keyword; the cells set there; and the column that the fault names.
    /// </summary>
    private static readonly (string Table, string Row, string Cells, string Faulty)[] BadCells =
    [
        ("stage_normal_order", "1", """{"clear_coin_count": -1000000}""", "clear_coin_count"),
        ("stage_normal_order", "2", """{"piggy_bank_coin_count": 200000}""", "piggy_bank_coin_count"),
        ("stage_normal_order", "4", """{"vip_containerholder_count": 99}""", "vip_containerholder_count"),
        ("booster", "1", """{"coin_price": -150}""", "coin_price"),
        ("booster", "2", """{"boot_count": -3}""", "boot_count"),
        ("shop", "1", """{"item_count": -1}""", "item_count"),
        ("shop_pack_detail", "1", """{"item_val": -2000}""", "item_val"),
        ("reward", "2", """{"item_count": -60}""", "item_count"),
        ("login_bonus", "1", """{"item_count": -100}""", "item_count"),
        ("roulette_item", "1", """{"item_count": -50}""", "item_count"),
        ("skin", "2", """{"cost_count": -300}""", "cost_count"),
        ("roulette", "1", """{"next_clear_count": 5000}""", "next_clear_count"),
        ("booster", "2", """{"boot_count": -1}""", "boot_count"),
        ("login_bonus", "1", """{"item_count": 2000000}""", "item_count"),
        ("parameter", "first_boot_coin", """{"number": -300}""", "number"),
        ("parameter", "heart_max", """{"number": 100}""", "number"),
        ("parameter", "heart_recovery_interval", """{"number": -100000}""", "number"),
        ("parameter", "heart_recovery_coin", """{"number": -100}""", "number"),
        ("parameter", "ingame_game_over_revive_cost_coin", """{"number": -200}""", "number"),
        ("parameter", "time_limit_gameover_add_second", """{"number": -45}""", "number"),
        ("parameter", "ingame_conveyor_speed", """{"number": 1}""", "number"),
        ("reward", "1", """{"item_type": " Booster"}""", "item_type"),
        ("login_bonus", "2", """{"item_type": "NoAds,Coin"}""", "item_type"),
        ("roulette_item", "2", """{"item_type": "booster"}""", "item_type"),
        ("shop", "2", """{"cost_type": "Ad, Daily"}""", "cost_type"),
        ("skin", "3", """{"cost_type": "Coin "}""", "cost_type"),
        ("reward", "3", """{"item_type": "6", "item_id": 99}""", "item_id"),
        ("shop", "3", """{"cost_type": "1", "iap_id": 999}""", "iap_id"),
        ("shop", "4", """{"item_type": "15", "item_id": 99}""", "item_id"),
        ("stage_normal_order", "6", """{"container_scale": false}""", "container_scale"),
        ("stage_normal_order", "7", """{"container_scale": 1e39}""", "container_scale"),
        ("reward", "4", """{"item_type": 2}""", "item_type"),
    ];

    /// <summary>
    /// The ending shared by the notes on numbers that were written as text.
    /// </summary>
    private const string NoQuotes = ": a number needs no quotes";

    /// <summary>Cells that the game reads otherwise than they are written, and the note that check gives for each.</summary>
    private static readonly (string Table, string Row, string Cells, string Column, string Note)[] ReadCells =
    [
        ("booster", "4", """{"coin_price": "150"}""", "coin_price", $"\"150\" is read as the number 150{NoQuotes}"),
        ("stage_normal_order", "5", """{"clear_coin_count": true}""", "clear_coin_count", "true is read as 1"),
        ("shop", "5", """{"item_count": null}""", "item_count", "null is read as 0"),
        ("daily_mission", "1", """{"clear_count": 2.9}""", "clear_count", "2.9 is read as 3"),
        ("parameter", "turbo_booster_time", """{"number": "30"}""", "number", $"\"30\" is read as the number 30{NoQuotes}"),
        ("word", "countlimit_gameover_title", """{"text": true}""", "text", "true is read as the text \"True\""),
        ("daily_mission", "2", """{"title": 5}""", "title", "5 is read as the text \"5\""),
        ("released_master", "1", """{"android_master_version": "7"}""", "android_master_version",
            $"\"7\" is read as the number 7{NoQuotes}"),
    ];

    [Fact]
    public void ACellThatTheGameReadsOtherwiseThanWrittenIsANoteAndNoFault()
    {
        // Each step edits the result of the step before, so several edits of one table add up. A
        // later edit of the same cell replaces the earlier one.
        var master = ReadCells.Aggregate(
            MasterContent.Packaged, (content, read) => WithCells(content, read.Table, read.Row, read.Cells));

        // ReleaseRule is among the rules here because one of the cells is in released_master; the
        // bad cells below include none of that table.
        var faults = ContentCheck.Run(master, new BoundRule(), new ItemRule(), new ShopRule(), new FeatureRule(), new ReleaseRule())
            .Select(fault => $"{fault}");

        var notes = ReadCells.Select(read => $"{Place(read.Table, read.Row)}, {read.Column}: note: {read.Note}");
        // Both lists are sorted and compared in full, so any further note, and any fault at all,
        // fails the test. The order in which the rules report does not matter.
        Assert.Equal(notes.Order(), faults.Order());
    }

    [Fact]
    public void EveryBadCellIsReportedAtItsPlace()
    {
        var master = BadCells.Aggregate(
            MasterContent.Packaged, (content, bad) => WithCells(content, bad.Table, bad.Row, bad.Cells));

        // Only the places are kept, so the wording of a fault can change without an edit here.
        var places = ContentCheck.Run(master, new BoundRule(), new ItemRule(), new ShopRule(), new FeatureRule())
            .Select(fault => fault.Place).ToHashSet();

        // Asks that each place is present and allows others, since a bad cell may lead to faults
        // elsewhere as well.
        Assert.All(BadCells, bad => Assert.Contains($"{Place(bad.Table, bad.Row)}, {bad.Faulty}", places));
    }

    [Fact]
    public void EveryShippedSkinCanBeGrantedAsAReward()
    {
        // Makes one reward row per skin, with the skin's own id as the item. The result must be
        // empty, so even a note on one of them fails.
        var rewards = MasterContent.Packaged.Rows<SkinDTO>()
            .Select(skin => new RewardDTO { RewardId = 9000, ItemType = "Skin", ItemId = skin.SkinId, ItemCount = 1 });

        Assert.Empty(ContentCheck.Run(MasterContent.Packaged.WithAddedRows(rewards), new ItemRule()));
    }

    /// <summary>
    /// Returns content in which the given cells of one row are set. Columns that are not named keep
    /// their values, and a column that the row lacked is added.
    /// </summary>
    private static MasterContent WithCells(MasterContent content, string table, string row, string cells)
    {
        var rows = RowsOf(content, table);
        // Places count from 1, as in the faults, while the array counts from 0.
        var target = rows[PlaceOf(table, row) - 1]!.AsObject();
        foreach (var (column, value) in JsonNode.Parse(cells)!.AsObject())
        {
            // A JSON node can have only one parent, so the value has to be cloned before it moves
            // from the parsed cells into the row. A JSON null arrives as a null reference and is
            // written back as null, which the item_count case relies on.
            target[column] = value?.DeepClone();
        }

        // The rows go back in as text, so the changed cells are read from JSON just as those of a
        // table file are.
        return content.With(table, rows.ToJsonString());
    }

    /// <summary>The row's place in the shipped file, counted from 1.</summary>
    private static int PlaceOf(string table, string row) => int.TryParse(row, out var place)
        ? place
        : RowsOf(MasterContent.Packaged, table).Select(cells => (string?)cells!["keyword"]).ToList().IndexOf(row) + 1;

    /// <summary>A row named by its keyword is named by it in the faults too.</summary>
    private static string Place(string table, string row) =>
        MasterPlace.OfRow(table, PlaceOf(table, row), int.TryParse(row, out _) ? null : row);

    /// <summary>
    /// Parses the text anew at each call, so changes to the returned rows reach no content until
    /// they are passed to With. Exactly one file must carry the table's name.
    /// </summary>
    private static JsonArray RowsOf(MasterContent content, string table) =>
        JsonNode.Parse(content.Files.Single(file => file.TableName == table).Text)!.AsArray();
}

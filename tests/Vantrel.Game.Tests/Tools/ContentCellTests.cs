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
        ("reward", "1", """{"item_type": " Booster"}""", "item_type"),
        ("login_bonus", "2", """{"item_type": "NoAds,Coin"}""", "item_type"),
        ("roulette_item", "2", """{"item_type": "booster"}""", "item_type"),
        ("shop", "2", """{"cost_type": "Ad, Daily"}""", "cost_type"),
        ("skin", "3", """{"cost_type": "Coin "}""", "cost_type"),
        ("reward", "3", """{"item_type": "6", "item_id": 99}""", "item_id"),
        ("shop", "3", """{"cost_type": "1", "iap_id": 999}""", "iap_id"),
        ("shop", "4", """{"item_type": "15", "item_id": 99}""", "item_id"),
    ];

    [Fact]
    public void EveryBadCellIsReportedAtItsPlace()
    {
        var master = BadCells.Aggregate(
            MasterContent.Packaged, (content, bad) => WithCells(content, bad.Table, bad.Row, bad.Cells));

        var places = ContentCheck.Run(master, new ItemRule(), new ShopRule(), new FeatureRule())
            .Select(fault => fault.Place).ToHashSet();

        Assert.All(BadCells, bad => Assert.Contains($"{bad.Table} row {PlaceOf(bad.Table, bad.Row)}, {bad.Faulty}", places));
    }

    private static MasterContent WithCells(MasterContent content, string table, string row, string cells)
    {
        var rows = RowsOf(content, table);
        var target = rows[PlaceOf(table, row) - 1]!.AsObject();
        foreach (var (column, value) in JsonNode.Parse(cells)!.AsObject())
        {
            target[column] = value?.DeepClone();
        }

        return content.With(table, rows.ToJsonString());
    }

    /// <summary>The row's place in the shipped file, counted from 1.</summary>
    private static int PlaceOf(string table, string row) => int.TryParse(row, out var place)
        ? place
        : RowsOf(MasterContent.Packaged, table).Select(cells => (string?)cells!["keyword"]).ToList().IndexOf(row) + 1;

    private static JsonArray RowsOf(MasterContent content, string table) =>
        JsonNode.Parse(content.Files.Single(file => file.TableName == table).Text)!.AsArray();
}

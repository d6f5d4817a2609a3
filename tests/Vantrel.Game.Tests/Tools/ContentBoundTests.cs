/*
 * Checks ContentBounds from two sides: that it covers what the table models and the game's code
 * use, and that BoundRule reports a cell past its bound at its place. The coverage tests compare
 * sets of keys in both directions, so a new table, number column or parameter needs a bound, and a
 * removed one must lose its bound. They also hold the packaged content to those bounds. The
 * reporting tests change one table or parameter of the packaged content, run BoundRule alone and
 * pass the messages to AssertReported.
 */
using System.Text.Json;
using Vantrel.Tools.Checking;
using Vantrel.Tools.Checking.Code;
using Vantrel.Tools.Checking.Rules;

namespace Vantrel.Game.Tests;

public class ContentBoundTests
{
    private static IEnumerable<IMasterTable> Tables => [.. new GameMasterModel().Tables, .. new VersionMasterModel().Tables];

    [Fact]
    public void EveryTableHasABoundAndEveryBoundNamesAColumnOfItsKind()
    {
        // The keys take the same table.column form as those of ContentBounds. ToDictionary throws
        // if two columns share a key.
        var columns = Tables.SelectMany(table => table.Columns.Select(column => ($"{table.TableName}.{column.Name}", column.Attr)))
            .ToDictionary();
        string[] texts = [.. ContentBounds.Texts.Keys, .. ContentBounds.Lists.Keys];
        string[] numbers = [.. ContentBounds.Counts.Keys, .. ContentBounds.Groups.Keys];

        Assert.All(Tables, table => Assert.InRange(ContentBounds.RowsOf(table.TableName), 1, MasterBounds.RowsPerTable));
        Assert.Equal(Tables.Select(table => table.TableName).Order(), ContentBounds.Rows.Keys.Order());
        Assert.All(texts, key => Assert.Equal(AttrType.Text, columns.GetValueOrDefault(key)));
        // A key that names no column falls back to Text and so fails here, just like a number
        // bound put on a text column.
        Assert.All(numbers, key => Assert.NotEqual(AttrType.Text, columns.GetValueOrDefault(key, AttrType.Text)));
    }

    /// <summary>A long column is searched in parts, on every core; the first excess is still that of its first row past the bound.</summary>
    [Fact]
    public void TheFirstExcessOfALongColumnIsItsFirstRowPastTheBound()
    {
        var parameters = new ParameterDAO();
        // Rows 5000 and 9000, counted from 1, hold 11 where clear_popup_delay allows 10. With two
        // excesses in different parts of the column, a search that returned whichever it met first
        // could give the later one.
        string[] rows = [.. Enumerable.Range(0, 10_000).Select(row => $"[\"clear_popup_delay\", {(row is 4_999 or 8_999 ? 11 : 1)}]")];
        var table = $$"""{"parameter": [["keyword", "number"], 0, {{string.Join(", ", rows)}}]}""";
        parameters.CacheFrom(MasterDocument.Of(JsonElement.Parse(table)));

        var first = $"{ContentBounds.FindFirstExcess([parameters])}";
        // The two searches must agree, and the literal below pins the answer, so that both cannot
        // be wrong in the same way unnoticed.
        Assert.Equal($"{ContentBounds.FindExcess([parameters]).First()}", first);
        Assert.StartsWith("parameter row 5000 (clear_popup_delay), number: 11", first, StringComparison.Ordinal);
    }

    [Fact]
    public void EveryNumberColumnHasABoundThatHoldsWhatShips()
    {
        // The number column of parameter is bounded by keyword, and the counts have a dictionary
        // of their own. As both are taken out of the expected keys, a column listed in Counts and
        // in Numbers fails the comparison.
        string[] boundElsewhere = ["parameter.number", .. ContentBounds.Counts.Keys];
        var numbers = Tables.SelectMany(table => table.Columns
                .Where(column => column.Attr is AttrType.Integer or AttrType.Real)
                .Select(column => $"{table.TableName}.{column.Name}"))
            .Except(boundElsewhere);
        var shipped = MasterTables.All().ToList();
        // The tables start without rows; filling them from the packaged content is what makes the
        // last assertion a check of the shipped numbers.
        shipped.ForEach(MasterContent.Packaged.Fill);

        Assert.Equal(numbers.Order(), ContentBounds.Numbers.Keys.Order());
        Assert.Empty(ContentBounds.FindExcess(shipped).Select(excess => $"{excess}"));
    }

    [Fact]
    public void EveryParameterThatTheGameReadsHasABoundThatHoldsWhatShips()
    {
        var read = ParametersReadByTheGame().ToHashSet();
        string[] declared = [.. ContentBounds.Parameters.Keys, .. ContentBounds.ParameterNumbers.Keys];
        var shipped = MasterContent.Packaged.Rows<ParameterDTO>();

        // The first comparison finds parameters that the game reads without a bound, the second
        // finds bounds for parameters that it does not read.
        Assert.Empty(read.Except(declared).Order());
        Assert.Empty(declared.Except(read).Order());
        // A keyword in both dictionaries would go unseen by the comparisons above, which ignore
        // duplicates.
        Assert.Equal(declared.Length, declared.Distinct().Count());
        Assert.Empty(shipped.Select(row => row.Keyword).Except(read));
        // A parameter without a bound is passed over here; the assertions above have already
        // failed for it.
        var outside = shipped.Where(row => ContentBounds.ParameterBoundOf(row.Keyword) is { } bound && !bound.Holds(row.Number));
        Assert.Empty(outside.Select(row => $"{row.Keyword} {row.Number}"));
    }

    /// <summary>What the code passes to the parameters, what it puts together as it runs, and what it reads from the table.</summary>
    private static IEnumerable<string> ParametersReadByTheGame() =>
    [
        .. GameCode.KeysPassedTo(method => method.DeclaringType == typeof(ParameterService)),
        .. Enumerable.Range(1, (int)ContentBounds.Parameters["home_panel_count"].Most).Select(place => $"home_panel_type_{place:00}"),
        .. Enum.GetNames<StageProgressCellType>().Select(name => $"ingame_is_play_start_effect_in_{name.ToLowerInvariant()}"),
        "analytics_send_limit_stage_level",
        "ingame_analytics_stage_level_limit",
    ];

    /// <summary>
    /// A null expectation means that the number must pass. The others are fragments that begin at
    /// the keyword and leave out the row number, so rows may be added to the table. The panel
    /// counts 3 and 4 lie on either side of the upper bound, and 0 lies just below the lower one.
    /// </summary>
    [Theory]
    [InlineData("home_panel_count", 3, null)]
    [InlineData("home_panel_count", 4, "(home_panel_count), number: 4, more than the 3 panels whose tabs")]
    [InlineData("home_panel_count", 0, "(home_panel_count), number: 0, fewer than the 1 panels")]
    [InlineData("roulette_super_max_spin_count", 101, "(roulette_super_max_spin_count), number: 101, more")]
    [InlineData("clear_popup_delay", 3e38f, "(clear_popup_delay), number: 3E+38, more than the 10 seconds")]
    [InlineData("reward_video_ad_result_timeout", 1e12f, "(reward_video_ad_result_timeout), number: 1000000000000, more than the 60 seconds")]
    [InlineData("first_boot_coin", 3e9f, "(first_boot_coin), number: 3000000000, more than the 1000000 coins")]
    [InlineData("heart_recovery_coin", -100000, "(heart_recovery_coin), number: -100000, fewer than the 0 coins")]
    [InlineData("ingame_conveyor_speed", 1e-30f, "(ingame_conveyor_speed), number: 1E-30, fewer than the 1.5 units")]
    [InlineData("tap_conveyor_speed_boost_multiplier", 3e38f, "(tap_conveyor_speed_boost_multiplier), number: 3E+38, more")]
    [InlineData("ingame_container_move_path_speed", 1e-30f, "(ingame_container_move_path_speed), number: 1E-30, fewer")]
    [InlineData("enable_discord_btn", 3e38f, null)]
    public void ACountPastItsRangeIsReportedAtItsCell(string keyword, float number, string? expected)
    {
        var master = MasterContent.Packaged.WithParameter(keyword, number);

        var faults = ContentCheck.Run(master, new BoundRule()).Select(fault => $"{fault}");

        AssertReported(expected, faults);
    }

    /// <summary>
    /// The ropes of 13 and 14 vans lie on either side of the list bound, one separated by spaces
    /// and the other by commas. A capacity of -5 passes, since BoundRule holds that column only
    /// from above. The rewards pass with most of their cells missing.
    /// </summary>
    [Theory]
    [InlineData("container_rope", """[{"container_rope_id": 1, "connected_container_id": "1 2 3 4 5 6 7 8 9 10 11 12 13"}]""", null)]
    [InlineData(
        "container_rope",
        """[{"container_rope_id": 1, "connected_container_id": "1,2,3,4,5,6,7,8,9,10,11,12,13,14"}]""",
        "container_rope row 1, connected_container_id: a list of 14, more than the 13 vans")]
    [InlineData("container_layout", """[{"layout_id": 900, "capacity": 501}]""", "container_layout row 1, capacity: 501, more")]
    [InlineData("container_layout", """[{"layout_id": 900, "capacity": -5}]""", null)]
    [InlineData("stage_normal_order", """[{"order_id": 1, "stage_id": 1, "container_scale": 4.5}]""", "stage_normal_order row 1, con")]
    [InlineData("reward", """[{"reward_id": 7}, {"reward_id": 8}]""", null)]
    [InlineData("shop_pack_detail", "PACK", "shop_pack_detail row 13, pack_id: 3 in 13 rows, more than the 12 items")]
    [InlineData("skin", """[{"name": "A name far too long for the label under a skin's picture"}]""", "skin row 1, name: 56 characters, more than the 40")]
    public void ACellPastItsBoundIsReportedAtItsCell(string table, string rows, string? expected)
    {
        // An attribute takes only constants, so PACK stands for 13 rows of one pack. The fault
        // falls on row 13, the first past the 12 that a pack may have.
        if (rows == "PACK")
        {
            rows = $"[{string.Join(',', Enumerable.Repeat("""{"pack_id": 3}""", 13))}]";
        }

        var faults = ContentCheck.Run(MasterContent.Packaged.With(table, rows), new BoundRule()).Select(fault => $"{fault}");

        AssertReported(expected, faults);
    }

    private static void AssertReported(string? expected, IEnumerable<string> faults)
    {
        if (expected is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            // Exactly one fault is allowed, so a cell that is reported twice, or a second cell
            // reported beside it, fails too.
            var fault = Assert.Single(faults);
            Assert.True(fault.Contains(expected, StringComparison.Ordinal), fault);
        }
    }
}

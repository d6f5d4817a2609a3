/*
 * Reads master tables from JSON snippets and checks the conversion of cells, the matching of
 * columns, the faults for malformed tables and the way back through MasterFileWriter. A table is a
 * list whose first entry names the columns, whose second entry is passed over (0 here) and whose
 * rows follow. Faults count rows from 1 at the third entry. Most tests go through Load, which
 * wraps such a list as the push table of a document.
 */
using System.Text.Json;

namespace Vantrel.Game.Tests;

public class MasterTableTests
{
    /// <summary>A cell as a server may write it, in a column of whole numbers (time), of numbers (number) or of texts.</summary>
    [Theory]
    [InlineData("time", "2.9", 3)]
    [InlineData("time", "2.5", 2)]
    [InlineData("time", "3.5", 4)]
    [InlineData("time", "-2.5", -2)]
    [InlineData("time", "7.0", 7)]
    [InlineData("time", "1e2", 100)]
    [InlineData("time", "\"12\"", 12)]
    [InlineData("time", "\" -12 \"", -12)]
    [InlineData("time", "true", 1)]
    [InlineData("time", "false", 0)]
    [InlineData("time", "null", 0)]
    [InlineData("time", "2147483647", int.MaxValue)]
    [InlineData("time", "-2147483648.4", int.MinValue)]
    [InlineData("number", "1", 1f)]
    [InlineData("number", "\"1.5\"", 1.5f)]
    [InlineData("number", "\" -2e3 \"", -2000f)]
    [InlineData("number", "true", 1f)]
    [InlineData("number", "null", 0f)]
    [InlineData("number", "1e39", float.PositiveInfinity)]
    [InlineData("number", "-1e400", float.NegativeInfinity)]
    [InlineData("title", "5", "5")]
    [InlineData("title", "1.5", "1.5")]
    [InlineData("title", "true", "True")]
    [InlineData("title", "false", "False")]
    [InlineData("title", "null", "")]
    [InlineData("title", "\" 12 \"", " 12 ")]
    public void ACellIsReadAsTheTypeOfItsColumn(string column, string cell, object read)
    {
        // The rows need three column types: number belongs to ParameterDAO, while time and title
        // belong to PushDAO.
        IMasterTable table = column == "number" ? new ParameterDAO() : new PushDAO();
        table.CacheFromJson(JsonElement.Parse($$"""{"{{table.TableName}}": [["{{column}}"], 0, [{{cell}}]]}"""));

        Assert.Single(table.Rows);
        // Whole numbers round to the nearest, and halves to the even neighbour: 2.5 gives 2 and
        // 3.5 gives 4. Rounding comes before the range check, so -2147483648.4 still fits. A
        // number too large for a float becomes infinity instead of a fault.
        Assert.Equal(read, table.Cell(0, table.Columns.Single(declared => declared.Name == column)));
    }

    [Fact]
    public void ColumnsAreMatchedByNameAndMissingOnesTakeTheirDefault()
    {
        // The unknown column is ignored even where its cell is a list. Title with a capital does
        // not match title, so that column keeps its default "0", and without an id column both
        // rows get the default id 1.
        var rows = Load("""[["time", "unknown", "Title"], 0, [9, [], "x"], [8, 0, "y"]]""");

        Assert.Equal([(1, 9, "0"), (1, 8, "0")], rows.Select(row => (row.Id, row.Time, row.Title)));
    }

    /// <summary>The fault names the row and the column where it can; the game's error output carries it as it stands.</summary>
    [Theory]
    [InlineData("""[["time"], 0, [1], ["soon"]]""", "push row 2, time: \"soon\" is not a whole number")]
    [InlineData("""[["time"], 0, [3000000000]]""", "push row 1, time: 3000000000 is more than 2147483647")]
    [InlineData("""[["title", "time"], 0, [[1], 2]]""", "push row 1, title: [1] is a list, where a text belongs")]
    [InlineData("""[["id", "time"], 0, [1]]""", "push row 1: the row has fewer cells")]
    [InlineData("""[["time"], 0, 5]""", "push row 1: the row is not a list of cells")]
    [InlineData("""[[7], 0, [1]]""", "The table \"push\" cannot be read")]
    [InlineData("{}", "The table \"push\" cannot be read")]
    public void AMalformedTableIsRefusedAtItsRowAndColumn(string table, string fault) =>
        Assert.StartsWith(fault, Assert.Throws<InvalidDataException>(() => Load(table)).Message, StringComparison.Ordinal);

    /// <summary>A long table is read on every core: its rows keep their order, and of two bad rows the first is named.</summary>
    [Fact]
    public void ALongTableKeepsItsOrderAndNamesItsFirstBadRow()
    {
        string[] cells = [.. Enumerable.Range(0, 10_000).Select(time => $"[{time}]")];
        Assert.Equal(Enumerable.Range(0, 10_000), Load(TableOf(cells)).Select(row => row.Time));

        cells[8_999] = "[\"late\"]";
        // Index 4,999 is row 5000. The other bad row comes later in the table and may be met first
        // by another core, yet it must not be the one reported.
        cells[4_999] = "[\"soon\"]";
        var fault = Assert.Throws<InvalidDataException>(() => Load(TableOf(cells)));
        Assert.StartsWith("push row 5000, time: \"soon\"", fault.Message, StringComparison.Ordinal);

        static string TableOf(string[] rows) => $"""[["time"], 0, {string.Join(", ", rows)}]""";
    }

    [Fact]
    public void WrittenRowsLeaveDefaultsOutAndReadBackTheSame()
    {
        PieceserverContentDTO[] rows =
        [
            new() { Id = 1, SplineData = "", GateRequiredPieceCount = "0" },
            new() { Id = 5, HasGate = 1 },
        ];

        // Id 1 and the piece count "0" equal their defaults and are left out. The empty
        // spline_data differs from its default and must be written, or it would read back as
        // something else.
        Assert.StartsWith("[\n  {\"spline_data\": \"\"},\n  {\"id\": 5,", MasterFileWriter.Format(rows));
        Assert.Equivalent(rows, MasterContent.Packaged.WithRows(rows).Rows<PieceserverContentDTO>(), strict: true);
    }

    /// <summary>
    /// Takes the table as JSON text, so a caller can pass one that is malformed in shape and still
    /// valid JSON.
    /// </summary>
    private static IReadOnlyList<PushDTO> Load(string table)
    {
        var dao = new PushDAO();
        dao.CacheFrom(MasterDocument.Of(JsonElement.Parse($$"""{"push": {{table}}}""")));
        return dao.Values;
    }
}

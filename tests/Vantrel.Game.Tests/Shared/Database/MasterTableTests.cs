using System.Text.Json;

namespace Vantrel.Game.Tests;

public class MasterTableTests
{
    [Theory]
    [InlineData("2.5", 2, "2.5")]
    [InlineData("3.5", 4, "3.5")]
    [InlineData("\" 12 \"", 12, " 12 ")]
    [InlineData("true", 1, "True")]
    [InlineData("null", 0, "")]
    public void ACellIsConvertedToItsColumnsType(string cell, int asInteger, string asText)
    {
        var row = Assert.Single(Load($"""[["title", "time"], null, [{cell}, {cell}]]"""));

        Assert.Equal((asInteger, asText), (row.Time, row.Title));
    }

    [Fact]
    public void ColumnsAreMatchedByNameAndMissingOnesTakeTheirDefault()
    {
        var rows = Load("""[["time", "unknown", "Title"], 0, [9, [], "x"], [8, 0, "y"]]""");

        Assert.Equal([(1, 9, "0"), (1, 8, "0")], rows.Select(row => (row.Id, row.Time, row.Title)));
    }

    [Theory]
    [InlineData("""[["time"], 0, ["soon"]]""")]
    [InlineData("""[["time"], 0, [3000000000]]""")]
    [InlineData("""[["id", "time"], 0, [1]]""")]
    [InlineData("""[["time"], 0, 5]""")]
    [InlineData("""[[7], 0, [1]]""")]
    [InlineData("{}")]
    public void AMalformedTableIsRefusedByName(string table) =>
        Assert.Contains("\"push\"", Assert.Throws<InvalidDataException>(() => Load(table)).Message);

    [Fact]
    public void WrittenRowsLeaveDefaultsOutAndReadBackTheSame()
    {
        PieceserverContentDTO[] rows =
        [
            new() { Id = 1, SplineData = "", GateRequiredPieceCount = "0" },
            new() { Id = 5, HasGate = 1 },
        ];

        Assert.StartsWith("[\n  {\"spline_data\": \"\"},\n  {\"id\": 5,", MasterFileWriter.Format(rows));
        Assert.Equivalent(rows, MasterContent.Packaged.WithRows(rows).Rows<PieceserverContentDTO>(), strict: true);
    }

    private static IReadOnlyList<PushDTO> Load(string table)
    {
        var dao = new PushDAO();
        dao.CacheFrom(MasterDocument.Of(JsonElement.Parse($$"""{"push": {{table}}}""")));
        return dao.Values;
    }
}

using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vantrel.Tools.Content;

/// <summary>Writes rows as a master file: one to a line, without the cells that would read the same if left out.</summary>
public static class MasterFileWriter
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A row whose id is 0 is numbered by its place.</summary>
    public static string Format<T>(IEnumerable<T> rows)
        where T : MasterVO, new() =>
        $"[\n{string.Join(",\n", rows.Select((row, index) => FormatRow(row, index + 1)))}\n]\n";

    private static string FormatRow<T>(T row, int number)
        where T : MasterVO, new()
    {
        var cells = TableSchema<T>.Columns
            .Where(column => column.Attr == AttrType.PrimaryKey ? row.Id != 0 && row.Id != number : !IsDefault(column, row))
            .Select(column => $"\"{column.Name}\": {JsonSerializer.Serialize(column.Read(row), Readable)}");
        return $"  {{{string.Join(", ", cells)}}}";
    }

    private static bool IsDefault<T>(Column<T> column, T row) => column.Read(row) is 0f || column.ReadText(row) == column.Default;
}

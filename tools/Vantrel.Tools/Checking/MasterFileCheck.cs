using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantrel.Tools.Checking;

/// <summary>Finds the faults of form in a table's file. The loader stops at the first bad cell; this goes on.</summary>
internal static class MasterFileCheck
{
    /// <summary>The file without its faulty cells, for the rules to judge; null if it has no rows to read.</summary>
    public static string? KeepSoundCells(MasterFile file, IReadOnlyList<Column> columns, Action<string, string> report)
    {
        try
        {
            using var document = JsonDocument.Parse(file.Text, MasterFile.Syntax with { AllowDuplicateProperties = false });
            var rows = new JsonArray();
            foreach (var row in document.RootElement.EnumerateArray())
            {
                rows.Add(KeepSoundCells(row, PlaceOf(file.TableName, rows.Count + 1, row), columns, report));
            }

            return rows.ToJsonString();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            report(file.TableName, $"the file is not a JSON array of rows. {error.Message}");
            return null;
        }
    }

    /// <summary>A row that has a keyword is named by it too, as that is what a publisher looks for.</summary>
    private static string PlaceOf(string tableName, int number, JsonElement row) =>
        row.ValueKind == JsonValueKind.Object && row.TryGetProperty("keyword", out var keyword)
            && keyword.ValueKind == JsonValueKind.String
            ? $"{tableName} row {number} ({keyword.GetString()})"
            : $"{tableName} row {number}";

    private static JsonObject KeepSoundCells(
        JsonElement row, string place, IReadOnlyList<Column> columns, Action<string, string> report)
    {
        var sound = new JsonObject();
        foreach (var cell in row.EnumerateObject())
        {
            if (FindFault(cell.Value, columns.FirstOrDefault(column => column.Name == cell.Name)) is { } fault)
            {
                report($"{place}, {cell.Name}", fault);
            }
            else
            {
                sound[cell.Name] = JsonValue.Create(cell.Value);
            }
        }

        return sound;
    }

    private static string? FindFault(JsonElement cell, Column? column)
    {
        if (column is null)
        {
            return "the table has no such column";
        }

        // The game's loader would take true as 1 and "7" as 7, but pack ships the cell as it stands.
        var kind = column.Attr == AttrType.Text ? JsonValueKind.String : JsonValueKind.Number;
        if (cell.ValueKind != kind)
        {
            return DoesNotFit(cell, column);
        }

        try
        {
            var value = MasterCell.Convert(cell, column.Attr);
            if (value is float real && !float.IsFinite(real))
            {
                return DoesNotFit(cell, column);
            }

            var isRounded = value is int whole && cell.GetDouble() != whole;
            return isRounded ? $"{cell.GetRawText()} would be rounded to {value}" : null;
        }
        catch (Exception error) when (error is OverflowException or InvalidOperationException)
        {
            return DoesNotFit(cell, column);
        }
    }

    private static string DoesNotFit(JsonElement cell, Column column) =>
        $"{cell.GetRawText()} does not fit a column of type {column.Attr}";
}

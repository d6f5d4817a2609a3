using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantrel.Tools.Checking;

/// <summary>Finds the faults of form in a table's file. The loader stops at the first bad cell; this goes on.</summary>
internal static class MasterFileCheck
{
    /// <summary>The file without its faulty cells, for the rules to judge; null if it has no rows to read.</summary>
    /// <param name="report">Takes a cell's place and its fault.</param>
    /// <param name="note">Takes a cell's place and how the game reads it, where that is not as it is written.</param>
    public static string? KeepSoundCells(
        MasterFile file, IReadOnlyList<Column> columns, Action<string, string> report, Action<string, string> note)
    {
        try
        {
            using var document = JsonDocument.Parse(file.Text, MasterFile.Syntax with { AllowDuplicateProperties = false });
            var rows = new JsonArray();
            foreach (var row in document.RootElement.EnumerateArray())
            {
                rows.Add(KeepSoundCells(row, PlaceOf(file.TableName, rows.Count + 1, row), columns, report, note));
            }

            return rows.ToJsonString();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            report(file.TableName, $"the file is not a JSON array of rows. {error.Message}");
            return null;
        }
    }

    private static string PlaceOf(string tableName, int number, JsonElement row) =>
        MasterPlace.OfRow(tableName, number, row.ValueKind == JsonValueKind.Object
            && row.TryGetProperty(MasterPlace.KeywordColumn, out var keyword) && keyword.ValueKind == JsonValueKind.String
            ? keyword.GetString()
            : null);

    private static JsonObject KeepSoundCells(
        JsonElement row, string place, IReadOnlyList<Column> columns, Action<string, string> report, Action<string, string> note)
    {
        var sound = new JsonObject();
        foreach (var cell in row.EnumerateObject())
        {
            var (fault, reading) = Judge(cell.Value, columns.FirstOrDefault(column => column.Name == cell.Name));
            if (fault is not null)
            {
                report($"{place}, {cell.Name}", fault);
                continue;
            }

            if (reading is not null)
            {
                note($"{place}, {cell.Name}", reading);
            }

            sound[cell.Name] = JsonValue.Create(cell.Value);
        }

        return sound;
    }

    /// <summary>
    /// The game's own loader decides: a cell that it reads otherwise than written (a number in quotes, 2.9 for a whole
    /// number) is noted, and one that it cannot read is a fault. pack ships the cell as it stands, and the game reads it so.
    /// </summary>
    private static (string? Fault, string? Reading) Judge(JsonElement cell, Column? column)
    {
        if (column is null)
        {
            return ("the table has no such column", null);
        }

        try
        {
            return (null, MasterCell.DescribeReading(cell, MasterCell.Convert(cell, column.Attr)));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return (error.Message, null);
        }
    }
}

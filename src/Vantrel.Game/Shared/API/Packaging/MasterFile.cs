using System.Buffers;
using System.Text.Json;

namespace Shared.API;

/// <summary>
/// One table as it is authored: a JSON array with an object per row, keyed by column name. An omitted cell takes its column's
/// default, and an omitted id is the row's place in the file, so that rows from two branches merge without renumbering.
/// </summary>
public sealed class MasterFile(string tableName, string text)
{
    public static readonly JsonDocumentOptions Syntax = new() { AllowTrailingCommas = true };

    // Hosts share files, and at worst two of them convert the same one at once.
    private byte[]? _wireForm;

    public string TableName => tableName;

    public string Text => text;

    /// <summary>The table as a master document holds it: column names, column attributes, then the rows.</summary>
    /// <exception cref="InvalidDataException">The text is not an array of objects.</exception>
    public byte[] ToWireForm(IReadOnlyList<Column> columns)
    {
        try
        {
            return _wireForm ??= Convert(columns);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"{tableName}.json is not an array of rows: {error.Message}", error);
        }
    }

    private static void WriteHeader(Utf8JsonWriter writer, IEnumerable<string> texts)
    {
        writer.WriteStartArray();
        foreach (var text in texts)
        {
            writer.WriteStringValue(text);
        }

        writer.WriteEndArray();
    }

    private static void WriteRow(Utf8JsonWriter writer, JsonElement row, int number, IReadOnlyList<Column> columns)
    {
        writer.WriteStartArray();
        foreach (var column in columns)
        {
            if (row.TryGetProperty(column.Name, out var cell))
            {
                cell.WriteTo(writer);
            }
            else if (column.Attr == AttrType.Text)
            {
                writer.WriteStringValue(column.Default);
            }
            else
            {
                writer.WriteNumberValue(column.Attr == AttrType.PrimaryKey ? number : 0);
            }
        }

        writer.WriteEndArray();
    }

    private byte[] Convert(IReadOnlyList<Column> columns)
    {
        using var document = JsonDocument.Parse(text, Syntax);
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer);
        writer.WriteStartArray();
        WriteHeader(writer, columns.Select(column => column.Name));
        WriteHeader(writer, columns.Select(column => column.Attr));
        var number = 0;
        foreach (var row in document.RootElement.EnumerateArray())
        {
            WriteRow(writer, row, ++number, columns);
        }

        writer.WriteEndArray();
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }
}

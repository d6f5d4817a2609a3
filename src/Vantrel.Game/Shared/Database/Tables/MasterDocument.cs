using System.Text;
using System.Text.Json;

namespace Shared.Database;

/// <summary>
/// The tables of a master document as UTF-8, with where each one lies, read row by row as a table is filled. A parsed tree of
/// the whole document would cost several times its size, and a campaign of years makes a document of some 8 MB.
/// </summary>
public sealed class MasterDocument
{
    private readonly ReadOnlyMemory<byte> _utf8;
    private readonly Dictionary<string, Range> _tables = new(StringComparer.Ordinal);

    /// <param name="tables">The member that holds the tables; its syntax has been checked.</param>
    private MasterDocument(ReadOnlyMemory<byte> tables)
    {
        _utf8 = tables;
        var reader = new Utf8JsonReader(tables.Span);
        reader.Read();
        Kind = reader.TokenType;
        if (Kind != JsonTokenType.StartObject)
        {
            return;
        }

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            reader.Read();
            var start = (int)reader.TokenStartIndex;
            reader.Skip();

            // As a parsed tree reads a name given twice: the last one holds.
            _tables[name] = start..(int)reader.BytesConsumed;
        }
    }

    /// <summary>The kind of the first token of the tables' member: an object, or something that cannot be read as tables.</summary>
    public JsonTokenType Kind { get; }

    /// <summary>The tables of a whole document, or null when it holds none: it is empty, null or an object without members.</summary>
    /// <exception cref="JsonException">It is not JSON.</exception>
    /// <exception cref="InvalidOperationException">It is not an object.</exception>
    /// <exception cref="KeyNotFoundException">It lacks the member of the tables.</exception>
    public static MasterDocument? Parse(ReadOnlyMemory<byte> document, string member)
    {
        if (document.IsEmpty)
        {
            return null;
        }

        var reader = new Utf8JsonReader(document.Span);
        reader.Read();
        if (reader.TokenType == JsonTokenType.Null)
        {
            Validate(ref reader);
            return null;
        }

        if (reader.TokenType != JsonTokenType.StartObject)
        {
            Validate(ref reader);
            throw new InvalidOperationException($"The document is {reader.TokenType}, not an object.");
        }

        Range? found = null;
        var members = 0;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            members++;
            var isTables = reader.ValueTextEquals(member);
            reader.Read();
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            found = isTables ? start..(int)reader.BytesConsumed : found;
        }

        Validate(ref reader);
        return members == 0 ? null
            : found is { } tables ? new MasterDocument(document[tables])
            : throw new KeyNotFoundException($"The document has no member \"{member}\".");
    }

    /// <summary>The same tables, from a parsed tree, for content that is read as a tree already.</summary>
    public static MasterDocument Of(JsonElement tables) => new(Encoding.UTF8.GetBytes(tables.GetRawText()));

    /// <summary>The table's rows, less its header, as a tree would count them: 0 when it is not there or not an array.</summary>
    public int CountRows(string table, int headerLength)
    {
        if (!TryGetTable(table, out var reader) || reader.TokenType != JsonTokenType.StartArray)
        {
            return 0;
        }

        var elements = 0;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            elements++;
            reader.Skip();
        }

        return Math.Max(0, elements - headerLength);
    }

    /// <summary>A reader on the first token of the table, or false when the document has no such member.</summary>
    /// <exception cref="InvalidOperationException">The tables' member is not an object.</exception>
    public bool TryGetTable(string table, out Utf8JsonReader reader)
    {
        if (Kind != JsonTokenType.StartObject)
        {
            throw new InvalidOperationException($"The tables' member is {Kind}, not an object.");
        }

        if (!_tables.TryGetValue(table, out var place))
        {
            reader = default;
            return false;
        }

        reader = new Utf8JsonReader(_utf8.Span[place]);
        reader.Read();
        return true;
    }

    /// <summary>Reads to the end, which throws on any fault of syntax, as parsing the whole document would.</summary>
    private static void Validate(ref Utf8JsonReader reader)
    {
        while (reader.Read())
        {
        }
    }
}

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
    private readonly Dictionary<string, Table> _tables;

    private MasterDocument(ReadOnlyMemory<byte> utf8, JsonTokenType kind, Dictionary<string, Table> tables)
    {
        _utf8 = utf8;
        Kind = kind;
        _tables = tables;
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

        MasterDocument? found = null;
        var members = 0;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            members++;
            var isTables = reader.ValueTextEquals(member);
            reader.Read();
            if (isTables)
            {
                found = Index(document, ref reader);
            }
            else
            {
                reader.Skip();
            }
        }

        Validate(ref reader);
        return members == 0 ? null
            : found ?? throw new KeyNotFoundException($"The document has no member \"{member}\".");
    }

    /// <summary>The same tables, from a parsed tree, for content that is read as a tree already.</summary>
    public static MasterDocument Of(JsonElement tables)
    {
        byte[] utf8 = Encoding.UTF8.GetBytes(tables.GetRawText());
        var reader = new Utf8JsonReader(utf8);
        reader.Read();
        return Index(utf8, ref reader);
    }

    /// <summary>The table's rows, less its header, as a tree would count them: 0 when it is not there or not an array.</summary>
    /// <exception cref="InvalidOperationException">The tables' member is not an object.</exception>
    public int CountRows(string table, int headerLength) =>
        TryGetTable(table, out _) ? Math.Max(0, _tables[table].Elements - headerLength) : 0;

    /// <summary>The table's value as UTF-8, whose syntax has been checked, or false when the document has no such member.</summary>
    /// <exception cref="InvalidOperationException">The tables' member is not an object.</exception>
    public bool TryGetTable(string table, out ReadOnlyMemory<byte> utf8) => TryGetTable(table, out utf8, out _);

    /// <summary>As <see cref="TryGetTable(string, out ReadOnlyMemory{byte})"/>, with where each element lies in it.</summary>
    /// <param name="elements">Null when the table is not an array, or has more elements than any table may have rows.</param>
    public bool TryGetTable(string table, out ReadOnlyMemory<byte> utf8, out IReadOnlyList<Range>? elements)
    {
        if (Kind != JsonTokenType.StartObject)
        {
            throw new InvalidOperationException($"The tables' member is {Kind}, not an object.");
        }

        if (!_tables.TryGetValue(table, out var place))
        {
            (utf8, elements) = (default, null);
            return false;
        }

        (utf8, elements) = (_utf8[place.Place], place.Places);
        return true;
    }

    /// <summary>
    /// Reads the tables' member, from its first token to its last, noting where each table and each of its elements lies and
    /// how many elements it has, so that the document is walked once before its rows are read.
    /// </summary>
    private static MasterDocument Index(ReadOnlyMemory<byte> utf8, ref Utf8JsonReader reader)
    {
        var kind = reader.TokenType;
        var tables = new Dictionary<string, Table>(StringComparer.Ordinal);
        if (kind != JsonTokenType.StartObject)
        {
            reader.Skip();
            return new MasterDocument(utf8, kind, tables);
        }

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            reader.Read();
            var start = (int)reader.TokenStartIndex;
            var (elements, places) = FindElements(ref reader, start, ContentBounds.RowsOf(name) + IMasterTable.HeaderLength);

            // As a parsed tree reads a name given twice: the last one holds.
            tables[name] = new Table(start..(int)reader.BytesConsumed, elements, places);
        }

        return new MasterDocument(utf8, kind, tables);
    }

    /// <summary>
    /// How many elements the array that the reader is on has, which it reads past, and where each lies from the array's start;
    /// 0 and null for anything else. Places are kept only up to <paramref name="most"/>, as a table of more is refused unread.
    /// </summary>
    private static (int Count, List<Range>? Places) FindElements(ref Utf8JsonReader reader, int start, int most)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            reader.Skip();
            return (0, null);
        }

        var count = 0;
        List<Range>? places = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            count++;
            var first = (int)reader.TokenStartIndex - start;
            reader.Skip();
            places = count > most ? null : places;
            places?.Add(first..((int)reader.BytesConsumed - start));
        }

        places?.TrimExcess();
        return (count, places);
    }

    /// <summary>Reads to the end, which throws on any fault of syntax, as parsing the whole document would.</summary>
    private static void Validate(ref Utf8JsonReader reader)
    {
        while (reader.Read())
        {
        }
    }

    private readonly record struct Table(Range Place, int Elements, List<Range>? Places);
}

using System.Text.Json;

namespace Shared.Database;

/// <summary>
/// The rows of a downloaded table: found in one pass, then read into objects on every core, as a long campaign's layouts are
/// some 80,000 rows read at every start from a download.
/// </summary>
internal static class MasterRows
{
    private const int RowsAtOnce = 1024;

    /// <summary>Where each element lies, from the reader's next one to the end of its array, which it reads past.</summary>
    public static List<Range> Places(ref Utf8JsonReader reader)
    {
        List<Range> places = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            places.Add(start..(int)reader.BytesConsumed);
        }

        return places;
    }

    /// <summary>Each element at its place, parsed and read, in order.</summary>
    /// <param name="read">Reads an element, given its index among the places.</param>
    /// <remarks>Of elements that cannot be read, the first one's fault is thrown, as reading them in turn would throw it.</remarks>
    public static T[] Read<T>(ReadOnlyMemory<byte> table, IReadOnlyList<Range> places, Func<JsonElement, int, T> read)
    {
        var rows = new T[places.Count];
        var chunks = (places.Count + RowsAtOnce - 1) / RowsAtOnce;
        OnEveryCore.For(chunks, chunk =>
        {
            var first = chunk * RowsAtOnce;
            ReadEach(table, places, read, rows, first..Math.Min(places.Count, first + RowsAtOnce));
        });
        return rows;
    }

    private static void ReadEach<T>(
        ReadOnlyMemory<byte> table, IReadOnlyList<Range> places, Func<JsonElement, int, T> read, T[] rows, Range indexes)
    {
        var (first, count) = indexes.GetOffsetAndLength(rows.Length);
        for (int i = first; i < first + count; i++)
        {
            var reader = new Utf8JsonReader(table.Span[places[i]]);
            using var element = JsonDocument.ParseValue(ref reader);
            rows[i] = read(element.RootElement, i);
        }
    }
}

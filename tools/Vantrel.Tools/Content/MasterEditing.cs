using System.Text.Json;

namespace Vantrel.Tools.Content;

/// <summary>Reads and changes master content by row class. Each change returns a copy.</summary>
public static class MasterEditing
{
    /// <summary>The table's rows, through the game's own loader.</summary>
    public static List<T> Rows<T>(this MasterContent content)
        where T : MasterVO, new()
    {
        var table = MasterTables.Of<T>();
        content.Fill(table);
        return [.. table.Values];
    }

    public static void Fill(this MasterContent content, IMasterTable table) => content.Read([table], table.CacheFromJson);

    /// <summary>Fills the model's caches as a download would.</summary>
    public static void Fill(this MasterContent content, MasterModel model) => content.Read(model.Tables, model.CacheFromJson);

    /// <summary>Replaces the whole table. Rows whose id is 0 are numbered by their place.</summary>
    public static MasterContent WithRows<T>(this MasterContent content, params IEnumerable<T> rows)
        where T : MasterVO, new() => content.With(MasterTables.Of<T>().TableName, MasterFileWriter.Format(rows));

    public static MasterContent WithAddedRows<T>(this MasterContent content, params IEnumerable<T> rows)
        where T : MasterVO, new() => content.WithRows(content.Rows<T>().Concat(rows));

    /// <summary>Applies a change to every row of the table.</summary>
    public static MasterContent WithEach<T>(this MasterContent content, Action<T> change)
        where T : MasterVO, new()
    {
        var rows = content.Rows<T>();
        rows.ForEach(change);
        return content.WithRows(rows);
    }

    /// <summary>Applies a change to one row of the table, by its place from 0.</summary>
    public static MasterContent WithRow<T>(this MasterContent content, int index, Action<T> change)
        where T : MasterVO, new()
    {
        var rows = content.Rows<T>();
        change(rows[index]);
        return content.WithRows(rows);
    }

    /// <summary>Sets a parameter, or with null removes it.</summary>
    public static MasterContent WithParameter(this MasterContent content, string keyword, float? number) =>
        content.Replace(
            row => row.Keyword == keyword,
            number is { } set ? new ParameterDTO { Keyword = keyword, Number = set } : null);

    /// <summary>Sets a word, or with null removes it.</summary>
    public static MasterContent WithWord(this MasterContent content, string keyword, string? text) =>
        content.Replace(row => row.Keyword == keyword, text is null ? null : new WordDTO { Keyword = keyword, Text = text });

    private static void Read(this MasterContent content, IEnumerable<IMasterTable> tables, Action<JsonElement> read)
    {
        using var document = JsonDocument.Parse(content.ToDocument(tables));
        read(document.RootElement.GetProperty(MasterAPIClient.RootKey));
    }

    private static MasterContent Replace<T>(this MasterContent content, Predicate<T> isOld, T? replacement)
        where T : MasterVO, new()
    {
        var rows = content.Rows<T>();
        rows.RemoveAll(isOld);
        if (replacement is not null)
        {
            rows.Add(replacement);
        }

        rows.ForEach(row => row.Id = 0);
        return content.WithRows(rows);
    }
}

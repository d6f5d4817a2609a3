using System.Buffers;
using System.Collections.Immutable;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Shared.API;

/// <summary>The authored master tables, a file each, from which the two master documents are built. Immutable.</summary>
public sealed class MasterContent
{
    public const string FolderName = "master";

    /// <summary>The largest table, container_layout, is some 460 KB.</summary>
    private const int MaxFileBytes = 16 << 20;

    private static readonly Lazy<MasterContent> PackagedContent =
        new(() => Load(Path.Combine(new HostOptions().ContentPath, FolderName)));

    private readonly ImmutableSortedDictionary<string, MasterFile> _files;

    private MasterContent(ImmutableSortedDictionary<string, MasterFile> files) => _files = files;

    /// <summary>The tables that ship beside the executable.</summary>
    public static MasterContent Packaged => PackagedContent.Value;

    public IEnumerable<MasterFile> Files => _files.Values;

    public static MasterContent Load(string folder) => new(
        Directory.EnumerateFiles(folder, "*.json")
            .Select(path => new MasterFile(Path.GetFileNameWithoutExtension(path), BoundedRead.FileText(path, MaxFileBytes)))
            .ToImmutableSortedDictionary(file => file.TableName, file => file, StringComparer.Ordinal));

    /// <summary>A copy in which one table has the given text.</summary>
    public MasterContent With(string tableName, string text) => new(_files.SetItem(tableName, new MasterFile(tableName, text)));

    /// <summary>A copy in which every released master version has been passed through <paramref name="release"/>.</summary>
    /// <remarks>A version is read as the game's own loader reads it, so "7" and 7.0 are 7.</remarks>
    /// <exception cref="InvalidDataException">
    /// A version has no reading as a whole number, or <paramref name="release"/> refuses it; the message names the cell.
    /// </exception>
    public MasterContent WithReleasedVersions(Func<int, int> release)
    {
        var tableName = new ReleasedMasterDAO().TableName;
        var text = _files.GetValueOrDefault(tableName)?.Text ?? "[]";
        var rows = JsonNode.Parse(text, documentOptions: MasterFile.Syntax)!.AsArray();
        for (var place = 1; place <= rows.Count; place++)
        {
            foreach (var column in (string[])["ios_master_version", "android_master_version"])
            {
                if (rows[place - 1] is JsonObject row)
                {
                    row[column] = Release(row[column], release, $"{tableName} row {place}, {column}");
                }
            }
        }

        return With(tableName, rows.ToJsonString());
    }

    private static JsonValue Release(JsonNode? cell, Func<int, int> release, string place)
    {
        int authored;
        try
        {
            authored = (int)MasterCell.Convert(ToElement(cell), AttrType.Integer);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new InvalidDataException($"{place}: {error.Message}", error);
        }

        try
        {
            return JsonValue.Create(release(authored));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new InvalidDataException($"{place}: {cell?.ToJsonString()} cannot be released. {error.Message}", error);
        }
    }

    /// <summary>An omitted version is null, which the game's own loader reads as 0.</summary>
    private static JsonElement ToElement(JsonNode? cell) => JsonSerializer.SerializeToElement(cell);

    /// <summary>A number that changes whenever any table does, and is the same on every run.</summary>
    public ulong Fingerprint()
    {
        // FNV-1a, because string hash codes differ from run to run and a cryptographic library is slow to load.
        const ulong OffsetBasis = 14695981039346656037;
        const ulong Prime = 1099511628211;
        var hash = OffsetBasis;
        foreach (var text in Files.SelectMany(file => (string[])[file.TableName, file.Text]))
        {
            foreach (var unit in text)
            {
                hash = unchecked((hash ^ unit) * Prime);
            }
        }

        return hash;
    }

    /// <summary>The JSON document that holds those of the tables that have a file.</summary>
    /// <exception cref="InvalidDataException">A file is not an array of rows.</exception>
    public string ToDocument(IEnumerable<IMasterTable> tables)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer);
        writer.WriteStartObject();
        writer.WriteStartObject(MasterAPIClient.RootKey);
        foreach (var table in tables.Where(table => _files.ContainsKey(table.TableName)))
        {
            writer.WritePropertyName(table.TableName);
            writer.WriteRawValue(_files[table.TableName].ToWireForm(table.Columns), skipInputValidation: true);
        }

        writer.WriteEndObject();
        writer.WriteEndObject();
        writer.Flush();
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}

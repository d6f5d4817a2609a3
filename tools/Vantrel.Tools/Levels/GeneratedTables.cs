using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantrel.Tools.Levels;

/// <summary>
/// A fingerprint of each level table's rows as generate last wrote them, kept beside the proofs. A table that still matches
/// its fingerprint holds no hand edit, however much a change of recipe then rewrites it.
/// </summary>
public sealed class GeneratedTables
{
    /// <summary>Within the content folder.</summary>
    public const string FilePath = "Levels/generated.json";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    private readonly SortedDictionary<string, string> _prints;

    private GeneratedTables(SortedDictionary<string, string> prints) => _prints = prints;

    public static GeneratedTables Of(IEnumerable<MasterFile> files) => new(
        new(files.Select(file => (file.TableName, Print: PrintOf(file)))
            .Where(file => file.Print is not null)
            .ToDictionary(file => file.TableName, file => file.Print!), StringComparer.Ordinal));

    /// <summary>What the last run wrote; nothing is known of a table when the file is missing or unreadable.</summary>
    public static GeneratedTables Load(string contentFolder)
    {
        try
        {
            var text = File.ReadAllText(Path.Combine(contentFolder, FilePath));
            return new(new(JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? [], StringComparer.Ordinal));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return new([]);
        }
    }

    /// <summary>Null when the last run left no fingerprint of this table.</summary>
    public bool? Holds(MasterFile file) =>
        _prints.TryGetValue(file.TableName, out var print) ? print == PrintOf(file) : null;

    public string Format() => JsonSerializer.Serialize(_prints, Json) + "\n";

    /// <summary>
    /// Of the rows with their keys in order, so that line ends and spacing do not count, nor a column that the tables gain
    /// later.
    /// </summary>
    private static string? PrintOf(MasterFile file)
    {
        try
        {
            return JsonNode.Parse(file.Text, documentOptions: MasterFile.Syntax) is JsonArray rows
                ? Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', rows.Select(Sorted)))))
                : null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string Sorted(JsonNode? row) => row is JsonObject cells
        ? new JsonObject(cells.OrderBy(cell => cell.Key, StringComparer.Ordinal)
            .Select(cell => KeyValuePair.Create(cell.Key, cell.Value?.DeepClone()))).ToJsonString()
        : row?.ToJsonString() ?? "null";
}

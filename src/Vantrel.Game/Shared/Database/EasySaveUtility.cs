using System.Text.Json;
using System.Text.Json.Nodes;

namespace Shared.Database;

/// <summary>Small tagged files, each a JSON object: the key file, and one for the debug tools' switches.</summary>
public static class EasySaveUtility
{
    public const string KeyFileName = "Data.bytes";

    private const string DBKeyTag = "DBKey";

    /// <summary>A tag file holds a key or a few values, some hundred bytes; one past this is damaged.</summary>
    private const int MaxFileBytes = 1 << 20;

    public static string dataPath => Path.Combine(App.DataPath, KeyFileName);

    // Apart from the key file, which is replaced at every start.
    private static string ValuesPath => Path.Combine(App.DataPath, "debug-values.json");

    /// <exception cref="SaveFileException">The key file is missing or holds no key.</exception>
    public static string GetDBKey() => ReadKeyFile(DBKeyTag);

    public static string GetServerTimeKey() => ReadKeyFile("ServerTimeKey");

    public static string GetServerTimeIV() => ReadKeyFile("ServerTimeIV");

    /// <summary>The stored switch. One that was never stored takes the default, and keeps it.</summary>
    public static bool Get(string key, bool defaultValue) => GetOrStore(key, defaultValue, JsonValue.Create(defaultValue));

    public static string GetStr(string key, string defaultValue) => GetOrStore(key, defaultValue, JsonValue.Create(defaultValue));

    public static void Set(string key, bool value) => Store(key, JsonValue.Create(value));

    public static long GetLong(string key) =>
        ReadTags(ValuesPath)[key] is JsonValue value && value.TryGetValue(out long stored) ? stored : 0;

    public static void Set(string key, long value) => Store(key, JsonValue.Create(value));

    /// <summary>Replaces the key file with the packaged one, unless that has no key: the old one may still work.</summary>
    public static void CopyDataFile(string packagedPath)
    {
        JsonObject packaged = ReadTags(packagedPath);
        if (TextOf(packaged, DBKeyTag) is not null && !JsonNode.DeepEquals(packaged, ReadTags(dataPath)))
        {
            WriteTags(dataPath, packaged);
        }
    }

    private static string ReadKeyFile(string tag) =>
        TextOf(ReadTags(dataPath), tag) ?? throw SaveFileException.Unreadable(dataPath);

    private static string? TextOf(JsonObject tags, string tag) =>
        tags[tag] is JsonValue value && value.TryGetValue(out string? text) && text.Length > 0 ? text : null;

    private static T GetOrStore<T>(string key, T defaultValue, JsonValue defaultNode)
    {
        if (ReadTags(ValuesPath)[key] is JsonValue value && value.TryGetValue(out T? stored))
        {
            return stored;
        }

        Store(key, defaultNode);
        return defaultValue;
    }

    private static void Store(string key, JsonValue value)
    {
        JsonObject tags = ReadTags(ValuesPath);
        tags[key] = value;
        WriteTags(ValuesPath, tags);
    }

    /// <summary>The file's tags; none when it is missing or damaged.</summary>
    private static JsonObject ReadTags(string path)
    {
        try
        {
            return File.Exists(path) && JsonNode.Parse(BoundedRead.FileBytes(path, MaxFileBytes)) is JsonObject tags ? tags : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return [];
        }
    }

    private static void WriteTags(string path, JsonObject tags)
    {
        try
        {
            // Renamed into place, so that a crash leaves the old file or the new one.
            string draft = path + ".new";
            Directory.CreateDirectory(App.DataPath);
            File.WriteAllText(draft, tags.ToJsonString());
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw SaveFileException.Unwritable(path, error);
        }
    }
}

using System.Globalization;
using System.Text.Json;

namespace Vantrel.Platform;

/// <summary>
/// Preferences in a JSON file of the data folder. With no folder, or one that cannot be written, they last for the run.
/// </summary>
public sealed class LocalPreferences : IPreferences
{
    public const string FileName = "preferences.json";

    /// <summary>A few choices of some tens of bytes each; a file past this is damaged, and must not take all the memory.</summary>
    private const int MaxFileBytes = 1 << 20;

    private readonly string _folder;
    private readonly Dictionary<string, string> _values;

    public LocalPreferences(string folder)
    {
        _folder = folder;
        _values = Read();
    }

    private string FilePath => Path.Combine(_folder, FileName);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    public void SetString(string key, string value)
    {
        if (_values.GetValueOrDefault(key) != value)
        {
            _values[key] = value;
            Write();
        }
    }

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key)
    {
        if (_values.Remove(key))
        {
            Write();
        }
    }

    private Dictionary<string, string> Read()
    {
        if (_folder.Length == 0 || !File.Exists(FilePath))
        {
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(BoundedRead.FileBytes(FilePath, MaxFileBytes)) ?? [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return [];
        }
    }

    private void Write() => DataFolder.TryWrite(_folder, () =>
    {
        // Renamed into place, so that a crash leaves the old file or the new one.
        var draft = FilePath + ".new";
        File.WriteAllBytes(draft, JsonSerializer.SerializeToUtf8Bytes(_values));
        File.Move(draft, FilePath, overwrite: true);
    });
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Shared.Config;

/// <summary>Reads <see cref="GameSettings"/> from a JSON file. A key that the file leaves out keeps its default.</summary>
public static class SettingsFile
{
    public const string DefaultName = "settings.json";

    /// <summary>A file that sets every key is some 600 bytes.</summary>
    private const int MaxFileBytes = 32 << 10;

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private static readonly JsonDocumentOptions DocumentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Reads the given file; with none given, the one beside the executable if it is there.</summary>
    /// <exception cref="SettingsException">The file cannot be read, or one of its keys is wrong.</exception>
    public static GameSettings Load(string? path = null)
    {
        if (path is not null)
        {
            return Read(path);
        }

        string besideExecutable = Path.Combine(AppContext.BaseDirectory, DefaultName);
        return File.Exists(besideExecutable) ? Read(besideExecutable) : new GameSettings();
    }

    private static GameSettings Read(string path)
    {
        var settings = Parse(path);
        RefuseNullRemoteValues(path, settings);
        RefuseUnusableAddresses(path, settings);
        return settings;
    }

    private static GameSettings Parse(string path)
    {
        string text;
        try
        {
            text = BoundedRead.FileText(path, MaxFileBytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"{path} cannot be read: {error.Message}", error);
        }

        RefuseBadJson(path, text);
        try
        {
            return JsonSerializer.Deserialize<GameSettings>(text, Options) ?? new GameSettings();
        }
        catch (JsonException error)
        {
            throw new SettingsException($"{path}, line {error.LineNumber + 1}: {SettingsFault.Of(error, Options)}.", error);
        }
    }

    /// <summary>A slip of syntax must not read as a wrong value of the key that it happens to follow.</summary>
    private static void RefuseBadJson(string path, string text)
    {
        try
        {
            using var _ = JsonDocument.Parse(text, DocumentOptions);
        }
        catch (JsonException error)
        {
            throw new SettingsException($"{path}, line {error.LineNumber + 1}: this is not valid JSON.", error);
        }
    }

    /// <summary>The reader lets a null through as a value of a dictionary, where the game expects a text.</summary>
    private static void RefuseNullRemoteValues(string path, GameSettings settings)
    {
        foreach (var (name, value) in settings.RemoteConfig)
        {
            if (value is null)
            {
                string key = Options.PropertyNamingPolicy!.ConvertName(nameof(settings.RemoteConfig));
                throw new SettingsException($"{path}: {SettingsFault.Takes($"{key}.{name}", typeof(string))}.");
            }
        }
    }

    /// <summary>An address that the game cannot connect to would otherwise show up later as a network failure.</summary>
    private static void RefuseUnusableAddresses(string path, GameSettings settings)
    {
        (string Name, string Address)[] addresses =
        [
            (nameof(settings.ContentServer), settings.ContentServer),
            (nameof(settings.RegionHost), settings.RegionHost),
            (nameof(settings.PolicyHost), settings.PolicyHost),
        ];
        foreach (var (name, address) in addresses)
        {
            if (address.Length > 0 && !IsWebAddress(address))
            {
                string key = Options.PropertyNamingPolicy!.ConvertName(name);
                throw new SettingsException($"{path}: \"{key}\" is not an http or https address.");
            }
        }
    }

    private static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}

using System.Text.Json;
using System.Text.RegularExpressions;

namespace Shared.Config;

/// <summary>
/// Words a settings file that the reader refused: a misspelt key and a value out of range are told apart, and a value
/// names what its key takes, so that a publisher can mend the file without the source.
/// </summary>
internal static partial class SettingsFault
{
    /// <summary>What a value of each type that a setting has must be.</summary>
    private static readonly Dictionary<Type, string> Expected = new()
    {
        [typeof(byte)] = $"a whole number from {byte.MinValue} to {byte.MaxValue}",
        [typeof(string)] = "a text in double quotes",
        [typeof(bool)] = "true or false",
        [typeof(IReadOnlyDictionary<string, string>)] = """texts by name, such as {"masterEnv": "stg"}""",
    };

    /// <summary>The fault in a file that is JSON but does not fit <see cref="GameSettings"/>.</summary>
    public static string Of(JsonException error, JsonSerializerOptions options)
    {
        var names = KeyPath(error.Path);
        if (names.Count == 0)
        {
            return "this is not a JSON object of settings";
        }

        var keys = options.GetTypeInfo(typeof(GameSettings)).Properties.ToDictionary(key => key.Name, key => key.PropertyType);
        if (!keys.TryGetValue(names[0], out var type))
        {
            return $"\"{names[0]}\" is not a setting";
        }

        // The one setting with keys of its own, the remote configuration, holds texts.
        return Takes(string.Join('.', names), names.Count > 1 ? typeof(string) : type);
    }

    /// <summary>What the value of <paramref name="key"/>, of <paramref name="type"/>, must be.</summary>
    public static string Takes(string key, Type type) =>
        Expected.TryGetValue(type, out var expected) ? $"\"{key}\" takes {expected}" : $"\"{key}\" has a value that is not valid";

    /// <summary>The names in a path such as <c>$.remoteConfig['a b']</c>; none for the file as a whole.</summary>
    private static List<string> KeyPath(string? path) =>
        [.. PathName().Matches(path ?? "").Select(match => match.Groups["name"]).Where(name => name.Success).Select(name => name.Value)];

    [GeneratedRegex(@"\G(?:\$|\.(?<name>[^.\[]+)|\['(?<name>.*?)'\])")]
    private static partial Regex PathName();
}

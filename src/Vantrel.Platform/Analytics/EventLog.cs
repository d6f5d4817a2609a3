using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantrel.Platform;

/// <summary>
/// Where every reported event ends up: a file of JSON lines in the data folder. A full file replaces the one before it,
/// so the two never hold much more than twice <see cref="MaxFileBytes"/>.
/// </summary>
public sealed class EventLog(string folder)
{
    public const string FileName = "events.jsonl";
    public const string OlderFileName = "events.old.jsonl";
    public const int MaxFileBytes = 512 * 1024;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private string FilePath => Path.Combine(folder, FileName);

    /// <summary>The events in the current file, oldest first. Their values come back as <see cref="JsonElement"/>s.</summary>
    public List<LoggedEvent> Read() => File.Exists(FilePath)
        ? [.. File.ReadLines(FilePath).Select(line => JsonSerializer.Deserialize<LoggedEvent>(line, Json)!)]
        : [];

    internal void Append(string service, string name, IEnumerable<EventParameter> parameters) => DataFolder.TryWrite(folder, () =>
    {
        if (new FileInfo(FilePath) is { Exists: true, Length: >= MaxFileBytes })
        {
            File.Move(FilePath, Path.Combine(folder, OlderFileName), overwrite: true);
        }

        var values = parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value);
        File.AppendAllText(FilePath, JsonSerializer.Serialize(new LoggedEvent(Clock.UtcNow, service, name, values), Json) + "\n");
    });
}

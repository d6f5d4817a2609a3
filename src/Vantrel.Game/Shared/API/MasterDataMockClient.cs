using System.Text.Json;

namespace Shared.API;

/// <summary>Reads a master document from a plain JSON file in the content folder, in place of a download.</summary>
public sealed class MasterDataMockClient
{
    private const string MOCK_JSON_PATH = "Json/MasterData";

    public void Get(MasterType type, Action<JsonElement>? onSuccess, Action? onFail)
    {
        var path = Path.Combine(App.ContentPath, MOCK_JSON_PATH, $"{type.ToString().ToLowerInvariant()}.json");
        if (!File.Exists(path))
        {
            onFail?.Invoke();
            return;
        }

        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        onSuccess?.Invoke(document.RootElement.GetProperty(MasterAPIClient.RootKey));
    }
}

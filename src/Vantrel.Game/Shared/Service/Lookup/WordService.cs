namespace Shared.Service;

/// <summary>The display texts of the master data, by keyword. A missing one reads as empty.</summary>
public sealed class WordService : Singleton<WordService>
{
    public string GetWord(string key) => DBModel.I.Game.Word.Values.FirstOrDefault(row => row.Keyword == key)?.Text ?? "";
}

namespace Vantrel.Platform;

/// <summary>Small values kept outside the database. Every change is written at once.</summary>
public interface IPreferences
{
    string GetString(string key, string fallback = "");

    void SetString(string key, string value);

    int GetInt(string key, int fallback = 0);

    void SetInt(string key, int value);

    void Delete(string key);

    /// <summary>Flags are stored as 1 and 0.</summary>
    bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);
}

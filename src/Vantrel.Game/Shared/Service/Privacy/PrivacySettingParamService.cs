using System.Globalization;

namespace Shared.Service;

/// <summary>
/// The switches and texts of the privacy features. What is missing or does not parse reads as empty, 0 or false.
/// </summary>
public sealed class PrivacySettingParamService : Singleton<PrivacySettingParamService>
{
    public string GetString(string key) =>
        DBModel.I.Game.PrivacySettingParam.Values.FirstOrDefault(row => row.Keyword == key)?.Param01 ?? "";

    public int GetInt(string key) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public float GetFloat(string key) => float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0f;

    /// <summary>Switches are numbers: "1" is on, while "true" is not.</summary>
    public bool GetBool(string key) => GetInt(key) != 0;
}

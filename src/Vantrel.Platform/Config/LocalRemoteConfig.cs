/*
 * Serves values in two stages: a fetch puts the served set aside, and activation makes it the one
 * that GetString reads. Until then, reads fall back to the defaults.
 */
namespace Vantrel.Platform;

/// <summary>Remote configuration whose server is the settings file.</summary>
public sealed class LocalRemoteConfig(IReadOnlyDictionary<string, string> served, IPreferences preferences) : IRemoteConfig
{
    private const string TokenKey = "config.installation_token";

    private readonly Dictionary<string, string> _defaults = [];
    private IReadOnlyDictionary<string, string>? _fetched;
    private IReadOnlyDictionary<string, string>? _active;

    /// <summary>Off, the service behaves as on a device that lacks it.</summary>
    public bool IsAvailable { get; set; } = true;

    /// <summary>Off, every fetch fails.</summary>
    public bool IsReachable { get; set; } = true;

    public async Task<bool> CheckAvailableAsync()
    {
        await Wait.NextFrame();
        return IsAvailable;
    }

    public void SetDefault(string key, string value) => _defaults[key] = value;

    public async Task<bool> FetchAsync()
    {
        await Wait.NextFrame();
        if (IsReachable)
        {
            // A failed fetch leaves the previous result in place, so it can still be activated.
            _fetched = served;
        }

        return IsReachable;
    }

    public Task ActivateAsync()
    {
        // With no successful fetch so far this stays null, and reads keep using the defaults.
        _active = _fetched;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Only a missing key falls through to the default; a key served with an empty text returns
    /// that empty text.
    /// </summary>
    public string GetString(string key) => _active?.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    public string GetInstallationToken()
    {
        // Created on first request and stored, so later calls return the same token for as long as
        // the preferences keep it.
        if (preferences.GetString(TokenKey).Length == 0)
        {
            preferences.SetString(TokenKey, Rng.NewGuid().ToString("N"));
        }

        return preferences.GetString(TokenKey);
    }
}

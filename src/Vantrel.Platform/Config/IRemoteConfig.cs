namespace Vantrel.Platform;

/// <summary>Values that the publisher can change without shipping a new version.</summary>
public interface IRemoteConfig
{
    /// <summary>Whether the service can run on this device at all.</summary>
    Task<bool> CheckAvailableAsync();

    void SetDefault(string key, string value);

    /// <summary>Fetches fresh values. They are not read until they have been activated.</summary>
    Task<bool> FetchAsync();

    Task ActivateAsync();

    /// <summary>The activated value, else the default, else an empty text.</summary>
    string GetString(string key);

    /// <summary>The token by which the publisher can aim values at this install.</summary>
    string GetInstallationToken();
}

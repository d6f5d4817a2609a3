namespace Vantrel.Platform;

/// <summary>Named events with parameters, and properties that describe the player.</summary>
public interface IAppAnalytics
{
    /// <summary>Remembered across restarts.</summary>
    void SetCollectionEnabled(bool enabled);

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);
}

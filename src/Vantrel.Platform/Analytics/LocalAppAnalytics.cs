/*
 * Passes user ids, user properties and events to one channel, so they share the service name "app"
 * in the log.
 */
namespace Vantrel.Platform;

/// <summary>App analytics that go no further than the local log.</summary>
public sealed class LocalAppAnalytics(EventLog log, IPreferences preferences) : IAppAnalytics
{
    public const string Service = "app";

    private readonly EventChannel _channel = new(Service, log, preferences);

    public void SetCollectionEnabled(bool enabled) => _channel.IsEnabled = enabled;

    /// <summary>
    /// Written at once as a user property, not remembered and attached to later events.
    /// </summary>
    public void SetUserId(string userId) => SetUserProperty("user_id", userId);

    public void SetUserProperty(string name, string value) => _channel.Write("user_property", [new(name, value)]);

    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters) => _channel.Write(name, parameters);
}

/*
 * Translates gameplay calls into named events with parameters on one channel. Most calls write
 * straight away, but the user id is only held in memory and the advertising id choice only stored
 * in the preferences; both reach the log when Start writes the session event. Call SetUserId
 * before Start, or the session is logged with an empty id.
 */
namespace Vantrel.Platform;

/// <summary>Gameplay analytics that go no further than the local log. A design event is logged under its own name.</summary>
public sealed class LocalGameplayAnalytics(EventLog log, IPreferences preferences) : IGameplayAnalytics
{
    public const string Service = "gameplay";

    /// <summary>
    /// Comes to "gameplay.tracks_advertising_id" in the preferences, where the choice outlives the
    /// session.
    /// </summary>
    private const string IdTrackingKey = Service + ".tracks_advertising_id";

    private readonly EventChannel _channel = new(Service, log, preferences);
    private string _userId = "";

    public void SetUserId(string userId) => _userId = userId;

    /// <summary>
    /// Tracking counts as on until a choice has been stored.
    /// </summary>
    public void Start() => _channel.Write(
        "session_start",
        [new("user_id", _userId), new("tracks_advertising_id", preferences.GetBool(IdTrackingKey, fallback: true))]);

    public void FollowImpressions(IAdNetwork ads) => ads.RevenuePaid += _channel.WriteImpression;

    public void SetDimension(int number, string value) =>
        _channel.Write("dimension", [new("number", number), new("value", value)]);

    public void SetAdvertisingIdTracking(bool enabled) => preferences.SetBool(IdTrackingKey, enabled);

    public void SetEventSubmission(bool enabled) => _channel.IsEnabled = enabled;

    /// <summary>
    /// Only a missing value drops the parameter; a value of 0 is still logged.
    /// </summary>
    public void SendDesignEvent(string name, float? value = null) =>
        _channel.Write(name, value == null ? [] : [new("value", value)]);

    public void SendProgressionEvent(ProgressionStatus status, string level) =>
        _channel.Write("progression", [new("status", status.ToString()), new("level", level)]);

    public void SendAdShown(ShownAdType type, string networkName, string placement) => _channel.Write(
        "ad",
        [new("action", "Show"), new("type", type.ToString()), new("network", networkName), new("placement", placement)]);

    public void SendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) => _channel.Write(
        "business",
        [.. Trade(currency, amount, itemType, itemId), new("cart_type", cartType)]);

    public void SendResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        _channel.Write("resource", [new("flow", flow.ToString()), .. Trade(currency, amount, itemType, itemId)]);

    /// <summary>
    /// The fields that business and resource events share. The amount is a double so that both an
    /// int price and a float quantity fit without loss.
    /// </summary>
    private static EventParameter[] Trade(string currency, double amount, string itemType, string itemId) =>
        [new("currency", currency), new("amount", amount), new("item_type", itemType), new("item_id", itemId)];
}

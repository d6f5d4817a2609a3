namespace Vantrel.Platform;

/// <summary>Attribution that goes no further than the local log. The key is a secret, and stays out of it.</summary>
public sealed class LocalAttribution(EventLog log, IPreferences preferences) : IAttribution
{
    public const string Service = "attribution";

    private readonly EventChannel _channel = new(Service, log, preferences);

    public void Connect(string key) => _channel.Write("connect");

    public void SetUserId(string userId) => _channel.Write("user", [new("user_id", userId)]);

    public void FollowImpressions(IAdNetwork ads) => ads.RevenuePaid += _channel.WriteImpression;

    public void SendEvent(string name) => _channel.Write(name);

    public void SetOptedIn(bool optedIn) => _channel.IsEnabled = optedIn;
}

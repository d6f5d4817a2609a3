namespace Shared.Database.Game;

/// <summary>A limit or switch of the analytics events.</summary>
public sealed class FirebaseAnalyticsEventDTO : MasterVO
{
    public string Keyword { get; set; } = "";

    public int Value { get; set; }
}

public sealed class FirebaseAnalyticsEventDAO() : MasterDAO<FirebaseAnalyticsEventDTO>("firebase_analytics_event");

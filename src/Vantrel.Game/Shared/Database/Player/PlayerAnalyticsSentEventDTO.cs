namespace Shared.Database.Player;

/// <summary>A once-only analytics event that has been sent.</summary>
public sealed class PlayerAnalyticsSentEventDTO : PlayerBaseDTO
{
    public string EventName { get; set; } = "";
}

public sealed class PlayerAnalyticsSentEventDAO() : PlayerBaseDAO<PlayerAnalyticsSentEventDTO>("player_analytics_sent_event");

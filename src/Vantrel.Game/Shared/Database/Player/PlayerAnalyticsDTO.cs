/*
 * Keeps the count of app starts in player_analytics, whose DAO is declared with isSingleCol.
 */
namespace Shared.Database.Player;

/// <summary>Counters kept for analytics.</summary>
public sealed class PlayerAnalyticsDTO : PlayerBaseDTO
{
    public int AppStartCount { get; set; }
}

public sealed class PlayerAnalyticsDAO() : PlayerBaseDAO<PlayerAnalyticsDTO>("player_analytics", isSingleCol: true);

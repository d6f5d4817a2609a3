namespace Shared.Database.Player;

/// <summary>Which day of the daily missions the player is on.</summary>
public sealed class PlayerDailyMissionInfoDTO : PlayerBaseDTO
{
    /// <summary>The day counter, 0 while missions are locked.</summary>
    public int GroupIndex { get; set; }

    public long LastUpdateTime { get; set; }

    public bool IsReceiveTodayReward { get; set; }
}

public sealed class PlayerDailyMissionInfoDAO()
    : PlayerBaseDAO<PlayerDailyMissionInfoDTO>("player_daily_mission_info", isSingleCol: true);

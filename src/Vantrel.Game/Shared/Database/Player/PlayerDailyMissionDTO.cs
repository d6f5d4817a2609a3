/*
 * Keeps one mission's progress per row, with clearing and taking the reward as separate flags, so
 * a cleared mission can still have its reward waiting.
 */
namespace Shared.Database.Player;

/// <summary>The progress of one mission.</summary>
public sealed class PlayerDailyMissionDTO : PlayerBaseDTO
{
    public string MissionType { get; set; } = "";

    public int MissionId { get; set; }

    public int ProgressCount { get; set; }

    public bool IsClear { get; set; }

    public bool IsReceiveReward { get; set; }

    public long LastUpdateTime { get; set; }
}

public sealed class PlayerDailyMissionDAO() : PlayerBaseDAO<PlayerDailyMissionDTO>("player_daily_mission");

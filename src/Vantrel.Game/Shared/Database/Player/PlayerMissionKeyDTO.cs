namespace Shared.Database.Player;

/// <summary>One counter that missions are measured by.</summary>
public sealed class PlayerMissionKeyDTO : PlayerBaseDTO
{
    public string MissionKey { get; set; } = "";

    public long DailyCountUpdateTime { get; set; }

    public int DailyCount { get; set; }

    public int TotalCount { get; set; }

    /// <summary>The amount counted in the current unbroken run.</summary>
    public int ContinueCount { get; set; }

    /// <summary>The largest single amount counted.</summary>
    public int MaxCount { get; set; }
}

public sealed class PlayerMissionKeyDAO() : PlayerBaseDAO<PlayerMissionKeyDTO>("player_mission_key");

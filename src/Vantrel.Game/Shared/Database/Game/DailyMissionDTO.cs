/*
 * Carries the rows of the "daily_mission" table, which GameMasterModel holds; in a new row the
 * three texts are empty, not null, and the numbers are 0.
 */
namespace Shared.Database.Game;

/// <summary>A daily mission.</summary>
public sealed class DailyMissionDTO : MasterVO
{
    public int MissionId { get; set; }

    public int GroupId { get; set; }

    public string Title { get; set; } = "";

    /// <summary>The counter that measures it.</summary>
    public string MissionKey { get; set; } = "";

    public string CountType { get; set; } = "";

    public int ClearCount { get; set; }

    public int RewardId { get; set; }
}

public sealed class DailyMissionDAO() : MasterDAO<DailyMissionDTO>("daily_mission");

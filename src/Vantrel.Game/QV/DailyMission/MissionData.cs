/*
 * Joins a mission's definition with a snapshot of its progress. The progress values are copied on
 * construction, so an instance made before a measurement keeps the old counts, which
 * DailyMissionModel needs for its comparison.
 */
namespace QV.DailyMission;

/// <summary>A mission, with the player's progress in it as of when it was read.</summary>
public sealed class MissionData(DailyMissionDTO mission, PlayerDailyMissionDTO? progress)
{
    public MissionType Type => MissionType.Daily;

    public int MissionId => mission.MissionId;

    public string Title => mission.Title;

    public int RewardId => mission.RewardId;

    public int GroupId => mission.GroupId;

    public int ClearCount => mission.ClearCount;

    public int ProgressCount { get; } = progress?.ProgressCount ?? 0;

    public bool IsClear { get; } = progress?.IsClear ?? false;

    public bool IsReceiveReward { get; } = progress?.IsReceiveReward ?? false;

    public long LastUpdateTime { get; } = progress?.LastUpdateTime ?? 0;
}

namespace QV.DailyMission;

/// <summary>One mission, with the progress that the player last saw so that the gain can be shown.</summary>
public sealed class DailyMissionCellModel(MissionData data, int prevProgressCount) : Model
{
    public MissionData Data => data;

    public int PrevProgressCount => prevProgressCount;

    public bool HasUpdate => PrevProgressCount != Data.ProgressCount;
}

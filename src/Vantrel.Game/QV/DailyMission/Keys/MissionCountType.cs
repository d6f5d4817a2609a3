namespace QV.DailyMission;

/// <summary>
/// Which reading of a mission key is meant: today's, all time's, the current run's or the largest single value.
/// </summary>
public enum MissionCountType
{
    None,
    Daily,
    Total,
    Continue,
    Max,
}

namespace QV.DailyMission;

/// <summary>The family that a mission belongs to.</summary>
public enum MissionType
{
    None,
    All,
    Daily,
    Main,
}

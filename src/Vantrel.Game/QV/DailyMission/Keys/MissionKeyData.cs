namespace QV.DailyMission;

/// <summary>One update of a mission key. A success that does not continue starts a new run; a failure ends the run.</summary>
public sealed record MissionKeyData(string Key, bool IsSuccess, bool IsContinue, int Value);

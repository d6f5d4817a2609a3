/*
 * Keeps the player's place in the cycle of mission groups and hands out the missions of today's
 * group. Init reads the settings and group ids and must run first, since until then IsUnlock is
 * false and the mission lists come back empty. TryUnlock starts the cycle at group index 1, and
 * UpdateGroup advances it when the day turns. The cached MissionData array holds the progress as
 * last read, against which DailyMissionModel finds what was gained.
 */
namespace QV.DailyMission;

/// <summary>Works out which group of missions is today's, and how far the player has come in each.</summary>
public sealed partial class DailyMissionService : Singleton<DailyMissionService>
{
    private bool _enbale;
    private int[] _groupIds = [];
    private int _maxGroupId;
    private MissionData[] _cachedMissionDatas = [];

    public int UnlockStageCount { get; private set; }

    /// <summary>
    /// A group index of 0 means that the player has not unlocked the missions yet.
    /// </summary>
    public bool IsUnlock => _enbale && Missions.Count > 0 && Info.GroupIndex > 0;

    public bool IsReceiveTodayReward => Info.IsReceiveTodayReward;

    private static IReadOnlyList<DailyMissionDTO> Missions => DBModel.I.Game.DailyMission.Values;

    private static PlayerDailyMissionInfoDAO InfoTable => DBModel.I.Player.PlayerDailyMissionInfo;

    private static PlayerDailyMissionInfoDTO Info => InfoTable.Value;

    public void Init()
    {
        _enbale = ParameterService.I.GetBool("daily_mission_enable");
        UnlockStageCount = ParameterService.I.GetInt("daily_mission_unlock_stage");
        _groupIds = [.. Missions.Select(mission => mission.GroupId).Distinct()];
        // Without missions the maximum is int.MaxValue, so GetGroupId never reaches its remainder
        // by an empty array's length.
        _maxGroupId = _groupIds.DefaultIfEmpty(int.MaxValue).Max();
    }

    public bool TryUnlock(int stageCount)
    {
        if (IsUnlock)
        {
            return true;
        }

        if (stageCount < UnlockStageCount)
        {
            return false;
        }

        Info.GroupIndex = 1;
        Info.LastUpdateTime = QVTimeUtil.GetNow();
        InfoTable.SaveAll();
        return true;
    }

    /// <summary>Today's group: they run up to the last and then go round.</summary>
    public int GetGroupId()
    {
        UpdateGroup();
        // With groups 1, 2 and 3, index 3 gives group 3, index 4 gives _groupIds[3 % 3], which is
        // group 1, and index 5 gives group 2. The saved index itself keeps growing.
        return Info.GroupIndex <= _maxGroupId ? Info.GroupIndex : _groupIds[(Info.GroupIndex - 1) % _groupIds.Length];
    }

    /// <summary>Moves on by one group when the day has turned, however many days have passed.</summary>
    public void UpdateGroup()
    {
        if (IsUnlock && QVTimeUtil.IsOverDateLine(Info.LastUpdateTime))
        {
            // The new time stamp makes further calls on the same day do nothing. The reward flag
            // is cleared here too, so call this before reading IsReceiveTodayReward.
            Info.LastUpdateTime = QVTimeUtil.GetNow();
            Info.GroupIndex++;
            Info.IsReceiveTodayReward = false;
            InfoTable.SaveAll();
        }
    }

    public MissionData[] CreateCurrentMissionData() =>
        [.. GetTodaysMissions().Select(mission => new MissionData(mission, FindProgress(mission.MissionId)))];

    /// <summary>The missions as they were last read today.</summary>
    public MissionData[] GetCachedMissionData()
    {
        if (!IsUnlock)
        {
            return [];
        }

        // Rebuilding only reads the saved rows and measures nothing, so a caller that wants the
        // earlier progress must ask before UpdateProgressAll.
        if (_cachedMissionDatas.Length == 0 || QVTimeUtil.IsOverDateLine(_cachedMissionDatas[0].LastUpdateTime))
        {
            _cachedMissionDatas = CreateCurrentMissionData();
        }

        return _cachedMissionDatas;
    }

    public void SetCachedMissionData(MissionData[] datas) => _cachedMissionDatas = datas;

    public void SetTodayRewardReceived()
    {
        Info.IsReceiveTodayReward = true;
        InfoTable.SaveAll();
    }

    private DailyMissionDTO[] GetTodaysMissions()
    {
        if (!IsUnlock)
        {
            return [];
        }

        // GetGroupId turns the day first if needed, so the missions chosen are those of the
        // current day.
        var groupId = GetGroupId();
        return [.. Missions.Where(mission => mission.GroupId == groupId)];
    }
}

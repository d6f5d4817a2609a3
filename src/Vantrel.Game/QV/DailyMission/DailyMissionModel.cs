namespace QV.DailyMission;

/// <summary>Today's missions as a screen sees them.</summary>
public class DailyMissionModel : Model
{
    public List<DailyMissionCellModel> Cells { get; } = [];

    public bool CanShow { get; private set; }

    /// <summary>Whether any mission has moved since it was last shown.</summary>
    public bool HasUpdate { get; private set; }

    public bool IsPlayReciveRewardAnim { get; private set; }

    /// <summary>Seconds until tomorrow's missions.</summary>
    public long RemainTime { get; private set; }

    /// <summary>What meeting all of today's missions earns.</summary>
    public ItemData[] Rewards { get; private set; } = [];

    public virtual int UnlockStageLevel => Service.UnlockStageCount;

    public virtual bool IsUnlock => Service.IsUnlock;

    public bool IsReceiveTodayReward => Service.IsReceiveTodayReward;

    private static DailyMissionService Service => DailyMissionService.I;

    public bool TryUnlock(int stageCount) => Service.TryUnlock(stageCount);

    /// <summary>Measures today's missions again, and grants the day's reward once all of them are met.</summary>
    public void Update()
    {
        Service.UpdateGroup();
        Cells.Clear();
        CanShow = IsUnlock && !IsReceiveTodayReward;
        HasUpdate = false;
        IsPlayReciveRewardAnim = false;
        if (!CanShow)
        {
            return;
        }

        var before = Service.GetCachedMissionData();
        Service.UpdateProgressAll();
        var missions = Service.CreateCurrentMissionData();
        Service.SetCachedMissionData(missions);

        Cells.AddRange(missions.Select(mission => new DailyMissionCellModel(mission, GetProgress(before, mission))));
        HasUpdate = Cells.Any(cell => cell.HasUpdate);
        RemainTime = QVTimeUtil.GetRemainOverDateLineTime(QVTimeUtil.GetNow());
        Rewards = missions is [var first, ..] ? ItemService.I.GetItemDatas(first.RewardId) : [];
        if (missions.Length > 0 && missions.All(mission => mission.IsClear))
        {
            Service.SetTodayRewardReceived();
            ItemService.I.Recive(Rewards);
            IsPlayReciveRewardAnim = true;
        }
    }

    private static int GetProgress(MissionData[] missions, MissionData wanted) =>
        missions.FirstOrDefault(mission => mission.MissionId == wanted.MissionId)?.ProgressCount ?? 0;
}

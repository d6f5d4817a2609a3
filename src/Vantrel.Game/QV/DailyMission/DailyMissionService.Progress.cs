/*
 * Measures today's missions against the counts in MissionKeyService and keeps the result in the
 * player's progress rows. The public update methods choose the missions and pass them to
 * UpdateAndSave, which calls UpdateProgress for each and saves the table once if any reported a
 * change. A row is created when its mission is first measured and restarted when its last update
 * lies before the date line.
 */
namespace QV.DailyMission;

public sealed partial class DailyMissionService
{
    private static PlayerDailyMissionDAO ProgressTable => DBModel.I.Player.PlayerDailyMission;

    public void UpdateProgressAll() => UpdateAndSave(GetTodaysMissions());

    public void UpdateProgressByKey(string key) => UpdateProgressByKeys([key]);

    public void UpdateProgressByKeys(IReadOnlyCollection<string> keys) =>
        UpdateAndSave(GetTodaysMissions().Where(mission => keys.Contains(mission.MissionKey)));

    /// <summary>Measures one mission against its key, without saving. A mission met today stays met.</summary>
    public (bool IsChanged, PlayerDailyMissionDTO? Row) UpdateProgress(DailyMissionDTO? dto)
    {
        if (dto is null)
        {
            return (false, null);
        }

        var existing = FindProgress(dto.MissionId);
        var row = existing ?? AddProgress(dto.MissionId);
        // Must come before the IsClear check, or a mission met yesterday would still count as met
        // today.
        RestartIfStale(row);
        if (row.IsClear)
        {
            return (false, row);
        }

        var countType = EnumExt.TryParseOrDefault<MissionCountType>(dto.CountType);
        var count = MissionKeyService.I.GetCount(dto.MissionKey, countType);
        // A daily count drops to zero when the day turns and a run's count when it fails, so for
        // these a zero must be written too.
        var canFall = countType is MissionCountType.Daily or MissionCountType.Continue;
        if (count <= 0 && !canFall)
        {
            // With nothing counted, only a newly added row needs saving.
            return (existing is null, row);
        }

        // Progress stops at the goal: a count of 5 for a goal of 3 stores 3 and marks the mission
        // clear.
        row.ProgressCount = Math.Min(count, dto.ClearCount);
        row.IsClear = count >= dto.ClearCount;
        row.LastUpdateTime = QVTimeUtil.GetNow();
        return (true, row);
    }

    public void SetRewardReceived(int missionId)
    {
        // A mission that has no row yet is left alone; none is created here.
        if (FindProgress(missionId) is { } row)
        {
            row.IsReceiveReward = true;
            ProgressTable.Save(row);
        }
    }

    private static PlayerDailyMissionDTO? FindProgress(int missionId) =>
        ProgressTable.Values.FirstOrDefault(row => row.MissionId == missionId);

    private static PlayerDailyMissionDTO AddProgress(int missionId)
    {
        var row = new PlayerDailyMissionDTO
        {
            Id = ProgressTable.CreateIndex(),
            MissionType = nameof(MissionType.Daily),
            MissionId = missionId,
            LastUpdateTime = QVTimeUtil.GetNow(),
        };
        ProgressTable.Add(row);
        return row;
    }

    private static void RestartIfStale(PlayerDailyMissionDTO row)
    {
        if (QVTimeUtil.IsOverDateLine(row.LastUpdateTime))
        {
            row.IsClear = false;
            row.IsReceiveReward = false;
            row.ProgressCount = 0;
            row.LastUpdateTime = QVTimeUtil.GetNow();
        }
    }

    private void UpdateAndSave(IEnumerable<DailyMissionDTO> missions)
    {
        var isChanged = false;
        foreach (var mission in missions)
        {
            // The compound assignment does not short-circuit, so the remaining missions are still
            // measured after one has changed.
            isChanged |= UpdateProgress(mission).IsChanged;
        }

        if (isChanged)
        {
            ProgressTable.SaveAll();
        }
    }
}

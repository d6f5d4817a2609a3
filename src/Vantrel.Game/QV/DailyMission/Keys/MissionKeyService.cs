/*
 * Keeps one row per action key with four counts: today's, the total, the current run's and the
 * largest single value. UpdateKey changes the row in memory, and the AddKey methods save it, the
 * one for several keys only once at the end. DailyMissionService reads the counts through GetCount
 * when it measures missions.
 */
namespace QV.DailyMission;

/// <summary>Counts the player's actions, for missions to measure their progress by.</summary>
public sealed class MissionKeyService : Singleton<MissionKeyService>
{
    private static PlayerMissionKeyDAO Table => DBModel.I.Player.PlayerMissionKey;

    public PlayerMissionKeyDTO? GetKey(string key) => Table.Values.FirstOrDefault(row => row.MissionKey == key);

    /// <summary>
    /// A key never counted and the type None both give 0.
    /// </summary>
    public int GetCount(string key, MissionCountType type) => (GetKey(key), type) switch
    {
        ({ } row, MissionCountType.Daily) => GetTodaysCount(row),
        ({ } row, MissionCountType.Total) => row.TotalCount,
        ({ } row, MissionCountType.Continue) => row.ContinueCount,
        ({ } row, MissionCountType.Max) => row.MaxCount,
        _ => 0,
    };

    /// <summary>Counts the action without saving it.</summary>
    public PlayerMissionKeyDTO UpdateKey(string key, bool isSuccess, bool isContinue, int value)
    {
        var now = QVTimeUtil.GetNow();
        if (GetKey(key) is not { } row)
        {
            row = new PlayerMissionKeyDTO { Id = Table.CreateIndex(), MissionKey = key, DailyCountUpdateTime = now };
            Table.Add(row);
        }

        // A failure ends the run and leaves the other counts as they were.
        if (!isSuccess)
        {
            row.ContinueCount = 0;
            return row;
        }

        // Must run before the time stamp moves: with 5 counted yesterday, adding 1 gives 1, but
        // with the new stamp already set it would give 6.
        row.DailyCount = GetTodaysCount(row) + value;
        row.DailyCountUpdateTime = now;
        row.TotalCount = NumberUtil.AddWithinLimits(row.TotalCount, value);
        // With a run at 3, a value of 1 gives 4 if it continues and 1 if it starts anew.
        row.ContinueCount = isContinue ? row.ContinueCount + value : value;
        row.MaxCount = Math.Max(row.MaxCount, value);
        return row;
    }

    public void AddKey(string key, bool isSuccess, bool isContinue, int value) =>
        Table.Save(UpdateKey(key, isSuccess, isContinue, value));

    public void AddKey(MissionKeyData data) => AddKey(data.Key, data.IsSuccess, data.IsContinue, data.Value);

    public void AddKey(IEnumerable<MissionKeyData> datas)
    {
        foreach (var data in datas)
        {
            UpdateKey(data.Key, data.IsSuccess, data.IsContinue, data.Value);
        }

        Table.SaveAll();
    }

    /// <summary>A hook for the debug menu; it leaves the count alone.</summary>
    public void Debug_ResetKey(string key)
    {
    }

    /// <summary>
    /// An old count stays in the row and is merely read as 0, until the next success overwrites it.
    /// </summary>
    private static int GetTodaysCount(PlayerMissionKeyDTO row) =>
        QVTimeUtil.IsOverDateLine(row.DailyCountUpdateTime) ? 0 : row.DailyCount;
}

namespace QV.LoginBonus;

/// <summary>One reward per calendar day, walking through the groups of days in order and then round the repeating ones.</summary>
public sealed class LoginBonusService : Singleton<LoginBonusService>
{
    public bool Enable { get; private set; }

    public int CurrentGroupId => GetGroupId(Progress.GroupIndex);

    /// <summary>The last day received in the current group; 0 before its first.</summary>
    public int CurrentStepId => Progress.CurrentStepId;

    private static PlayerLoginBonusDAO Table => DBModel.I.Player.PlayerLoginBonus;

    private static PlayerLoginBonusDTO Progress => Table.Value;

    private static IReadOnlyList<LoginBonusDTO> Rows => DBModel.I.Game.LoginBonus.Values;

    public void Init() => Enable = ParameterService.I.GetBool("login_bonus_enable") && Rows.Count > 0;

    /// <summary>The group that follows <paramref name="groupIndex"/> finished ones.</summary>
    public int GetGroupId(int groupIndex)
    {
        if (Rows.Any(row => row.GroupId > groupIndex))
        {
            return groupIndex + 1;
        }

        var repeating = Rows.Where(row => row.IsRepeat == 1).Select(row => row.GroupId).Distinct().ToList();
        var groupCount = Rows.DistinctBy(row => row.GroupId).Count();
        return repeating.Count == 0 ? 1 : repeating[Math.Max((groupIndex - groupCount) % repeating.Count, 0)];
    }

    public bool CanRecive() => Progress.LastReciveTime == 0 || QVTimeUtil.IsOverDateLine(Progress.LastReciveTime);

    public LoginBonusDTO[] GetLoginBonus(int groupId) =>
        [.. Rows.Where(row => row.GroupId == groupId).OrderBy(row => row.StepId)];

    /// <summary>Grants the group's next day.</summary>
    public void ReciveReward(int groupId) => ReciveUpTo(groupId, CurrentStepId + 1);

    /// <summary>Grants every day that is left of the group.</summary>
    public void ReciveAllReward(int groupId) => ReciveUpTo(groupId, GetLastStep(groupId));

    /// <summary>Whether the day after <paramref name="stepId"/> has been taken since that step was read.</summary>
    public bool IsAlreadyReceive(int groupId, int stepId)
    {
        // A group of one day stands at step 0 both before and after, so there only the date tells.
        var hasFinishedGroup = GetLastStep(groupId) == stepId + 1 && CurrentStepId == 0 && (stepId > 0 || !CanRecive());
        return stepId < CurrentStepId || hasFinishedGroup;
    }

    /// <summary>A hook for reporting receipts; the game reports none.</summary>
    public void SendLoginBonusReciveCount(int count)
    {
    }

    /// <summary>A hook for the debug menu; it leaves the player's progress alone.</summary>
    public void Debug_ResetPlayerData()
    {
    }

    private int GetLastStep(int groupId) => GetLoginBonus(groupId).LastOrDefault()?.StepId ?? 0;

    private void ReciveUpTo(int groupId, int stepId)
    {
        var rewards = GetLoginBonus(groupId)
            .Where(row => row.StepId > CurrentStepId && row.StepId <= stepId)
            .Select(row => new ItemData(row.ItemType, row.ItemId, row.ItemCount))
            .ToList();

        var endsGroup = stepId >= GetLastStep(groupId);
        Progress.CurrentStepId = endsGroup ? 0 : stepId;
        Progress.GroupIndex += endsGroup ? 1 : 0;
        Progress.TotalReciveCount++;
        Progress.LastReciveTime = QVTimeUtil.GetNow();
        Table.SaveAll();
        ItemService.I.Recive(rewards);
    }
}

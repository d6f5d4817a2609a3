/*
 * Chooses one appeal from the master data and records that it was shown. HasAppeal goes through
 * the rows from the highest priority down and takes the first with a known type that Applies
 * accepts. That check covers the stage range, the time since the last showing and three
 * conditions, using the player's history row for that appeal. AddHistory then updates and saves
 * the row, which in turn limits the following calls.
 */
namespace Shared.Service;

/// <summary>Picks the offer that greets the player on the home screen, and keeps it from coming too often.</summary>
public sealed class AppealService : Singleton<AppealService>
{
    private static PlayerAppealHistoryDAO Table => DBModel.I.Player.PlayerAppealHistory;

    private static IReadOnlyList<AppealDTO> _dtos => DBModel.I.Game.Appeal.Values;

    /// <summary>The most important appeal that applies. Choosing one counts as showing it.</summary>
    public (AppealType Type, AppealDTO? Row) HasAppeal(int stageLevel, bool isClearPrevStage)
    {
        // The sort is stable, so rows of equal priority keep their order in the table.
        foreach (var row in _dtos.OrderByDescending(row => row.Priority))
        {
            var type = EnumExt.TryParseOrDefault<AppealType>(row.AppealType);
            if (type != AppealType.None && Applies(row, stageLevel, isClearPrevStage))
            {
                // Asking changes the answer: a second call on the same stage can skip this row or
                // pick another. Call it only when the result will be shown.
                AddHistory(row.AppealId, stageLevel);
                return (type, row);
            }
        }

        return (AppealType.None, null);
    }

    /// <summary>
    /// A type without a case of its own, None included, counts as met, so an unused condition slot
    /// blocks nothing. TotalShowCountLessThan with a value of 3 allows totals of 0, 1 and 2, and a
    /// missing history counts as 0.
    /// </summary>
    public bool IsMatchCondition(
        string typeStr, int val, PlayerAppealHistoryDTO? history, int stageLevel, bool isClearPrevStage) =>
        EnumExt.TryParseOrDefault<AppealConditionType>(typeStr) switch
        {
            AppealConditionType.IsClearPrevStage => isClearPrevStage,
            AppealConditionType.StageClearCountAtStart => NormalStageService.I.GetClearCountAtStart() >= val,
            AppealConditionType.TotalShowCountLessThan => (history?.ShowCountTotal ?? 0) < val,
            _ => true,
        };

    public void AddHistory(int appealId, int stageLevel)
    {
        if (GetPlayerAppealHistory(appealId) is not { } history)
        {
            history = new PlayerAppealHistoryDTO { Id = Table.CreateIndex(), AppealId = appealId };
            Table.Add(history);
        }

        // Must come before LastShowTime is overwritten below, because the old time decides whether
        // the daily count starts again at 1.
        history.ShowCountAtDay = QVTimeUtil.IsOverDateLine(history.LastShowTime) ? 1 : history.ShowCountAtDay + 1;
        history.ShowCountTotal++;
        history.LastShowStageLevel = stageLevel;
        history.LastShowTime = QVTimeUtil.GetNow();
        Table.Save(history);
    }

    public PlayerAppealHistoryDTO? GetPlayerAppealHistory(int appealId) =>
        Table.Values.FirstOrDefault(row => row.AppealId == appealId);

    /// <summary>
    /// Shown last on stage 10 with an interval of 5, an appeal waits through stage 14 and may
    /// return on 15. The daily limit holds only until the date line passes, as the stored count is
    /// reset at the next showing and not before.
    /// </summary>
    private static bool IsTooSoon(AppealDTO row, PlayerAppealHistoryDTO history, int stageLevel) =>
        stageLevel - history.LastShowStageLevel < row.IntervalStageCount
        || (history.ShowCountAtDay >= row.LimitCountAtDay && !QVTimeUtil.IsOverDateLine(history.LastShowTime));

    private bool Applies(AppealDTO row, int stageLevel, bool isClearPrevStage)
    {
        // Null means never shown, so no interval or daily limit applies yet. Both ends of the
        // stage range are included, and all three conditions must hold.
        var history = GetPlayerAppealHistory(row.AppealId);
        return stageLevel >= row.StartStageLevel
            && stageLevel <= row.EndStageLevel
            && (history is null || !IsTooSoon(row, history, stageLevel))
            && IsMatchCondition(row.CndType01, row.CndVal01, history, stageLevel, isClearPrevStage)
            && IsMatchCondition(row.CndType02, row.CndVal02, history, stageLevel, isClearPrevStage)
            && IsMatchCondition(row.CndType03, row.CndVal03, history, stageLevel, isClearPrevStage);
    }
}

namespace QV.Roulette;

/// <summary>The prize wheel: its charge from cleared stages, its draw and its prizes.</summary>
public sealed class RouletteService : Singleton<RouletteService>
{
    private const int SPIN_COUNT_MAX_LOG = 100;

    /// <summary>0 or less keeps the wheel locked for good.</summary>
    public int UnlockStageLevel { get; private set; }

    public int CurrentChargeCount => Row.ChargeCount;

    private static PlayerRouletteDAO Table => DBModel.I.Player.PlayerRoulette;

    private static PlayerRouletteDTO Row => Table.Value;

    public void Init() => UnlockStageLevel = ParameterService.I.GetInt("roulette_unlock_stage_index");

    public bool IsUnlock() => UnlockStageLevel > 0 && NormalStageService.I.TotalCount >= UnlockStageLevel;

    /// <summary>The charge that the next normal spin needs. It grows with the spins made.</summary>
    public int GetCurrentMaxChargeCount() =>
        DBModel.I.Game.Roulette.Values.LastOrDefault(step => step.SpinCount <= Row.SpinCount)?.NextClearCount ?? 0;

    public void AddChargeCount(int addCount)
    {
        Row.ChargeCount += addCount;
        Table.SaveAll();
    }

    public void RestartChargeCount()
    {
        Row.ChargeCount = 0;
        Table.SaveAll();
    }

    public void AddSpinCount(int addCount) =>
        SaveSpinCount(Row.SpinCount += addCount, AnalyticsEventNameUtil.Roulette.NormalRouletteSpin);

    public void AddSuperSpinCount(int addCount) =>
        SaveSpinCount(Row.SuperSpinCount += addCount, AnalyticsEventNameUtil.Roulette.SuperRouletteSpin);

    /// <summary>A wheel's slots, in their order round it.</summary>
    public List<RouletteItemDTO> GetRouletteItems(bool isSuper) =>
        [.. DBModel.I.Game.RouletteItem.Values.Where(slot => slot.IsSuper == (isSuper ? 1 : 0))];

    /// <summary>Draws a slot. Weights are cumulative: bounds of 10, 30 and 100 are chances of 10, 20 and 70 per cent.</summary>
    public List<RouletteItemDTO> LotteryItems(List<RouletteItemDTO> items)
    {
        var sorted = items.OrderBy(item => item.ItemWeight).ToList();
        var bound = sorted.LastOrDefault()?.ItemWeight ?? 0;
        var roll = bound > 0 ? Rng.Range(0, bound) : 0;
        var winnerId = sorted.Find(item => roll < item.ItemWeight)?.RouletteItemId ?? 0;
        return sorted.FindAll(item => item.RouletteItemId == winnerId);
    }

    /// <summary>Spins and grants the prize. Nothing is drawn when a normal spin lacks its charge.</summary>
    public List<RouletteItemDTO> Execute(bool isSuper)
    {
        if (!isSuper && CurrentChargeCount < GetCurrentMaxChargeCount())
        {
            return [];
        }

        RestartChargeCount();
        if (isSuper)
        {
            AddSuperSpinCount(1);
        }
        else
        {
            AddSpinCount(1);
        }

        MissionKeyService.I.AddKey(MissionKey.Roulette_Spin, isSuccess: true, isContinue: false, value: 1);
        var prizes = LotteryItems(GetRouletteItems(isSuper));
        foreach (var prize in prizes)
        {
            ItemService.I.Recive(prize.ItemType, prize.ItemId, prize.ItemCount);
        }

        return prizes;
    }

    private static void SaveSpinCount(int count, Func<int, string> eventName)
    {
        Table.SaveAll();
        if (count <= SPIN_COUNT_MAX_LOG)
        {
            AnalyticsService.I.SendEvent(eventName(count));
        }
    }
}

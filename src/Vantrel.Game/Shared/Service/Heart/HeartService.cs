namespace Shared.Service;

/// <summary>
/// The player's lives. What is stored is not a count but the time at which all hearts are back, so they recover while the
/// game is closed.
/// </summary>
public sealed partial class HeartService : Singleton<HeartService>
{
    private readonly ReactiveProperty<HeartStatusData> _status = new(new HeartStatusData());
    private long _heartRecoveryInterval;
    private long _recoveryIntervalShowAd;

    public bool Enable { get; private set; }

    public ReadOnlyReactiveProperty<HeartStatusData> Status => _status;

    public int MaxHeartCount { get; private set; }

    public int MaxDisplayCount { get; private set; }

    public int MaxDailyShowAdCount { get; private set; }

    public long AllHeartRecoveryTime => ReadTime(Row.RecoveryDate);

    public long InfiniteHeartEndTime => ReadTime(Row.InfiniteDate);

    public bool IsMax => _status.Value.HeartCount >= MaxHeartCount;

    private static PlayerHeartDAO Table => DBModel.I.Player.PlayerHeart;

    private static PlayerHeartDTO Row => Table.Value;

    private bool IsInfinite => QVTimeUtil.GetNow() < InfiniteHeartEndTime;

    public void Init()
    {
        var parameters = ParameterService.I;
        MaxHeartCount = parameters.GetInt("heart_max");
        MaxDisplayCount = parameters.GetInt("heart_max_display_count");
        MaxDailyShowAdCount = parameters.GetInt("heart_recovery_max_daily_show_ad_count");
        _heartRecoveryInterval = parameters.GetInt("heart_recovery_interval");
        _recoveryIntervalShowAd = parameters.GetInt("heart_recovery_ad_interval");
        Enable = MaxHeartCount > 0;
        UpdateHeartStatus(QVTimeUtil.GetNow());
    }

    /// <summary>Publishes and returns the hearts as they stand at <paramref name="time"/>.</summary>
    public HeartStatusData UpdateHeartStatus(long time) => _status.Value = new HeartStatusData
    {
        NormalCount = GetNormalHeartCount(time, _heartRecoveryInterval),
        ExtraCount = Row.ExtraHeartCount,
        RecoveryInterval = _heartRecoveryInterval,
        AllHeartRecoveryTime = AllHeartRecoveryTime,
        InfiniteHeartEndTime = InfiniteHeartEndTime,
    };

    public int GetNormalHeartCount(long time, long interval)
    {
        var remain = AllHeartRecoveryTime - time;
        if (remain <= 0 || interval <= 0)
        {
            return MaxHeartCount;
        }

        var missing = (remain + interval - 1) / interval;
        return (int)Math.Max(MaxHeartCount - missing, 0);
    }

    /// <summary>Fills the normal hearts first and keeps the rest as extra hearts. Returns the new count.</summary>
    public int AddHeart(int amount, HeartRecoveryType type = HeartRecoveryType.Debug)
    {
        var now = QVTimeUtil.GetNow();
        var toNormal = Math.Min(amount, MaxHeartCount - GetNormalHeartCount(now, _heartRecoveryInterval));
        if (toNormal > 0)
        {
            Row.RecoveryDate = QVTimeUtil.GetTimeStr(Math.Max(now, AllHeartRecoveryTime - _heartRecoveryInterval * toNormal));
        }

        Row.ExtraHeartCount = NumberUtil.AddWithinLimits(Row.ExtraHeartCount, amount - toNormal);
        var status = Commit(now);
        SendAddLog(type, amount);
        return status.HeartCount;
    }

    /// <summary>The refill bought with coins, which the caller has taken.</summary>
    public int AddHeartByCoin(int amount)
    {
        SendStageEvent(AnalyticsEventNameUtil.Heart.RecoveryByCoin);
        return AddHeart(amount, HeartRecoveryType.Coin);
    }

    /// <summary>Starts or extends infinite hearts, and fills the normal ones.</summary>
    public void AddInfiniteHeart(int sec)
    {
        var now = QVTimeUtil.GetNow();
        var end = Math.Max(now, InfiniteHeartEndTime) + Math.Max(sec, 0);
        Row.InfiniteDate = QVTimeUtil.GetTimeStr(Math.Min(end, QVTimeUtil.LatestTime));
        Row.RecoveryDate = QVTimeUtil.GetTimeStr(now);
        Commit(now);
        AnalyticsService.I.SendHeartRecovery(1, HeartRecoveryType.Infinite);
    }

    /// <summary>Spends hearts, extra ones first. Infinite hearts pay for one. False when there are too few.</summary>
    public bool RemoveHeart(int amount)
    {
        if (amount <= 0)
        {
            return false;
        }

        var owed = IsInfinite ? amount - 1 : amount;
        if (owed == 0)
        {
            return true;
        }

        var now = QVTimeUtil.GetNow();
        if (GetNormalHeartCount(now, _heartRecoveryInterval) + Row.ExtraHeartCount < amount)
        {
            return false;
        }

        var fromExtra = Math.Min(Row.ExtraHeartCount, owed);
        Row.ExtraHeartCount -= fromExtra;
        DelayFullRecovery(now, owed - fromExtra);
        Row.RemoveReserveTime = 0;
        SendRemoveLog(amount, isEmpty: Commit(now).NormalCount <= 0);
        return true;
    }

    public string Debug_GetRecoveryDate() => Row.RecoveryDate;

    public void Debug_EndInfiniteHeart()
    {
        var now = QVTimeUtil.GetNow();
        Row.InfiniteDate = QVTimeUtil.GetTimeStr(now);
        Commit(now);
    }

    // A damaged date must not stop the game from starting: it counts as unset.
    private static long ReadTime(string text) => QVTimeUtil.IsDateText(text) ? QVTimeUtil.ConvertStringToTime(text) : 0;

    private void DelayFullRecovery(long now, int spentHearts)
    {
        if (spentHearts > 0)
        {
            var fullTime = Math.Max(now, AllHeartRecoveryTime) + _heartRecoveryInterval * spentHearts;
            Row.RecoveryDate = QVTimeUtil.GetTimeStr(Math.Min(fullTime, now + _heartRecoveryInterval * MaxHeartCount));
        }
    }

    private HeartStatusData Commit(long now)
    {
        Table.SaveAll();
        return UpdateHeartStatus(now);
    }
}

namespace Shared.Service;

public sealed partial class HeartService
{
    private static long LastWatchMovieTime => ReadTime(Row.LastWatchMovieDate);

    /// <summary>The refill for a watched ad, which counts against the day's limit.</summary>
    public int AddHeartByAd(int amount)
    {
        ResetDailyAdCountIfDue();
        Row.WatchMovieDailyCount++;
        Row.LastWatchMovieDate = QVTimeUtil.GetTimeStr(QVTimeUtil.GetNow());
        SendStageEvent(AnalyticsEventNameUtil.Heart.RecoveryByAd);
        return AddHeart(amount, HeartRecoveryType.Ad);
    }

    /// <summary>Seconds until an ad may refill a heart again; 0 or less means now.</summary>
    public long GetWatchMovieRemainTime()
    {
        ResetDailyAdCountIfDue();
        return Row.WatchMovieDailyCount >= MaxDailyShowAdCount
            ? QVTimeUtil.GetRemainOverDateLineTime(LastWatchMovieTime)
            : Math.Max(LastWatchMovieTime + _recoveryIntervalShowAd - QVTimeUtil.GetNow(), 0);
    }

    private static void ResetDailyAdCountIfDue()
    {
        if (Row.WatchMovieDailyCount != 0 && QVTimeUtil.IsOverDateLine(LastWatchMovieTime))
        {
            Row.WatchMovieDailyCount = 0;
            Table.SaveAll();
        }
    }
}

namespace Shared.Utility;

/// <summary>
/// The game's one clock and its date rules. Times are "local seconds": whole seconds since 1970 counted on the device's
/// wall clock with no time-zone conversion, so that the game day turns at the player's own midnight.
/// </summary>
public static partial class QVTimeUtil
{
    private const int JstOffsetHours = 9;

    private static readonly DateTime UnixEpoch = new(1970, 1, 1);

    /// <summary>The last second that a stored date can name.</summary>
    public static long LatestTime { get; } = GetUnixTime(DateTime.MaxValue);

    /// <summary>Seconds added to every reading of the clock.</summary>
    public static long DiffTimeFromServer
    {
        get => Host.Current.Get<ServerOffset>().Seconds;
        set => Host.Current.Get<ServerOffset>().Seconds = value;
    }

    public static void SetDiffTimeFromServer(long seconds) => DiffTimeFromServer = seconds;

    public static void AddDiffTimeFromServer(long seconds) => DiffTimeFromServer += seconds;

    /// <summary>Moves the clock to the server's, which is read as Japan's time.</summary>
    public static void InitDiffTimeFromServer(DateTime serverTime) =>
        DiffTimeFromServer = GetUnixTime(serverTime.AddHours(JstOffsetHours)) - GetUnixTime(Clock.Now);

    public static long GetNow() => GetUnixTime(Clock.Now) + DiffTimeFromServer;

    public static long GetNowMilliseconds() =>
        (Clock.Now - UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond + DiffTimeFromServer * TimeSpan.MillisecondsPerSecond;

    public static long GetUnixTime(DateTime dateTime) => (dateTime - UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime GetDateTime(long seconds) => UnixEpoch.AddSeconds(seconds);

    public static DateTime GetLocalDateTime(long seconds) => GetDateTime(seconds).ToLocalTime();

    public static DateTime GetNowJSTDateTime() => Clock.UtcNow.AddHours(JstOffsetHours);

    /// <summary>Whole days since 1970.</summary>
    public static int GetNowDay() => (GetDateTime(GetNow()) - UnixEpoch).Days;

    /// <summary>The day of the week, for a day that turns at <see cref="QVUtil.GetNextDate"/>.</summary>
    public static DayOfWeek GetNowWeek() => GetDateTime(QVUtil.GetNextDate()).AddDays(-1).DayOfWeek;

    public static bool IsDurgingTerm(string start, string end) => IsDurgingTerm(start, end, GetDateTime(GetNow()));

    /// <summary>Whether <paramref name="now"/> lies in the term. Both ends count, and "none" leaves a side open.</summary>
    public static bool IsDurgingTerm(string start, string end, DateTime now)
    {
        var hasStarted = start == GlobalWord.None || ParseDateTime(start) <= now;
        var isOpen = end == GlobalWord.None || now <= ParseDateTime(end);
        return hasStarted && isOpen;
    }

    /// <summary>Seconds from now to the end of the game day that holds <paramref name="time"/>; negative once past.</summary>
    public static long GetRemainOverDateLineTime(long time) => GetNextHour(time, GlobalParameter.DateLineHour) - GetNow();

    /// <summary>Whether the game day that holds <paramref name="time"/> is over.</summary>
    public static bool IsOverDateLine(long time) => GetRemainOverDateLineTime(time) <= 0;

    /// <summary>The first time that the clock strikes <paramref name="hour"/> strictly after <paramref name="time"/>.</summary>
    internal static long GetNextHour(long time, int hour)
    {
        var moment = GetDateTime(time);
        var day = moment.Hour >= hour ? moment.Date.AddDays(1) : moment.Date;
        return GetUnixTime(day.AddHours(hour));
    }

    private sealed class ServerOffset
    {
        public long Seconds { get; set; }
    }
}

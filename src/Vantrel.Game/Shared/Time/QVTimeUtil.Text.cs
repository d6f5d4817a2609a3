using System.Globalization;

namespace Shared.Utility;

public static partial class QVTimeUtil
{
    private const string _dateFormat = "yyyy-M-d H:mm:ss";

    /// <summary>The time in the form that the tables store.</summary>
    public static string GetTimeStr(long seconds) => GetDateTime(seconds).ToString(_dateFormat, CultureInfo.InvariantCulture);

    public static string GetTimeStrWithoutSeconds(long seconds) =>
        GetDateTime(seconds).ToString("MM/dd HH:mm", CultureInfo.InvariantCulture);

    /// <summary>A remaining time in Japanese, a minute ahead so that it never reads zero while time is left.</summary>
    public static string GetTimeStrWithJapnanese(long seconds)
    {
        var span = TimeSpan.FromSeconds(seconds + TimeSpan.SecondsPerMinute);
        return $"{span.Days}日{span.Hours}時間{span.Minutes}分";
    }

    /// <exception cref="FormatException">The text is not in the stored form.</exception>
    public static DateTime ParseDateTime(string text) => DateTime.ParseExact(text, _dateFormat, CultureInfo.InvariantCulture);

    public static DateTime ParseMasterDateTime(string text) => ParseDateTime(text);

    public static bool IsDateText(string? text) =>
        DateTime.TryParseExact(text, _dateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    /// <summary>Reads a stored time; an unset one ("", "0" or "none") is 0.</summary>
    public static long ConvertStringToTime(string? text) => TextUtil.IsUnset(text) ? 0 : ConvertStringToDate(text);

    public static long ConvertStringToDate(string text) => GetUnixTime(ParseDateTime(text));

    public static bool IsPrevDateTime(string text, long now) => now >= ConvertStringToDate(text);

    public static bool IsFutureDateTime(string text, long now) => !IsPrevDateTime(text, now);
}

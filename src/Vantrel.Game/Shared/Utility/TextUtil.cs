using System.Diagnostics.CodeAnalysis;

namespace Shared.Utility;

/// <summary>Turns stored texts and remaining times into what a label shows.</summary>
public static class TextUtil
{
    /// <summary>Whether a table's text column holds one of the marks for "no value".</summary>
    public static bool IsUnset([NotNullWhen(false)] string? text) =>
        string.IsNullOrEmpty(text) || text == GlobalParameter.StringZero || text == GlobalWord.None;

    public static string ValidateText2TextOrEmpty(string? text) => IsUnset(text) ? "" : text;

    /// <summary>The <paramref name="count"/> largest units, such as "12m34s".</summary>
    public static string Second2Text(long seconds, int count) => string.Concat(TimeTextUtill.GetLeadingUnits(seconds, count));

    public static string Second2Text(long time, bool day, bool hours, bool minutes, bool seconds)
    {
        bool[] isShown = [day, hours, minutes, seconds];
        return string.Concat(TimeTextUtill.GetUnits(time).Where((_, unit) => isShown[unit]));
    }

    public static string Second2MinSecondText(long seconds, string format) =>
        string.Format(format, seconds / TimeSpan.SecondsPerMinute, seconds % TimeSpan.SecondsPerMinute);
}

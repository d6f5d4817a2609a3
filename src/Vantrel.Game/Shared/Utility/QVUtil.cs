using System.Globalization;
using System.Text.Json;

namespace Shared.Utility;

/// <summary>Small helpers for ids, texts, arrays and times.</summary>
public static partial class QVUtil
{
    // Leaves out the characters that are easily mistaken for one another.
    private const string UserIdAlphabet = "abcdefghkmnpqrstuvwxyzABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const int NextDateHour = 4;

    private static readonly JsonSerializerOptions CloneOptions = new() { IncludeFields = true };

    /// <inheritdoc cref="QVUnlockUtil.IsUnlockTargetAppVer"/>
    public static bool IsUnlockTargetAppVer(string? target, string appVersion) =>
        QVUnlockUtil.IsUnlockTargetAppVer(target, appVersion);

    /// <summary>Adds the current time to the query, so that no cache answers the request.</summary>
    public static string GetTimeStampUrl(string url) => $"{url}{(url.Contains('?') ? '&' : '?')}t={QVTimeUtil.GetNow()}";

    public static string GetUrlEncodedText(string text) => Uri.EscapeDataString(text);

    public static string GenerateUserID(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => UserIdAlphabet[Rng.Range(0, UserIdAlphabet.Length)]));

    public static string CreateUuid() => Rng.NewGuid().ToString("D");

    public static string GenerateUUIDv4() => Rng.NewGuid().ToString("N");

    /// <summary>The next 04:00, in local seconds.</summary>
    public static long GetNextDate() => QVTimeUtil.GetNextHour(QVTimeUtil.GetNow(), NextDateHour);

    /// <summary>125 seconds become "02:05".</summary>
    public static string ConvertSecondToTimeString(int seconds) => TextUtil.Second2MinSecondText(seconds, "{0:00}:{1:00}");

    /// <summary>A stored date with slashes and without its seconds.</summary>
    public static string GetArrangeTermStr(string text) => text.Replace('-', '/')[..^":ss".Length];

    public static int[] CommaToArray(string text) =>
        [.. CommaToArrayStr(text).Select(number => int.Parse(number, CultureInfo.InvariantCulture))];

    public static string[] CommaToArrayStr(string text) => text.Split(',');

    public static bool IsContainNum(int[] numbers, int number) => numbers.Contains(number);

    public static bool IsContainStr(string[] texts, string text) => texts.Contains(text);

    public static bool IsContainNumbers(int[] numbers, int[] others) => numbers.Intersect(others).Any();

    public static bool IsContainEnum<T>(string name) where T : struct, Enum => Enum.GetNames<T>().Contains(name);

    public static List<T> GetUnionList<T>(params T[][] arrays) => [.. arrays.SelectMany(items => items).Distinct()];

    /// <summary>Wraps the text in a rich-text colour tag.</summary>
    public static string SetColor(string text, string color) => $"<color={color}>{text}</color>";

    public static bool SafeEquals(float a, float b, float threshold) => MathF.Abs(a - b) <= threshold;

    /// <summary>Runs the action under a stopwatch; a place to set a breakpoint when profiling.</summary>
    public static void ShowStopwatch(string tag, Action action)
    {
        var stopwatch = System.Diagnostics.Stopwatch.StartNew();
        action();
        stopwatch.Stop();
    }

    public static T? CloneDeep<T>(T source) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(source, CloneOptions), CloneOptions);
}

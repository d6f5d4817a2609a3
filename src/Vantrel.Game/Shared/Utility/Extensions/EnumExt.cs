using System.Collections.Frozen;

namespace Shared.Utility;

/// <summary>Parses and steps through the members of an enum.</summary>
public static class EnumExt
{
    /// <summary>
    /// Reads a member's exact name, or its number as written in decimal ("6", not "06", "+6" or " 6"). Anything else fails:
    /// another letter case, blanks, and lists of names, which the platform's parser would combine into some other member.
    /// </summary>
    public static bool TryParse<TEnum>(string? str, out TEnum e) where TEnum : struct, Enum
    {
        e = default;
        return str is not null && Spellings<TEnum>.Members.TryGetValue(str, out e);
    }

    public static T TryParseOrDefault<T>(string? str) where T : struct, Enum => TryParse(str, out T value) ? value : default;

    public static T[] GetAllValues<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    public static int GetLength<T>() where T : struct, Enum => Enum.GetValues<T>().Length;

    public static T GetNext<T>(this T current, bool isLoop = false) where T : struct, Enum => Step(current, 1, isLoop);

    public static T GetPrev<T>(this T current, bool isLoop = false) where T : struct, Enum => Step(current, -1, isLoop);

    public static T Random<T>() where T : struct, Enum => GetAllValues<T>().RandomAt();

    private static T Step<T>(T current, int step, bool isLoop) where T : struct, Enum
    {
        var values = GetAllValues<T>();
        var index = Array.IndexOf(values, current) + step;
        return values[isLoop ? (index + values.Length) % values.Length : Math.Clamp(index, 0, values.Length - 1)];
    }

    /// <summary>Every text that names a member: each of its names, and its number.</summary>
    private static class Spellings<TEnum>
        where TEnum : struct, Enum
    {
        public static readonly FrozenDictionary<string, TEnum> Members = Enum.GetNames<TEnum>()
            .Select(name => (Text: name, Value: Enum.Parse<TEnum>(name)))
            .Concat(Enum.GetValues<TEnum>().Select(value => (Text: value.ToString("D"), Value: value)))
            .DistinctBy(spelling => spelling.Text)
            .ToFrozenDictionary(spelling => spelling.Text, spelling => spelling.Value, StringComparer.Ordinal);
    }
}

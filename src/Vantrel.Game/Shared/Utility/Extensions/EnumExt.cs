namespace Shared.Utility;

/// <summary>Parses and steps through the members of an enum.</summary>
public static class EnumExt
{
    /// <summary>Reads a member's exact name or its number. A number that is no member fails.</summary>
    public static bool TryParse<TEnum>(string? str, out TEnum e) where TEnum : struct, Enum =>
        Enum.TryParse(str, out e) && Enum.IsDefined(e);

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
}

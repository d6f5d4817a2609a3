namespace Shared.Service;

/// <summary>
/// The tuning numbers of the master data, by keyword. A missing one reads as 0, and of repeated keywords the first row in table
/// order counts, in a download and in the stored copy alike, whose ids rise with it.
/// </summary>
public sealed class ParameterService : Singleton<ParameterService>
{
    public float GetParam(string key) => Find(key) ?? 0;

    /// <summary>The number, or null when no row has the keyword: for readers with a fallback of their own.</summary>
    public float? Find(string key)
    {
        IReadOnlyList<ParameterDTO> rows = DBModel.I.Game.Parameter.Values;
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].Keyword == key)
            {
                return rows[i].Number;
            }
        }

        return null;
    }

    public int GetInt(string key) => ToInt(GetParam(key));

    public bool GetBool(string key) => GetParam(key) != 0;

    public T GetEnum<T>(string key)
        where T : struct, Enum => ToEnum<T>(GetParam(key));

    /// <summary>
    /// The number without its fraction. One past the ends of an int, infinity among them, stops at that end, so that a
    /// huge grant stays huge rather than turning negative; NaN reads as 0.
    /// </summary>
    public static int ToInt(double number) =>
        double.IsNaN(number) ? 0 : (int)Math.Clamp(Math.Truncate(number), int.MinValue, int.MaxValue);

    /// <summary>The member with that number, or the enumeration's 0 when it has none.</summary>
    public static T ToEnum<T>(double number)
        where T : struct, Enum
    {
        var value = (T)Enum.ToObject(typeof(T), ToInt(number));
        return Enum.IsDefined(value) ? value : default;
    }
}

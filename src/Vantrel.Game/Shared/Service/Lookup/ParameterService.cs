namespace Shared.Service;

/// <summary>The tuning numbers of the master data, by keyword. A missing one reads as 0.</summary>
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

    /// <summary>
    /// The number without its fraction. One past the ends of an int, infinity among them, stops at that end, so that a
    /// huge grant stays huge rather than turning negative; NaN reads as 0.
    /// </summary>
    public int GetInt(string key)
    {
        double number = GetParam(key);
        return double.IsNaN(number) ? 0 : (int)Math.Clamp(Math.Truncate(number), int.MinValue, int.MaxValue);
    }

    public bool GetBool(string key) => GetParam(key) != 0;

    /// <summary>The member with that number, or the enumeration's 0 when it has none.</summary>
    public T GetEnum<T>(string key)
        where T : struct, Enum
    {
        var value = (T)Enum.ToObject(typeof(T), GetInt(key));
        return Enum.IsDefined(value) ? value : default;
    }
}

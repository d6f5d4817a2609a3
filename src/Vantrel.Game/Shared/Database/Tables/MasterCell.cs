using System.Globalization;
using System.Text.Json;

namespace Shared.Database;

/// <summary>Converts the cells of downloaded tables to the types of their columns.</summary>
public static class MasterCell
{
    /// <summary>An int, a float or a string, by the column's attribute. Fractions round to an int with halves to even.</summary>
    /// <exception cref="FormatException">The cell is no number, or is an array or an object.</exception>
    /// <exception cref="OverflowException">The number is too big for the column.</exception>
    public static object Convert(JsonElement cell, string attr)
    {
        object? raw = Unwrap(cell);
        return attr switch
        {
            AttrType.Text => System.Convert.ToString(raw, CultureInfo.InvariantCulture) ?? "",
            AttrType.Real => System.Convert.ToSingle(raw, CultureInfo.InvariantCulture),
            _ => System.Convert.ToInt32(raw, CultureInfo.InvariantCulture),
        };
    }

    private static object? Unwrap(JsonElement cell) => cell.ValueKind switch
    {
        JsonValueKind.Number when cell.TryGetInt64(out long whole) => whole,
        JsonValueKind.Number => cell.GetDouble(),
        JsonValueKind.String => cell.GetString(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Null => null,
        _ => throw new FormatException("A cell holds an array or an object."),
    };
}

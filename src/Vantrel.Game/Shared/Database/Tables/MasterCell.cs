using System.Globalization;
using System.Text.Json;

namespace Shared.Database;

/// <summary>Converts the cells of downloaded tables to the types of their columns.</summary>
public static class MasterCell
{
    /// <summary>An int, a float or a string, by the column's attribute. Fractions round to an int with halves to even.</summary>
    /// <exception cref="FormatException">The cell is no number, or is an array or an object.</exception>
    /// <exception cref="OverflowException">The number is too big for the column.</exception>
    public static object Convert(JsonElement cell, string attr) => Convert(Unwrap(cell), attr);

    /// <summary>A cell as <see cref="Unwrap(ref Utf8JsonReader)"/> read it, converted to its column's type.</summary>
    /// <exception cref="OverflowException">The number is too big for the column.</exception>
    public static object Convert(object? raw, string attr)
    {
        return attr switch
        {
            AttrType.Text => System.Convert.ToString(raw, CultureInfo.InvariantCulture) ?? "",
            AttrType.Real => System.Convert.ToSingle(raw, CultureInfo.InvariantCulture),
            _ => System.Convert.ToInt32(raw, CultureInfo.InvariantCulture),
        };
    }

    /// <summary>The cell at the reader, as a number, a text, a switch or null; the reader ends on its last token.</summary>
    /// <exception cref="FormatException">The cell is an array or an object.</exception>
    public static object? Unwrap(ref Utf8JsonReader cell) => cell.TokenType switch
    {
        JsonTokenType.Number when cell.TryGetInt64(out long whole) => whole,
        JsonTokenType.Number => cell.GetDouble(),
        JsonTokenType.String => cell.GetString(),
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        JsonTokenType.Null => null,
        _ => throw new FormatException("A cell holds an array or an object."),
    };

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

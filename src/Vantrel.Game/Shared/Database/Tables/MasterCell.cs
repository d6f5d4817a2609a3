using System.Globalization;
using System.Text.Json;

namespace Shared.Database;

/// <summary>
/// Converts the cells of downloaded tables to the types of their columns. A server may write a number as text, a flag as true
/// or a blank as null: each is read as the text of the tables says, and only what has no reading is refused.
/// </summary>
public static class MasterCell
{
    /// <summary>Raw cells past this length are shortened in a fault, so that a line stays a line.</summary>
    private const int ShownLength = 40;

    /// <summary>As a number is read by hand in the game's culture, en-US, whose group separator is ",".</summary>
    private const NumberStyles DecimalNumber = NumberStyles.Float | NumberStyles.AllowThousands;

    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    /// <summary>An int, a float or a string, by the column's attribute. Fractions round to an int with halves to even.</summary>
    /// <exception cref="FormatException">The cell has no reading in the column, said in a publisher's words.</exception>
    /// <exception cref="OverflowException">The number is past what the column holds, said in a publisher's words.</exception>
    public static object Convert(JsonElement cell, string attr) => attr switch
    {
        AttrType.Text => ToText(cell),
        AttrType.Real => ToReal(cell),
        _ => ToInteger(cell),
    };

    /// <summary>
    /// How the game reads a cell that is not written as its column's type ("12" in a column of numbers, 2.9 in one of whole
    /// numbers), for a publisher to see; null when it reads as written.
    /// </summary>
    public static string? DescribeReading(JsonElement cell, object value) => (cell.ValueKind, value) switch
    {
        (JsonValueKind.Null, string) => "null is read as an empty text",
        (not JsonValueKind.String, string text) => $"{Show(cell)} is read as the text \"{text}\"",
        (JsonValueKind.String, not string) => $"{Show(cell)} is read as the number {Write(value)}: a number needs no quotes",
        (JsonValueKind.Number, int whole) when ReadDouble(cell) != whole => $"{Show(cell)} is read as {whole}",
        (JsonValueKind.Number, float real) when !float.IsFinite(real) => $"{Show(cell)} is read as {Write(real)}",
        (JsonValueKind.True or JsonValueKind.False or JsonValueKind.Null, _) => $"{Show(cell)} is read as {Write(value)}",
        _ => null,
    };

    private static int ToInteger(JsonElement cell) => cell.ValueKind switch
    {
        JsonValueKind.Number when cell.TryGetInt64(out long whole) => InRange(whole, cell),
        JsonValueKind.Number => InRange(Math.Round(ReadDouble(cell), MidpointRounding.ToEven), cell),
        JsonValueKind.String => ParseInteger(cell),
        JsonValueKind.True => 1,
        JsonValueKind.False or JsonValueKind.Null => 0,
        _ => throw NoReading(cell, "a whole number"),
    };

    private static float ToReal(JsonElement cell) => cell.ValueKind switch
    {
        JsonValueKind.Number when cell.TryGetInt64(out long whole) => whole,
        JsonValueKind.Number => (float)ReadDouble(cell),
        JsonValueKind.String when float.TryParse(TextOf(cell), DecimalNumber, Culture, out var real) => real,
        JsonValueKind.String => throw new FormatException($"{Show(cell)} is not a number: write one, without quotes"),
        JsonValueKind.True => 1,
        JsonValueKind.False or JsonValueKind.Null => 0,
        _ => throw NoReading(cell, "a number"),
    };

    private static string ToText(JsonElement cell) => cell.ValueKind switch
    {
        JsonValueKind.String => TextOf(cell),
        JsonValueKind.Number when cell.TryGetInt64(out long whole) => whole.ToString(Culture),
        JsonValueKind.Number => ReadDouble(cell).ToString(Culture),
        JsonValueKind.True => bool.TrueString,
        JsonValueKind.False => bool.FalseString,
        JsonValueKind.Null => "",
        _ => throw NoReading(cell, "a text"),
    };

    private static int InRange(double whole, JsonElement cell) => whole switch
    {
        > int.MaxValue => throw new OverflowException($"{Show(cell)} is more than {int.MaxValue}, {MostOrLeast("most")}"),
        < int.MinValue => throw new OverflowException($"{Show(cell)} is less than {int.MinValue}, {MostOrLeast("least")}"),
        _ => (int)whole,
    };

    private static string MostOrLeast(string word) => $"the {word} that a whole number can be";

    /// <summary>Blanks and a sign are allowed around the digits, as in a number written by hand.</summary>
    private static int ParseInteger(JsonElement cell)
    {
        string text = TextOf(cell);
        return int.TryParse(text, NumberStyles.Integer, Culture, out int whole) ? whole
            : double.TryParse(text, NumberStyles.Integer, Culture, out double large) ? InRange(large, cell)
            : throw new FormatException($"{Show(cell)} is not a whole number: write one, without quotes");
    }

    /// <summary>A number too large for a double is infinite, as it would be in any reader that takes it.</summary>
    private static double ReadDouble(JsonElement cell) =>
        cell.TryGetDouble(out double number) ? number
        : cell.GetRawText().StartsWith('-') ? double.NegativeInfinity : double.PositiveInfinity;

    private static string TextOf(JsonElement cell)
    {
        try
        {
            return cell.GetString()!;
        }
        catch (InvalidOperationException)
        {
            throw new FormatException($"{Show(cell)} holds half of a character, which no text can");
        }
    }

    private static FormatException NoReading(JsonElement cell, string expected)
    {
        var kind = cell.ValueKind == JsonValueKind.Array ? "a list" : "an object";
        return new FormatException($"{Show(cell)} is {kind}, where {expected} belongs");
    }

    private static string Write(object value) => System.Convert.ToString(value, Culture) ?? "";

    private static string Show(JsonElement cell)
    {
        string raw = cell.GetRawText();
        return raw.Length <= ShownLength ? raw : $"{raw[..(ShownLength - 3)]}...";
    }
}

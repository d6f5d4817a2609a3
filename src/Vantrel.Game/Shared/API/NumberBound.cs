using System.Globalization;

namespace Shared.API;

/// <summary>
/// The numbers that a cell may hold, from what the game does with it. Infinity and NaN are in no bound: the game turns them
/// into the smallest int, a stalled belt or a popup that never comes.
/// </summary>
/// <param name="What">What the number is, to finish "more than the 8 ...": "panels that the home screen builds".</param>
public sealed record NumberBound(double Least, double Most, string What)
{
    /// <summary>A number to which the game gives a meaning wherever it falls, such as "0 or less means 4".</summary>
    public static NumberBound Any(string meaning) => new(double.NegativeInfinity, double.PositiveInfinity, meaning);

    /// <summary>The members of an enumeration whose values run without a gap.</summary>
    public static NumberBound Of<TEnum>(string what)
        where TEnum : struct, Enum
    {
        var values = Enum.GetValues<TEnum>().Select(value => Convert.ToDouble(value, CultureInfo.InvariantCulture)).ToList();
        return new(values.Min(), values.Max(), what);
    }

    /// <summary>Whether every finite number is held, so that the bound only says what the number means.</summary>
    public bool IsMeaning => double.IsNegativeInfinity(Least) && double.IsPositiveInfinity(Most);

    public bool Holds(double value) => double.IsFinite(value) && value >= Least && value <= Most;

    /// <summary>"30000, more than the 8 panels that the home screen builds".</summary>
    public string Describe(double value) => value switch
    {
        _ when !double.IsFinite(value) => $"{Write(value)}, which is no number that the game can use",
        _ when value > Most => $"{Write(value)}, more than the {Write(Most)} {What}",
        _ => $"{Write(value)}, fewer than the {Write(Least)} {What}",
    };

    private static string Write(double value) => value.ToString(CultureInfo.InvariantCulture);
}

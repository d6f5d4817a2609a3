using System.Globalization;
using System.Numerics;

namespace Vantrel.Tools.Checking;

/// <summary>The numbers that one kind of value can take.</summary>
/// <param name="Noun">What the value is, to finish "the least for ...": "a price".</param>
public sealed record NumberRange(string Noun, double Least, double Most = double.PositiveInfinity)
{
    public static NumberRange Coins { get; } = new("a number of coins", 0);

    public static NumberRange Price { get; } = new("a price in coins", 0);

    public static NumberRange Items { get; } = new("a number of items", 0);

    public static NumberRange Hearts { get; } = new("a number of hearts", 0);

    public static NumberRange Count { get; } = new("a count", 0);

    public static NumberRange Seconds { get; } = new("a time in seconds", 0);

    public static NumberRange Chance { get; } = new("a chance", 0, 1);

    public static NumberRange Rate { get; } = new("a rate that multiplies coins", 0);

    /// <summary>A level that is played, counted from 1.</summary>
    public static NumberRange Level { get; } = new("a level", 1);

    /// <summary>A number of stages played, to compare with the player's own, which starts at 0.</summary>
    public static NumberRange Stages { get; } = new("a number of stages", 0);

    /// <summary>The members of an enumeration whose values run without a gap.</summary>
    public static NumberRange Of<TEnum>()
        where TEnum : struct, Enum
    {
        var values = Enum.GetValues<TEnum>().Select(value => Convert.ToDouble(value, CultureInfo.InvariantCulture)).ToList();
        return new($"a {typeof(TEnum).Name}", values.Min(), values.Max());
    }

    /// <summary>The same range under another name: a parameter's key with what it counts.</summary>
    public NumberRange Named(string name) => this with { Noun = $"{name}, {Noun}" };

    public void Check<T, TValue>(CheckedColumn<T, TValue> column)
        where T : MasterVO, new()
        where TValue : INumber<TValue>
    {
        column.Must(value => double.CreateChecked(value) >= Least, $"is below {Write(Least)}, the least for {Noun}");
        if (double.IsFinite(Most))
        {
            column.Must(value => double.CreateChecked(value) <= Most, $"is above {Write(Most)}, the most for {Noun}");
        }
    }

    private static string Write(double bound) => bound.ToString(CultureInfo.InvariantCulture);
}

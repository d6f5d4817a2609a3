using System.Globalization;

namespace Shared.API;

/// <summary>
/// The numbers that a cell may hold, from what the game does with it: a band that is played as it stands, and stretches outside
/// it to which the game gives a meaning of its own, such as "0 or less means 4". Whatever lies in neither is refused, as the
/// game cannot play it. Infinity and NaN are in no band: the game turns them into the smallest int, a stalled belt or a popup
/// that never comes; a meaning may still take an infinity that the game reads as it says.
/// </summary>
/// <param name="What">What the number is, to finish "more than the 8 ...": "panels that the home screen builds".</param>
public sealed record NumberBound(double Least, double Most, string What)
{
    /// <summary>The stretches outside the band that the game plays by a meaning of their own, in the order declared.</summary>
    public IReadOnlyList<NumberMeaning> Meanings { get; init; } = [];

    /// <summary>What breaks below the least, and so why it is refused: "slower, the pieces wait on the belt for ever".</summary>
    public string? PastLeast { get; init; }

    /// <summary>What breaks above the most, and so why it is refused.</summary>
    public string? PastMost { get; init; }

    /// <summary>A number to which the game gives a meaning wherever it falls, such as an id that the references follow.</summary>
    public static NumberBound Any(string meaning) => new(double.NegativeInfinity, double.PositiveInfinity, meaning);

    /// <summary>The members of an enumeration whose values run without a gap.</summary>
    public static NumberBound Of<TEnum>(string what)
        where TEnum : struct, Enum
    {
        var values = Enum.GetValues<TEnum>().Select(value => Convert.ToDouble(value, CultureInfo.InvariantCulture)).ToList();
        return new(values.Min(), values.Max(), what);
    }

    /// <summary>Whether every finite number is played as it stands, so that the bound only says what the number means.</summary>
    public bool IsMeaning => double.IsNegativeInfinity(Least) && double.IsPositiveInfinity(Most);

    /// <summary>Whether the game plays the number, as it stands or by a meaning.</summary>
    public bool Holds(double value) => IsPlayed(value) || MeaningOf(value) is not null;

    /// <summary>Whether the number lies in the band that the game plays as it stands.</summary>
    public bool IsPlayed(double value) => double.IsFinite(value) && value >= Least && value <= Most;

    /// <summary>The meaning that the game gives a number outside the band, or null for one that it plays or refuses.</summary>
    public NumberMeaning? MeaningOf(double value) =>
        IsPlayed(value) ? null : Meanings.FirstOrDefault(meaning => meaning.Takes(value));

    /// <summary>The same bound, with the numbers from one to the other (both taken) played as the meaning says.</summary>
    public NumberBound Meaning(double from, double to, string meaning) =>
        this with { Meanings = [.. Meanings, new NumberMeaning(from, to, meaning)] };

    /// <summary>The same bound, with every number up to the edge (taken) played as the meaning says: "0 or less means 4".</summary>
    public NumberBound AtOrBelow(double edge, string meaning) => Meaning(double.NegativeInfinity, edge, meaning);

    /// <summary>The same bound, with every number from the edge up (taken) played as the meaning says.</summary>
    public NumberBound AtOrAbove(double edge, string meaning) => Meaning(edge, double.PositiveInfinity, meaning);

    /// <summary>The same bound, with one number played as the meaning says: "-1 means no limit".</summary>
    public NumberBound At(double value, string meaning) => Meaning(value, value, meaning);

    /// <summary>The same bound, saying what breaks past each of its edges.</summary>
    public NumberBound Breaks(string? pastLeast, string? pastMost) => this with { PastLeast = pastLeast, PastMost = pastMost };

    /// <summary>"30000, more than the 8 panels that the home screen builds".</summary>
    public string Describe(double value) => value switch
    {
        _ when !double.IsFinite(value) => $"{Write(value)}, which is no number that the game can use",
        _ when value > Most => $"{Write(value)}, more than the {Write(Most)} {What}{Why(PastMost)}{Others}",
        _ => $"{Write(value)}, fewer than the {Write(Least)} {What}{Why(PastLeast)}{Others}",
    };

    /// <summary>What the game makes of the numbers outside the band, for the guide: "0 or less: the belt runs at 4".</summary>
    public string DescribeMeanings() => string.Join("; ", Meanings.Select(meaning => meaning.ToString()));

    private static string Why(string? breaks) => breaks is null ? "" : $" ({breaks})";

    private string Others => Meanings.Count == 0 ? "" : $"; the game also takes {DescribeMeanings()}";

    internal static string Write(double value) => value.ToString(CultureInfo.InvariantCulture);
}

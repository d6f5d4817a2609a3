namespace Shared.API;

/// <summary>Numbers outside a bound's band that the game plays by a meaning of its own: "0 or less: the belt runs at 4".</summary>
/// <param name="From">The least number taken, which may be negative infinity.</param>
/// <param name="To">The most number taken, which may be infinity.</param>
public sealed record NumberMeaning(double From, double To, string Meaning)
{
    public bool Takes(double value) => value >= From && value <= To;

    /// <summary>"0 or less: the belt runs at 4", "-1: no limit", "from -5 to 0: ...".</summary>
    public override string ToString() => $"{Span}: {Meaning}";

    private string Span => (From, To) switch
    {
        _ when From == To => NumberBound.Write(From),
        (double.NegativeInfinity, _) => $"{NumberBound.Write(To)} or less",
        (_, double.PositiveInfinity) => $"{NumberBound.Write(From)} or more",
        _ => $"from {NumberBound.Write(From)} to {NumberBound.Write(To)}",
    };
}

namespace Vantrel.Tools.Playing;

/// <summary>A step of a way through a level: a van to tap as soon as it can go, or a wait until another van can.</summary>
/// <param name="Van">The van's name in a proof; null for a wait.</param>
public readonly record struct Move(string? Van)
{
    public static Move Wait => default;

    public override string ToString() => Van ?? "wait";
}

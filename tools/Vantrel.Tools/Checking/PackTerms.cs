namespace Vantrel.Tools.Checking;

/// <summary>What a pack writes with, and so what its check judges the content by.</summary>
/// <param name="PackedAtUtc">The time that the pack adds to the release numbers.</param>
/// <param name="ScrambleByte">The byte that master files are scrambled with, on which the size that the game unpacks depends.</param>
public sealed record PackTerms(DateTime PackedAtUtc, byte ScrambleByte)
{
    /// <summary>A pack now, with the scramble byte that the game has when its settings do not set one.</summary>
    public static PackTerms Now() => new(DateTime.UtcNow, new GameSettings().ScrambleByte);
}

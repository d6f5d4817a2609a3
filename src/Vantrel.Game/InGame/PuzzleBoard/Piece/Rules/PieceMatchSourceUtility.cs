/*
 * Stops at the first source with a match; null sources and empty id sets count as no match.
 */
namespace Vantrel.InGame;

/// <summary>Asks several conveyors at once.</summary>
public static class PieceMatchSourceUtility
{
    public static bool HasMatchingPieces(IReadOnlySet<int>? ids, IEnumerable<IPieceMatchSource?>? sources) =>
        ids is { Count: > 0 } && sources is not null && sources.Any(source => source?.HasMatchingPieces(ids) == true);
}

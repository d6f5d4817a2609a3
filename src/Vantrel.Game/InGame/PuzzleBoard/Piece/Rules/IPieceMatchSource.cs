namespace Vantrel.InGame;

/// <summary>A conveyor, as the fail check sees it.</summary>
public interface IPieceMatchSource
{
    /// <summary>Whether it holds a free piece of one of the ids, or will still deliver one.</summary>
    bool HasMatchingPieces(IReadOnlySet<int>? ids);
}

/*
 * Remembers one piece and works out from whether it is alive if the seat is free, with no separate
 * flag.
 */
namespace Vantrel.InGame;

/// <summary>A seat for one piece.</summary>
public sealed class PieceHolder : Component
{
    private PieceVM? _holdingPiece;

    public Node? _pieceRoot { get; init; }

    public Node? PieceRoot => _pieceRoot;

    public bool IsAvailable() => !_holdingPiece.IsAlive();

    public void Hold(PieceVM? piece) => _holdingPiece = piece;
}

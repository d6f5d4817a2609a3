namespace Vantrel.InGame;

/// <summary>The piece ids of a feeder.</summary>
public sealed class SubPieceServerModel(IEnumerable<int> ids) : Model
{
    public SubPieceServerModel(string? pieceIDMaster)
        : this(PieceIdList.Parse(pieceIDMaster))
    {
    }

    /// <summary>One id for each group in spawn order, those already spawned included.</summary>
    public List<int> PieceIDList { get; } = [.. ids];
}

namespace Shared.Database.Game;

/// <summary>The pieces that one conveyor carries.</summary>
public sealed class PieceContentDTO : MasterVO
{
    public int ContentId { get; set; }

    /// <summary>0 is the main conveyor, above 0 a feeder.</summary>
    public int PieceserverId { get; set; }

    /// <summary>Piece ids separated by blanks. Empty or "-1" means none.</summary>
    public string PieceData { get; set; } = "";
}

public sealed class PieceContentDAO() : MasterDAO<PieceContentDTO>("piece_content");

namespace Shared.Database.Game;

/// <summary>A group of pieces to pick from. Stored, but no rule reads it.</summary>
public sealed class PieceGroupDTO : MasterVO
{
    public int PieceContentId { get; set; }

    public int PieceGroupId { get; set; }

    public int PickCount { get; set; }
}

public sealed class PieceGroupDAO() : MasterDAO<PieceGroupDTO>("piece_group");

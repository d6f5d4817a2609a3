namespace Shared.Database.Game;

/// <summary>A cap on dealing one piece. Stored, but no rule reads it.</summary>
public sealed class PieceLimitDTO : MasterVO
{
    public int PieceLimitId { get; set; }

    public int PieceId { get; set; }

    public int SpawnCountLimit { get; set; }
}

public sealed class PieceLimitDAO() : MasterDAO<PieceLimitDTO>("piece_limit");

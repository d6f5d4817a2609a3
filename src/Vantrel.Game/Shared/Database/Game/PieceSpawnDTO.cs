/*
 * Describes the rows of the piece_spawn table, which the DAO names to MasterDAO. A row belongs to
 * a spawn id and a phase, and carries separate weights for the phase's first piece and for the
 * others.
 */
namespace Shared.Database.Game;

/// <summary>Weights for dealing pieces at random. Stored, but no rule reads it.</summary>
public sealed class PieceSpawnDTO : MasterVO
{
    /// <summary>
    /// StageNormalDTO has a column of the same name, through which a stage can name its rows.
    /// </summary>
    public int PieceSpawnId { get; set; }

    public int PhaseId { get; set; }

    public int LeftPieceCount { get; set; }

    public int IsAssistGroup { get; set; }

    public int PieceIdGroup { get; set; }

    public int PieceTypeCount { get; set; }

    public int FixPieceIdGroup { get; set; }

    public int PhaseFirstPieceId { get; set; }

    public int PhaseFirstPieceSoloWeight { get; set; }

    public int PhaseFirstPieceTwoContinuousWeight { get; set; }

    public int PhaseFirstPieceThreeContinuousWeight { get; set; }

    /// <summary>
    /// Shares its name with the id in PieceLimitDTO.
    /// </summary>
    public int PieceLimitId { get; set; }

    public int SoloWeight { get; set; }

    public int TwoContinuousWeight { get; set; }

    public int ThreeContinuousWeight { get; set; }

    public int FourContinuousWeight { get; set; }

    public int FiveContinuousWeight { get; set; }

    public int SixContinuousWeight { get; set; }

    public int SevenContinuousWeight { get; set; }

    public int EightContinuousWeight { get; set; }
}

public sealed class PieceSpawnDAO() : MasterDAO<PieceSpawnDTO>("piece_spawn");

namespace Shared.Database.Game;

/// <summary>One conveyor of a stage.</summary>
public sealed class PieceserverContentDTO : MasterVO
{
    public int ContentId { get; set; }

    /// <summary>0 is the main conveyor, above 0 a feeder.</summary>
    public int PieceserverId { get; set; }

    /// <summary>The path as a JSON array of points. Empty keeps the default path.</summary>
    public string SplineData { get; set; } = "";

    public int HasGate { get; set; }

    /// <summary>The columns of pieces to serve between toggles of the gate.</summary>
    public string GateRequiredPieceCount { get; set; } = "";

    public int IsGateOpen { get; set; }
}

public sealed class PieceserverContentDAO() : MasterDAO<PieceserverContentDTO>("pieceserver_content");

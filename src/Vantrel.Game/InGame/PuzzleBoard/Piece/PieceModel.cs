namespace Vantrel.InGame;

/// <summary>The model of a piece. A piece's few values live in its view-model, so it is empty.</summary>
public sealed class PieceModel : Model;

namespace Vantrel.InGame;

/// <summary>The names of the layers that the board uses.</summary>
public static class Const
{
    public const string DefaultLayer = "Default";
    public const string FocusLayer = "Focus";
    public const string InteractableLayer = "Interactable";
    public const string PuzzleBoardEdgeColliderLayer = "PuzzleBoardEdge";

    public static void DefineLayers() => Layers.Define(FocusLayer, InteractableLayer, PuzzleBoardEdgeColliderLayer);
}

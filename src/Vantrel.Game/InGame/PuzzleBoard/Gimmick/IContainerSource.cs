namespace Vantrel.InGame;

/// <summary>A gimmick that brings containers of its own, and passes the board's settings on to them.</summary>
public interface IContainerSource : ISceneObject
{
    void SetPieceColors(IReadOnlyList<Color>? colors);

    void SetTurboMode(bool isTurbo);
}

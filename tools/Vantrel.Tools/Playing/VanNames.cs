using Vantrel.Tools.Levels;

namespace Vantrel.Tools.Playing;

/// <summary>The names by which a proof knows the vans of a board. Made before any gimmick has gone, since gone ones count.</summary>
public sealed class VanNames(PuzzleBoardVM board)
{
    private readonly List<Node> _gimmicks = [.. board._gimmickManager.GimmickImportRoot.Children];

    public string Of(ContainerVM van) => van.LayoutIndex >= 0
        ? Proof.NameOfLayoutVan(van.LayoutIndex)
        : Proof.NameOfGimmickVan(_gimmicks.FindIndex(van.Node.IsWithin), van.ID, van.ContainerLengthType);
}

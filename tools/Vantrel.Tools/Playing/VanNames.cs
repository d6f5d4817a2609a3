using Vantrel.Tools.Levels;

namespace Vantrel.Tools.Playing;

/// <summary>The names by which a proof knows the vans of a board. Made before any gimmick has gone, since gone ones count.</summary>
public sealed class VanNames(PuzzleBoardVM board)
{
    private readonly List<Node> _gimmicks = [.. board._gimmickManager.GimmickImportRoot.Children];

    /// <summary>By the places that their rows give, which stay put while the vans move.</summary>
    private readonly List<string> _layoutVans =
        [.. board.ContainerLayouts.Select(row => Proof.NameOfLayoutVan(new Vector3(row.PosX, row.PosY, row.PosZ)))];

    public string Of(ContainerVM van) => van.LayoutIndex >= 0
        ? _layoutVans[van.LayoutIndex]
        : Proof.NameOfGimmickVan(_gimmicks.FindIndex(van.Node.IsWithin), van.ID, van.ContainerLengthType);
}

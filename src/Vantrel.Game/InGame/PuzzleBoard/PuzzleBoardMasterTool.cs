namespace Vantrel.InGame;

/// <summary>Gives tools that work on stage data their way in to a board's containers and gimmicks.</summary>
public sealed class PuzzleBoardMasterTool : Component
{
    public required ContainerManagerVM _containerManager { get; init; }

    public required GimmickManagerVM _gimmickManager { get; init; }

    public ContainerManagerVM ContainerManager => _containerManager;

    public GimmickManagerVM GimmickManager => _gimmickManager;
}

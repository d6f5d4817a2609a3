namespace Vantrel.InGame;

/// <summary>The kinds of gimmick that a row of a stage's gimmick layout can place.</summary>
public enum GimmickType
{
    None = 0,
    ContainerSpawner = 1,
    ContainerConveyor = 2,
    ContainerLane = 3,
    ContainerElevator = 4,
    ContainerRope = 5,
}

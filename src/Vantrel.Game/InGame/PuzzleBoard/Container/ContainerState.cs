namespace Vantrel.InGame;

/// <summary>Where a container is on its way from the board to its departure. The order matters.</summary>
public enum ContainerState
{
    None = 0,
    UnPickable = 1,
    Pickable = 2,
    MovingToEdge = 3,
    MovingAlongEdge = 4,
    MovingIntoHolder = 5,
    InHolder = 6,
    Solved = 7,
}

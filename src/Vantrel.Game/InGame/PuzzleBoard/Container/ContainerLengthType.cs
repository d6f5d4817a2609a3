namespace Vantrel.InGame;

/// <summary>A container's shape; the values are the shape ids of the level tables.</summary>
public enum ContainerLengthType
{
    Short = 1,
    Middle = 2,
    Long = 3,
    TimeLimit = 4,
    CountLimit = 5,
    VIP = 6,
}

namespace Shared.Database.Game;

/// <summary>A container placed on a board.</summary>
public sealed class ContainerLayoutDTO : MasterVO
{
    public int LayoutId { get; set; }

    /// <summary>Above 0 a colour, -2 time-limited, -3 count-limited, -4 VIP. 0 skips the row.</summary>
    public int ContainerId { get; set; }

    public int ShapeId { get; set; }

    /// <summary>0 or less is planned when the stage starts.</summary>
    public int Capacity { get; set; }

    public int IsMystery { get; set; }

    public float PosX { get; set; }

    public float PosY { get; set; }

    public float PosZ { get; set; }

    public float RotX { get; set; }

    public float RotY { get; set; }

    public float RotZ { get; set; }

    /// <summary>Above 0, the container's place in the tutorial's order of taps.</summary>
    public int TutorialTapIndex { get; set; }

    public int DoRotate { get; set; }

    public int CountLimit { get; set; }
}

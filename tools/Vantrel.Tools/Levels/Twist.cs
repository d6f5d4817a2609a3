namespace Vantrel.Tools.Levels;

/// <summary>What a level has beyond plain vans.</summary>
[Flags]
public enum Twist
{
    None = 0,
    Mystery = 1 << 0,
    Turning = 1 << 1,
    Ropes = 1 << 2,
    TimeLimit = 1 << 3,
    CountLimit = 1 << 4,
    Vip = 1 << 5,

    /// <summary>Two feeders that take turns.</summary>
    Gates = 1 << 6,

    /// <summary>A garage to either side of the figure.</summary>
    Garages = 1 << 7,

    /// <summary>Two garages back to back, in the middle of the figure.</summary>
    Depot = 1 << 8,

    /// <summary>A side road to either side of the figure.</summary>
    Lanes = 1 << 9,

    /// <summary>One side road, up the middle of the figure.</summary>
    Avenue = 1 << 10,

    /// <summary>A wide lift in the middle.</summary>
    Lift = 1 << 11,

    TwinLifts = 1 << 12,

    /// <summary>A moving belt of vans along the road.</summary>
    VanBelt = 1 << 13,

    /// <summary>The colours run in rings, which is pretty and easy.</summary>
    Banded = 1 << 14,
}

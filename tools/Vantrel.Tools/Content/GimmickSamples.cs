/*
 * Builds one demonstration stage for each gimmick, and one that mixes them, by chaining calls on a
 * new SampleStage. The order within a chain matters: containers take their colours and pieces in
 * call order, those inside gimmicks included, and Rope names vans by their place among the Van
 * calls, counted from 1.
 */
using static Vantrel.InGame.ContainerLengthType;

namespace Vantrel.Tools.Content;

/// <summary>A small stage for each gimmick and one with all of them, for tests and pictures.</summary>
public static class GimmickSamples
{
    private const float North = 0;
    private const float East = 90;
    private const float South = 180;
    private const float West = 270;

    /// <summary>
    /// Holds the methods and not built stages, so invoking an entry gives a fresh stage that can be
    /// changed alone.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<SampleStage>> ByName { get; } = new Dictionary<string, Func<SampleStage>>
    {
        ["spawner"] = Spawner,
        ["conveyor"] = Conveyor,
        ["lane"] = Lane,
        ["elevator"] = Elevator,
        ["rope"] = Rope,
        ["all"] = All,
    };

    /// <summary>The first van faces the garage, so it cannot leave until that is empty.</summary>
    public static SampleStage Spawner() => new SampleStage(1.4f)
        .Spawner(-1.6f, 0.9f, 0, Middle, Short, Long)
        .Spawner(2, -1.2f, -90, Short, Middle)
        .Van(Middle, -1.6f, -0.9f, North)
        .Van(Short, 0, -1.2f, South);

    public static SampleStage Conveyor() => new SampleStage(1.25f)
        .Conveyor(0, 0.9f, North, Short, Middle, Long, Short, Middle, Short, Middle, Short, Middle)
        .Van(Middle, -1.5f, -1.4f, West)
        .Van(Middle, 1.5f, -1.4f, East);

    public static SampleStage Lane() => new SampleStage(1.3f)
        .Lane(2.7f, 1.4f, East, Middle, Short, Long)
        .Van(Middle, -1, -1, North)
        .Van(Long, 1, -1, South)
        .Lane(-2.4f, 1.8f, North, Short, Middle, Short);

    /// <summary>
    /// The raised vans stand within the 2.6 by 1.9 area, above the two at its centre; the short
    /// vans at x ±2.2 lie beyond its half width of 1.3.
    /// </summary>
    public static SampleStage Elevator() => new SampleStage(1.5f)
        .Elevator(0, 0, 2.6f, 1.9f)
        .Van(Middle, -0.6f, 0, North, isOnTop: true)
        .Van(Long, 0.6f, 0, South, isOnTop: true)
        .Van(Middle, 0, 0.45f, West)
        .Van(Long, 0, -0.45f, East)
        .Van(Short, -2.2f, 0, North)
        .Van(Short, 2.2f, 0, South);

    public static SampleStage Rope() => new SampleStage(1.5f)
        .Van(Middle, -1.5f, 0.2f, West)
        .Van(Short, 1.4f, -0.3f, South)
        .Van(Long, 0, 0, North)
        .Van(Middle, 0, -1.6f, East)
        .Rope(3, 1, 2);

    /// <summary>
    /// Containers inside the conveyor, lanes and spawner do not count for the rope: 6, 4 and 5 are
    /// the last three Van calls, so a van inserted earlier shifts them. Both gates have the same
    /// steps, but only the left starts open.
    /// </summary>
    public static SampleStage All() => new SampleStage(1)
        .Conveyor(-1, 2.1f, North, Short, Middle, Short, Long, Short, Middle, Short, Middle)
        .Lane(3.9f, 3, North, Middle, Short, Long)
        .Van(Middle, -3.5f, -2.3f, South, isOnTop: true)
        .Van(Short, -2.6f, -2.3f, South, isOnTop: true)
        .Elevator(-3.05f, -2.3f, 2, 1.7f)
        .Van(Long, -3.05f, -2.3f, West)
        .Spawner(-0.6f, 0, 180, Short, Long, Middle)
        .Van(Middle, 2.6f, -2.4f, East)
        .Van(Short, 1.9f, -0.4f, South)
        .Van(Long, 0.6f, -2.2f, South)
        .Rope(6, 4, 5)
        .Gates(("6 10", true), ("6 10", false));
}

using static Vantrel.InGame.ContainerLengthType;

namespace Vantrel.Tools.Levels;

/// <summary>A gimmick that stands in the car park, with the vans that it brings.</summary>
public sealed class Fixture
{
    public const float GarageLength = GimmickMeshes.GarageSize + GimmickMeshes.BayLength;
    public const float SideWidth = 1;

    /// <summary>With room behind for its hoods, which are tall enough to cover the road otherwise.</summary>
    public const float BeltDepth = 2 + Headroom;
    public const float BeltWidth = 6.9f;

    private const float Headroom = 0.3f;

    /// <summary>The road before the first van, between two vans, and behind the last.</summary>
    private const float LaneHead = 0.15f, LaneSpacing = 0.08f, LaneTail = 0.2f;

    /// <summary>A lift takes every van that touches it, so the others keep well clear of its rim.</summary>
    private const float LiftMargin = 0.14f;

    private Fixture(GimmickType type, Vector2 position, float yaw, Footprint ground) =>
        (Type, Position, Yaw, Ground) = (type, position, yaw, ground);

    public GimmickType Type { get; }

    public Vector2 Position { get; }

    /// <summary>The way in which its vans leave.</summary>
    public float Yaw { get; }

    public Footprint Ground { get; }

    /// <summary>The size of a lift's platform.</summary>
    public Vector2 Platform { get; private init; }

    public List<Van> Vans { get; } = [];

    public static Fixture Garage(Vector2 position, float yaw, ContainerLengthType[] shapes)
    {
        var ahead = Footprint.Heading(yaw);
        var ground = new Footprint(position + ahead * GimmickMeshes.BayLength / 2, yaw, GimmickMeshes.GarageSize, GarageLength);
        return new Fixture(GimmickType.ContainerSpawner, position, yaw, ground)
            .Queue(shapes, _ => position + ahead * GarageLength / 2);
    }

    /// <summary>A side road whose vans drive off towards the road.</summary>
    public static Fixture Lane(Vector2 mouth, ContainerLengthType[] shapes)
    {
        float length = LaneLength(shapes);
        var ground = new Footprint(mouth - Vector2.UnitY * length / 2, 0, SideWidth, length);
        return new Fixture(GimmickType.ContainerLane, mouth, 0, ground)
            .Queue(shapes, shape => mouth - Vector2.UnitY * (LaneHead + Spot.LengthOf(shape) / 2));
    }

    public static float LaneLength(IEnumerable<ContainerLengthType> shapes) =>
        LaneHead + shapes.Sum(shape => Spot.LengthOf(shape) + LaneSpacing) + LaneTail;

    public static Fixture Belt(Vector2 middleOfGround, ContainerLengthType[] shapes)
    {
        var ground = new Footprint(middleOfGround, 0, BeltWidth, BeltDepth);
        var center = middleOfGround - Vector2.UnitY * Headroom / 2;
        var belt = new Fixture(GimmickType.ContainerConveyor, center, 0, ground);
        belt.Vans.AddRange(shapes.Select(shape => new Van(new Spot(center, 0, shape), belt) { Obstacle = null }));
        return belt;
    }

    /// <summary>A row of squares, each with two upright vans on top and two across underneath.</summary>
    public static Fixture Lift(Vector2 center, int squares)
    {
        const float Side = 2 * Lot.Pitch;
        var platform = new Vector2(squares * Side, Side) + new Vector2(Lot.Gap);
        var ground = new Footprint(center, 0, platform.X, platform.Y).Grown(LiftMargin);
        var lift = new Fixture(GimmickType.ContainerElevator, center, 0, ground) { Platform = platform };
        var top = Pairs(Vector2.UnitX).Select(place => new Van(new Spot(place, 0, Middle), lift)).ToList();
        var below = Pairs(Vector2.UnitY)
            .Select(place => new Van(new Spot(place, 90, Middle), lift) { IsHidden = true, Awaited = top });
        lift.Vans.AddRange(top.Concat(below));
        return lift;

        IEnumerable<Vector2> Pairs(Vector2 apart) =>
            from square in Enumerable.Range(0, squares)
            from side in (int[])[-1, 1]
            select center + Vector2.UnitX * Side * (square - (squares - 1) / 2f) + apart * side * Lot.Pitch / 2;
    }

    /// <summary>The whole of a queue counts as being in the way until its last van has left.</summary>
    private Fixture Queue(ContainerLengthType[] shapes, Func<ContainerLengthType, Vector2> startOf)
    {
        foreach (var shape in shapes)
        {
            Vans.Add(new Van(new Spot(startOf(shape), Yaw, shape), this)
            {
                Awaited = [.. Vans.TakeLast(1)],
                Obstacle = Vans.Count == shapes.Length - 1 ? Ground : null,
            });
        }

        return this;
    }
}

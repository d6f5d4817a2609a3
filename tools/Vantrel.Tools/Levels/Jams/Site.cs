/*
 * Shares out the unscaled area for one sketch. The constructor takes the strips for side fixtures
 * and the belt off the area, then turns each twist that the recipe has into fixtures. Lifts, depot
 * and avenue stand within Room and take nothing off it, so JamBuilder passes the ground of the
 * fixtures on to the lot.
 */
namespace Vantrel.Tools.Levels;

/// <summary>The car park at one scale, shared out between a recipe's gimmicks and its figure, which is at the origin.</summary>
public sealed class Site
{
    public const int VansOnBelt = 8;

    private const float Margin = 0.12f;
    private const int VansInGarage = 3;


    private readonly Random _random;

    public Site(Recipe recipe, float scale, Random random)
    {
        _random = random;
        float flank = recipe.Has(Twist.Garages | Twist.Lanes) ? Fixture.SideWidth + Margin : 0;
        float top = recipe.Has(Twist.VanBelt) ? Fixture.BeltDepth + Margin : 0;
        // A flank comes off both sides, the belt off the height alone. Room has to be set before
        // the fixtures, whose positions derive from it.
        Room = BoardPlan.LayoutArea.Size / scale - new Vector2(2 * flank, top);
        Fixtures = [.. Enum.GetValues<Twist>().Where(recipe.Has).SelectMany(Build)];
    }

    /// <summary>What is left for the figure.</summary>
    public Vector2 Room { get; }

    public List<Fixture> Fixtures { get; }

    /// <summary>
    /// In a room 6 wide this is 3.62, so the strip runs from 3.12 to 4.12.
    /// </summary>
    private float FlankX => (Room.X + Fixture.SideWidth) / 2 + Margin;

    private static IEnumerable<Fixture> LeftAndRight(Func<int, Fixture> build) => [build(-1), build(1)];

    private IEnumerable<Fixture> Build(Twist twist)
    {
        const float HalfGarage = GimmickMeshes.GarageSize / 2;
        return twist switch
        {
            Twist.Garages => LeftAndRight(
                side => Fixture.Garage(new(side * FlankX, HalfGarage - Fixture.GarageLength / 2), 0, Shapes(VansInGarage))),
            Twist.Depot => LeftAndRight(
                side => Fixture.Garage(new(side * (HalfGarage + Margin / 4), 0), side * 90, Shapes(VansInGarage))),
            Twist.Lanes => BuildLanes(FillLane(Room.Y - 2 * Margin)),
            Twist.Avenue => [BuildAvenue(FillLane(Room.Y * 0.75f))],
            Twist.Lift => [Fixture.Lift(Vector2.Zero, squares: 2)],
            Twist.TwinLifts => LeftAndRight(side => Fixture.Lift(new(side * Room.X / 4, 0), squares: 1)),
            Twist.VanBelt => [Fixture.Belt(new(0, (Room.Y + Fixture.BeltDepth) / 2 + Margin), Shapes(VansOnBelt))],
            _ => [],
        };
    }

    /// <summary>
    /// A mouth half a lane above the origin centres the lane beside the figure.
    /// </summary>
    private IEnumerable<Fixture> BuildLanes(ContainerLengthType[] shapes) =>
        LeftAndRight(side => Fixture.Lane(new(side * FlankX, Fixture.LaneLength(shapes) / 2), shapes));

    /// <summary>
    /// Puts the lane's tail on the lower edge of the room.
    /// </summary>
    private Fixture BuildAvenue(ContainerLengthType[] shapes) =>
        Fixture.Lane(new(0, Fixture.LaneLength(shapes) - Room.Y / 2), shapes);

    private ContainerLengthType[] FillLane(float length)
    {
        const int MostVans = 5;
        var shapes = Shapes(MostVans);
        // Even a lane without vans measures 0.35, so the length must be at least that for the loop
        // to end before the array is empty.
        while (Fixture.LaneLength(shapes) > length)
        {
            shapes = shapes[..^1];
        }

        return shapes;
    }

    /// <summary>
    /// Draws with repeats, so one length may fill a queue.
    /// </summary>
    private ContainerLengthType[] Shapes(int count) => _random.GetItems([.. Spot.LongestFirst], count);
}

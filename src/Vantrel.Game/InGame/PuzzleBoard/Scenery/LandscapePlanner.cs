/*
 * Plans the scenery as a list of placements. Plan first sets the fixed things, the streets and the
 * framing plants, without any test for room, and then scatters trees, shrubs and litter over a
 * jittered grid, keeping only those that IsFree accepts. Every placement stays in one list that
 * later candidates are tested against, so the order decides who gets the space. All chance comes
 * from Roll, seeded by the ground colour, so the same landscape gives the same plan.
 */
namespace Vantrel.InGame;

/// <summary>Decides what stands where. It has its own dice, so that scenery never changes the game's random numbers.</summary>
public sealed class LandscapePlanner(Landscape landscape)
{
    private const float HousePitch = 4.5f;
    private const float FirstHouseX = 9.2f;

    /// <summary>Enough for the widest and the tallest window.</summary>
    private static readonly Rect Extent = new(-30, -19, 60, 38);

    private static readonly Prop Fence = new(VillageMeshes.Fence, 0.45f, 0xFFFFFF) { MaxYaw = 0 };
    private static readonly Prop Lamp = new(VillageMeshes.Lamp, 0.2f, 0xFFFFFF) { MaxYaw = 0 };
    private static readonly Prop Bench = new(VillageMeshes.Bench, 0.6f, 0xFFFFFF) { MaxYaw = 0 };

    /// <summary>Where a portrait window has open ground: inside the loop, beside it, and at the near corners.</summary>
    private static readonly Vector2[] FramingTrees =
    [
        new(-5.45f, 4.8f), new(5.5f, 5.3f), new(-1.6f, 10), new(-5, -11.6f), new(5.1f, -11.7f),
    ];

    private static readonly Vector2[] FramingShrubs =
    [
        new(-0.9f, 6.25f), new(0.75f, 6.35f), new(1.5f, 9.9f),
    ];

    private readonly List<PropPlacement> _placements = [];
    /// <summary>
    /// The lowest bit is forced on because a xorshift that starts at 0 would give 0 for ever.
    /// </summary>
    private uint _dice = landscape.Ground.Pack() | 1;

    /// <summary>
    /// Adds to the planner's own list and returns that list, so it is meant for one call per
    /// planner; Landscape.Placements keeps the result.
    /// </summary>
    public List<PropPlacement> Plan()
    {
        AddStreet(side: -1);
        AddStreet(side: 1);
        Array.ForEach(FramingTrees, position => Add(landscape.Trees[0], position, 0.85f));
        foreach (var (index, position) in FramingShrubs.Index())
        {
            // Alternates between the first two shrubs, so a landscape must list at least two.
            Add(landscape.Shrubs[index % 2], position, 1);
        }

        Scatter(landscape.Trees, spacing: 2.9f);
        Scatter(landscape.Shrubs, spacing: 2.6f);
        Scatter(landscape.Litter, spacing: 1.45f);
        return _placements;
    }

    /// <summary>
    /// Clamping gives the nearest point of the area, so a point inside has distance 0 and is near
    /// for any positive distance.
    /// </summary>
    private static bool IsNear(Rect area, Vector2 point, float distance) =>
        Vector2.Distance(Vector2.Clamp(point, area.Min, area.Max), point) < distance;

    private void AddStreet(int side)
    {
        const float kerb = StreetMeshes.PavementReach;
        // The plots stand at 9.2, 13.7, 18.2, 22.7 and 27.2; the next, 31.7, lies beyond 30, which
        // makes five on each side.
        for (int plot = 0; FirstHouseX + plot * HousePitch < Extent.Max.X; plot++)
        {
            float x = side * (FirstHouseX + plot * HousePitch);
            var model = (plot + side) % 2 == 0 ? VillageMeshes.Cottage : VillageMeshes.TownHouse;
            // The added 1 keeps the index from going negative: plot 0 on side -1 gives 0.
            uint roof = landscape.Roofs[(plot + side + 1) % landscape.Roofs.Length];
            Add(new Prop(model, 1.9f, roof) { MaxYaw = 0 }, new(x, kerb + 2.1f), 1);
            Add(Fence, new(x - 1.3f, kerb + 0.3f), 1);
            Add(Fence, new(x + 1.3f, kerb + 0.3f), 1);
            Add(Lamp, new(x + side * HousePitch / 2, kerb - 0.2f), 1);
            Add(Bench, new(x, -kerb - 0.85f), 1);
        }
    }

    private void Scatter(Prop[] props, float spacing)
    {
        // One try per cell: a spacing of 2.9 makes 21 columns and 14 rows, so 294 tries. A
        // rejected prop is not replaced, which leaves natural gaps.
        for (float z = Extent.Min.Y; z < Extent.Max.Y; z += spacing)
        {
            for (float x = Extent.Min.X; x < Extent.Max.X; x += spacing)
            {
                var prop = Pick(props);
                var position = new Vector2(x + Roll() * spacing, z + Roll() * spacing);
                float scale = float.Lerp(0.85f, 1.2f, Roll());
                if (IsFree(position, prop, scale))
                {
                    Add(prop, position, scale);
                }
            }
        }
    }

    private bool IsFree(Vector2 position, Prop prop, float scale)
    {
        // Seen from the camera, a tall thing also covers the ground behind it.
        float radius = prop.Radius * scale;
        var top = position + Vector2.UnitY * LandscapeView.GroundCoveredBy(prop, scale);
        return IsOpenGround(position) && IsOpenGround(top)
            && !_placements.Exists(other => Vector2.Distance(other.Position, position) < other.Radius + radius);

        // The prop's radius is added to the margins of road, plaza and chicken yard, but only half
        // of it counts at ponds, so plants may lean over the water's edge.
        bool IsOpenGround(Vector2 point) => Math.Abs(point.Y - BoardPlan.RoadZ) > StreetMeshes.PavementReach + radius
            && !IsNear(BoardPlan.Plaza, point, radius)
            && Props.ChickenYard.Places.All(place => Vector2.Distance(place, point) > Props.ChickenYard.Radius + radius)
            && !StreetMeshes.Ponds.Any(pond => IsNear(pond, point, radius / 2));
    }

    /// <summary>
    /// A roll of 0 gives -MaxYaw and 0.5 gives 0. A prop with MaxYaw 0 stays straight but still
    /// uses up a roll.
    /// </summary>
    private void Add(Prop prop, Vector2 position, float scale) =>
        _placements.Add(new PropPlacement(prop, position, (2 * Roll() - 1) * prop.MaxYaw, scale, Color.Hex(Pick(prop.Tints))));

    /// <summary>
    /// Roll stays below 1, so the index stays below the length: 0.5 with three choices gives 1. The
    /// array must not be empty.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[(int)(Roll() * choices.Length)];

    /// <summary>From 0 up to 1, by a xorshift.</summary>
    private float Roll()
    {
        _dice ^= _dice << 13;
        _dice ^= _dice >> 17;
        _dice ^= _dice << 5;
        // Keeps the upper 24 bits, which a float holds exactly; with all 32, rounding could yield
        // 1 and push Pick past the end.
        return (_dice >> 8) / (float)(1 << 24);
    }
}

namespace Vantrel.Tools.Levels;

/// <summary>
/// A level's car park, and who is in whose way. In doubt a van counts as blocked, so whatever can leave here can leave in the
/// game too.
/// </summary>
public sealed class Jam(List<Van> vans, List<Fixture> fixtures)
{
    private const float LargestScale = 1.9f;

    /// <summary>Covers the rounding of the tables.</summary>
    private const float Doubt = 0.01f;

    public List<Van> Vans => vans;

    public List<Fixture> Fixtures => fixtures;

    public Rect Bounds => vans.Select(van => van.Spot.Footprint)
        .Concat(fixtures.Select(fixture => fixture.Ground))
        .Select(footprint => footprint.Bounds)
        .Aggregate((all, bounds) => all.Union(bounds));

    /// <summary>The scale at which it just fills the car park.</summary>
    public float Scale
    {
        get
        {
            var fit = BoardPlan.LayoutArea.Size / Bounds.Size;
            return MathF.Round(MathF.Min(MathF.Min(fit.X, fit.Y), LargestScale), 2, MidpointRounding.ToZero);
        }
    }

    /// <summary>
    /// The vans that must leave before one can: those that it awaits, then those in its way, the nearest first.
    /// </summary>
    public int[] FindBlockers(Van van, bool isReversed)
    {
        var way = WayOf(van, isReversed);
        var inTheWay = vans
            .Where(other => CanBlock(other, van) && other.Obstacle?.Overlaps(way) == true)
            .OrderBy(other => Vector2.DistanceSquared(other.Spot.Center, van.Spot.Center));
        return [.. van.Awaited.Concat(inTheWay).Select(other => vans.IndexOf(other))];
    }

    /// <summary>Nothing may drive through a moving belt.</summary>
    public bool IsWalledIn(Van van, bool isReversed) => !van.IsRider && fixtures.Exists(
        fixture => fixture.Type == GimmickType.ContainerConveyor && fixture.Ground.Overlaps(WayOf(van, isReversed)));

    /// <summary>Whether some van can always leave, in any order of play and whichever way the turning vans face.</summary>
    public bool NeverLocks()
    {
        var needs = vans.ConvertAll(van => VanSet.Of([.. FindBlockers(van, false), .. FindBlockers(van, van.IsTurning)]));
        VanSet gone = default, before;
        do
        {
            before = gone;
            gone = VanSet.Of(Enumerable.Range(0, vans.Count).Where(van => before.Contains(needs[van])));
        }
        while (gone != before);
        return gone.Count == vans.Count;
    }

    /// <summary>A queue does not block its own vans, nor do the two decks of a lift block each other.</summary>
    private static bool CanBlock(Van other, Van van) =>
        other != van && (other.Fixture != van.Fixture || (van.IsInLayout && other.IsHidden == van.IsHidden));

    private static Footprint WayOf(Van van, bool isReversed) =>
        (isReversed ? van.Spot.Reversed : van.Spot).Footprint.Grown(Doubt).WayAhead;
}

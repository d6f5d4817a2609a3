namespace Vantrel.Tools.Levels;

/// <summary>
/// Decides which way the vans of a figure face, by taking it apart: each van is pointed along a way that those before it have
/// cleared. It prefers ways that had to be cleared, so that the jam comes undone from a few loose ends.
/// </summary>
public sealed class Untangler(Jam jam, float tangle, Random random)
{
    /// <summary>More vans in the way than this make a van no harder to read.</summary>
    private const int DeepEnough = 2;

    /// <summary>Points every van, and takes out those that lock a ring. False when even that does not help.</summary>
    public bool TryUntangle()
    {
        while (PointVans() is [_, ..] locked)
        {
            if (locked.Where(van => van.Fixture is null).MaxBy(Prominence) is not { } key)
            {
                return false;
            }

            jam.Vans.RemoveAll(key.WithTwin.Contains);
        }

        return true;
    }

    /// <summary>A gap looks meant when it is far out and on the figure's axis.</summary>
    private static float Prominence(Van van) => van.Spot.Center.Length() - MathF.Abs(van.Spot.Center.X) / 4;

    /// <summary>Gives the vans for which no way opens.</summary>
    private List<Van> PointVans()
    {
        var exits = ListExits();
        VanSet gone = default;
        Exit? last = null;
        while (exits.FindAll(exit => gone.Contains(exit.Needs)) is [_, ..] open)
        {
            last = open.Find(exit => IsImage(exit, last)) ?? open.MaxBy(Appeal)!;
            last.Van.Spot = last.Spot;
            gone += jam.Vans.IndexOf(last.Van);
            exits.RemoveAll(exit => exit.Van == last.Van);
        }

        return [.. jam.Vans.Where((_, index) => !gone.Contains(index))];
    }

    private List<Exit> ListExits() =>
    [
        .. from van in jam.Vans
           from isReversed in van.IsInLayout ? (bool[])[false, true] : [false]
           where !jam.IsWalledIn(van, isReversed)
           select new Exit(van, isReversed ? van.Spot.Reversed : van.Spot, VanSet.Of(jam.FindBlockers(van, isReversed))),
    ];

    /// <summary>Without any tangle, all that can will face the road.</summary>
    private float Appeal(Exit exit) =>
        tangle > 0 ? Math.Min(exit.Needs.Count, DeepEnough) * tangle + random.NextSingle() : exit.Spot.Footprint.Forward.Y;

    private static bool IsImage(Exit exit, Exit? of) =>
        exit.Van == of?.Van.Twin && (IsSameWay(exit.Spot, of.Spot.Mirrored()) || IsSameWay(exit.Spot, of.Spot.Turned(180)));

    private static bool IsSameWay(Spot a, Spot b) => a.Coincides(b) && Vector2.Dot(a.Footprint.Forward, b.Footprint.Forward) > 0;

    private sealed record Exit(Van Van, Spot Spot, VanSet Needs);
}

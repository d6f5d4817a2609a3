namespace Vantrel.Tools.Levels;

/// <summary>
/// Adds the ropes, turning vans and mystery vans to an untangled jam, in pairs, and never so that it could lock.
/// </summary>
public sealed class JamTwister(Jam jam, Random random)
{
    // Of so many vans, one gets the twist.
    private const int VansPerRope = 14;
    private const int VansPerTurning = 7;
    private const int VansPerMystery = 5;

    // The lengths at which a rope reads well.
    private const float ShortestRope = 1.3f;
    private const float LongestRope = 2.4f;

    private readonly HashSet<Van> _twisted = [];

    public void Apply(Recipe recipe)
    {
        Spread(recipe.Has(Twist.Ropes), VansPerRope, TryTie);
        Spread(recipe.Has(Twist.Turning), VansPerTurning, TryMakeTurning);
        Spread(recipe.Has(Twist.Mystery), VansPerMystery, TryHide);
    }

    private void Spread(bool isWanted, int vansPerTwist, Func<Van, bool> tryTwist)
    {
        int left = isWanted ? Math.Max(2, jam.Vans.Count / vansPerTwist) : 0;
        foreach (var van in Shuffled().TakeWhile(_ => left > 0).Where(van => van.WithTwin.All(IsPlain) && tryTwist(van)))
        {
            _twisted.UnionWith(van.WithTwin);
            left -= van.WithTwin.Count();
        }
    }

    private bool IsPlain(Van van) => van.Fixture is null && !_twisted.Contains(van);

    private List<Van> Shuffled() => [.. jam.Vans.OrderBy(_ => random.Next())];

    private bool IsBlocked(Van van, bool isReversed = false) => jam.FindBlockers(van, isReversed).Length > 0;

    /// <summary>A rope matters only on a van that could otherwise leave, to one that cannot yet.</summary>
    private bool TryTie(Van parent) =>
        jam.FindBlockers(parent, false).Length <= 1
        && Shuffled().Exists(child => child.WithTwin.All(IsPlain) && IsBlocked(child) && TryTie(parent, child));

    private bool TryTie(Van parent, Van child)
    {
        if (child == parent.Twin || Vector2.Distance(parent.Spot.Center, child.Spot.Center) is < ShortestRope or > LongestRope)
        {
            return false;
        }

        var ties = parent.WithTwin.Zip(child.WithTwin).ToList();
        ties.ForEach(tie => tie.First.Awaited.Add(tie.Second));
        if (!jam.NeverLocks())
        {
            ties.ForEach(tie => tie.First.Awaited.Clear());
            return false;
        }

        _twisted.UnionWith(child.WithTwin);
        return true;
    }

    private bool TryMakeTurning(Van van)
    {
        var pair = van.WithTwin.ToList();
        if (!(IsBlocked(van) || IsBlocked(van, isReversed: true)) || pair.Exists(each => jam.IsWalledIn(each, isReversed: true)))
        {
            return false;
        }

        pair.ForEach(each => each.IsTurning = true);
        bool isSafe = jam.NeverLocks();
        pair.ForEach(each => each.IsTurning = isSafe);
        return isSafe;
    }

    /// <summary>A mystery van that is free from the start would show its colour at once.</summary>
    private bool TryHide(Van van)
    {
        var pair = van.WithTwin.ToList();
        bool isCovered = pair.TrueForAll(each => jam.FindBlockers(each, false).Any(other => jam.Vans[other].Fixture is null));
        pair.ForEach(each => each.IsMystery = isCovered);
        return isCovered;
    }
}

namespace Vantrel.Tools.Playing;

/// <summary>
/// How a careful person picks a van: one that the loop can fill if there is one; otherwise, once the board is at rest, one that
/// it can partly fill or that stands in the way of a wanted van. It plans no further than that.
/// </summary>
public static class CarefulChoice
{
    /// <summary>How much of a feeder's queue shows below the top of the screen.</summary>
    public const int GroupsInSight = 8;

    private const float Sure = 3;
    private const float Urgent = 4;
    private const float Whim = 0.3f;

    /// <summary>With fewer moves to spare than this, a count-limit van comes before all else.</summary>
    private const int NervousMoves = 5;

    /// <summary>How many vans deep a person follows who blocks whom.</summary>
    private const int LongestChain = 6;

    public static bool TryChoose<TVan>(IGlance<TVan> glance, IReadOnlyList<TVan> free, Random random, out TVan choice)
        where TVan : notnull
    {
        choice = free[0];
        if (!free.Any(IsSure) && (glance.IsBusy || glance.InSight.Any(van => glance.See(van).IsRider && IsSure(van))))
        {
            return false;
        }

        var keys = FindKeys(glance);
        choice = free.MaxBy(van => Promise(glance, glance.See(van)) + keys.GetValueOrDefault(van) + Whim * random.NextSingle())!;
        return true;

        bool IsSure(TVan van) => glance.See(van) is var sight && glance.CountSpare(sight.Id) >= sight.Groups;
    }

    /// <summary>How soon the van would be full and give its slot back.</summary>
    private static float Promise<TVan>(IGlance<TVan> glance, VanSight van)
    {
        int spare = glance.CountSpare(van.Id);
        return spare >= van.Groups ? Sure : Share(spare) + Share(spare + glance.CountComing(van.Id));

        float Share(int groups) => Math.Clamp((float)groups / van.Groups, 0, 1);
    }

    /// <summary>The vans at the head of the chains that hold wanted vans back, and what moving each is worth.</summary>
    private static Dictionary<TVan, float> FindKeys<TVan>(IGlance<TVan> glance)
        where TVan : notnull
    {
        var keys = new Dictionary<TVan, float>();
        foreach (var van in glance.InSight)
        {
            var sight = glance.See(van);
            if (sight.MovesLeft is null && glance.CountSpare(sight.Id) < sight.Groups)
            {
                continue;
            }

            var (head, depth) = (van, 0);
            while (depth < LongestChain && glance.TryFindBlocker(head, out var blocker))
            {
                (head, depth) = (blocker, depth + 1);
            }

            float worth = sight.MovesLeft - depth < NervousMoves ? Urgent : depth > 0 ? 1f / depth : 0;
            keys[head] = MathF.Max(keys.GetValueOrDefault(head), worth);
        }

        return keys;
    }
}

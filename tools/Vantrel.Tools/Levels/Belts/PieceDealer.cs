namespace Vantrel.Tools.Levels;

/// <summary>Shares a level's groups among its feeders so that they reach the loop in about the order given.</summary>
public static class PieceDealer
{
    /// <summary>The groups that are served while a gap travels from the serve area to a feeder.</summary>
    private const int Lag = 4;

    /// <summary>Gaps that are between the gates when they swap miss both, and come round to the first.</summary>
    private const int MissedGaps = 6;

    public static int[][] Deal(IReadOnlyList<int> groups, int columns, List<Feeder> feeders)
    {
        var hands = feeders.ConvertAll(_ => new List<int>());
        var opening = ShareOpening(columns, feeders);

        // A feeder takes every gap that passes it, so without gates those further on wait until it is empty.
        int share = feeders.Exists(feeder => feeder.GateStep > 0) ? groups.Count : groups.Count / feeders.Count;
        foreach (var (index, group) in groups.Index())
        {
            int feeder = index < opening.Count
                ? opening[index]
                : Enumerable.Range(0, feeders.Count).FirstOrDefault(
                    each => hands[each].Count < share && IsOpen(feeders[each], index - columns + Lag), feeders.Count - 1);
            hands[feeder].Add(group);
        }

        return [.. hands.Select(hand => hand.ToArray())];
    }

    private static bool IsOpen(Feeder feeder, int served) =>
        feeder.IsOpenAfter(served) || feeder.IsOpenAfter(served + MissedGaps);

    /// <summary>Who fills the empty loop: each open feeder, until the first group of the one before it comes by.</summary>
    private static List<int> ShareOpening(int columns, List<Feeder> feeders)
    {
        var open = feeders.FindAll(feeder => feeder.StartsOpen);
        var turns =
            from entry in open.Index()
            let previous = entry.Index > 0 ? open[entry.Index - 1].Column : open[^1].Column - columns
            from turn in Enumerable.Range(0, entry.Item.Column - previous)
            orderby turn
            select feeders.IndexOf(entry.Item);
        return [.. turns];
    }
}

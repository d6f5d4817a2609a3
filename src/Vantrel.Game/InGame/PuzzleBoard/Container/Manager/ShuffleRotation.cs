namespace Vantrel.InGame;

/// <summary>Decides which container gets which id in a shuffle.</summary>
public static class ShuffleRotation
{
    /// <summary>Rotates the ids within each group of equal keys. False when no id would change.</summary>
    public static bool TryBuildGroupedShuffledIds(int[] sourceIds, ShuffleGroupKey[] keys, out int[] shuffledIds)
    {
        shuffledIds = [.. sourceIds];
        foreach (var group in Enumerable.Range(0, sourceIds.Length).GroupBy(index => keys[index]))
        {
            // Sorted, equal ids stand together; a shift by the longest run moves as many as can be moved off their id.
            var byId = group.OrderBy(index => sourceIds[index]).ToArray();
            var shift = byId.CountBy(index => sourceIds[index]).Max(run => run.Value);
            for (var i = 0; i < byId.Length; i++)
            {
                shuffledIds[byId[i]] = sourceIds[byId[(i + shift) % byId.Length]];
            }
        }

        return !shuffledIds.SequenceEqual(sourceIds);
    }

    /// <summary>Ids to show during one step, mixed across all groups. False when they would all look the same.</summary>
    public static bool TryBuildFakePreviewShuffledIds(int[] sourceIds, int stepIndex, out int[] shuffledIds)
    {
        var shift = ResolveFakePreviewShift(sourceIds.Length, stepIndex);
        shuffledIds = [.. sourceIds[shift..], .. sourceIds[..shift]];
        return sourceIds.Distinct().Count() > 1;
    }

    private static int ResolveFakePreviewShift(int count, int stepIndex) => count < 2 ? 0 : Math.Abs(stepIndex) % (count - 1) + 1;
}

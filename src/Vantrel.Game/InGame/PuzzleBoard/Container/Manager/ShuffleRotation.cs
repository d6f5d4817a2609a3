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
            if (TryBuildMaxChangedIdsFromSourceIds([.. group.Select(index => sourceIds[index])], out var groupIds))
            {
                foreach (var (index, id) in group.Zip(groupIds))
                {
                    shuffledIds[index] = id;
                }
            }
        }

        return CountChangedValues(sourceIds, shuffledIds) > 0;
    }

    /// <summary>Ids to show during one step, mixed across all groups. False when they would all look the same.</summary>
    public static bool TryBuildFakePreviewShuffledIds(int[] sourceIds, int stepIndex, out int[] shuffledIds)
    {
        var shift = ResolveFakePreviewShift(sourceIds.Length, stepIndex);
        shuffledIds = [.. sourceIds[shift..], .. sourceIds[..shift]];
        return sourceIds.Distinct().Count() > 1;
    }

    public static int CountChangedValues(int[] sourceIds, int[] shuffledIds) =>
        sourceIds.Zip(shuffledIds).Count(ids => ids.First != ids.Second);

    /// <summary>Sorted, equal ids stand together; a shift by the longest run changes as many as can be changed.</summary>
    private static bool TryBuildMaxChangedIdsFromSourceIds(int[] sourceIds, out int[] shuffledIds)
    {
        var byId = Enumerable.Range(0, sourceIds.Length).OrderBy(index => sourceIds[index]).ToArray();
        var shift = sourceIds.CountBy(id => id).Max(run => run.Value);
        shuffledIds = new int[sourceIds.Length];
        for (var i = 0; i < byId.Length; i++)
        {
            shuffledIds[byId[i]] = sourceIds[byId[(i + shift) % byId.Length]];
        }

        return CountChangedValues(sourceIds, shuffledIds) > 0;
    }

    private static int ResolveFakePreviewShift(int count, int stepIndex) => count < 2 ? 0 : Math.Abs(stepIndex) % (count - 1) + 1;
}

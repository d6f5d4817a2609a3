namespace Vantrel.InGame;

/// <summary>The fixed places of a belt, each with room for one group. They all travel together by one offset.</summary>
public sealed class PieceServerColumnLayout
{
    private const float MinStep = 0.0001f;
    private const float SeamTolerance = 0.000001f;

    private readonly float[] _baseDistances = [];

    private PieceServerColumnLayout(float splineLength, float columnMargin, bool isLoop, float originDistance)
    {
        SplineLength = splineLength;
        ColumnMargin = columnMargin;
        IsLoop = isLoop;
        OriginDistance = NormalizeDistance(originDistance);
        if (splineLength <= MinStep || columnMargin <= MinStep)
        {
            return;
        }

        var count = Math.Max((int)((splineLength + MinStep) / columnMargin), 1);
        var step = isLoop ? splineLength / count : columnMargin;
        _baseDistances = [.. Enumerable.Range(0, count).Select(column => NormalizeDistance(OriginDistance + step * column))];
    }

    public float SplineLength { get; }

    public float ColumnMargin { get; }

    public bool IsLoop { get; }

    public float OriginDistance { get; }

    public int ColumnCount => _baseDistances.Length;

    public static PieceServerColumnLayout Create(float splineLength, float columnMargin, bool isLoop, float originDistance) =>
        new(MathF.Max(splineLength, 0), MathF.Max(columnMargin, 0), isLoop, originDistance);

    /// <summary>Wraps a distance into [0, length).</summary>
    public static float Wrap(float distance, float length)
    {
        if (length <= MinStep)
        {
            return 0;
        }

        var remainder = distance % length;
        remainder += remainder < 0 ? length : 0;
        return length - remainder < length * SeamTolerance ? 0 : remainder;
    }

    /// <summary>Brings a distance onto the belt: round the seam of a loop, or to the nearer end of an open belt.</summary>
    public float NormalizeDistance(float distance) =>
        IsLoop || SplineLength <= MinStep ? Wrap(distance, SplineLength) : Math.Clamp(distance, 0, SplineLength);

    public float GetBaseDistance(int columnIndex) => GetDistanceForColumn(columnIndex, 0);

    public float GetDistanceForColumn(int columnIndex, float travelOffset) =>
        columnIndex >= 0 && columnIndex < ColumnCount ? NormalizeDistance(_baseDistances[columnIndex] - travelOffset) : 0;

    /// <summary>How far apart two distances are; on a loop, by the shorter way.</summary>
    public float GetDistanceDelta(float a, float b)
    {
        if (!IsLoop)
        {
            return MathF.Abs(a - b);
        }

        var direct = MathF.Abs(NormalizeDistance(a) - NormalizeDistance(b));
        return MathF.Min(direct, SplineLength - direct);
    }

    /// <summary>The column nearest to a distance, the lower one on a tie; -1 when there is none to choose from.</summary>
    public int GetNearestColumnIndex(float distance, float travelOffset, Predicate<int>? isEligible = null)
    {
        var (nearest, nearestDelta) = (-1, float.MaxValue);
        for (var column = 0; column < ColumnCount; column++)
        {
            var delta = GetDistanceDelta(GetDistanceForColumn(column, travelOffset), distance);
            if (delta < nearestDelta && isEligible?.Invoke(column) != false)
            {
                (nearest, nearestDelta) = (column, delta);
            }
        }

        return nearest;
    }
}

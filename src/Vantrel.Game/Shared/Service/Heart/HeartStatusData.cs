namespace Shared.Service;

/// <summary>The hearts at one moment. It is a class, so that observers hear of every snapshot, changed or not.</summary>
public sealed class HeartStatusData
{
    public int NormalCount { get; init; }

    /// <summary>Hearts held above the maximum. They do not come back by themselves.</summary>
    public int ExtraCount { get; init; }

    public long RecoveryInterval { get; init; }

    public long AllHeartRecoveryTime { get; init; }

    public long InfiniteHeartEndTime { get; init; }

    public int HeartCount => NormalCount + ExtraCount;

    public int MaxHeartCount => HeartService.I.MaxHeartCount;
}

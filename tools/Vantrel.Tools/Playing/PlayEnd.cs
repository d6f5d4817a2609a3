namespace Vantrel.Tools.Playing;

/// <summary>Where the board stood as a play ended, for a publisher to see why it did not clear.</summary>
/// <param name="VansLeft">The vans not yet tapped, those that gimmicks still hold included.</param>
/// <param name="Seated">The passengers who boarded a van.</param>
/// <param name="Words">The board in words: how the play ended, the vans left and the colours waiting.</param>
public sealed record PlayEnd(int VansLeft, int Seated, string Words)
{
    /// <summary>Fewer vans left, and among equals more passengers seated.</summary>
    public static Comparer<PlayEnd> Furthest { get; } = Comparer<PlayEnd>.Create(
        (a, b) => a.VansLeft != b.VansLeft ? b.VansLeft.CompareTo(a.VansLeft) : a.Seated.CompareTo(b.Seated));

    public static PlayEnd Of(PuzzleBoardVM board, PlayResult result, int seated)
    {
        var waitingVans = board._containerManager.Containers
            .Where(van => van.Node.ActiveInHierarchy && van.State.CurrentValue <= ContainerState.Pickable)
            .ToList();
        int vansLeft = waitingVans.Count + board._gimmickManager.GetRemainingContainerCount();
        List<int> vanColours =
        [
            .. waitingVans.Select(van => van.ID)
                .Concat(board._gimmickManager.GetPendingSpawnerEntries().Select(row => row.ContainerId))
                .Distinct()
                .Order(),
        ];
        List<int> waiting = [.. board.GetStageValidationIds().Where(id => board.CountPiecesForID(id) > 0).Order()];
        int freeBays = board.ContainerHolderManager.RemainingCnt.CurrentValue;
        List<int> inBays =
        [
            .. board.ContainerHolderManager.HoldingContainers
                .Where(van => van.State.CurrentValue != ContainerState.Solved)
                .Select(van => van.ID),
        ];

        string how = (result, board.LastFailReason) switch
        {
            (PlayResult.Fail, FailReason.TimeLimitExpired) => "failed as the ambulance's time ran out",
            (PlayResult.Fail, FailReason.CountLimitExpired) => "failed as the police van's moves ran out",
            (PlayResult.Fail, _) => "failed",
            (PlayResult.Stuck, _) => "came to a standstill",
            _ => "ended",
        };
        string vans = vansLeft switch
        {
            0 => "no van left",
            _ => $"{Count(vansLeft, "van")} left ({ColourWords.List(vanColours)})"
                + (waitingVans.Exists(LevelRun.IsFree) ? ""
                    : waitingVans.Count == 1 ? ", which could not drive out"
                    : waitingVans.Count == 2 ? ", neither of which could drive out"
                    : waitingVans.Count > 2 ? ", none of which could drive out"
                    : ""),
        };
        string bays = freeBays switch
        {
            0 => "with no free bay",
            _ => $"with {Count(freeBays, "free bay")}",
        };
        string belt = waiting.Count == 0
            ? $"no passenger waiting, {bays}"
            : $"{ColourWords.List(waiting)} waiting on the belt {bays}";
        string docked = inBays.Count == 0 ? "" : $", {Count(inBays.Count, "van")} in the bays ({ColourWords.List(inBays)})";
        return new PlayEnd(vansLeft, seated, $"{how} with {vans}{docked}, and {belt}");
    }

    private static string Count(int count, string noun) => count == 1 ? $"1 {noun}" : $"{count} {noun}s";
}

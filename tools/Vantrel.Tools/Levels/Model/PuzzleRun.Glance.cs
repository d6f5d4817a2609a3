/*
 * Answers the careful player's questions about a running game, which Grade.Measure passes to
 * CarefulChoice. The answers are worked out afresh from the slots, the loop's tally, the feeders
 * and the vans gone, and change nothing, so they hold only until the next tick or docking.
 */
using Vantrel.Tools.Playing;

namespace Vantrel.Tools.Levels;

// What a careful player sees of the model.
public sealed partial class PuzzleRun : IGlance<int>
{
    public bool IsBusy =>
        Array.Exists(_slots, slot => _tick < slot.BusyUntil || (slot.Room > 0 && _onLoop[slot.Id] > 0)) || IsFilling();

    public IEnumerable<int> InSight => Enumerable.Range(0, Vans.Length).Where(van => !_gone.Contains(van) && IsInSight(van));

    public VanSight See(int van)
    {
        int id = _puzzle.Ids[van];
        int? movesLeft = id == ContainerService.CountLimitContainerId ? _puzzle.CountLimit - Moves : null;
        return new VanSight(id, Vans[van].Groups, Vans[van].IsRider, movesLeft);
    }

    /// <summary>
    /// Below 0 when the docked vans want more than the loop carries: 5 groups against two vans with
    /// room for 3 each give -1.
    /// </summary>
    public int CountSpare(int id)
    {
        int spare = _onLoop[id];
        foreach (var slot in _slots)
        {
            spare -= slot.Id == id ? slot.Room : 0;
        }

        return spare;
    }

    public int CountComing(int id)
    {
        // The default is -1 because 0 is a real feeder's index.
        int next = Enumerable.Range(0, _fed.Length).FirstOrDefault(IsFeeding, -1);
        return next < 0 ? 0 : Queued(next, CarefulChoice.GroupsInSight).Count(id);
    }

    public bool TryFindBlocker(int van, out int blocker) => (blocker = _puzzle.Traffic.FindBlocker(van, _gone)) >= 0;

    /// <summary>
    /// Riders are matched first, so the belt's phase alone decides for them, even if they are a
    /// mystery too.
    /// </summary>
    private bool IsInSight(int van) => Vans[van] switch
    {
        { IsRider: true } => RidePhase(van) < RideSightTicks,
        { IsMystery: true } or { IsHidden: true } or { Fixture.Type: GimmickType.ContainerSpawner } => _unblocked.Contains(van),
        _ => true,
    };
}

/*
 * Lets CarefulChoice play the live board by translating it into a glance. Choose builds a new
 * glance for each call and returns null when the choice is to wait. The board counts pieces while
 * the choice reckons in groups, so the glance divides by the group size.
 */
namespace Vantrel.Tools.Playing;

/// <summary>Makes the <see cref="CarefulChoice"/> on the real board, from what is on the screen alone.</summary>
public sealed class CarefulPlayer(int seed) : IPlayer
{
    private readonly Random _random = new(seed);

    public ContainerVM? Choose(PuzzleBoardVM board, IReadOnlyList<ContainerVM> free) =>
        CarefulChoice.TryChoose(new Glance(board), free, _random, out var choice) ? choice : null;

    private sealed class Glance(PuzzleBoardVM board) : IGlance<ContainerVM>
    {
        private const int GroupSize = ConveyorTemplates.PiecesAbreast;

        private readonly PieceServerVM _loop = board._pieceServer;
        /// <summary>
        /// Listed once on creation, like the feeder, so a glance is only good for the moment it was
        /// made.
        /// </summary>
        private readonly List<ContainerVM> _sent = [.. board._containerManager.Containers.Where(IsSent)];
        private readonly SubPieceServerVM? _feeder =
            board.SubPieceServers.FirstOrDefault(feeder => feeder.IsGateOpen && feeder.HasRemainingPieces());

        /// <summary>
        /// True while waiting may still change things: the feeder has room to deliver, or a sent
        /// van is not yet docked, has servings pending or finds its pieces on the loop.
        /// </summary>
        public bool IsBusy => (_feeder is not null && _loop.HasIncomingGroupCapacity()) || _sent.Exists(van =>
            van.State.CurrentValue != ContainerState.InHolder
            || van.PendingServeReservationCount > 0
            || _loop.HasAvailablePieceForID(van.ID));

        public IEnumerable<ContainerVM> InSight => board._containerManager.Containers
            .Where(van => van.IsWaitingForPickUp() && van.IsColliderEnabledByAllSources() && !van.IsMystery);

        public VanSight See(ContainerVM van) => new(
            van.ID,
            van.Capacity / GroupSize,
            van.Node.GetInParents<ContainerConveyorVM>() is not null,
            van.HasActiveCountLimit ? van.RemainingCountLimit : null);

        public int CountSpare(int id)
        {
            // What sent vans still lack is already spoken for. The result is negative when the
            // loop falls short, and the division drops a partial group.
            int wanted = _sent.Where(van => van.ID == id).Sum(van => van.Capacity - van.ReceivedPieceCount);
            return (_loop.CountUnreservedPiecesWithID(id) - wanted) / GroupSize;
        }

        public int CountComing(int id) => _feeder?.Groups.Take(CarefulChoice.GroupsInSight).Count(group => group.ID == id) ?? 0;

        public bool TryFindBlocker(ContainerVM van, out ContainerVM blocker)
        {
            var found = van.GetCollideBolt(out var hit) ? hit.Collider?.Node.GetInParents<ContainerVM>() : null;
            // Without a blocker this is the van itself, so callers must go by the returned bool.
            blocker = found ?? van;
            return found is not null;
        }

        private static bool IsSent(ContainerVM van) =>
            van.IsAlive() && van.State.CurrentValue is > ContainerState.Pickable and <= ContainerState.InHolder;
    }
}

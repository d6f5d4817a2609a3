namespace Vantrel.InGame;

// A booster's fill: whole groups leave the conveyors at once and jump in one piece after another.
public sealed partial class ContainerHolderManager
{
    private const float MaxRideStep = 0.05f;

    private int _activeSortServeTaskCount;

    /// <summary>Seconds between two pieces that jump into the same container.</summary>
    public float _sortPiecePickInterval { get; init; } = 0.05f;

    public float _sortShadowWorldY { get; init; }

    /// <summary>Launches as many groups as fit, without waiting for them. True when there was one.</summary>
    private bool TryFillContainer(ContainerVM container, CancellationToken token)
    {
        var launched = 0;
        while (HasRoom(container))
        {
            token.ThrowIfCancellationRequested();
            if (TakePieceGroupForSort(container.ID, GetRemainingReservedCapacity(container)) is not { Count: > 0 } group)
            {
                break;
            }

            // A copy: a piece that jumps at once leaves its feeder's group while we go through it.
            foreach (var piece in group.Where(piece => piece.IsAlive()).ToArray())
            {
                if (HasRoom(container))
                {
                    container.AcceptServe();
                    var delay = _sortPiecePickInterval * launched++;
                    TrackSortServeTaskAsync(ServePieceToContainerAsync(piece, container, delay, token)).Forget();
                }
                else
                {
                    GiveBack(piece);
                }
            }
        }

        return launched > 0;

        static bool HasRoom(ContainerVM container) => IsDocked(container) && container.HasCapacity();
    }

    /// <summary>From the main belt first, then from the feeders' belts, then from what the feeders have yet to show.</summary>
    private IReadOnlyList<PieceVM>? TakePieceGroupForSort(int id, int maxPieceCount) =>
        _pieceServer?.TakeGroupForSort(id, maxPieceCount)
        ?? FromFirstFeeder(feeder => feeder.ReserveSpawnedGroupForSort(id, maxPieceCount))
        ?? FromFirstFeeder(feeder => feeder.TakeUnspawnedGroupForSort(id, maxPieceCount));

    private IReadOnlyList<PieceVM>? FromFirstFeeder(Func<SubPieceServerVM, IReadOnlyList<PieceVM>?> take) =>
        _subPieceServers.Select(take).FirstOrDefault(group => group is not null);

    private SubPieceServerVM? FindReservedSubServerForPiece(PieceVM piece) =>
        _subPieceServers.FirstOrDefault(feeder => feeder.HasReservedPieceForSort(piece));

    private async Task ServePieceToContainerAsync(PieceVM piece, ContainerVM container, float delay, CancellationToken token)
    {
        var feeder = FindReservedSubServerForPiece(piece);
        try
        {
            await WaitForTurn(piece, delay, ridesBelt: feeder is null, token);
            feeder?.DetachReservedPieceForSort(piece);
            await piece.OnSortSolve(container.Node.Position, _sortShadowWorldY, token);
            if (container.IsAlive())
            {
                container.OnServeArrived();
            }
        }
        catch
        {
            RollbackSortServeReservation(piece, container);
            throw;
        }
    }

    private async Task TrackSortServeTaskAsync(Task serving)
    {
        _activeSortServeTaskCount++;
        try
        {
            await serving;
        }
        finally
        {
            _activeSortServeTaskCount--;
        }
    }

    private async Task WaitForTurn(PieceVM piece, float delay, bool ridesBelt, CancellationToken token)
    {
        var elapsed = 0f;
        while (elapsed < delay)
        {
            await Wait.NextFrame(token);
            var step = MathF.Min(Clock.DeltaTime, MaxRideStep);
            elapsed += step;
            if (ridesBelt && _pieceServer?.GetCurrentMoveSpeed() is > 0 and var speed)
            {
                piece.MoveForward(step * speed);
            }
        }
    }

    private void RollbackSortServeReservation(PieceVM piece, ContainerVM container)
    {
        container.ReleaseServeReservation();
        GiveBack(piece);
    }

    /// <summary>Returns a piece to the feeder that still holds it; any other has nowhere to go back to.</summary>
    private void GiveBack(PieceVM piece)
    {
        if (!TryReleaseReservedSubPieceForSort(piece))
        {
            piece.ClearPendingServe();
            piece.Node.Destroy();
        }
    }

    private bool TryReleaseReservedSubPieceForSort(PieceVM piece) =>
        FindReservedSubServerForPiece(piece)?.ReleaseReservedPieceForSort(piece) == true;
}

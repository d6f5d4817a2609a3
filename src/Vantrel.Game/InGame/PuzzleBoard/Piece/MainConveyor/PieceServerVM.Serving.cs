/*
 * Picks the pieces that may be served and carries out their delivery. The serve area calls
 * FillServableOrderedPieces, reserves a container place for each piece it chooses, and only then
 * calls OnPieceCompleted. DeliverAsync takes the piece off the belt, awaits its run and reports
 * the arrival, or else rolls the reservation back. The timed serving uses the same DeliverAsync
 * with its own way of leaving the belt.
 */
namespace Vantrel.InGame;

// Delivering the pieces that the serve area has reserved places for.
public sealed partial class PieceServerVM
{
    private readonly List<PieceGroup> _servableGroupBuffer = [];

    public static void RollbackServeReservation(PieceVM? piece, ContainerVM? targetContainer)
    {
        piece.OrNull()?.ClearPendingServe();
        targetContainer.OrNull()?.ReleaseServeReservation();
    }

    /// <summary>Lists the whole of every group that has a piece in the area: front group first, last slot first.</summary>
    public void FillServableOrderedPieces(IReadOnlySet<PieceVM>? piecesInArea, List<PieceVM> orderedPieces)
    {
        orderedPieces.Clear();
        if (piecesInArea is not { Count: > 0 })
        {
            return;
        }

        foreach (var group in _pieceGroups)
        {
            if (HasPieceIn(group, piecesInArea))
            {
                BufferByDistance(group);
            }
        }

        // Reserved pieces are listed too; the serve area skips them when it reserves places.
        foreach (var group in _servableGroupBuffer)
        {
            for (var slot = group.Pieces.Count - 1; slot >= 0; slot--)
            {
                if (group.Pieces[slot].IsAlive())
                {
                    orderedPieces.Add(group.Pieces[slot]);
                }
            }
        }

        _servableGroupBuffer.Clear();
    }

    /// <summary>Takes a reserved piece off the belt after a delay and runs it into its container.</summary>
    public Task OnPieceCompleted(PieceVM completedPiece, ContainerVM targetContainer, float delay, CancellationToken token) =>
        DeliverAsync(completedPiece, targetContainer, () => TryLeaveBeltAsync(completedPiece, delay, token), token);

    /// <summary>Settles a reservation: the piece is counted on arrival, or its place is given back.</summary>
    private static async Task DeliverAsync(
        PieceVM piece, ContainerVM container, Func<Task<bool>> tryLeaveBelt, CancellationToken token)
    {
        var hasArrived = false;
        try
        {
            token.ThrowIfCancellationRequested();
            if (piece.IsAlive() && container.IsAlive() && await tryLeaveBelt())
            {
                await piece.OnSolve(container.Node.Position, token);
                // Set before the container is told, so that an error in OnServeArrived does not
                // roll back a piece that has arrived.
                hasArrived = true;
                container.OrNull()?.OnServeArrived();
            }
        }
        catch (Exception error)
        {
            // Cancellation ends up here as well, so the code below still gives the place back.
            Errors.Report(error);
        }

        if (!hasArrived)
        {
            RollbackServeReservation(piece, container);
        }
    }

    private static bool HasPieceIn(PieceGroup group, IReadOnlySet<PieceVM> pieces)
    {
        foreach (var piece in group.Pieces)
        {
            if (piece.IsAlive() && pieces.Contains(piece))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Insertion sort by rising distance, as groups travel towards 0 and the smallest distance is
    /// the front. Groups at 3, 1 and 2 end up as 1, 2, 3; equal distances keep their belt order.
    /// </summary>
    private void BufferByDistance(PieceGroup group)
    {
        var index = _servableGroupBuffer.Count;
        while (index > 0 && GetGroupDistance(_servableGroupBuffer[index - 1]) > GetGroupDistance(group))
        {
            index--;
        }

        _servableGroupBuffer.Insert(index, group);
    }

    private async Task<bool> TryLeaveBeltAsync(PieceVM piece, float delay, CancellationToken token)
    {
        // The speed is read once, before the wait. With a delay of 0 nothing is awaited, so the
        // piece leaves the belt within the caller's own call.
        if (ScaleDelayByConveyorSpeed(delay) is var seconds and > 0)
        {
            await Wait.Seconds(seconds, token);
        }

        // Looked up after the wait, since the belt may have changed meanwhile. When no group holds
        // the piece, false makes DeliverAsync roll back.
        if (_pieceGroups.Find(candidate => candidate.Pieces.Contains(piece)) is not { } group)
        {
            return false;
        }

        group.Pieces.Remove(piece);
        // A group with pieces left keeps its place; only an emptied one makes room for the next id
        // in the queue.
        if (group.Pieces.Count == 0)
        {
            ReplaceGroupFromQueue(group);
        }

        UpdatePieceCount();
        return true;
    }
}

/*
 * Serves the front piece of a conveyor that has no serve area. OnUpdate drives TickLegacyServe,
 * which requests a serve at each interval, and TryServePiece offers the piece to a matching
 * container. When that empties a group, the queue refills the belt, and a belt without columns is
 * then shifted by one margin. Two flags keep a new serve from starting before the current one and
 * its shift are over.
 */
namespace Vantrel.InGame;

// A conveyor without a serve area offers its front piece at a fixed interval, and steps on when a group is used up.
public sealed partial class PieceServerVM
{
    private float _serveTimer;
    private bool _isLegacyServeInFlight;
    /// <summary>
    /// Set when a group is used up and cleared by FinishLegacyStep. On a belt without columns it
    /// outlasts the in-flight flag, which falls as soon as the shift tween has started.
    /// </summary>
    private bool _isPlayingSolveAnimation;

    public float _pieceServeInterval { get; init; } = 0.5f;

    public void RequestLegacyServe()
    {
        if (_serveArea is null && !_isLegacyServeInFlight && !_isPlayingSolveAnimation)
        {
            RunLegacyServe(DestroyToken).Forget();
        }
    }

    private void TickLegacyServe()
    {
        _serveTimer += Clock.DeltaTime;
        if (_serveTimer >= _pieceServeInterval)
        {
            _serveTimer = 0;
            RequestLegacyServe();
        }
    }

    private async Task RunLegacyServe(CancellationToken token)
    {
        _isLegacyServeInFlight = true;
        try
        {
            await TryServePiece(token);
        }
        finally
        {
            _isLegacyServeInFlight = false;
        }
    }

    private async Task TryServePiece(CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        var group = UsesManagedColumns ? GetFrontmostGroup() : _pieceGroups.FirstOrDefault();
        if (group?.Pieces.FirstOrDefault() is not { } piece
            || _containerHolderManager?.GetAvailableContainerWithMatchingID(piece.ID, false) is not { } container)
        {
            return;
        }

        container.PassPiece(piece, piece.CurrentContainerPieceCount);
        piece.AddContainerPiece();
        // An uncompleted piece stays first in its group, so a later serve offers it again.
        if (!piece.IsCompleted())
        {
            return;
        }

        piece.MarkPendingServe();
        container.AcceptServe();
        // The removal runs before the first await in DeliverAsync, so the count checked next
        // already lacks this piece.
        DeliverAsync(piece, container, () => Task.FromResult(group.Pieces.Remove(piece)), token).Forget();
        if (group.Pieces.Count > 0)
        {
            UpdatePieceCount();
            return;
        }

        _isPlayingSolveAnimation = true;
        ReplaceGroupFromQueue(group);
        await Wait.Seconds(piece.SolveAnimDelay, token);
        if (UsesManagedColumns)
        {
            FinishLegacyStep();
        }
        else
        {
            ShiftBeltByOneGroup();
        }
    }

    private void ShiftBeltByOneGroup()
    {
        SetAllPiecesAnimState(PieceVM.AnimState.Run);
        var shifted = 0f;
        Tween.Value(0, _pieceMergin, _pieceServeInterval, ShiftTo)
            .WithEase(Ease.Linear)
            .TiedTo(this)
            .OnComplete(FinishLegacyStep);

        // The tween passes the total so far, so the last total is subtracted to get the step. With
        // a margin of 0.1, totals of 0.04 and 0.1 give steps of 0.04 and 0.06.
        void ShiftTo(float total)
        {
            var delta = total - shifted;
            shifted = total;
            foreach (var group in _pieceGroups)
            {
                group.SplineDistance = NormalizeDistance(group.SplineDistance - delta);
                ApplyGroupSample(group, setRunAnimation: false);
            }

            AdvanceBelt(delta);
        }
    }

    /// <summary>
    /// After a group is used up, the piece count is refreshed only here, so it changes once the
    /// wait and any shift are over.
    /// </summary>
    private void FinishLegacyStep()
    {
        SetAllPiecesAnimState(PieceVM.AnimState.Idle);
        UpdatePieceCount();
        _isPlayingSolveAnimation = false;
    }

    private void SetAllPiecesAnimState(PieceVM.AnimState state)
    {
        foreach (var piece in GetAllPieces())
        {
            piece.SetAnimState(state);
        }
    }
}

/*
 * Works out from the served piece count whether the feeder's gate is open, and passes the result
 * to the gate's view. ConfigureGate sets the schedule and creates or removes the view; later
 * counts come through UpdateGateServedPieceCount. Both end in RefreshGateState, which sets
 * IsGateOpen, the flag that the hand-over checks.
 */
namespace Vantrel.InGame;

// The gate at the feeder's tip, which opens and closes as pieces are served.
public sealed partial class SubPieceServerVM
{
    private PieceServerGateVM? _pieceServerGate;
    private GateSchedule _gateSchedule = GateSchedule.None;
    private int _servedPieceCount;
    private bool _forceGateOpen;

    public Template<PieceServerGateVM>? _pieceServerGatePrefab { get; init; }

    public bool HasGate { get; private set; }

    public bool IsGateOpen { get; private set; } = true;

    public void ConfigureGate(bool hasGate, string? requiredColumnSequenceText, bool startsGateOpen, int servedPieceCount)
    {
        HasGate = hasGate;
        var steps = GateSchedule.ParseGateRequiredColumnSequence(requiredColumnSequenceText);
        _gateSchedule = new GateSchedule(steps, GetHorizontalPieceCount(), startsGateOpen);
        _servedPieceCount = servedPieceCount;
        // The view must exist before the next two calls, which skip a missing one; otherwise a new
        // gate would appear unplaced and without a state.
        UpdateGateInstance();
        RefreshGatePlacement();
        RefreshGateState(immediate: true);
    }

    public void UpdateGateServedPieceCount(int servedPieceCount, bool forceOpen, bool immediate)
    {
        _forceGateOpen = forceOpen;
        _servedPieceCount = servedPieceCount;
        RefreshGateState(immediate);
    }

    private void UpdateGateInstance()
    {
        if (HasGate)
        {
            _pieceServerGate ??= _pieceServerGatePrefab?.Instantiate(Node);
        }
        else
        {
            DestroyGateInstance();
        }
    }

    private void DestroyGateInstance()
    {
        _pieceServerGate?.Node.Destroy();
        _pieceServerGate = null;
    }

    private void RefreshGatePlacement() =>
        _pieceServerGate?.ApplyPlacement(_conveyorSpline, IsConnectingToPieceServerFromLeftToRight());

    private void RefreshGateState(bool immediate)
    {
        // The configured schedule is only passed over here, not cleared, so it applies again once
        // forceOpen is false or pieces remain.
        var schedule = HasGate && !_forceGateOpen && ResolveHasRemainingPieces() ? _gateSchedule : GateSchedule.None;
        (IsGateOpen, var remainingPieceCount) = schedule.ResolveGateProgress(_servedPieceCount);
        _pieceServerGate?.ApplyState(HasGate, IsGateOpen, remainingPieceCount, immediate);
    }
}

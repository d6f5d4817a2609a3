/*
 * Tracks a container that a helicopter carries to a holder. Begin puts it in the moving state
 * while it still stands in its place, the pick-up call takes it from its spawner, and Complete
 * snaps it into the holder and docks it. Cancel takes the place of Complete and makes the
 * container wait again.
 */
namespace Vantrel.InGame;

// The container's side of a helicopter flight, in the order in which the helicopter calls it.
public sealed partial class ContainerVM
{
    private readonly Subject<Unit> _onBoosterTransportPickedUp = new();

    public Observable<Unit> BoosterTransportPickedUp => _onBoosterTransportPickedUp;

    /// <summary>True while the helicopter is on its way and the container still stands in its place.</summary>
    public bool IsWaitingForBoosterTransportPickup { get; private set; }

    public void BeginBoosterTransportToHolder(ContainerHolderVM? holderVm)
    {
        if (!holderVm.IsAlive())
        {
            return;
        }

        PrepareToLeave(holderVm);
        _isMoving = true;
        SetMoveSuccessSmokeActive(false);
        IsWaitingForBoosterTransportPickup = true;
        _onMove.OnNext(true);
        ChangeState(ContainerState.MovingIntoHolder);
    }

    public void OnBoosterTransportPickedUp()
    {
        IsWaitingForBoosterTransportPickup = false;
        // Done here and not at the start, because until the pick-up the container still occupies
        // its place.
        LeaveSpawnerAndReveal();
        _onBoosterTransportPickedUp.OnNext(Unit.Default);
    }

    public void CompleteBoosterTransportToHolder(ContainerHolderVM? holderVm)
    {
        if (!holderVm.IsAlive())
        {
            return;
        }

        // BuildDeparture later backs out to this point once the container is full.
        _holderDestination = holderVm.Destination;
        SnapInto(holderVm, HolderDockingScale);
        IsWaitingForBoosterTransportPickup = false;
        FinishDocking();
    }

    public void CancelBoosterTransport()
    {
        SetColliderTemporaryDisabled(false);
        IsWaitingForBoosterTransportPickup = false;
        StopMoving();
        SetInHolderDecorationsVisible(true);
        // The state is set directly from the cast. Unlike UpdateVisibility, this neither asks
        // whether taps are enabled nor reveals a mystery.
        ChangeState(GetCollideBolt(out _raycastHit) ? ContainerState.UnPickable : ContainerState.Pickable);
        _onMove.OnNext(false);
    }
}

namespace Vantrel.InGame;

/// <summary>Shows a docked van's seats, and fills them with figures in step with the pieces that arrive.</summary>
public sealed class VanPassengers : Component
{
    private const float PopDuration = 0.22f;

    private int _seated;

    public required ContainerVM Container { get; init; }

    /// <summary>The seats, hidden while the van's cover is on. Passengers take its tint.</summary>
    public required MeshRenderer Cabin { get; init; }

    public required IReadOnlyList<Vector3> Seats { get; init; }

    public required Template<MeshRenderer> Passenger { get; init; }

    protected override void OnCreate()
    {
        Cabin.Node.SetActive(false);
        Container.State.Where(state => state == ContainerState.InHolder).Subscribe(_ => Open()).AddTo(this);
    }

    private void Open()
    {
        Cabin.Node.SetActive(true);
        MessageBroker.Receive<OnContainerPieceServedMessage>()
            .Where(message => message.Container == Container)
            .Subscribe(_ => FillSeats())
            .AddTo(this);
    }

    // A van takes several pieces a seat. The first piece shows at once, and the last seat waits for the last piece.
    private void FillSeats()
    {
        var (arrived, capacity) = (Container.ArrivedPieceCount, Container.Capacity);
        var taken = arrived >= capacity ? Seats.Count : 1 + (arrived - 1) * (Seats.Count - 1) / (capacity - 1);
        for (; _seated < taken; _seated++)
        {
            var passenger = Passenger.Instantiate(Cabin.Node);
            passenger.Tint = Cabin.Tint;
            passenger.Node.LocalPosition += Seats[_seated];
            passenger.Node.TweenScale(passenger.Node.LocalScale, PopDuration).From(Vector3.Zero).WithEase(Ease.OutBack);
        }
    }
}

namespace Vantrel.InGame;

/// <summary>Shows a docked van's seats, and fills them with figures in step with the pieces that arrive.</summary>
public sealed class VanPassengers : Component
{
    private const float PopDuration = 0.22f;

    private int _seated;

    public required ContainerVM Container { get; init; }

    /// <summary>Seats and passengers ride on it and take its tint.</summary>
    public required MeshRenderer Body { get; init; }

    public required IReadOnlyList<Vector3> Seats { get; init; }

    public required Template<MeshRenderer> Passenger { get; init; }

    protected override void OnCreate() =>
        Container.State.Where(state => state == ContainerState.InHolder).Subscribe(_ => Open()).AddTo(this);

    private void Open()
    {
        foreach (var seat in Seats)
        {
            Body.Node.AddChild("Seat", seat).Add(new MeshRenderer { Mesh = VanBody.Seat, Tint = Body.Tint, CastsShadow = false });
        }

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
            var passenger = Passenger.Instantiate(Body.Node);
            passenger.Tint = Body.Tint;
            passenger.Node.LocalPosition += Seats[_seated];
            passenger.Node.TweenScale(passenger.Node.LocalScale, PopDuration).From(Vector3.Zero).WithEase(Ease.OutBack);
        }
    }
}

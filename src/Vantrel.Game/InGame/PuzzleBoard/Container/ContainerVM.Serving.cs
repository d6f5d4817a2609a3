namespace Vantrel.InGame;

// Taking pieces: a place is reserved when a piece sets out, and counted when it arrives.
public sealed partial class ContainerVM
{
    private int _capacity;
    private int _currentPieceCount;
    private int _arrivedPieceCount;
    private bool _isForceFilling;
    private Tween? _arrivalTween;

    public Vector3 _arrivalScale { get; init; } = new(1.2f, 0.8f, 1.2f);

    /// <summary>Seconds for each half of the squash with which a piece arrives.</summary>
    public float _arrivalScaleDuration { get; init; } = 0.05f;

    public IReadOnlyList<PieceHolder> _pieceHolders { get; init; } = [];

    /// <summary>Bolts to hand to pieces that are served on a timer.</summary>
    public List<ContainerPiece> _containedContainerPieces { get; init; } = [];

    public Node? _pieceDestination { get; init; }

    public int Capacity => _capacity;

    /// <summary>The capacity that the level gives; 0 leaves it to the capacity planner.</summary>
    public int ConfiguredCapacity { get; private set; }

    public bool HasExplicitConfiguredCapacity => ConfiguredCapacity > 0;

    /// <summary>Pieces that have arrived or are on their way.</summary>
    public int ReceivedPieceCount => _currentPieceCount;

    public int ArrivedPieceCount => _arrivedPieceCount;

    /// <summary>Pieces on their way.</summary>
    public int PendingServeReservationCount => Math.Max(_currentPieceCount - _arrivedPieceCount, 0);

    /// <summary>Places not yet promised to a piece.</summary>
    public int RemainingShuffleCapacity => Math.Max(_capacity - _currentPieceCount, 0);

    public void SetConfiguredCapacity(int capacity) => ConfiguredCapacity = Math.Max(capacity, 0);

    public void SetCapacity(int capacity)
    {
        _capacity = capacity;
        UpdateAmountText();
    }

    public void SetForceFilling() => _isForceFilling = true;

    public bool HasCapacity() => _currentPieceCount < _capacity;

    public bool CanServePiece(bool includeMovingState = false) =>
        !_isForceFilling
        && HasCapacity()
        && (_state.Value == ContainerState.InHolder || (includeMovingState && _state.Value == ContainerState.MovingIntoHolder));

    /// <summary>Reserves a place. The caller follows up with an arrival or a release.</summary>
    public void AcceptServe() => _currentPieceCount++;

    public void ReleaseServeReservation() => _currentPieceCount = Math.Max(_currentPieceCount - 1, _arrivedPieceCount);

    public void OnServeArrived()
    {
        _arrivedPieceCount++;
        MessageBroker.Publish(new OnContainerPieceServedMessage(this));
        QVAudioManager.Instance?.PlaySE(SoundPath.SE_PIECE);
        UpdateAmountText();
        PlayArrivalBump();
        if (_arrivedPieceCount >= _capacity)
        {
            OnSolve();
        }
    }

    public bool HasAvailablePieceHolder() => GetAvailablePieceHolderCount() > 0;

    public int GetAvailablePieceHolderCount() => _pieceHolders.Count(holder => holder.IsAvailable());

    /// <summary>Throws the next bolt, if there is one, to a piece that is served on a timer.</summary>
    public void PassPiece(PieceVM piece, int passCount)
    {
        if (_containedContainerPieces.Count == 0)
        {
            return;
        }

        var bolt = _containedContainerPieces[0];
        _containedContainerPieces.RemoveAt(0);
        bolt.Node.SetParent(null, keepWorldPose: true);
        bolt.MoveToPiece(piece, passCount, _pieceDestination);
    }

    private void PlayArrivalBump()
    {
        if (_meshRoot is null)
        {
            return;
        }

        _arrivalTween?.Complete();
        _arrivalTween = new Sequence()
            .Append(_meshRoot.TweenScale(_arrivalScale, _arrivalScaleDuration).WithEase(Ease.OutQuad))
            .Append(_meshRoot.TweenScale(1, _arrivalScaleDuration).WithEase(Ease.InQuad))
            .TiedTo(this)
            .Play();
    }
}

namespace Vantrel.InGame;

/// <summary>A bolt that a container throws to a piece, where it twists down the piece's pole.</summary>
public sealed class ContainerPiece : Component
{
    private const float PoleHeight = 1.7f;
    private const float PoleFootHeight = 0.07f;
    private const string BoltInCue = "PickNut";

    public ParticleEmitter? _boltInParticle { get; init; }

    public float _moveDuration { get; init; } = 1;

    public Ease _moveEase { get; init; } = Ease.Linear;

    public Ease _scaleEase { get; init; } = Ease.Linear;

    public float _jumpHeight { get; init; } = 1;

    /// <summary>Seconds that the twist down the pole takes.</summary>
    public float _karstDuration { get; init; } = 0.5f;

    /// <summary>Full turns of the twist.</summary>
    public float _karstRotateTimes { get; init; } = 2;

    /// <summary>How far above the pole the jump lands.</summary>
    public float _boltInAnimYPosOffset { get; init; } = 0.5f;

    public float _scale { get; init; } = 1;

    /// <param name="passCount">How many bolts are on the pole already.</param>
    public void MoveToPiece(PieceVM piece, int passCount, Node? pieceDestination)
    {
        var pole = piece.Pole ?? piece.Node;
        var landing = pole.TransformPoint(Vector3.UnitY * (_boltInAnimYPosOffset + PoleHeight));
        var restHeight = PoleHeight / MathF.Max(piece.Length, 1) * passCount + PoleFootHeight;
        new Sequence()
            .Append(Node.TweenJump(landing, _jumpHeight, _moveDuration).WithEase(_moveEase))
            .Join(Node.TweenScale(_scale, _moveDuration).WithEase(_scaleEase))
            .Join(Node.TweenLocalRotate(Quaternion.Identity, _moveDuration).WithEase(_moveEase))
            .OnComplete(() => TwistOnto(pieceDestination ?? pole, restHeight))
            .TiedTo(this)
            .Play();
    }

    private void TwistOnto(Node pole, float restHeight)
    {
        if (!pole.IsAlive())
        {
            Node.Destroy();
            return;
        }

        Node.SetParent(pole, keepWorldPose: true);
        new Sequence()
            .Append(Node.TweenLocalMoveY(restHeight, _karstDuration).WithEase(Ease.Linear))
            .Join(Node.TweenSpin(Vector3.UnitY * (_karstRotateTimes * 360), _karstDuration).WithEase(Ease.Linear))
            .AppendCallback(() =>
            {
                _boltInParticle?.Play();
                AudioService.I?.Play(BoltInCue);
            })
            .TiedTo(this)
            .Play();
    }
}

namespace Vantrel.InGame;

/// <summary>A rope between two containers. It sways while slack, strains as its child drives off, and snaps back.</summary>
public sealed partial class ContainerRope : Component
{
    private const float MinDistance = 0.001f;
    private const float NoiseSeedRange = 1000f;

    private Node? _parentBegin;
    private Node? _childEnd;
    private Action? _onBreakRequested;
    private float _baseDistance;
    private bool _isArmedForBreak;
    private bool _hasRequestedBreak;
    private bool _isBreaking;

    /// <summary>The stretch beyond its rest length at which the rope asks to break.</summary>
    public float _breakExtraDistance { get; init; } = 0.9f;

    public float _retractDuration { get; init; } = 0.42f;

    public Ease _retractEase { get; init; } = Ease.OutBounce;

    public bool _destroyWhenTargetsDisappear { get; init; } = true;

    /// <summary>An anchor may well be inactive; it is only gone once it is destroyed.</summary>
    private bool HasAnchors => _parentBegin.IsAlive() && _childEnd.IsAlive();

    private Vector3 ParentPosition => (_parentBegin.OrNull() ?? Node).Position;

    private Vector3 ChildPosition => (_childEnd.OrNull() ?? Node).Position;

    private float Stretch => Vector3.Distance(ParentPosition, ChildPosition) - _baseDistance;

    public void Initialize(Node? parentBegin, Node? childEnd, Action? onBreakRequested)
    {
        (_parentBegin, _childEnd, _onBreakRequested) = (parentBegin, childEnd, onBreakRequested);
        _noiseSeed = Rng.Range(-NoiseSeedRange, NoiseSeedRange);
        _baseDistance = MathF.Max(Vector3.Distance(ParentPosition, ChildPosition), MinDistance);
        SnapToCurrentPose();
    }

    /// <summary>The child is leaving: from now on the rope tightens as it stretches, and may ask to break.</summary>
    public void ArmForBreak() => _isArmedForBreak = !_isBreaking;

    public void SnapToCurrentPose()
    {
        if (HasAnchors)
        {
            UpdateLivePose(Clock.Time);
        }
    }

    /// <summary>Pulls the whole rope into the parent's anchor, calls back and destroys it.</summary>
    public void BreakAndDespawn(Action? onComplete)
    {
        if (_isBreaking)
        {
            return;
        }

        (_isBreaking, _isArmedForBreak, _hasRequestedBreak) = (true, false, true);
        Array.Fill(RuntimePositions, Node.Position);
        SnapToCurrentPose();
        _padlock?.TweenScale(Vector3.Zero, _retractDuration / 2).WithEase(Ease.InBack);
        Vector3[] startShape = [.. RuntimePositions];
        Tween.Value(0, 1, _retractDuration, progress => Retract(startShape, progress))
            .WithEase(_retractEase)
            .OnComplete(onComplete)
            .OnComplete(Node.Destroy)
            .TiedTo(this);
    }

    // Late, so that the rope's end is on its container after this frame's drive.
    protected override void OnLateUpdate()
    {
        if (_isBreaking)
        {
            return;
        }

        SnapToCurrentPose();
        if (!HasAnchors && _destroyWhenTargetsDisappear)
        {
            Node.Destroy();
        }
        else if (HasAnchors && _isArmedForBreak && !_hasRequestedBreak && Stretch >= _breakExtraDistance)
        {
            _hasRequestedBreak = true;
            _onBreakRequested?.Invoke();
        }
    }

    private void Retract(Vector3[] startShape, float progress)
    {
        for (var i = 0; i < startShape.Length; i++)
        {
            RuntimePositions[i] = Vector3.Lerp(startShape[i], ParentPosition, progress);
        }

        ApplyPositions();
    }
}

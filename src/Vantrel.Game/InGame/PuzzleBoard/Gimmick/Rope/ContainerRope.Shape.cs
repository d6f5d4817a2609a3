namespace Vantrel.InGame;

// The line that is drawn: an arch with two slow waves on it, which tension irons out.
public sealed partial class ContainerRope
{
    // The two waves differ in length and speed, so that the sway never quite repeats.
    private const float SideWaveRadians = 7.1f;
    private const float LiftWaveRadians = 5.3f;
    private const float LiftWaveShare = 0.45f;
    private const float LiftWaveSpeed = 1.17f;

    private float _currentTension;
    private float _noiseSeed;

    public LineRenderer _lineRenderer { get => field ??= Node.GetOrAdd<LineRenderer>(); init; }

    /// <summary>Stays at the child's end of the rope.</summary>
    public Node? _rod { get; init; }

    /// <summary>Stays at the parent's end, unturned, to show which of the two is held.</summary>
    public Node? _padlock { get; init; }

    /// <summary>The points of the line, both ends included.</summary>
    public int _segmentCount { get; init; } = 18;

    public float _lineWidth { get; init; } = 0.08f;

    public Color _lineColor { get; init; } = new(0.93f, 0.86f, 0.58f);

    public float _restUpOffset { get; init; } = 0.03f;

    public float _idleWaveAmplitude { get; init; } = 0.06f;

    public float _idleWaveFrequency { get; init; } = 2.1f;

    /// <summary>How fast the tension follows the stretch, in full ranges a second.</summary>
    public float _tensionResponse { get; init; } = 4.5f;

    /// <summary>The stretch at which the rope is straight.</summary>
    public float _straightenExtraDistance { get; init; } = 0.45f;

    private Vector3[] RuntimePositions => field ??= new Vector3[Math.Max(_segmentCount, 2)];

    private void UpdateLivePose(float time)
    {
        var targetTension = _isArmedForBreak ? Maths.InverseLerp(0, _straightenExtraDistance, Stretch) : 0;
        _currentTension = Maths.MoveTowards(_currentTension, targetTension, _tensionResponse * Clock.DeltaTime);

        var (from, to, points) = (ParentPosition, ChildPosition, RuntimePositions);
        var side = Vector3.Cross(Vector3.Up, (to - from).Normalized());
        side = side.LengthSquared() > MinDistance ? side.Normalized() : Vector3.Right;
        var phase = _idleWaveFrequency * time;
        for (var i = 1; i < points.Length - 1; i++)
        {
            var t = (float)i / (points.Length - 1);
            var sway = _idleWaveAmplitude * MathF.Sin(SideWaveRadians * t + phase + _noiseSeed);
            var bob = _idleWaveAmplitude * LiftWaveShare * MathF.Cos(LiftWaveRadians * t + LiftWaveSpeed * phase + _noiseSeed);
            var slack = side * sway + Vector3.Up * (_restUpOffset * float.SinPi(t) + bob);
            points[i] = Vector3.Lerp(from, to, t) + slack * (1 - _currentTension);
        }

        (points[0], points[^1]) = (from, to);
        ApplyPositions();
    }

    private void ApplyPositions()
    {
        (_lineRenderer.Width, _lineRenderer.Color) = (_lineWidth, _lineColor);
        _lineRenderer.SetPoints(RuntimePositions);
        _rod?.Position = RuntimePositions[^1];
        _padlock?.SetPose(RuntimePositions[0], Quaternion.Identity);
    }
}

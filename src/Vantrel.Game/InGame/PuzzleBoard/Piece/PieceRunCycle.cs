namespace Vantrel.InGame;

/// <summary>
/// Bounces a piece's figure through a table of poses. The figure keeps its face to the camera whichever way the piece
/// is turned, and only glances where it is going.
/// </summary>
public sealed class PieceRunCycle : Component
{
    public const int FrameCount = 18;
    public const float Duration = 0.42f;

    private const float HopHeight = 0.075f;
    private const float Stretch = 0.09f;
    private const float GlanceDegrees = 20f;
    private const float GlanceResponse = 10f;

    /// <summary>Height and scale for each frame: stretched in the air, squashed on the ground.</summary>
    private static readonly (float Height, Vector3 Scale)[] Frames =
    [
        .. Enumerable.Range(0, FrameCount + 1).Select(frame => float.SinPi((float)frame / FrameCount)).Select(PoseAt),
    ];

    private float _normalizedTime;
    private float _glance;
    private float _lastX;

    public float Speed { get; init; } = 1;

    public bool IsPlaying { get; private set; } = true;

    /// <summary>Height on top of the bounce, for a leap.</summary>
    public float Lift { get; set; }

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void StartAt(float normalizedTime) => _normalizedTime = normalizedTime;

    protected override void OnLateUpdate()
    {
        var piece = Node.Parent!;
        var (deltaTime, x) = (Clock.DeltaTime, piece.Position.X);
        _glance = Maths.Lerp(_glance, MathF.Sign(_lastX - x) * GlanceDegrees, GlanceResponse * deltaTime);
        _lastX = x;

        var (height, scale) = IsPlaying ? Advance(deltaTime) : (0, Vector3.One);
        Node.LocalPosition = new Vector3(0, height + Lift, 0);
        Node.LocalScale = scale;
        Node.Rotation = Rotation.AroundAxis(Vector3.UnitY, _glance);
    }

    private static (float Height, Vector3 Scale) PoseAt(float rise)
    {
        var stretch = float.Lerp(-Stretch, Stretch, rise);
        return (rise * HopHeight, new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2));
    }

    private (float Height, Vector3 Scale) Advance(float deltaTime)
    {
        _normalizedTime = (_normalizedTime + deltaTime * Speed / Duration) % 1;
        var exact = _normalizedTime * FrameCount;
        var frame = Math.Min((int)exact, FrameCount - 1);
        var (from, to) = (Frames[frame], Frames[frame + 1]);
        return (float.Lerp(from.Height, to.Height, exact - frame), Vector3.Lerp(from.Scale, to.Scale, exact - frame));
    }
}

using Vantrel.Engine.Splines;

namespace Vantrel.InGame;

/// <summary>One figure with a colour id. It rides a conveyor's spline until it runs or jumps into a container.</summary>
public sealed partial class PieceVM : VM<PieceModel>
{
    private Spline? _spline;
    private float _horizontalOffset;
    private float _rotationYOffset;
    private SplineSample? _cachedSplineSample;

    public MeshRenderer? _nutRenderer { get; init; }

    public Node? _pole { get; init; }

    public Node? _bolt { get; init; }

    public float _solveAnimDelay { get; init; }

    public int ID { get; private set; }

    public bool IsLimitPiece =>
        ID is ContainerService.TimeLimitPieceId or ContainerService.CountLimitPieceId or ContainerService.VipPieceId;

    public MeshRenderer? VisibilityRenderer => _nutRenderer;

    public Node? Pole => _pole;

    public Node? Bolt => _bolt;

    /// <summary>How many passes of the timed serve path the piece takes.</summary>
    public int Length { get; private set; } = 1;

    public int CurrentContainerPieceCount { get; private set; }

    public float SolveAnimDelay => _solveAnimDelay;

    /// <summary>How far from the start of its spline the piece is.</summary>
    public float CurrentDistance { get; private set; }

    /// <summary>A place in a container is reserved for this piece.</summary>
    public bool IsPendingServe { get; private set; }

    public float GetDistance() => CurrentDistance;

    public void SetID(int id) => ID = id;

    public void SetSpline(Spline? spline) => _spline = spline;

    public void SetBoltLength(int length) => Length = length;

    public void MarkPendingServe() => IsPendingServe = true;

    public void ClearPendingServe() => IsPendingServe = false;

    public void AddContainerPiece() => CurrentContainerPieceCount++;

    public bool IsCompleted() => CurrentContainerPieceCount >= Length;

    public void SetDistance(float distance)
    {
        CurrentDistance = distance;
        _cachedSplineSample = null;
        ApplySplinePosition();
    }

    /// <summary>Carries on along the main belt by itself, for a piece that its conveyor no longer moves.</summary>
    public void MoveForward(float distance)
    {
        ResumeAnimatorUpdate();
        var next = CurrentDistance - distance;
        SetDistance(_spline is { IsClosed: true } ? PieceServerColumnLayout.Wrap(next, _spline.Length) : next);
    }

    /// <summary>Takes a sample that the conveyor made once for the whole row.</summary>
    public void ApplySampledSplineState(float distance, in SplineSample sample)
    {
        CurrentDistance = distance;
        _cachedSplineSample = sample;
        ApplySplinePosition();
    }

    /// <summary>Sets how far to the left of the spline the piece rides, from its next placement on.</summary>
    public void SetHorizontalOffsetDeferred(float offset) => _horizontalOffset = offset;

    public void SetHorizontalOffset(float offset)
    {
        _horizontalOffset = offset;
        ApplySplinePosition();
    }

    public void SetRotationYOffset(float yAngle)
    {
        _rotationYOffset = yAngle;
        ApplySplinePosition();
    }

    public void ApplySplinePosition()
    {
        if (_isJumping || ResolveSample() is not { } sample)
        {
            return;
        }

        var rotation = _rotationYOffset == 0 ? sample.Rotation : sample.Rotation * Rotation.Euler(0, _rotationYOffset, 0);
        Node.SetPose(PositionBeside(sample), rotation);
    }

    /// <summary>Where the piece belongs on its spline now, wherever it may be.</summary>
    public Vector3 CalculateSplinePosition() => ResolveSample() is { } sample ? PositionBeside(sample) : Node.Position;

    private SplineSample? ResolveSample() => _cachedSplineSample ??= _spline?.SampleAtDistance(CurrentDistance);

    private Vector3 PositionBeside(in SplineSample sample) => sample.Position - sample.Right.Normalized() * _horizontalOffset;
}

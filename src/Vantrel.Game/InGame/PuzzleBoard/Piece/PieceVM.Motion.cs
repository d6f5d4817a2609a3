namespace Vantrel.InGame;

// The three ways in which a piece leaves its spline.
public sealed partial class PieceVM
{
    private const float MinHeadingSquared = 1e-6f;
    private const float MinJumpSquared = 0.001f;

    private bool _isJumping;
    private bool _isBoundForContainer;

    /// <summary>The part that tumbles during the sort jump.</summary>
    public Node? _rotateRoot { get; init; }

    public Node? _shadow { get; init; }

    public float _solveRunSpeed { get; init; } = 5;

    /// <summary>How high the figure leaps on its run into a container, to clear the rail and the container's side.</summary>
    public float _solveLeapHeight { get; init; }

    public float _sortJumpHeight { get; init; } = 2;

    public float _sortSpinSpeed { get; init; } = 720;

    public void UpdateYawRotation(Vector3 direction)
    {
        var level = direction.WithY(0);
        if (level.LengthSquared() > MinHeadingSquared)
        {
            Node.Rotation = Rotation.Look(level);
        }
    }

    /// <summary>Crosses from a point to its moving place on its spline, unless a container claims it on the way.</summary>
    public async Task MoveTo(Vector3 from, float duration, float delay, CancellationToken token)
    {
        _isJumping = true;
        SetAnimRun();
        for (var waited = 0f; waited < delay && CanCross(token); await Wait.NextFrame())
        {
            waited += Clock.DeltaTime;
            Node.Position = from;
        }

        for (var elapsed = 0f; elapsed < duration && CanCross(token); await Wait.NextFrame())
        {
            elapsed += Clock.DeltaTime;
            Node.Position = Vector3.Lerp(from, CalculateSplinePosition(), Maths.Clamp01(elapsed / duration));
        }

        if (!_isBoundForContainer && !IsDestroyed)
        {
            _isJumping = false;
            ApplySplinePosition();
        }
    }

    /// <summary>Runs to a container and ends there.</summary>
    public async Task OnSolve(Vector3 targetPos, CancellationToken token)
    {
        _isBoundForContainer = true;
        SetAnimRun();
        Node.LookAt(targetPos);

        var start = Node.Position;
        var run = Tween.Value(0, 1, Vector3.Distance(start, targetPos) / _solveRunSpeed, progress =>
        {
            Node.Position = Vector3.Lerp(start, targetPos, progress);
            _bakedAnimation?.Lift = Arc(progress) * _solveLeapHeight;
        });
        await run.WithEase(Ease.Linear).TiedTo(this).WaitAsync(token);

        // A run that was cut short ends the wait too, and must not pass for an arrival.
        token.ThrowIfCancellationRequested();
        DestroyToken.ThrowIfCancellationRequested();
        Node.Destroy();
    }

    /// <summary>Somersaults to a container and ends there.</summary>
    public async Task OnSortSolve(Vector3 targetPos, float shadowWorldY, CancellationToken token)
    {
        _isBoundForContainer = true;
        SetAnimJump();

        var start = Node.Position;
        var duration = Vector3.Distance(start, targetPos) / _solveRunSpeed;
        if (Vector3.DistanceSquared(start, targetPos) > MinJumpSquared)
        {
            UpdateYawRotation(targetPos - start);
        }

        for (var elapsed = 0f; elapsed < duration; await Wait.NextFrame())
        {
            token.ThrowIfCancellationRequested();
            elapsed += Clock.DeltaTime;
            var progress = Maths.Clamp01(elapsed / duration);
            StepJump(Vector3.Lerp(start, targetPos, progress) + Vector3.Up * (Arc(progress) * _sortJumpHeight), shadowWorldY);
        }

        Node.Position = targetPos;
        Node.Destroy();
    }

    /// <summary>A parabola from 0 over 1 back to 0.</summary>
    private static float Arc(float progress) => 4 * progress * (1 - progress);

    private bool CanCross(CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        return !_isBoundForContainer && !IsDestroyed;
    }

    private void StepJump(Vector3 position, float shadowWorldY)
    {
        UpdateYawRotation(position - Node.Position);
        Node.Position = position;
        _rotateRoot?.LocalRotation *= Rotation.Euler(_sortSpinSpeed * Clock.DeltaTime, 0, 0);
        _shadow?.SetPose(_shadow.Position.WithY(shadowWorldY), Quaternion.Identity);
    }
}

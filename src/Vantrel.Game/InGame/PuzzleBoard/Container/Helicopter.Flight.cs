/*
 * Plans each leg so that the container root arrives at the wanted point. AppendMoveWithYaw turns a
 * target into a position and a heading, adds the tweens to the sequence and passes the planned
 * Pose on to the next leg, so legs must be appended in flight order. Entry and exit points come
 * from shifting a hover point across the viewport, or from a fixed world offset when there is no
 * camera.
 */
namespace Vantrel.InGame;

// The legs of the flight, and where it enters and leaves the screen.
public sealed partial class Helicopter
{
    /// <summary>
    /// Compared with a squared length, so a way of 0.01 units or less over the ground gives no
    /// heading.
    /// </summary>
    private const float MinGroundDistanceSquared = 1e-4f;
    private const float MinViewDepth = 0.1f;

    public float _appearViewportXOffset { get; init; }

    public float _appearViewportY { get; init; } = -0.2f;

    public float _exitViewportX { get; init; } = -0.2f;

    public float _fallbackAppearYOffset { get; init; } = 6;

    public float _fallbackExitXOffset { get; init; } = 10;

    public Vector3 _appearWorldOffset { get; init; }

    public Vector3 _exitWorldOffset { get; init; }

    public float _yawRotateDuration { get; init; } = 0.2f;

    /// <summary>Degrees added to every heading.</summary>
    public float _yawOffset { get; init; }

    public Ease _yawRotateEase { get; init; } = Ease.OutSine;

    /// <summary>Adds a leg from the planned <paramref name="pose"/>, which then becomes the leg's end.</summary>
    private void AppendMoveWithYaw(
        Sequence flight, ref Pose pose, Vector3 cargoTarget, float duration, Ease ease, Quaternion? explicitRotation = null)
    {
        // The way starts where the container root will be at the planned pose, not where it is
        // now, because the whole flight is built before it plays.
        var way = cargoTarget - ResolveContainerRootPosition(pose);
        var rotation = explicitRotation ?? (TryGetYawRotation(way, pose.Rotation, out var heading) ? heading : pose.Rotation);
        // The rotation must be known first, since it swings the root's offset. With the root at
        // local (0, -1, 0) and no tilt, a target of (3, 2, 0) puts the helicopter at (3, 3, 0).
        var position = ResolveHelicopterPositionForContainerRoot(cargoTarget, rotation);
        flight
            .Append(Node.TweenMove(position, duration).WithEase(ease))
            .Join(Node.TweenRotate(rotation, MathF.Min(duration, _yawRotateDuration)).WithEase(_yawRotateEase));
        pose = new Pose(position, rotation);
    }

    /// <summary>False when the way leads straight up or down, and so has no heading.</summary>
    private bool TryGetYawRotation(Vector3 way, Quaternion current, out Quaternion rotation)
    {
        var hasHeading = way.X * way.X + way.Z * way.Z > MinGroundDistanceSquared;
        // X goes first into Atan2, so yaw 0 looks along +Z and a way of (1, 0, 0) gives 90
        // degrees.
        rotation = hasHeading ? WithYaw(current, MathF.Atan2(way.X, way.Z) * Maths.RadiansToDegrees) : current;
        return hasHeading;
    }

    private Quaternion ResolveHolderYawRotation(ContainerHolderVM holder, Quaternion current) =>
        WithYaw(current, holder.Node.EulerAngles.Y);

    private Quaternion WithYaw(Quaternion rotation, float yaw) =>
        Rotation.Euler(rotation.ToEuler() with { Y = yaw + _yawOffset });

    private Vector3 ResolveContainerRootOffset(Quaternion rotation) =>
        Vector3.Transform(_containerRoot?.LocalPosition ?? Vector3.Zero, rotation);

    private Vector3 ResolveContainerRootPosition(Pose pose) => pose.Position + ResolveContainerRootOffset(pose.Rotation);

    private Vector3 ResolveHelicopterPositionForContainerRoot(Vector3 containerRootPosition, Quaternion rotation) =>
        containerRootPosition - ResolveContainerRootOffset(rotation);

    private Vector3 ResolveEntryPosition(Vector3 hover) =>
        (MoveOnScreen(hover, view => new Vector2(view.X + _appearViewportXOffset, _appearViewportY))
            ?? hover - Vector3.UnitY * _fallbackAppearYOffset) + _appearWorldOffset;

    private Vector3 ResolveExitPosition(Vector3 hover) =>
        (MoveOnScreen(hover, view => new Vector2(_exitViewportX, view.Y))
            ?? hover - Vector3.UnitX * _fallbackExitXOffset) + _exitWorldOffset;

    /// <summary>The point at the same depth but another place in the viewport; null without a camera.</summary>
    private static Vector3? MoveOnScreen(Vector3 point, Func<Vector3, Vector2> move)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        var view = camera.WorldToViewport(point);
        // Depth is kept at 0.1 or more, so that a point behind the camera still maps to one in
        // front of it.
        return camera.ViewportToWorld(new Vector3(move(view), MathF.Max(view.Z, MinViewDepth)));
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}

namespace Vantrel.Engine.Tweens;

/// <summary>Tweens of a node's pose. Each is tied to its node.</summary>
public static class NodeTweens
{
    private const float MinHeadingSquared = 1e-10f;

    public static ValueTween<Vector3> TweenMove(this Node node, Vector3 to, float duration) =>
        Tween.To(() => node.Position, value => node.Position = value, to, duration).TiedTo(node);

    public static ValueTween<Vector3> TweenLocalMove(this Node node, Vector3 to, float duration) =>
        Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, to, duration).TiedTo(node);

    public static ValueTween<float> TweenLocalMoveY(this Node node, float to, float duration) =>
        Tween.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, duration)
            .TiedTo(node);

    public static ValueTween<Vector3> TweenScale(this Node node, Vector3 to, float duration) =>
        Tween.To(() => node.LocalScale, value => node.LocalScale = value, to, duration).TiedTo(node);

    public static ValueTween<Vector3> TweenScale(this Node node, float to, float duration) =>
        node.TweenScale(new Vector3(to), duration);

    public static ValueTween<float> TweenScaleY(this Node node, float to, float duration) =>
        Tween.To(() => node.LocalScale.Y, y => node.LocalScale = node.LocalScale with { Y = y }, to, duration).TiedTo(node);

    /// <summary>Turns to a world rotation by the shortest way.</summary>
    public static ValueTween<Quaternion> TweenRotate(this Node node, Quaternion to, float duration) =>
        new ValueTween<Quaternion>(() => node.Rotation, value => node.Rotation = value, to, duration, Quaternion.Slerp)
            .TiedTo(node);

    public static ValueTween<Quaternion> TweenRotate(this Node node, Vector3 euler, float duration) =>
        node.TweenRotate(Rotation.Euler(euler), duration);

    /// <summary>Turns to a local rotation by the shortest way.</summary>
    public static ValueTween<Quaternion> TweenLocalRotate(this Node node, Quaternion to, float duration) =>
        new ValueTween<Quaternion>(() => node.LocalRotation, value => node.LocalRotation = value, to, duration, Quaternion.Slerp)
            .TiedTo(node);

    public static ValueTween<Quaternion> TweenLocalRotate(this Node node, Vector3 euler, float duration) =>
        node.TweenLocalRotate(Rotation.Euler(euler), duration);

    /// <summary>Turns by <paramref name="degrees"/> about the node's own axes, through any number of full turns.</summary>
    public static Tween TweenSpin(this Node node, Vector3 degrees, float duration) =>
        new ValueTween<Quaternion>(
            () => node.LocalRotation,
            value => node.LocalRotation = value,
            default,
            duration,
            (start, _, t) => start * Rotation.Euler(degrees * t)).TiedTo(node);

    /// <summary>Hops to a world position in one arc that rises <paramref name="height"/> above the straight way.</summary>
    public static Tween TweenJump(this Node node, Vector3 to, float height, float duration) =>
        new ValueTween<Vector3>(
            () => node.Position,
            value => node.Position = value,
            to,
            duration,
            (start, end, t) => Vector3.Lerp(start, end, t) + Vector3.UnitY * (4 * height * t * (1 - t)))
            .WithEase(Ease.Linear)
            .TiedTo(node);

    /// <summary>Travels from where the node is through world points at constant speed.</summary>
    /// <param name="lookAhead">When above 0, the node faces the point this fraction of the path ahead of it.</param>
    public static Tween TweenPath(this Node node, IEnumerable<Vector3> points, float duration, float lookAhead = 0)
    {
        Vector3[] stops = [.. points];
        Polyline? path = null;
        return Tween.Value(0, 1, duration, Travel).WithEase(Ease.Linear).TiedTo(node);

        void Travel(float fraction)
        {
            path ??= new Polyline([node.Position, .. stops]);
            var position = path.At(fraction);
            var heading = path.At(fraction + lookAhead) - position;
            node.Position = position;
            if (heading.LengthSquared() > MinHeadingSquared)
            {
                node.Rotation = Rotation.Look(heading);
            }
        }
    }

    /// <summary>Punches the local position; see <see cref="Tween.Punch"/>.</summary>
    public static Tween TweenPunchPosition(
        this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Tween.Punch(() => node.LocalPosition, value => node.LocalPosition = value, punch, duration, vibrato, elasticity)
            .TiedTo(node);

    public static Tween TweenPunchScale(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Tween.Punch(() => node.LocalScale, value => node.LocalScale = value, punch, duration, vibrato, elasticity).TiedTo(node);

    /// <summary>Rocks the node about its own axes by up to <paramref name="degrees"/>.</summary>
    public static Tween TweenPunchRotation(
        this Node node, Vector3 degrees, float duration, int vibrato = 10, float elasticity = 1)
    {
        Quaternion? rest = null;
        return Tween.Punch(() => Vector3.Zero, Rock, degrees, duration, vibrato, elasticity).TiedTo(node);

        void Rock(Vector3 angles) => node.LocalRotation = (rest ??= node.LocalRotation) * Rotation.Euler(angles);
    }

    public static Tween TweenShakePosition(this Node node, float strength, float duration, int vibrato = 10) =>
        Tween.Shake(() => node.LocalPosition, value => node.LocalPosition = value, new Vector3(strength), duration, vibrato)
            .TiedTo(node);
}

/*
 * Plays the failed move of a blocked container. FailMove takes the blocker from the stored raycast
 * hit and works out how far there is to go. PlayNudge then moves the mesh there and back, and at
 * the turning point Collide makes the blocker reel through its own FailMoveBounce.
 * _isPlayingFailMoveAnimation admits one nudge at a time, while _isMoving, which the drive sets
 * too, keeps the arrow hidden until ComeToRest.
 */
namespace Vantrel.InGame;

// A blocked container runs into what blocks it and comes back.
public sealed partial class ContainerVM
{
    private const float FailMoveInitialOverlapDistanceEpsilon = 0.001f;
    private const float FailMoveInitialOverlapForwardProjectionEpsilon = 0.02f;
    /// <summary>
    /// Covers the way there and back together, so each leg lasts at least 0.06 s.
    /// </summary>
    private const float FailMoveMinVisualDuration = 0.12f;
    /// <summary>
    /// Keeps the division in PlayNudge finite when the speed is set to 0.
    /// </summary>
    private const float MinFailMoveSpeed = 0.0001f;
    private const float HitBounceDuration = 0.5f;

    private bool _isPlayingFailMoveAnimation;
    private Tween? _collisionTiltTween;

    public float _failMoveSpeed { get; init; } = 10;

    public float _failMoveMinDistance { get; init; } = 0.08f;

    /// <summary>A failed move stops this far short of the blocker.</summary>
    public float _failMoveHitBackOffset { get; init; } = 0.02f;

    /// <summary>Half the length of a container that has no collider.</summary>
    public float _halfObjectSize { get; init; } = 1.5f;

    public float _collisionTiltAngle { get; init; } = 15;

    public float _collisionTiltDuration { get; init; } = 0.1f;

    public float _collisionTiltReturnDuration { get; init; } = 0.3f;

    public Template<ParticleEmitter>? _collisionEffectPrefab { get; init; }

    /// <summary>Moves the effect towards the camera, so that the two containers do not hide it.</summary>
    public float _collisionEffectCameraOffset { get; init; } = 0.5f;

    public bool DebugHasFailMovePoint { get; private set; }

    public Vector3 DebugFailMoveStartPos { get; private set; }

    public Vector3 DebugFailMoveTargetPos { get; private set; }

    public Vector3 DebugFailMoveHitPoint { get; private set; }

    public void FailMove()
    {
        // A second nudge would take the displaced mesh position as its start and leave the mesh
        // there.
        if (_isPlayingFailMoveAnimation)
        {
            return;
        }

        // A hit whose collider is gone cannot be reused, so the way ahead is swept again.
        if (!_raycastHit.Collider.IsAlive())
        {
            GetCollideBolt(out _raycastHit);
        }

        // The new sweep may find nothing; then there is nothing to run into and no animation
        // starts.
        if (_raycastHit.Collider is not { } blocker)
        {
            return;
        }

        _isPlayingFailMoveAnimation = true;
        EnableHeavyShadow();
        var origin = BuildCollisionCast().Center;
        var collisionPoint = ResolveCollisionPoint(_raycastHit, origin);
        var offset = Node.Forward * ResolveFailMoveDistance(blocker, _raycastHit.Distance, origin, Node.Forward);
        UpdateDebugFailMovePoint(origin, origin + offset, collisionPoint);
        PlayNudge(offset, () => Collide(blocker, origin, collisionPoint));
    }

    /// <summary>Reels from being hit by a container that came from <paramref name="fromPos"/>.</summary>
    public void FailMoveBounce(Vector3 fromPos)
    {
        // It may have set off while the other was still on its way here.
        if (_isColliderTemporarilyDisabled)
        {
            return;
        }

        // Without a separate node to tilt, the container is pushed along its own forward axis,
        // whatever side the hit came from.
        if (_rotRoot is null)
        {
            PlayBounceAnimation(_failMoveBouncePower, HitBounceDuration, Node.Forward, vibrato: 10, elasticity: 1);
            return;
        }

        // The old tilt has to end first: its kill callback clears _isMoving, which is set for the
        // new tilt just below.
        _collisionTiltTween?.Complete();
        _isMoving = true;
        _collisionTiltTween = BumpTilt
            .Create(Node, _rotRoot, fromPos, _collisionTiltAngle, _collisionTiltDuration, _collisionTiltReturnDuration)
            .OnKill(ComeToRest)
            .Play();
    }

    private void PlayNudge(Vector3 worldOffset, Action onImpact)
    {
        var target = _meshRoot ?? Node;
        var start = target.LocalPosition;
        // A nudge of 2 units at speed 10 takes 0.2 s, 0.1 s each way; one of 0.48 units would take
        // 0.048 s and is raised to 0.12 s.
        var time = MathF.Max(worldOffset.Length() / MathF.Max(_failMoveSpeed, MinFailMoveSpeed), FailMoveMinVisualDuration);
        new Sequence()
            .AppendCallback(() =>
            {
                _isMoving = true;
                _onMove.OnNext(true);
                QVAudioManager.Instance?.PlaySE(SoundPath.SE_CONTAINER_FAIL_MOVE);
            })
            .Append(target.TweenLocalMove(start + InParentSpace(target, worldOffset), time / 2).WithEase(Ease.Linear))
            .AppendCallback(onImpact)
            .Append(target.TweenLocalMove(start, time / 2).WithEase(Ease.Linear))
            .OnComplete(() => _onMove.OnNext(false))
            .OnKill(() =>
            {
                _isPlayingFailMoveAnimation = false;
                ComeToRest();
            })
            .TiedTo(this)
            .Play();
    }

    private void Collide(BoxCollider blocker, Vector3 fromPos, Vector3 collisionPoint)
    {
        QVAudioManager.Instance?.PlaySE(SoundPath.SE_COLLISION);
        // The collider may sit on a child node, so its owner is looked up among the parents; a
        // spawner is tried only when no container is found.
        if (blocker.Node.GetInParents<ContainerVM>() is { } container)
        {
            container.FailMoveBounce(fromPos);
        }
        else
        {
            blocker.Node.GetInParents<ContainerSpawnerVM>()?.FailMoveBounce(fromPos);
        }

        SpawnCollisionEffect(collisionPoint);
    }

    private void SpawnCollisionEffect(Vector3 position)
    {
        if (Camera.Main is { } camera)
        {
            _collisionEffectPrefab?.PlayOnce(position - camera.Node.Forward * _collisionEffectCameraOffset);
        }
    }

    /// <summary>
    /// Leaves _failMoveHitBackOffset free before the blocker but covers at least
    /// _failMoveMinDistance, so that the attempt stays visible. With the defaults a gap of 0.5
    /// gives 0.48, and a gap of 0.05 gives 0.08 instead of 0.03.
    /// </summary>
    private float ResolveFailMoveDistance(BoxCollider blocker, float gap, Vector3 castOrigin, Vector3 direction)
    {
        if (gap <= FailMoveInitialOverlapDistanceEpsilon)
        {
            // The boxes touch already, so the sweep says nothing about how far the nose is from the blocker.
            var probe = castOrigin + direction * FailMoveInitialOverlapForwardProjectionEpsilon;
            // The blocker's nearest point, measured from the box centre, less half the box's
            // length: 1.7 ahead with a half length of 1.5 leaves a gap of 0.2.
            gap = MathF.Max(Ahead(castOrigin), Ahead(probe)) - ResolveForwardHalfExtent(direction);
        }

        return float.IsFinite(gap) ? MathF.Max(_failMoveMinDistance, gap - _failMoveHitBackOffset) : _failMoveMinDistance;

        // Both probes are measured from castOrigin, which makes their results comparable.
        float Ahead(Vector3 from) => Vector3.Dot(direction, blocker.ClosestPoint(from) - castOrigin);
    }

    private float ResolveForwardHalfExtent(Vector3 direction)
    {
        if (_collision is null)
        {
            return _halfObjectSize;
        }

        // The collider's size is local, so its world scale comes in before the projection. A box
        // of 1 x 1 x 3 gives 1.5 along its length and 0.5 across it.
        var halfSize = Vector3.Abs(_collision.Node.WorldScale) * _collision.Size / 2;
        return Vector3.Dot(halfSize, Vector3.Abs(_collision.Node.InverseTransformDirection(direction)));
    }

    private void UpdateDebugFailMovePoint(Vector3 start, Vector3 target, Vector3 hitPoint)
    {
        DebugHasFailMovePoint = true;
        DebugFailMoveStartPos = start;
        DebugFailMoveTargetPos = target;
        DebugFailMoveHitPoint = hitPoint;
    }

    private void ComeToRest()
    {
        // Comes before the refresh, which hides the arrow while _isMoving is set.
        _isMoving = false;
        RefreshArrowVisibility();
    }

    private static Vector3 ResolveCollisionPoint(Hit hit, Vector3 castOrigin) =>
        hit.Collider?.ClosestPoint(castOrigin) ?? hit.Point;

    /// <summary>
    /// The nudge tweens a local position, so the world offset is turned into the parent's space;
    /// without a parent the two are the same.
    /// </summary>
    private static Vector3 InParentSpace(Node node, Vector3 worldOffset) =>
        node.Parent?.InverseTransformVector(worldOffset) ?? worldOffset;
}

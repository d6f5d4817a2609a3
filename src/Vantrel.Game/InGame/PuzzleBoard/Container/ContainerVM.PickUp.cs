/*
 * Turns presses into pick-up requests and decides whether a container can drive straight out. A
 * press only raises a signal; TryPickUp then gives the answer, which rests on CanPickUp and,
 * through it, on a box cast along the container's forward direction to the board's edge.
 * UpdateVisibility uses the same test to keep the state at Pickable or UnPickable. The cast reuses
 * one hit buffer, so its hits must be read before the next cast.
 */
namespace Vantrel.InGame;

// Presses, and the test of whether the way out is free.
public sealed partial class ContainerVM : IPointerDownHandler
{
    private const float FallbackObstacleCastDistance = 100;
    private const float ObstacleCastEdgePadding = 0.05f;
    private const float MinCastHalfExtent = 0.001f;
    private const float HalfExtentWithoutCollider = 0.4f;

    private readonly Subject<Unit> _onTryPickUp = new();
    private readonly List<Hit> _raycastHitsBuffer = [];
    private Hit _raycastHit;

    public float _boxCastHalfWidth { get; init; } = 0.08f;

    /// <summary>One signal for each accepted press, blocked or not; the board answers it.</summary>
    public Observable<Unit> OnTryPickUp => _onTryPickUp;

    public void OnPointerDown(PointerEvent press)
    {
        // A container in motion ignores presses, and that includes the refusal bounce, which sets
        // _isMoving while it plays.
        if (!_isMoving && CanHandlePointerDown())
        {
            _onTryPickUp.OnNext(Unit.Default);
        }
    }

    /// <summary>The select booster may also take a lane container that is not at the head of its lane.</summary>
    public bool CanHandlePointerDown() =>
        IsTapEnabledByAllSources()
        || (_isSelectBoosterSelectionEnabled && IsWaitingForPickUp() && (_isTapEnabledByExternal || IsContainerLaneContainer()));

    /// <summary>
    /// Relies on the order of ContainerState: each value up to and including Pickable counts as
    /// waiting, so a new state must be placed with care.
    /// </summary>
    public bool IsWaitingForPickUp() => this.IsAlive() && _state.Value <= ContainerState.Pickable && Node.ActiveInHierarchy;

    /// <summary>True when the container waits, may be tapped and has nothing between it and the board's edge.</summary>
    public bool CanPickUp()
    {
        // The cheap tests come first, so no cast is made for a container that could not leave
        // anyway.
        if (!IsWaitingForPickUp() || !IsTapEnabledByAllSources())
        {
            return false;
        }

        return !GetCollideBolt(out _raycastHit);
    }

    /// <summary>
    /// A true answer means that the way is free and any mystery is revealed; the move itself is
    /// left to the caller.
    /// </summary>
    public bool TryPickUp()
    {
        if (CanPickUp())
        {
            RevealMysteryIfNeeded();
            return true;
        }

        // A refusal also refreshes the state and decorations, and then the test is run once more
        // on the result.
        UpdateVisibility();
        return CanPickUp();
    }

    /// <summary>Makes a waiting container pickable or not. A mystery is revealed as soon as its way is free.</summary>
    public void UpdateVisibility()
    {
        // Without this check, a docked or solved container would be thrown back to a waiting
        // state.
        if (!IsWaitingForPickUp())
        {
            return;
        }

        var isFree = CanPickUp();
        if (isFree)
        {
            RevealMysteryIfNeeded();
        }

        SetInHolderDecorationsVisible(true);
        ChangeState(isFree ? ContainerState.Pickable : ContainerState.UnPickable);
    }

    public void RevealMysteryIfNeeded() => _prop?.Unravel();

    /// <summary>Finds the nearest thing that blocks the way to the board's edge.</summary>
    public bool GetCollideBolt(out Hit nearest)
    {
        var box = BuildCollisionCast();
        var direction = Node.Forward;
        var distance = ResolveObstacleCastDistance(box.Center, direction);
        Space.BoxCastAll(box, direction, distance, Layers.Mask(Const.InteractableLayer), _raycastHitsBuffer);

        // A null collider marks that no blocker has been accepted yet.
        nearest = default;
        foreach (var hit in _raycastHitsBuffer)
        {
            // The hits need not be sorted. With the container's own collider at 0, a lane mate at
            // 2 and a stranger at 5, the first two are rejected by IsBlockedBy and the stranger is
            // kept.
            if ((nearest.Collider is null || hit.Distance < nearest.Distance) && IsBlockedBy(hit.Collider))
            {
                nearest = hit;
            }
        }

        return nearest.Collider is not null;
    }

    /// <summary>
    /// A collider under a container is judged as that container, even if a spawner stands higher
    /// up. A spawner blocks unless it is the one this container came from, and a collider with
    /// neither above it does not block.
    /// </summary>
    private bool IsBlockedBy(BoxCollider? collider)
    {
        if (collider?.Node.GetInParents<ContainerVM>() is { } other)
        {
            return other != this && !ShouldIgnorePickupBlocker(other);
        }

        return collider?.Node.GetInParents<ContainerSpawnerVM>() is { } spawner && spawner != _spawnSourceSpawner;
    }

    /// <summary>
    /// Containers of one lane do not block each other. Ids of 0 or less mean no lane, so two
    /// containers that both have 0 still block each other.
    /// </summary>
    private bool ShouldIgnorePickupBlocker(ContainerVM other) => _sourceLaneId > 0 && _sourceLaneId == other._sourceLaneId;

    private OrientedBox BuildCollisionCast()
    {
        var smallest = new Vector3(MinCastHalfExtent);
        if (_collision is null)
        {
            var size = new Vector3(_boxCastHalfWidth, HalfExtentWithoutCollider, HalfExtentWithoutCollider);
            size *= Vector3.Abs(Node.WorldScale);
            return new OrientedBox(Node.Position, Vector3.Max(size, smallest), Quaternion.Identity);
        }

        var halfSize = _collision.Size / 2;
        // Widens a thin collider before scaling: a width of 0.1 gives a half of 0.05, which is
        // raised to 0.08 and at scale 2 becomes 0.16.
        halfSize.X = MathF.Max(halfSize.X, _boxCastHalfWidth);
        var halfExtents = Vector3.Max(halfSize * Vector3.Abs(_collision.Node.WorldScale), smallest);
        return new OrientedBox(_collision.Node.TransformPoint(_collision.Center), halfExtents, _collision.Node.Rotation);
    }

    /// <summary>
    /// Stops the cast just past the edge, so things outside the board do not block: an edge 6 units
    /// away gives 6.05. With no edge ahead, or one at no positive distance, the cast runs the full
    /// 100.
    /// </summary>
    private float ResolveObstacleCastDistance(Vector3 origin, Vector3 direction)
    {
        if (!TryGetEdgePoint(origin, direction, out var edge, out _))
        {
            return FallbackObstacleCastDistance;
        }

        var distance = Vector3.Dot(edge - origin, direction);
        return distance > 0 ? distance + ObstacleCastEdgePadding : FallbackObstacleCastDistance;
    }

    private static bool TryGetEdgePoint(
        Vector3 origin, Vector3 direction, out Vector3 nearestPoint, out PuzzleBoardPerimeterPath? nearestPath)
    {
        var edges = Layers.Mask(Const.PuzzleBoardEdgeColliderLayer);
        var isHit = Space.Raycast(new Ray(origin, direction), out var hit, FallbackObstacleCastDistance, edges);
        nearestPoint = hit.Point;
        nearestPath = hit.Collider?.Node.GetInParents<PuzzleBoardPerimeterPath>();
        return isHit;
    }
}

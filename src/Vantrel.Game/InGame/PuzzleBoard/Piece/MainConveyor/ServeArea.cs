using Vantrel.Engine.Splines;

namespace Vantrel.InGame;

/// <summary>The stretch of the main belt from which pieces run into the docked containers of their colour.</summary>
public sealed class ServeArea : Component
{
    private readonly HashSet<PieceVM> _piecesInArea = [];
    private readonly List<PieceVM> _orderedPiecesBuffer = [];
    private ContainerHolderManager? _containerHolderManager;
    private float _lastServeTime;
    private bool _isServeRunning;
    private bool _hasPendingServeRequest;

    public float _serveInterval { get; init; } = 0.5f;

    /// <summary>The time between the pieces of one pass, at the default belt speed.</summary>
    public float _servePieceDelay { get; init; } = 0.1f;

    /// <summary>The width of the gap in the rail; when negative, that of the collider.</summary>
    public float _guardRailGapWidth { get; init; } = -1;

    public float _guardRailGapOffset { get; init; }

    /// <summary>Settable, because the conveyor and its area point at each other.</summary>
    public PieceServerVM? _pieceServer { get; set; }

    public void Init(ContainerHolderManager? containerHolderManager)
    {
        _containerHolderManager = containerHolderManager ?? _containerHolderManager;
        _lastServeTime = Clock.Time;
    }

    /// <summary>Makes a pass now, or after the one that is under way.</summary>
    public void RequestServe()
    {
        _hasPendingServeRequest = true;
        if (!_isServeRunning)
        {
            Errors.Guard(this, static area => area.RunServeRequests(area.DestroyToken));
        }
    }

    /// <summary>Where along the belt the rail opens for this area, or -1.</summary>
    public float GetConnectionPercent()
    {
        if (!TryFindOnBelt(out var sample, out _))
        {
            return -1;
        }

        var length = _pieceServer!.GetCachedSplineLength();
        return PieceServerVM.NormalizePercent(sample.Percent + (length > 0 ? _guardRailGapOffset / length : 0));
    }

    public float GetConnectionGapWidth()
    {
        if (_guardRailGapWidth >= 0)
        {
            return _guardRailGapWidth;
        }

        return TryFindOnBelt(out var sample, out var bounds) ? Vector3.Dot(Vector3.Abs(sample.Forward), bounds.Size) : 0;
    }

    protected override void OnCreate()
    {
        if (Node.Get<TriggerZone>() is { } zone)
        {
            zone.Entered += OnColliderEntered;
            zone.Exited += OnColliderExited;
        }
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - _lastServeTime >= _serveInterval)
        {
            _lastServeTime = Clock.Time;
            RequestServe();
        }
    }

    private void OnColliderEntered(BoxCollider collider)
    {
        if (collider.Node.Get<PieceVM>() is { } piece)
        {
            _piecesInArea.Add(piece);
            RequestServe();
        }
    }

    private void OnColliderExited(BoxCollider collider)
    {
        if (collider.Node.Get<PieceVM>() is { } piece)
        {
            _piecesInArea.Remove(piece);
        }
    }

    private void RunServeRequests(CancellationToken token)
    {
        _isServeRunning = true;
        try
        {
            while (_hasPendingServeRequest && !token.IsCancellationRequested)
            {
                _hasPendingServeRequest = false;
                TryServeFromArea(token);
            }
        }
        finally
        {
            _isServeRunning = false;
            _hasPendingServeRequest = false;
        }
    }

    /// <summary>Reserves a place for every piece that has one, and sends them off one after another.</summary>
    private void TryServeFromArea(CancellationToken token)
    {
        if (_pieceServer is null || _containerHolderManager is null)
        {
            return;
        }

        // The first delivery changes the belt at once, so the pass works on a list of its own.
        _piecesInArea.RemoveWhere(static piece => !piece.IsAlive());
        _pieceServer.FillServableOrderedPieces(_piecesInArea, _orderedPiecesBuffer);
        var served = 0;
        foreach (var piece in _orderedPiecesBuffer)
        {
            if (!piece.IsPendingServe
                && _containerHolderManager.GetAvailableContainerWithMatchingID(piece.ID, false) is { } container
                && container.HasCapacity())
            {
                piece.MarkPendingServe();
                container.AcceptServe();
                _pieceServer.OnPieceCompleted(piece, container, _servePieceDelay * served++, token).Forget();
            }
        }
    }

    private bool TryFindOnBelt(out SplineSample sample, out Bounds bounds)
    {
        (sample, bounds) = (default, default);
        if (_pieceServer?.GetConveyorSpline() is not { } spline || Node.Get<BoxCollider>() is not { } collider)
        {
            return false;
        }

        bounds = collider.Bounds;
        sample = spline.Project(bounds.Center);
        return true;
    }
}

using Vantrel.Engine.Splines;

namespace Vantrel.InGame;

// Where the feeder meets the main belt, and the hand-over there.
public sealed partial class SubPieceServerVM
{
    private const int TipCandidatesEachWay = 5;
    private const float MinTipWindow = 0.005f;
    private const float MinMainLength = 0.01f;
    private const float TipHandleShare = 0.33f;

    private PieceServerVM? _targetPieceServer;
    private float? _cachedTransferConnectionDistance;

    /// <summary>The gap between the feeder's tip and the edge of the main belt.</summary>
    public float _connectionOffset { get; init; }

    public float _transferMoveDuration { get; init; } = 0.4f;

    /// <summary>The time between the pieces of a group as they cross over, at the default belt speed.</summary>
    public float _transferPieceDelay { get; init; } = 0.1f;

    private Spline? MainSpline => _targetPieceServer?.GetConveyorSpline();

    public void SetTargetPieceServer(PieceServerVM? target)
    {
        _targetPieceServer = target;
        _cachedTransferConnectionDistance = null;
    }

    /// <summary>Where along the main belt the feeder joins, or -1.</summary>
    public float GetConnectionPercent() => _conveyorSpline is null ? -1 : MainSpline?.Project(Tip(_conveyorSpline)).Percent ?? -1;

    public float GetConnectionGapWidth() => _basePath?.Width ?? 0;

    public float GetTransferDelayScale() => GetDelayScale();

    public bool IsConnectingToPieceServerFromLeftToRight()
    {
        if (_conveyorSpline is null || MainSpline is not { } main)
        {
            return false;
        }

        var tip = Tip(_conveyorSpline);
        return main.Node.InverseTransformPoint(tip).X < main.Node.InverseTransformPoint(main.Project(tip).Position).X;
    }

    /// <summary>Moves the feeder's last point onto the edge of the main belt and makes it meet that edge squarely.</summary>
    public void AlignSplineTipToMainConveyor()
    {
        if (_conveyorSpline is not { Points: [.., var previous, _] points } spline || MainSpline is not { } main)
        {
            return;
        }

        var (edge, outward) = FindNearestEdge(main, Tip(spline));
        var position = spline.Node.InverseTransformPoint(edge);
        var inward = spline.Node.InverseTransformDirection(-outward);
        var handle = inward * Vector3.Distance(previous.Position, position) * TipHandleShare;
        spline.SetPoints([.. points.SkipLast(1), SplinePoint.Smooth(position, handle)]);
        OnSplineChanged();
    }

    public bool TryTransferToPieceServer() => _conveyorSpline is not null && TryTransferToPieceServer(_conveyorSpline.Length);

    /// <summary>The hand-over of the pre-simulation, in which the pieces do not cross over visibly.</summary>
    public bool TryTransferForPrewarm() => TryTransferToPieceServer();

    private static Vector3 Tip(Spline spline) => spline.Sample(1).Position;

    private (Vector3 Point, Vector3 Outward) FindNearestEdge(Spline main, Vector3 tip)
    {
        var nearest = main.Project(tip);
        var side = Vector3.Dot(tip - nearest.Position, nearest.Right) >= 0 ? 1 : -1;
        var reach = (_targetPieceServer?.GetBasePath()?.Width ?? 0) / 2 + _connectionOffset;
        var window = MathF.Max(reach / MathF.Max(main.Length, MinMainLength), MinTipWindow);
        return Enumerable.Range(-TipCandidatesEachWay, 2 * TipCandidatesEachWay + 1)
            .Select(step => main.Sample(nearest.Percent + window * step / TipCandidatesEachWay))
            .Prepend(nearest)
            .Select(sample => (Point: sample.Position + sample.Right * side * reach, Outward: sample.Right * side))
            .MinBy(candidate => Vector3.DistanceSquared(candidate.Point, tip));
    }

    private void OnSplineChanged()
    {
        _cachedTransferConnectionDistance = null;
        RefreshGatePlacement();
    }

    private float? GetOrCacheTransferConnectionDistance() =>
        _cachedTransferConnectionDistance ??= GetConnectionPercent() is var share and >= 0 ? share * MainSpline?.Length : null;

    private bool TryTransferToPieceServer(float splineLength)
    {
        if (_pieceGroups is not [{ IsReservedForForcedServe: false } front, ..]
            || !IsGateOpen
            || front.SplineDistance < splineLength - _splineEndOffset
            || _targetPieceServer is not { } main
            || GetOrCacheTransferConnectionDistance() is not { } connection)
        {
            return false;
        }

        var margin = main.GetPieceMergin();
        var target = main.UsesManagedColumns || margin <= 0 ? connection : MathF.Round(connection / margin) * margin;
        if (!main.CanAcceptPieceGroupAt(target, front.Pieces.Count))
        {
            return false;
        }

        HandOver(front, main, target);
        return true;
    }

    private void HandOver(PieceGroup group, PieceServerVM main, float targetDistance)
    {
        // Off this belt first: whoever hears that the main belt took the group must not find it on both.
        _pieceGroups.Remove(group);
        var origins = group.Pieces.ConvertAll(piece => piece.Node.Position);
        main.AcceptPieceGroupFromSub(group.Pieces, targetDistance, _horizontalSpacing, group.SpawnIndex);
        for (var i = 0; i < origins.Count && !_isPrewarming; i++)
        {
            var delay = _transferPieceDelay * i * GetTransferDelayScale();
            group.Pieces[i].MoveTo(origins[i], _transferMoveDuration, delay, DestroyToken).Forget();
        }

        SyncRemainingPiecesState(notifyIfChanged: true);
    }
}

/*
 * Hands its settings to RoundedSquareSpiralUtility and gives the resulting points, shifted by the
 * offset, to a line. The settings are read when ApplyPositions is called, so they must be set
 * before; without a line the points are dropped.
 */
namespace Vantrel.InGame.Props;

/// <summary>Bends a line into a spiral while a template is built. It does nothing in play.</summary>
public sealed class RoundedSquareSpiralPositionsAuthoring : Component
{
    public LineRenderer? _lineRenderer { get; init; }

    public int _pointCount { get; init; } = 18;

    public float _outerRadius { get; init; } = 0.18f;

    public float _innerRadius { get; init; } = 0.02f;

    public float _turns { get; init; } = 1.15f;

    public float _totalHeight { get; init; } = 0.18f;

    public float _squareness { get; init; } = 4.5f;

    public Vector3 _localOffset { get; init; }

    public void ApplyPositions()
    {
        var points = RoundedSquareSpiralUtility.BuildPositions(
            _pointCount, _outerRadius, _innerRadius, _turns, _totalHeight, _squareness);
        // The points are built round the origin, so the line has to read them relative to its own
        // node.
        _lineRenderer?.IsLocal = true;
        _lineRenderer?.SetPoints([.. points.Select(point => point + _localOffset)]);
    }
}

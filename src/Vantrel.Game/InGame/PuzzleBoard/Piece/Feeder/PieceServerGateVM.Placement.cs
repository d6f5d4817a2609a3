using Vantrel.Engine.Splines;

namespace Vantrel.InGame;

// The gate stands on a spline with its z axis across the road.
public sealed partial class PieceServerGateVM
{
    /// <summary>Shifts the gate along its spline, from whichever end it stands at.</summary>
    public float _splineDistanceOffset { get; init; }

    public Vector3 _localPositionOffset { get; init; }

    public float _placementYawOffset { get; init; }

    /// <summary>Turned round on a feeder that comes from the left, so that both sides mirror each other.</summary>
    public Node? _meshRoot { get; init; }

    /// <summary>Keeps facing the same way however the gate stands.</summary>
    public Node? _textRoot { get; init; }

    public float _leftToRightRotRootLocalPosX { get; init; }

    public float _leftToRightMeshRootLocalRotY { get; init; } = 180;

    /// <summary>Stands at the end of the spline.</summary>
    public void ApplyPlacement(Spline? spline, bool isConnectingLeftToRight)
    {
        if (spline is { Points.Count: > 0 })
        {
            StandAt(spline.SampleAtDistance(spline.Length + _splineDistanceOffset), isConnectingLeftToRight);
        }
    }

    /// <summary>Stands at the start of the spline, or before it when the offset is negative.</summary>
    public void ApplyPlacementFromStart(Spline? spline, bool isConnectingLeftToRight)
    {
        if (spline is { Points.Count: > 0 })
        {
            var sample = spline.SampleAtDistance(_splineDistanceOffset);
            var position = sample.Position + sample.Forward * MathF.Min(_splineDistanceOffset, 0);
            StandAt(sample with { Position = position }, isConnectingLeftToRight);
        }
    }

    private void StandAt(SplineSample sample, bool isLeftToRight)
    {
        var rotation = Rotation.Look(sample.Right, sample.Up) * Rotation.Euler(0, _placementYawOffset, 0);
        Node.SetPose(sample.Position + rotation * _localPositionOffset, rotation);
        _rotRoot?.LocalPosition = isLeftToRight ? Rest.BarPosition.WithX(_leftToRightRotRootLocalPosX) : Rest.BarPosition;
        _meshRoot?.LocalEulerAngles = isLeftToRight ? Rest.MeshAngles.WithY(_leftToRightMeshRootLocalRotY) : Rest.MeshAngles;
        _textRoot?.Rotation = Quaternion.Identity;
    }
}

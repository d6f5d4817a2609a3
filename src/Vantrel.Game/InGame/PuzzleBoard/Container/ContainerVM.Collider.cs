namespace Vantrel.InGame;

// The container's footprint.
public sealed partial class ContainerVM
{
    private const float MinLaneLength = 0.01f;

    private Vector3 _baseColliderSize;
    private Vector3 _baseColliderCenter;

    /// <summary>The tap target, the obstacle that others meet and the box that is swept ahead.</summary>
    public BoxCollider? _collision { get; init; }

    public float _containerColliderHeight { get; init; }

    public float GetColliderHeight() => _containerColliderHeight;

    public bool IsOverlapping(BoxCollider? other) =>
        _collision is { Enabled: true } && other.IsAlive() && other.Enabled && _collision.Overlaps(other);

    /// <summary>How much of a lane the container takes up, in world units.</summary>
    public float GetLaneLength()
    {
        if (_collision is not null)
        {
            return MathF.Abs(_collision.Size.Z * _collision.Node.WorldScale.Z);
        }

        return _renderers.Count > 0
            ? _renderers.Max(renderer => renderer.Bounds.Max.Z) - _renderers.Min(renderer => renderer.Bounds.Min.Z)
            : MathF.Max(Node.WorldScale.Z, MinLaneLength);
    }

    /// <summary>Refits a collider whose node does not scale with the container.</summary>
    public void AdjustColliderToScale()
    {
        if (_collision is null)
        {
            return;
        }

        var (own, collider) = (Node.WorldScale, _collision.Node.WorldScale);
        var ratio = new Vector3(Ratio(own.X, collider.X), Ratio(own.Y, collider.Y), Ratio(own.Z, collider.Z));
        if (!Maths.Approximately(ratio.X, 1) || !Maths.Approximately(ratio.Y, 1) || !Maths.Approximately(ratio.Z, 1))
        {
            _collision.Size = ratio * _baseColliderSize;
            _collision.Center = ratio * _baseColliderCenter;
        }

        static float Ratio(float own, float collider) => collider > 0 ? own / collider : 1;
    }

    private void CacheColliderDefaults()
    {
        _baseColliderSize = _collision?.Size ?? default;
        _baseColliderCenter = _collision?.Center ?? default;
    }
}

namespace Vantrel.Engine.Physics;

/// <summary>A box in a node's local space that space queries can find while it is enabled.</summary>
public sealed class BoxCollider : Component
{
    private OrientedBox _worldBox;
    private int? _cachedPoseVersion;

    public Vector3 Size
    {
        get;
        set => (field, _cachedPoseVersion) = (value, null);
    } = Vector3.One;

    public Vector3 Center
    {
        get;
        set => (field, _cachedPoseVersion) = (value, null);
    }

    public Bounds LocalBounds => new(Center, Size);

    public Bounds Bounds => WorldBox.Bounds;

    public OrientedBox WorldBox
    {
        get
        {
            if (_cachedPoseVersion != Node.PoseVersion)
            {
                _cachedPoseVersion = Node.PoseVersion;
                _worldBox = new OrientedBox(Node.TransformPoint(Center), Vector3.Abs(Size * Node.WorldScale) / 2, Node.Rotation);
            }

            return _worldBox;
        }
    }

    public Vector3 ClosestPoint(Vector3 point) => WorldBox.ClosestPoint(point);

    /// <summary>Whether the two boxes penetrate each other; touching does not count.</summary>
    public bool Overlaps(BoxCollider other) => WorldBox.Overlaps(other.WorldBox);

    internal bool IsOn(int layerMask) => Layers.Contains(layerMask, Node.Layer);

    /// <summary>
    /// A rough test by enclosing spheres, which spares working out the exact box of every far-off collider that moved.
    /// </summary>
    internal bool MayReach(in OrientedBox box)
    {
        var around = LocalBounds.Transformed(Node.WorldMatrix);
        return Vector3.Distance(around.Center, box.Center) <= around.Extents.Length() + box.HalfExtents.Length();
    }

    protected override void OnEnable() => Space.Colliders.Add(this);

    protected override void OnDisable() => Space.Colliders.Remove(this);
}

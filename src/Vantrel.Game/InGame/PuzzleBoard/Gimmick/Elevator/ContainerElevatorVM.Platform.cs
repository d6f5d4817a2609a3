namespace Vantrel.InGame;

// The platform's size and footprint, and the frame and shadow that are fitted to it.
public sealed partial class ContainerElevatorVM
{
    private const float MinTiling = 0.0001f;

    private static readonly Bounds UnitBox = new(Vector3.Zero, Vector3.One);

    private Vector3 _baseLocalHalfExtents = UnitBox.Extents;
    private Material? _baseMaterial;
    private Color _shadowBaseColor;

    /// <summary>The platform, which the layout row scales.</summary>
    public Node? _base { get; init; }

    public MeshRenderer? _baseRenderer { get => field ??= _base?.GetInChildren<MeshRenderer>(); init; }

    /// <summary>The parent of the four edge pieces. Each of them is one unit long along its own z.</summary>
    public Node? _sidesRoot { get; init; }

    public Node? _leftSide { get; init; }

    public Node? _topSide { get; init; }

    public Node? _rightSide { get; init; }

    public Node? _bottomSide { get; init; }

    /// <summary>A unit square in its own x and y, laid on the ground.</summary>
    public MeshRenderer? _shadow { get; init; }

    /// <summary>A container this near to the platform, in the platform's own units, belongs to it.</summary>
    public float _boundsPadding { get; init; } = 0.05f;

    public float _shadowWorldY { get; init; }

    public float _shadowScalePlus { get; init; }

    public Ease _shadowFadeEase { get; init; } = Ease.Linear;

    public Vector3 BaseScale => _base?.LocalScale ?? Vector3.One;

    /// <summary>Keeps the platform's pattern the same size in the world, however the platform and the board are scaled.</summary>
    public void RefreshBaseMaterialTiling()
    {
        if (_base is null || _baseRenderer is not { Material.Texture: not null } renderer)
        {
            return;
        }

        _baseMaterial ??= renderer.Material;
        var scale = Vector3.Max(Vector3.Abs(_base.WorldScale), new Vector3(MinTiling));
        renderer.Material = _baseMaterial with { TextureScale = _baseMaterial.TextureScale * new Vector2(scale.X, scale.Z) };
    }

    /// <summary>The box, in a frame, around all that is drawn under a node; failing that around its colliders.</summary>
    private static Bounds? MeasureIn(Node frame, Node node, bool prefersColliders = false)
    {
        var drawn = node.GetAllInChildren<MeshRenderer>().ConvertAll(part => (part.Node, Box: part.Mesh?.Bounds ?? default));
        var solid = node.GetAllInChildren<BoxCollider>().ConvertAll(part => (part.Node, Box: part.LocalBounds));
        var parts = solid.Count > 0 && (prefersColliders || drawn.Count == 0) ? solid : drawn;
        var corners = parts
            .SelectMany(part => Enumerable.Range(0, 8).Select(corner => part.Node.TransformPoint(part.Box.Corner(corner))))
            .Select(frame.InverseTransformPoint)
            .ToList();
        return corners.Count > 0 ? Bounds.FromCorners(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max)) : null;
    }

    private static void PlaceSide(Node? side, float x, float z, float length)
    {
        side?.LocalPosition = new Vector3(x, side.LocalPosition.Y, z);
        side?.LocalScale = side.LocalScale.WithZ(length + MathF.Abs(side.LocalScale.X));
    }

    private void ApplyLayout(GimmickLayoutDTO layout)
    {
        if (_base is null)
        {
            return;
        }

        static float OrOne(float scale) => scale == 0 ? 1 : scale;
        _base.LocalScale = new Vector3(OrOne(layout.ScaleX), OrOne(layout.ScaleY), OrOne(layout.ScaleZ));
        var own = MeasureIn(_base, _base) ?? UnitBox;
        _baseLocalHalfExtents = Vector3.Max(Vector3.Abs(own.Min), Vector3.Abs(own.Max));
        RefreshBaseMaterialTiling();
        PlaceSides(_base);
        PlaceShadow(_base);
    }

    private void PlaceSides(Node platform)
    {
        if (_sidesRoot is not null && MeasureIn(_sidesRoot, platform) is { } box)
        {
            PlaceSide(_leftSide, box.Min.X, box.Center.Z, box.Size.Z);
            PlaceSide(_rightSide, box.Max.X, box.Center.Z, box.Size.Z);
            PlaceSide(_bottomSide, box.Center.X, box.Min.Z, box.Size.X);
            PlaceSide(_topSide, box.Center.X, box.Max.Z, box.Size.X);
        }
    }

    private void PlaceShadow(Node platform)
    {
        if (_shadow is not { Node: { Parent: { } frame } node } || MeasureIn(frame, platform) is not { } box)
        {
            return;
        }

        var size = Vector3.Abs(platform.LocalScale) + new Vector3(_shadowScalePlus);
        node.LocalPosition = box.Center.WithY(node.LocalPosition.Y);
        node.LocalScale *= new Vector3(size.X, size.Z, 1);
        _shadowBaseColor = _shadow.Tint;
        FadeShadow(0);
    }

    private void FadeShadow(float progress)
    {
        _shadow?.Node.Position = _shadow.Node.Position.WithY(_shadowWorldY);
        _shadow?.Tint = _shadowBaseColor.WithAlpha(_shadowBaseColor.A * (1 - Maths.Clamp01(progress)));
    }

    private bool ContainsContainer(ContainerVM container)
    {
        if (_base is null)
        {
            return false;
        }

        var footprint = MeasureIn(_base, container.Node, prefersColliders: true)
            ?? new Bounds(_base.InverseTransformPoint(container.Node.Position), Vector3.Zero);
        var gap = Vector3.Abs(footprint.Center) - footprint.Extents - _baseLocalHalfExtents;
        return gap.X <= _boundsPadding && gap.Z <= _boundsPadding;
    }
}

/*
 * Fits the container layout into the space inside the board's edge bars. PlaceLayout measures the
 * bars along the container root's axes, scales the root, measures the containers, centres them and
 * adds the configured offsets. The plane is derived from how the bars are spread, so A and B stand
 * for whichever two axes are widest. ApplyContainerZOffset shifts the import root separately, and
 * ApplyGimmickScaleAndPosition copies the transforms of both roots, so it must run after the
 * containers have reached their final place.
 */
namespace Vantrel.InGame;

// Scaling a stage's layout and centring it between the edge bars. Axes are numbered x 0, y 1, z 2.
public sealed partial class PuzzleBoardVM
{
    /// <summary>
    /// Serves both as a distance and as the smallest difference from a scale of 1 that is acted on.
    /// </summary>
    private const float PlacementTolerance = 1e-4f;

    public bool _enableContainerPlacementAdjustment { get; init; } = true;

    public void SetContentScale(float scale)
    {
        // The root takes the inverse: a content scale of 2 gives 0.5. The scale must not be 0.
        _autoScaleRoot.LocalScale = Vector3.One / scale;
        _containerManager.UpdateVisibility();
    }

    private static float ResolveContainerScale(float configuredScale) => PositiveOr(configuredScale, 1);

    private static Vector3 GetWorldAxisDirection(Node node, int axis) =>
        axis switch { 0 => node.Right, 1 => node.Up, _ => node.Forward };

    /// <summary>The box, along the reference node's axes, around a box given along the owner's.</summary>
    private static Bounds GetLocalAabb(Bounds box, Node? owner, Node reference)
    {
        // All eight corners are needed because the two nodes may be rotated against each other: a
        // square of side 1 turned by 45 degrees needs a box about 1.41 wide. With no owner the
        // corners are taken as world positions.
        var corners = Enumerable.Range(0, 8)
            .Select(box.Corner)
            .Select(corner => reference.InverseTransformPoint(owner?.TransformPoint(corner) ?? corner))
            .ToList();
        return Bounds.FromCorners(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }

    private static List<Bounds> GetLocalAabbs(IEnumerable<BoxCollider> colliders, Node reference) =>
        [.. colliders.Where(box => box.Enabled).Select(box => GetLocalAabb(box.LocalBounds, box.Node, reference))];

    /// <summary>
    /// Spreads of 10 in x, 0 in y and 14 in z give A = 2, B = 0 and the normal 1. False when the
    /// second widest spread is within the tolerance, since points on one line define no plane. The
    /// list must not be empty, or Aggregate throws.
    /// </summary>
    private static bool TryResolvePlaneAxes(List<Vector3> points, out PlaneAxes axes)
    {
        var range = points.Aggregate(Vector3.Max) - points.Aggregate(Vector3.Min);
        int[] widestFirst = [.. Enumerable.Range(0, 3).OrderByDescending(axis => range[axis])];
        axes = new PlaneAxes(widestFirst[0], widestFirst[1], widestFirst[2]);
        return range[axes.AxisB] > PlacementTolerance;
    }

    private static bool TryBuildContainerBounds(Node containerImportRoot, Node reference, PlaneAxes axes, out PlaneBounds bounds)
    {
        var boxes = containerImportRoot.GetAllInChildren<ContainerVM>().SelectMany(container => BoxesOf(container.Node)).ToList();
        // With nothing to measure the default box has equal minimum and maximum, so the test at
        // the end returns false.
        var all = boxes.Count > 0 ? boxes.Aggregate((sum, box) => sum.Including(box)) : default;
        bounds = new PlaneBounds(all.Min[axes.AxisA], all.Max[axes.AxisA], all.Min[axes.AxisB], all.Max[axes.AxisB], all.Center);
        return bounds.MinA < bounds.MaxA && bounds.MinB < bounds.MaxB;

        IEnumerable<Bounds> BoxesOf(Node container)
        {
            var solid = GetLocalAabbs(container.GetAllInChildren<BoxCollider>(), reference);
            var meshes = container.GetAllInChildren<MeshRenderer>().Where(mesh => mesh.Enabled);
            // Meshes are used only for a container without an enabled collider. Their bounds are
            // passed with no owner, that is, as world boxes.
            return solid.Count > 0 ? solid : meshes.Select(mesh => GetLocalAabb(mesh.Bounds, null, reference));
        }
    }

    /// <summary>The inner faces of the two sides that bound one axis. A missing side leaves them unusable.</summary>
    private static (float Min, float Max) FindInnerFaces(IEnumerable<Bounds> sideBars, int axis, float middle)
    {
        // Bars centred at -5 and 5, each 1 thick, give the faces -4.5 and 4.5. With several bars
        // on a side the innermost face wins. A missing side yields NaN, which fails every
        // less-than test, so TryBuildEdgeInnerBounds returns false.
        var isHighSide = sideBars.ToLookup(bar => bar.Center[axis] >= middle);
        return (
            isHighSide[false].Select(bar => bar.Max[axis]).DefaultIfEmpty(float.NaN).Max(),
            isHighSide[true].Select(bar => bar.Min[axis]).DefaultIfEmpty(float.NaN).Min());
    }

    private static void AlignContainerCenterToEdgeCenter(
        Node containerRoot,
        PlaneBounds containerBounds,
        EdgeInnerBounds edgeBounds,
        Vector3 edgeCenterWorld,
        bool ignoreAutoPositionY)
    {
        // Only the parts of the gap along A and B are used, so the containers keep their position
        // along the normal. Despite its name, ignoreAutoPositionY drops the correction along B,
        // whichever axis that is.
        var gap = edgeCenterWorld - containerRoot.TransformPoint(containerBounds.CenterLocal);
        float alongA = Vector3.Dot(gap, GetWorldAxisDirection(containerRoot, edgeBounds.Axes.AxisA));
        float alongB = Vector3.Dot(gap, GetWorldAxisDirection(containerRoot, edgeBounds.Axes.AxisB));
        ApplyContainerCenterOffset(containerRoot, edgeBounds.Axes, alongA, ignoreAutoPositionY ? 0 : alongB);
    }

    /// <summary>
    /// The parameter offsetX moves along A and offsetZ along B, whatever axes those are. If either
    /// exceeds the tolerance both are applied; otherwise the position is left untouched.
    /// </summary>
    private static void ApplyContainerCenterOffset(Node containerRoot, PlaneAxes axes, float offsetX, float offsetZ)
    {
        if (Math.Abs(offsetX) > PlacementTolerance || Math.Abs(offsetZ) > PlacementTolerance)
        {
            containerRoot.Position += GetWorldAxisDirection(containerRoot, axes.AxisA) * offsetX
                + GetWorldAxisDirection(containerRoot, axes.AxisB) * offsetZ;
        }
    }

    private static bool TryBuildEdgeInnerBounds(Node board, Node reference, out EdgeInnerBounds bounds)
    {
        bounds = default;
        var bars = GetLocalAabbs(PuzzleBoardEdgeCollider.FindUnder(board), reference);
        if (bars.Count < PuzzleBoardEdgeCollider.SideCount
            || !TryResolvePlaneAxes(bars.ConvertAll(bar => bar.Center), out var axes))
        {
            return false;
        }

        var center = bars.Aggregate(Vector3.Zero, (sum, bar) => sum + bar.Center) / bars.Count;
        // A bar bounds the axis across its length: one sized 1 along A and 14 along B is a side of
        // A. A bar of equal sizes is also taken as a side of A.
        var runsAlongB = bars.ToLookup(bar => bar.Size[axes.AxisA] <= bar.Size[axes.AxisB]);
        var (minA, maxA) = FindInnerFaces(runsAlongB[true], axes.AxisA, center[axes.AxisA]);
        var (minB, maxB) = FindInnerFaces(runsAlongB[false], axes.AxisB, center[axes.AxisB]);
        // The midpoint between the inner faces replaces the mean of the bar centres, so bars of
        // uneven thickness or number do not shift the middle. Along the normal the mean stays.
        center[axes.AxisA] = (minA + maxA) / 2;
        center[axes.AxisB] = (minB + maxB) / 2;
        bounds = new EdgeInnerBounds(axes, minA, maxA, minB, maxB, center);
        return minA < maxA && minB < maxB;
    }

    private void ApplyContainerScaleFromMasterAndCenter()
    {
        if (_enableContainerPlacementAdjustment
            && PlaceLayout(
                Node, _containerManager.ContainerRoot, _containerManager.ContainerImportRoot, _prop.ContainerScale,
                _prop.ContainerCenterOffsetX, _prop.ContainerCenterOffsetZ, _prop.IgnoreAutoPositionY))
        {
            _containerManager.UpdateVisibility();
        }
    }

    /// <summary>
    /// Scales the layout's vans by the order's scale and centres them between the board's edge bars, then moves them by the
    /// order's offsets. False when there is no edge or no van to place.
    /// </summary>
    internal static bool PlaceLayout(
        Node board, Node root, Node importRoot, float configuredScale, float offsetX, float offsetZ, bool ignoreAutoPositionY)
    {
        if (!TryBuildEdgeInnerBounds(board, root, out var edge))
        {
            return false;
        }

        // Kept in world space before the root is scaled, because scaling moves the root's local
        // points: with the root at the origin, local 4 lies at 4 before and at 6 after a scale of
        // 1.5.
        var edgeCenterWorld = root.TransformPoint(edge.CenterLocal);
        float scale = ResolveContainerScale(configuredScale);
        if (Math.Abs(scale - 1) > PlacementTolerance)
        {
            // Multiplies the scale the root already has, so each call adds to the last: 0.8
            // applied twice gives 0.64.
            root.LocalScale *= scale;
        }

        if (!TryBuildContainerBounds(importRoot, root, edge.Axes, out var footprint))
        {
            return false;
        }

        AlignContainerCenterToEdgeCenter(root, footprint, edge, edgeCenterWorld, ignoreAutoPositionY);
        // Has to follow the centring, which would otherwise cancel the offsets.
        ApplyContainerCenterOffset(root, edge.Axes, offsetX, offsetZ);
        return true;
    }

    private void ApplyContainerZOffset()
    {
        if (Math.Abs(_containerManager.ContainerZOffset) > PlacementTolerance)
        {
            // Adds to the present position, so each call shifts the import root again.
            _containerManager.ContainerImportRoot.LocalPosition += Vector3.Forward * _containerManager.ContainerZOffset;
        }
    }

    /// <summary>Gimmicks are laid out in the containers' space, so their roots copy the containers'.</summary>
    private void ApplyGimmickScaleAndPosition()
    {
        var root = _containerManager.ContainerRoot;
        var importRoot = _containerManager.ContainerImportRoot;
        _gimmickManager.ApplyScale(root.LocalScale, importRoot.LocalScale, ResolveContainerVisualScale());
        _gimmickManager.GimmickRoot.LocalPosition = root.LocalPosition;
        _gimmickManager.GimmickImportRoot.LocalPosition = importRoot.LocalPosition;
        _gimmickManager.GimmickImportRoot.LocalRotation = importRoot.LocalRotation;
    }

    private Vector3 ResolveContainerVisualScale()
    {
        ContainerLengthType[] plainShapes = [ContainerLengthType.Short, ContainerLengthType.Middle, ContainerLengthType.Long];
        // Evaluated lazily: with a container present no prefab is built, and otherwise building
        // stops at the first shape that has one. OfType drops shapes without a prefab, and a scale
        // of one is used if nothing is left.
        var samples = PresentContainers.Select(container => container.Node)
            .Concat(plainShapes.Select(shape => ContainerService.I.GetContainerPrefabRoot((int)shape)?.Build()).OfType<Node>());
        return samples.FirstOrDefault()?.LocalScale ?? Vector3.One;
    }

    /// <summary>A is the axis along which the edge bars spread most, B the next, and the normal the least.</summary>
    private readonly record struct PlaneAxes(int AxisA, int AxisB, int NormalAxis);

    /// <summary>
    /// Faces and centre are in the local space of the reference node the bars were measured
    /// against.
    /// </summary>
    private readonly record struct EdgeInnerBounds(
        PlaneAxes Axes, float MinA, float MaxA, float MinB, float MaxB, Vector3 CenterLocal);

    /// <summary>
    /// Comparable with EdgeInnerBounds only when built with the same reference node and axes, as
    /// PlaceLayout does.
    /// </summary>
    private readonly record struct PlaneBounds(float MinA, float MaxA, float MinB, float MaxB, Vector3 CenterLocal);
}

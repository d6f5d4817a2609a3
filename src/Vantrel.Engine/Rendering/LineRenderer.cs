/*
 * Turns a list of points into untextured quads that face along the camera's view. Draw walks the
 * points once and carries the last point and its sideways offset along, so that neighbouring
 * segments share an edge and leave no gap at a bend. Each segment is two strips, darker towards
 * the edge, and a half disc closes either end.
 */
using System.Runtime.InteropServices;

namespace Vantrel.Engine.Rendering;

/// <summary>A line through points that always faces the camera, with round ends and the shading of a cord.</summary>
public sealed class LineRenderer : QuadRenderer
{
    private const float EdgeShade = 0.3f;
    private const int CapSegments = 4;

    private readonly List<Vector3> _points = [];

    /// <summary>In world units, whatever the node's scale.</summary>
    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the points are in the node's space rather than the world's.</summary>
    public bool IsLocal { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    protected internal override void Draw(QuadBuffer quads, Camera camera)
    {
        if (_points.Count < 2)
        {
            return;
        }

        var forward = camera.Node.Forward;
        var (middle, edge) = (Color.PackPremultiplied(), Color.Darker(EdgeShade).PackPremultiplied());
        var (from, fromSide) = (PointAt(0), SideAt(0, forward));
        AddCap(from, fromSide, Vector3.Cross(forward, fromSide));
        for (var i = 1; i < _points.Count; i++)
        {
            var (to, toSide) = (PointAt(i), SideAt(i, forward));
            AddStrip(from, to, to + toSide, from + fromSide);
            AddStrip(from, to, to - toSide, from - fromSide);
            (from, fromSide) = (to, toSide);
        }

        // The operands swap places, so this cap bulges onwards along the line where the first
        // bulges backwards.
        AddCap(from, fromSide, Vector3.Cross(fromSide, forward));

        void AddStrip(Vector3 middleA, Vector3 middleB, Vector3 edgeB, Vector3 edgeA) => quads.Add(
            texture: null,
            clip: null,
            new QuadVertex(middleA, default, middle),
            new QuadVertex(middleB, default, middle),
            new QuadVertex(edgeB, default, edge),
            new QuadVertex(edgeA, default, edge));

        void AddCap(Vector3 center, Vector3 side, Vector3 outwards)
        {
            // Sweeps half a turn: of 4 segments, step 0 lies at +side, step 2 at outwards and step
            // 4 at -side.
            Vector3 Rim(float step) =>
                center + (side * float.CosPi(step / CapSegments)) + (outwards * float.SinPi(step / CapSegments));

            for (var step = 0; step < CapSegments; step++)
            {
                // Both middle corners coincide, which narrows the quad to one triangle of a fan.
                AddStrip(center, center, Rim(step), Rim(step + 1));
            }
        }
    }

    private Vector3 PointAt(int index)
    {
        var point = _points[Math.Clamp(index, 0, _points.Count - 1)];
        return IsLocal ? Node.TransformPoint(point) : point;
    }

    /// <summary>
    /// The direction runs between both neighbours of a point. PointAt clamps the index, so an end
    /// point uses its only segment.
    /// </summary>
    private Vector3 SideAt(int index, Vector3 forward) =>
        Vector3.Cross(forward, PointAt(index + 1) - PointAt(index - 1)).Normalized() * (Width / 2f);
}

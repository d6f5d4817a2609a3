using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.Splines;

/// <summary>A round bar with ball ends that runs beside a spline.</summary>
public sealed class SplineTube : SplineMesh
{
    private const int Sides = 8;

    public float Radius { get; init; } = 0.1f;

    /// <summary>The size of the balls at the ends, as a multiple of <see cref="Radius"/>.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>
    /// Where the bar's axis lies: y above the spline, and x to its outer side, whichever way round its points run.
    /// </summary>
    public Vector2 Offset { get; init; }

    public Paint Paint { get; init; } = Paint.Tint;

    protected override void AddGeometry(MeshBuilder builder, IReadOnlyList<Ring> rings)
    {
        var axis = Spline!.IsClockwise ? Offset with { X = -Offset.X } : Offset;
        Sweep(builder, rings, Arc(axis, Radius, turns: 1, Sides), Paint);
        if (Spline.IsClosed && ClipTo - ClipFrom >= 1)
        {
            return;
        }

        foreach (var end in (Ring[])[rings[0], rings[^1]])
        {
            builder.Sphere(end.Center + end.Across(axis), end.Up.Length() * Radius * EndScale, Paint, Sides);
        }
    }
}

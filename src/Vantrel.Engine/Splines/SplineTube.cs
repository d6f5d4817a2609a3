using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.Splines;

/// <summary>A round bar with ball ends that runs beside a spline.</summary>
public sealed class SplineTube : SplineMesh
{
    private const int Sides = 8;

    /// <summary>
    /// A bar's shadow is a texel or two wide in the blurred map: a square bar at every other ring casts much the same.
    /// </summary>
    private const int ShadowSides = 4;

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
        Add(builder, rings, Sides);
        var everyOther = rings.Where((_, i) => i % 2 == 0 || i == rings.Count - 1).ToList();
        builder.ShadowedBy(Add(new MeshBuilder(), everyOther, ShadowSides));
    }

    private MeshBuilder Add(MeshBuilder builder, IReadOnlyList<Ring> rings, int sides)
    {
        var axis = Spline!.IsClockwise ? Offset with { X = -Offset.X } : Offset;
        Sweep(builder, rings, Arc(axis, Radius, turns: 1, sides), Paint);
        if (Spline.IsClosed && ClipTo - ClipFrom >= 1)
        {
            return builder;
        }

        foreach (var end in (Ring[])[rings[0], rings[^1]])
        {
            builder.Sphere(end.Center + end.Across(axis), end.Up.Length() * Radius * EndScale, Paint, sides);
        }

        return builder;
    }
}

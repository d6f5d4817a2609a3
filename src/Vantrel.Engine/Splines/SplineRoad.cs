using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.Splines;

/// <summary>A flat band along a spline, with a round kerb on both sides and across its end if it is given one.</summary>
public sealed class SplineRoad : SplineMesh
{
    private const int KerbSegments = 4;

    /// <summary>Takes effect with the next <see cref="SplineMesh.Rebuild"/>.</summary>
    public float Width { get; set; } = 1;

    /// <summary>How far above the spline the surface lies.</summary>
    public float Height { get; init; }

    public Paint Paint { get; init; } = Paint.Tint;

    /// <summary>The radius of the kerbs as a share of the width.</summary>
    public float KerbShare { get; init; }

    public Paint KerbPaint { get; init; } = Color.White;

    protected override void AddGeometry(MeshBuilder builder, IReadOnlyList<Ring> rings)
    {
        var (left, right) = (new Vector2(-Width / 2, Height), new Vector2(Width / 2, Height));
        Sweep(builder, rings, [new(left, Vector2.UnitY, 0), new(right, Vector2.UnitY, 1)], Paint);
        if (KerbShare > 0)
        {
            Sweep(builder, rings, Arc(left, KerbShare * Width, turns: 0.5f, KerbSegments), KerbPaint);
            Sweep(builder, rings, Arc(right, KerbShare * Width, turns: 0.5f, KerbSegments), KerbPaint);
            var end = rings[^1];
            var radius = KerbShare * Width * end.Up.Length();
            builder.Capsule(end.Center + end.Across(left), end.Center + end.Across(right), radius, KerbPaint, 2 * KerbSegments);
        }
    }
}

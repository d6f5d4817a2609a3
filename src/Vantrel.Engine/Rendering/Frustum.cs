namespace Vantrel.Engine.Rendering;

/// <summary>The space that a camera sees, widened on its four sides by a factor.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection, float widening = 1f)
{
    /// <summary>Near a corner of the view, a box that just misses it may still count.</summary>
    public bool Touches(Bounds box)
    {
        var center = Vector4.Transform(box.Center, viewProjection);
        var extents = box.Extents;
        var reach = (Vector4.Abs(viewProjection.X) * extents.X)
            + (Vector4.Abs(viewProjection.Y) * extents.Y)
            + (Vector4.Abs(viewProjection.Z) * extents.Z);
        var farthest = center.W + reach.W;
        return MathF.Abs(center.X) - reach.X <= farthest * widening
            && MathF.Abs(center.Y) - reach.Y <= farthest * widening
            && center.Z + reach.Z >= 0f
            && center.Z - reach.Z <= farthest;
    }
}

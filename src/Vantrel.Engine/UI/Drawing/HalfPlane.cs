namespace Vantrel.Engine.UI;

/// <summary>Everything on the side of a line through <paramref name="Point"/> that <paramref name="Normal"/> points to.</summary>
internal readonly record struct HalfPlane(Vector2 Point, Vector2 Normal)
{
    /// <summary>How far a point lies inside; negative outside.</summary>
    public float Depth(Vector2 point) => Vector2.Dot(point - Point, Normal);
}

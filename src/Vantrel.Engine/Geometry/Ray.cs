namespace Vantrel.Engine;

/// <summary>A half-line with a direction of length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 GetPoint(float distance) => Origin + (Direction * distance);

    /// <summary>Where the ray meets the plane through a point, unless it runs along it or away from it.</summary>
    public bool TryHitPlane(Vector3 planePoint, Vector3 planeNormal, out Vector3 hit)
    {
        var distance = Vector3.Dot(planePoint - Origin, planeNormal) / Vector3.Dot(Direction, planeNormal);
        var isHit = float.IsFinite(distance) && distance >= 0f;
        hit = isHit ? GetPoint(distance) : default;
        return isHit;
    }
}

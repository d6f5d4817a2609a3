namespace Vantrel.Engine.Physics;

/// <summary>
/// Queries over the enabled colliders as they stand at this moment. Those that find several hits fill the caller's list,
/// in no particular order, so that nothing is allocated.
/// </summary>
public static class Space
{
    /// <summary>
    /// A stage has a few hundred colliders, and going through them all costs less than keeping a tree in order.
    /// </summary>
    internal static List<BoxCollider> Colliders => Host.Current.Get<List<BoxCollider>>();

    /// <summary>The nearest collider along a ray. One that the ray starts in is not hit.</summary>
    public static bool Raycast(Ray ray, out Hit hit, float maxDistance = float.MaxValue, int layerMask = Layers.Everything)
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            if (collider.IsOn(layerMask) && collider.WorldBox.Raycast(ray, maxDistance, out float distance))
            {
                hit = new Hit(collider, distance, ray.GetPoint(distance));
                maxDistance = distance;
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Everything that a moving box would meet. What it overlaps from the start is hit at distance 0.</summary>
    public static void BoxCastAll(in OrientedBox box, Vector3 direction, float maxDistance, int layerMask, List<Hit> hits)
    {
        hits.Clear();
        var path = new Ray(box.Center, direction);
        foreach (var collider in Colliders)
        {
            if (collider.IsOn(layerMask) && box.Sweep(path.Direction, maxDistance, collider.WorldBox, out float distance))
            {
                hits.Add(new Hit(collider, distance, collider.ClosestPoint(path.GetPoint(distance))));
            }
        }
    }

    /// <summary>Everything that a moving sphere would meet. What it overlaps from the start is hit at distance 0.</summary>
    public static void SphereCastAll(Ray ray, float radius, float maxDistance, int layerMask, List<Hit> hits)
    {
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.IsOn(layerMask) && collider.WorldBox.SphereCast(ray, radius, maxDistance, out float distance))
            {
                hits.Add(new Hit(collider, distance, collider.ClosestPoint(ray.GetPoint(distance))));
            }
        }
    }
}

/*
 * Compares the colliders that overlap a box in this fixed step with those of the step before. Two
 * lists trade places: FindOverlaps refills one while the other keeps the last result, and Announce
 * raises an event for what only one of them holds. Leavers are announced before newcomers.
 */
namespace Vantrel.Engine.Physics;

/// <summary>Reports, once every fixed step, the colliders that have entered or left a box.</summary>
public sealed class TriggerZone : Component
{
    private List<BoxCollider> _inside = [];
    private List<BoxCollider> _insideBefore = [];

    public event Action<BoxCollider>? Entered;

    /// <summary>Also raised for a collider that was switched off or destroyed inside the zone.</summary>
    public event Action<BoxCollider>? Exited;

    public required BoxCollider Collider { get; init; }

    public int LayerMask { get; init; } = Layers.Everything;

    protected override void OnFixedUpdate()
    {
        (_insideBefore, _inside) = (_inside, _insideBefore);
        FindOverlaps();
        Announce(_insideBefore, _inside, Exited);
        Announce(_inside, _insideBefore, Entered);
    }

    private static void Announce(List<BoxCollider> colliders, List<BoxCollider> except, Action<BoxCollider>? listeners)
    {
        foreach (var collider in colliders)
        {
            if (!except.Contains(collider))
            {
                listeners?.Invoke(collider);
            }
        }
    }

    private void FindOverlaps()
    {
        _inside.Clear();
        // With its collider off the zone holds nothing, so whatever was inside is announced as
        // having left.
        if (!Collider.IsActiveAndEnabled)
        {
            return;
        }

        var zone = Collider.WorldBox;
        foreach (var other in Space.Colliders)
        {
            if (other != Collider && other.IsOn(LayerMask) && other.MayReach(zone) && zone.Overlaps(other.WorldBox))
            {
                _inside.Add(other);
            }
        }
    }
}

namespace Vantrel.Engine.Physics;

/// <summary>What a cast met, after what distance, and where. The default value has no collider and stands for a miss.</summary>
public readonly record struct Hit(BoxCollider? Collider, float Distance, Vector3 Point);

namespace Vantrel.InGame;

/// <summary>A kind of thing that stands in a landscape: its model, the room it needs, and the colours it comes in.</summary>
public sealed record Prop(Mesh Mesh, float Radius, params uint[] Tints)
{
    /// <summary>How far it may be turned away from facing the camera, in degrees.</summary>
    public float MaxYaw { get; init; } = 35;
}

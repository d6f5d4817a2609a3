namespace Vantrel.InGame;

/// <summary>One prop at its place on the ground, as (x, z).</summary>
public readonly record struct PropPlacement(Prop Prop, Vector2 Position, float Yaw, float Scale, Color Tint)
{
    public float Radius => Prop.Radius * Scale;
}

namespace Vantrel.Engine.Rendering;

/// <summary>The colour of a part of a mesh, and how much of its renderer's tint it takes (0 none, 1 all).</summary>
public readonly record struct Paint(Color Color, float TintWeight)
{
    /// <summary>Exactly the renderer's tint.</summary>
    public static Paint Tint => new(Color.White, 1f);

    /// <summary>The tint, darkened by a share between 0 and 1.</summary>
    public static Paint DarkTint(float amount) => new(new Color(1f - amount, 1f - amount, 1f - amount, 1f), 1f);

    /// <summary>The tint, mixed with a share of white between 0 and 1.</summary>
    public static Paint LightTint(float amount) => new(Color.White, 1f - amount);

    /// <summary>A plain colour keeps its look under any tint: eyes, tyres, glass.</summary>
    public static implicit operator Paint(Color color) => new(color, 0f);
}

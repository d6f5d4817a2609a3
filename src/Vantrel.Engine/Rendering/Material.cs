namespace Vantrel.Engine.Rendering;

/// <summary>How a surface takes the light. Immutable and shared: vary one with <c>Material.Plastic with { … }</c>.</summary>
public sealed record Material
{
    /// <summary>From this <see cref="Order"/> on, a transparent material also covers labels, lines and particles.</summary>
    public const int OverQuads = 1000;

    /// <summary>Ground, roads and foliage.</summary>
    public static Material Matte { get; } = new();

    /// <summary>Vehicles and props.</summary>
    public static Material Plastic { get; } = new() { Gloss = 0.55f };

    /// <summary>Figures. They take no shadows, which would only muddy a crowd of them.</summary>
    public static Material Jelly { get; } = new() { Gloss = 1f, ReceivesShadows = false };

    public static Material Unlit { get; } = new() { IsLit = false };

    /// <summary>Unlit and see-through: glows, markers, a dimming sheet.</summary>
    public static Material Translucent { get; } = new() { IsLit = false, IsTransparent = true, IsDoubleSided = true };

    /// <summary>Multiplies the whole mesh, tinted parts or not.</summary>
    public Color Color { get; init; } = Color.White;

    public bool IsLit { get; init; } = true;

    /// <summary>The strength of the highlight and the rim light, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>Light that is added whatever falls on the surface.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>Blends by alpha after all that is opaque, hides nothing drawn later and casts no shadow.</summary>
    public bool IsTransparent { get; init; }

    public bool IsDoubleSided { get; init; }

    public bool ReceivesShadows { get; init; } = true;

    public Texture? Texture { get; init; }

    public Vector2 TextureScale { get; init; } = Vector2.One;

    /// <summary>A higher order draws later.</summary>
    public int Order { get; init; }
}

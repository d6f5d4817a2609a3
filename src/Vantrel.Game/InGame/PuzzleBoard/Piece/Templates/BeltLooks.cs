namespace Vantrel.InGame;

/// <summary>The colours and surfaces of everything that carries pieces or containers.</summary>
public static class BeltLooks
{
    private const int TextureSize = 64;

    public static readonly Color Slate = Color.Hex(0x5E6A9B);
    public static readonly Color Rail = Color.Hex(0xFFFFFF);
    public static readonly Color Hazard = Color.Hex(0xFFD23F);

    /// <summary>Slats across the belt, three to a repeat.</summary>
    public static Material Slats { get; } = Material.Matte with
    {
        Texture = Pattern(uv => Color.White.Darker(0.16f * Band(uv.Y * 3, 0.07f))),
    };

    /// <summary>One faint chevron to a repeat, pointing to where v falls.</summary>
    public static Material Chevrons { get; } = Material.Translucent with
    {
        Texture = Pattern(uv => Color.White.WithAlpha(0.2f * Band(uv.Y - MathF.Abs(uv.X - 0.5f) * 0.3f, 0.035f))),
    };

    /// <summary>A repeating texture from the colour at each of its coordinates.</summary>
    public static Texture Pattern(Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(TextureSize, TextureSize) { Repeats = true };
        for (var i = 0; i < TextureSize * TextureSize; i++)
        {
            var uv = (new Vector2(i % TextureSize, i / TextureSize) + new Vector2(0.5f)) / TextureSize;
            BitConverter.TryWriteBytes(texture.Pixels.AsSpan(i * Texture.BytesPerPixel), colorAt(uv).PackPremultiplied());
        }

        return texture;
    }

    /// <summary>1 within a distance of the middle of each whole unit and 0 elsewhere, with soft edges.</summary>
    public static float Band(float position, float halfWidth) =>
        Maths.InverseLerp(halfWidth * 1.3f, halfWidth * 0.7f, MathF.Abs(Maths.Repeat(position, 1) - 0.5f));
}

namespace Vantrel.Engine.UI;

/// <summary>Where a picture lies in a texture. Good for the current frame only.</summary>
public readonly record struct AtlasRegion(Texture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    /// <summary>The piece between two points, given as fractions of the picture from its lower left corner.</summary>
    public AtlasRegion Crop(Vector2 from, Vector2 to) =>
        new(Texture, Vector2.Lerp(BottomLeft, TopRight, from), Vector2.Lerp(BottomLeft, TopRight, to));
}

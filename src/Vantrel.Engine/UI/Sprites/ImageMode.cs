namespace Vantrel.Engine.UI;

/// <summary>How a sprite covers an image's rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched, but for the borders that the sprite declares.</summary>
    Sliced,

    /// <summary>Stretched as a whole.</summary>
    Simple,

    /// <summary>Repeated at its own size.</summary>
    Tiled,
}

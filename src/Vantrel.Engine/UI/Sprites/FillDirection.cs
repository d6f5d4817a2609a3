namespace Vantrel.Engine.UI;

/// <summary>The way in which an image appears as its fill amount grows.</summary>
public enum FillDirection
{
    Right,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,
}

namespace Vantrel.Engine;

/// <summary>All that a renderer needs to draw one frame. It is reused, so a steady frame allocates nothing.</summary>
public sealed class DrawList
{
    /// <summary>The screen's UI, in pixels with y up, drawn last.</summary>
    public QuadBuffer Overlay { get; } = new();

    /// <summary>Fills the list from the current host's world.</summary>
    public void Build()
    {
        Overlay.Clear();
    }
}

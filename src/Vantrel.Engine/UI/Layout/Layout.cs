namespace Vantrel.Engine.UI;

/// <summary>Sizes its node or places its children, once a frame before they are drawn.</summary>
public abstract class Layout : UiComponent
{
    /// <summary>Makes the node as wide as its content.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes the node as tall as its content.</summary>
    public bool FitsHeight { get; set; }

    public Margins Padding { get; set; }

    /// <summary>Lays out now, for code that reads positions before the frame ends.</summary>
    public abstract void Rebuild();

    protected void Fit(Vector2 contentSize)
    {
        if (FitsWidth)
        {
            RectNode.Width = contentSize.X + Padding.Total.X;
        }

        if (FitsHeight)
        {
            RectNode.Height = contentSize.Y + Padding.Total.Y;
        }
    }

    protected override void OnEnable() => UiSystem.Current.Add(this);

    protected override void OnDisable() => UiSystem.Current.Remove(this);
}
